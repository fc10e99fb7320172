/*
 * Builds the chimes for things the hero collects or reaches, mostly as rising runs of notes on one
 * voice. In the note strings a space moves on one step and + joins notes into a chord, so the
 * step's seconds set the pace of the run.
 */
using static Pinetrail.Content.Voices;

namespace Pinetrail.Content;

public static partial class Sounds
{
    public static Sound Coin { get; } = Bell.Play("A5 E6", 0.05f).ToSound(0.26f);

    public static Sound BigCoin { get; } = Bell.Play("A5 C#6 E6 A6 -", 0.05f).ToSound(0.36f);

    public static Sound Diamond { get; } = Glass.Play("F#6 B6 D#7 F#7", 0.045f).ToSound(0.3f);

    /// <summary>
    /// The 0.25 applies to the strings alone, as * binds before +.
    /// </summary>
    public static Sound Star { get; } =
        (Bell.Play("D5 A5 D6 F#6 A6 - D7 - -", 0.065f) + Strings.Play("D5+F#5+A5 - - -", 0.12f) * 0.25f).ToSound();

    public static Sound Fruit { get; } = Drop.Slide(380, 900, 0.06f).Times(2, 0.07f, 1.3f).ToSound(0.35f);

    public static Sound Nut { get; } = (Wood.Play("E5 A5", 0.05f) + Marimba.Play(". A5", 0.05f) * 0.5f).ToSound(0.35f);

    public static Sound Heart { get; } = Flute.Play("F5 A5 C6 F6 -", 0.07f).ToSound(0.36f);

    public static Sound PowerUp { get; } = Reed.Play("C5 G5 D5 A5 E5 B5 E6 -", 0.05f).ToSound(0.36f);

    public static Sound Magnet { get; } = Boing.Slide(180, 520, 0.4f).ToSound(0.3f);

    /// <summary>
    /// The bell's three rests use the marimba's step of 0.08 s, so G6 follows at 0.24 s as the
    /// fourth note of one run.
    /// </summary>
    public static Sound Checkpoint { get; } =
        (Marimba.Play("G5 C6 E6", 0.08f) + Bell.Play(". . . G6 -", 0.08f)).ToSound(0.36f);

    public static Sound Chest { get; } =
        (Growl.Slide(110, 190, 0.2f) * 0.4f + Bell.Play("F5 A5 C6 F6 A6 - -", 0.07f).After(0.22f)).ToSound();

    public static Sound Secret { get; } = Glass.Play("E5 G5 B5 D6 C#6 - A6 - -", 0.09f).ToSound(0.4f);
}
