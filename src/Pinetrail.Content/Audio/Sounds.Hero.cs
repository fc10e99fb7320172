/*
 * Builds the sounds of the hero's moves, harm and greetings by laying phrases over one another
 * with + and delaying some with After. HeroVoices starts each greeting with Call, whose second
 * syllable ends at 0.16 + 0.2 = 0.36 s, so the extras delayed to 0.42 or 0.45 s come after the
 * speech. BootContent hands that list to musicManager as RolesChose, so its order must stay that
 * of the hero ids.
 */
using static Pinetrail.Content.Voices;

namespace Pinetrail.Content;

public static partial class Sounds
{
    public static Sound Jump { get; } = Pure.Slide(290, 640, 0.12f).ToSound(0.3f);

    public static Sound DoubleJump { get; } =
        (Pure.Slide(420, 980, 0.13f) + Wind.Slide(900, 2600, 0.12f) * 0.25f).ToSound(0.3f);

    public static Sound Land { get; } = (Drop.Slide(150, 65, 0.07f) + Puff.Hit(500, 0.05f) * 0.3f).ToSound(0.28f);

    public static Sound Throw { get; } =
        (Wind.Slide(2400, 700, 0.11f) + Drop.Slide(700, 350, 0.06f) * 0.5f).ToSound(0.3f);

    public static Sound Shoot { get; } = (Drop.Slide(900, 220, 0.08f) + Puff.Hit(1500, 0.04f) * 0.5f).ToSound();

    public static Sound Magic { get; } =
        (Glass.Play("B5 E6 G#6 B6", 0.035f) + Wind.Slide(1500, 5000, 0.2f) * 0.3f).ToSound(0.35f);

    public static Sound Hurt { get; } = (Throat.Slide(520, 260, 0.2f) + Drop.Slide(220, 70, 0.1f)).ToSound();

    /// <summary>
    /// The cry ends at 0.1 s and the flute waits until 0.18 s, so a short silence parts them. Its
    /// nine steps of 0.09 s then bring the end to 0.99 s.
    /// </summary>
    public static Sound Die { get; } =
        (Throat.Slide(480, 620, 0.1f) + Flute.Play("B5 G5 E5 C5 A4 - F4 - -", 0.09f).After(0.18f)).ToSound();

    public static Sound Fall { get; } = Flute.Slide(1300, 240, 0.8f).ToSound(0.3f);

    public static Sound Revive { get; } =
        (Strings.Play("C5+G5 - - - -", 0.12f) * 0.4f + Bell.Play("C5 E5 G5 C6 E6 G6 -", 0.08f)).ToSound();

    /// <summary>
    /// The bell enters at 0.42 s, just before the 0.45 s slide ends, so the two overlap and leave
    /// no gap.
    /// </summary>
    public static Sound Transform { get; } =
        (Boing.Slide(220, 900, 0.45f) + Bell.Play("E6 A6 -", 0.08f).After(0.42f)).ToSound();

    public static Sound Dash { get; } = Wind.Slide(400, 2800, 0.35f).ToSound(0.35f);

    /// <summary>
    /// The hit lasts the whole second of the loop, so the sound has no pause while it repeats.
    /// </summary>
    public static Sound Slide { get; } = Wind.Hit(2600, 1).ToLoop(1, 0.14f);
    /// <summary>
    /// The scrape fills 0.12 s of a 0.3 s loop, which leaves a pause of 0.18 s between strokes.
    /// </summary>
    public static Sound Scrape { get; } = Puff.Slide(420, 300, 0.12f).ToLoop(0.3f, 0.16f);

    /// <summary>Each hero's greeting, in the order of their ids.</summary>
    public static IReadOnlyList<Sound> HeroVoices { get; } =
    [
        Call(170, 1.3f).ToSound(name: "VoiceMunro"),
        (Call(330, 1.2f) + Throat.Slide(440, 560, 0.1f).After(0.42f)).ToSound(name: "VoiceOrrin"),
        Call(460, 1.5f).ToSound(name: "VoiceTavi"),
        (Call(180, 1.5f) + Glass.Play(". . . E6 B6", 0.08f) * 0.4f).ToSound(name: "VoiceMage"),
        (Call(310, 0.85f) + Drop.Slide(900, 220, 0.08f).After(0.45f)).ToSound(name: "VoiceRanger"),
        Call(160, 0.8f).ToSound(name: "VoiceDetective"),
        (Call(440, 1.2f) + Boing.Hit(2100, 0.16f).After(0.45f) * 0.4f).ToSound(name: "VoiceConstable"),
        (Call(420, 1.33f) + Metal.Play("A4 . E5", 0.08f) * 0.6f).ToSound(name: "VoiceMecha"),
    ];

    /// <summary>Two syllables, the second higher or lower by a factor.</summary>
    static Phrase Call(float pitch, float turn) =>
        Throat.Slide(pitch * 0.9f, pitch * 1.1f, 0.1f)
        + Throat.Slide(pitch * turn * 1.1f, pitch * turn, 0.2f).After(0.16f);
}
