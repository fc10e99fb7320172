/*
 * Mixes effects from phrases of the shared voices and keeps each finished Sound in a property that
 * is set once, when the class is initialized. AllSounds finds them by reflection over public
 * properties, so a public property here must hold a Sound or a sequence of them, or its cast
 * fails. The class is spread over several files whose initializers have no fixed order between
 * them, so no property should be built from one in another file.
 */
using static Pinetrail.Content.Voices;

namespace Pinetrail.Content;

/// <summary>Every sound effect, in one file for each feature. These are the interface's and the rewards'.</summary>
public static partial class Sounds
{
    public static Sound Click { get; } = (Wood.Hit(760, 0.03f) + Drop.Slide(520, 880, 0.06f)).ToSound(0.35f);

    public static Sound Tick { get; } = Wood.Hit(1500, 0.02f).ToSound(0.2f);

    public static Sound Open { get; } = Marimba.Play("G4 C5 G5", 0.05f).ToSound(0.35f);

    public static Sound Swish { get; } = Wind.Slide(700, 2600, 0.14f).ToSound(0.2f);

    public static Sound Refuse { get; } = Reed.Play("E3 . C3 -", 0.07f).ToSound(0.3f);

    public static Sound Notice { get; } = Bell.Play("A5 D6 -", 0.09f).ToSound(0.3f);

    public static Sound Countdown { get; } = Pure.Play("A5", 0.12f).ToSound(0.3f);

    public static Sound Go { get; } = Horn.Play("G4 C5 E5 G5+C5 - - -", 0.08f).ToSound();

    public static Sound Purchase { get; } =
        (Metal.Hit(1900, 0.04f) * 0.5f + Bell.Play(". E6 G6 C7 -", 0.06f)).ToSound();

    /// <summary>
    /// The bell waits 0.28 s, just the length of the marimba's four steps of 0.07 s.
    /// </summary>
    public static Sound Reward { get; } =
        (Marimba.Play("C5 E5 G5 C6", 0.07f) + Bell.Play("E6+G6 - C7 - -", 0.08f).After(0.28f)).ToSound();

    public static Sound Upgrade { get; } =
        (Pure.Slide(300, 1200, 0.3f) * 0.4f + Bell.Play("D5 F#5 A5 D6 F#6 A6 - -", 0.07f)).ToSound();

    public static Sound Unlock { get; } =
        (Wood.Play("C5 G5", 0.07f) + Glass.Play("G5 B5 D6 G6 - -", 0.08f).After(0.16f)).ToSound();

    public static Sound StarStamp { get; } = Stamp("C5+G5+C6 - -").ToSound();
    public static Sound SecondStarStamp { get; } = Stamp("E5+B5+E6 - -").ToSound();
    public static Sound ThirdStarStamp { get; } = Stamp("G5+D6+G6 C6+E6+C7 - - -").ToSound();

    /// <summary>
    /// The parts keep different steps but meet at the end: the horn's last chord falls at 12 × 0.11
    /// = 1.32 s, the bass's last C3 at 10 × 0.13 = 1.3 s, and the bell follows at 1.4 s.
    /// </summary>
    public static Sound Win { get; } =
        (
            Horn.Play("G4 C5 E5 G5 - E5 G5 - A5 - B5 - C6+E5+G5 - - - - -", 0.11f)
            + Bass.Play("C3 - - C3 - - F3 - G3 - C3 - -", 0.13f)
            + Bell.Play("C6 E6 G6 C7", 0.07f).After(1.4f) * 0.5f
        ).ToSound(0.55f);

    /// <summary>
    /// A bass step is twice a reed step, so both parts change note together and end at 1.68 s.
    /// </summary>
    public static Sound Lose { get; } =
        (Reed.Play("G4 - F#4 - F4 - E4 - - - - -", 0.14f) + Bass.Play("C3 B2 Bb2 A2 - -", 0.28f)).ToSound();

    static Phrase Stamp(string chord) => Drop.Slide(200, 70, 0.1f) + Bell.Play(chord, 0.1f) * 0.5f;
}
