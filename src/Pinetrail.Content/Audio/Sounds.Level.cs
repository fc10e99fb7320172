/*
 * Builds the sounds of boxes, hazards, water and machinery, mostly as a pitched phrase laid over a
 * noisy one. One-shots end in ToSound, while Rumble and Cart end in ToLoop, where the loop's
 * length has to match the phrases inside it or the rhythm stumbles at the seam.
 */
using static Pinetrail.Content.Voices;

namespace Pinetrail.Content;

public static partial class Sounds
{
    public static Sound BoxBreak { get; } =
        (Wood.Play("A3 E4 C4 G4 D4", 0.03f) + Puff.Slide(1700, 500, 0.16f) * 0.8f).ToSound();

    public static Sound BoxPrize { get; } = (Wood.Hit(240, 0.04f) + Marimba.Play("E5 G#5 B5 E6", 0.05f)).ToSound(0.4f);

    public static Sound StoneBreak { get; } = (Blast.Slide(600, 140, 0.25f) + Wood.Play("C3 G3 D3", 0.05f)).ToSound();

    public static Sound Explosion { get; } =
        (Blast.Slide(900, 60, 0.6f) + Drop.Slide(130, 36, 0.3f) * 1.6f).ToSound(0.6f);

    public static Sound Fuse { get; } = Wind.Hit(5200, 0.5f).ToSound(0.14f);

    public static Sound Spring { get; } = Boing.Slide(170, 620, 0.32f).ToSound(0.3f);

    /// <summary>
    /// Four drops start 0.07 s apart, at 0, 0.07, 0.14 and 0.21 s, so the last ends at 0.26 s,
    /// together with the 0.25 s burst.
    /// </summary>
    public static Sound Splash { get; } =
        (Blast.Slide(2400, 700, 0.25f) + Drop.Slide(350, 900, 0.05f).Times(4, 0.07f, 1.15f) * 0.6f).ToSound(0.4f);

    public static Sound Bubble { get; } = Drop.Slide(280, 760, 0.09f).Times(2, 0.1f, 1.25f).ToSound(0.32f);

    public static Sound Pop { get; } = (Drop.Slide(500, 1500, 0.03f) + Puff.Hit(3000, 0.02f) * 0.4f).ToSound(0.35f);

    /// <summary>
    /// The metal hit is delayed by one step of the wood, 0.06 s, so that it lands on the second
    /// note.
    /// </summary>
    public static Sound Switch { get; } =
        (Wood.Play("G4 D4", 0.06f) + Metal.Hit(520, 0.05f).After(0.06f) * 0.5f).ToSound(0.38f);

    public static Sound Door { get; } = (Wind.Hit(130, 0.7f) + Growl.Hit(55, 0.7f) * 0.4f).ToSound(0.35f);

    public static Sound Thud { get; } = (Drop.Slide(130, 42, 0.18f) * 1.5f + Puff.Slide(420, 140, 0.15f)).ToSound(0.5f);

    public static Sound Creak { get; } = Growl.Slide(130, 260, 0.5f).ToSound(0.25f);

    public static Sound Crumble { get; } = Puff.Slide(800, 300, 0.07f).Times(6, 0.07f, 0.9f).ToSound(0.35f);

    public static Sound CageOpen { get; } =
        (Metal.Play("D4 A4", 0.08f) + Flute.Play("A5 D6 F#6 -", 0.08f).After(0.2f)).ToSound();

    /// <summary>
    /// The rising slide starts at 0.22 s, before the falling one ends at 0.25 s, which joins them
    /// into one sweep.
    /// </summary>
    public static Sound Teleport { get; } =
        (Boing.Slide(900, 200, 0.25f) + Boing.Slide(200, 1400, 0.3f).After(0.22f)).ToSound(0.32f);

    public static Sound Fire { get; } = Blast.Slide(350, 1300, 0.35f).ToSound(0.35f);

    /// <summary>
    /// Four puffs at 0.3 s apart fill the 1.2 s loop exactly, so the beat stays even across the
    /// seam.
    /// </summary>
    public static Sound Rumble { get; } =
        (Wind.Hit(95, 1.2f) + Puff.Hit(240, 0.08f).Times(4, 0.3f) * 0.5f).ToLoop(1.2f);

    /// <summary>
    /// Eight steps of 0.1 s, rests included, make up the 0.8 s loop. A change to the pattern or the
    /// step needs a new length here and for the wind.
    /// </summary>
    public static Sound Cart { get; } =
        (Wind.Hit(200, 0.8f) * 0.4f + Metal.Play("D4 D4 . . C4 C4 . .", 0.1f)).ToLoop(0.8f, 0.18f);
}
