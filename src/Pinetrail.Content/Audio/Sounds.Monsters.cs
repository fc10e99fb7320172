/*
 * Builds the sounds of fights with monsters and bosses. Combos is made by splitting a string of
 * notes, one Sound for each, named Combo1 to Combo8 from a zero-based index. Its first three notes
 * are the same C5, so the climb begins with the fourth kill.
 */
using static Pinetrail.Content.Voices;

namespace Pinetrail.Content;

public static partial class Sounds
{
    public static Sound Stomp { get; } =
        (Drop.Slide(420, 110, 0.08f) + Boing.Slide(260, 620, 0.13f).After(0.04f) * 0.6f).ToSound();

    /// <summary>A kill's chime, higher with each one before the hero lands.</summary>
    public static IReadOnlyList<Sound> Combos { get; } =
    [
        .. "C5 C5 C5 E5 G5 C6 E6 G6"
            .Split()
            .Select((note, kill) => Bell.Play(note, 0.12f).ToSound(0.25f, name: $"Combo{kill + 1}")),
    ];
    public static Sound MonsterHit { get; } =
        (Wood.Hit(330, 0.05f) + Puff.Slide(1800, 600, 0.08f) * 0.6f + Throat.Slide(620, 440, 0.08f) * 0.4f).ToSound();

    /// <summary>
    /// The drop starts at 0.18 s, after the puff has ended at 0.16 s and while the throat still
    /// sounds.
    /// </summary>
    public static Sound MonsterDie { get; } =
        (
            Throat.Slide(700, 190, 0.2f) * 0.6f
            + Puff.Slide(1400, 300, 0.16f)
            + Drop.Slide(300, 1000, 0.05f).After(0.18f)
        ).ToSound(0.4f);

    public static Sound MonsterAlert { get; } = Throat.Slide(340, 680, 0.07f).Times(2, 0.11f, 1.15f).ToSound(0.3f);

    public static Sound MonsterAttack { get; } =
        (Growl.Slide(240, 150, 0.16f) + Wind.Slide(1800, 600, 0.14f) * 0.6f).ToSound(0.35f);

    public static Sound MonsterShoot { get; } =
        (Drop.Slide(240, 720, 0.07f) + Puff.Hit(1100, 0.06f) * 0.5f).ToSound(0.32f);

    public static Sound Buzz { get; } = Growl.Hit(180, 1).ToLoop(1, 0.08f);

    /// <summary>
    /// One round of rise and fall lasts 0.7 s and rounds start 0.85 s apart, at 0, 0.85 and 1.7 s,
    /// so the warning ends at 2.4 s.
    /// </summary>
    public static Sound BossWarning { get; } =
        (
            (
                Horn.Slide(330, 470, 0.38f) + Horn.Slide(470, 330, 0.3f).After(0.4f) + Drop.Slide(120, 40, 0.3f) * 2
            ).Times(3, 0.85f)
        ).ToSound();

    /// <summary>
    /// The second growl starts at 150, the pitch where the first one ends, and overlaps it by 0.03
    /// s, so both are heard as one roar.
    /// </summary>
    public static Sound BossRoar { get; } =
        (Growl.Slide(90, 150, 0.25f) + Growl.Slide(150, 65, 0.7f).After(0.22f)).ToSound(0.55f);

    public static Sound BossHurt { get; } = (Growl.Slide(260, 110, 0.3f) + Drop.Slide(200, 50, 0.15f)).ToSound(0.5f);

    public static Sound BossSlam { get; } = (Drop.Slide(120, 34, 0.3f) * 2 + Blast.Slide(300, 70, 0.45f)).ToSound(0.6f);

    /// <summary>
    /// The blasts start every 0.28 s, the last at 0.84 s, and are over by 1.14 s, within the 1.2 s
    /// growl.
    /// </summary>
    public static Sound BossDie { get; } =
        (Growl.Slide(220, 45, 1.2f) + Blast.Slide(700, 90, 0.3f).Times(4, 0.28f, 0.85f)).ToSound(0.6f);
}
