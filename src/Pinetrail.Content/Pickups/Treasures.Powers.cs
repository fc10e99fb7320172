/*
 * Composes the shapes of the power pick-ups from the primitives of Solids, using the palette it
 * shares with the rest of Treasures. Parts are joined with + and the order of calls matters: a
 * turn before At spins a part about its own origin, a turn after it swings the part round the
 * origin of the whole. Parts that come in twos are modelled at +x and doubled with Paired.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

// The pick-ups that lend a power or open an offer.
public static partial class Treasures
{
    static readonly Rgba Steel = 0xD5DEEA;

    public static Shape Magnet()
    {
        // The tube ends at (1.2, 0.7) and (-1.2, 0.7), just where the poles start; these are a
        // little thicker, 0.62 against 0.58, and so cover its ends.
        var bend = Tube(
            0.58f,
            0.58f,
            [new(1.2f, 0.7f, 0), new(1.15f, -0.5f, 0), new(0, -1.4f, 0), new(-1.15f, -0.5f, 0), new(-1.2f, 0.7f, 0)],
            10
        );
        var poles = Cone(0.62f, 0.62f, 0.95f, 12).At(1.2f, 0.7f).Paired();
        return (bend.Shaded(Red) + poles.Shaded(Steel)).Shiny().Glowing(0.3f).Turned(roll: 22);
    }

    public static Shape WingedBubble()
    {
        // The feathers shrink from 1.15 to 0.95 and 0.75 and are rolled by 42, 12 and -18 degrees.
        // Turning after At fans them out from the wing's root, which then moves to the bubble's
        // side.
        var wing = Shape
            .Many(3, i => Ball(1.15f - 0.2f * i, 0.4f, 0.2f, 8).At(0.9f - 0.1f * i, 0).Turned(roll: 42 - 30 * i))
            .At(1.1f, 0.1f);
        return Ball(1.4f, 14).Paint(0x3DB4FF, 0xBDF1FF).Shiny(1).Glowing(0.5f)
            + Ball(0.36f, 0.22f, 0.1f, 7).Glowing().On(new(1.4f), 30, 35)
            + wing.Glowing(0.6f).Paired();
    }

    public static Shape Staff()
    {
        var shaft =
            Limb(new(0, -2.7f, 0), new(0, 1, 0), 0.22f, 0.26f, 8).Shaded(0x6A45D8)
            + Ring(0.3f, 0.16f, 10).Paint(Gold).At(0, 0.6f);
        // A ring is made lying flat, so the pitch of 90 stands it up round the star.
        var head =
            Ring(1.15f, 0.14f, 16).Turned(pitch: 90).Paint(Gold) + Star(1.05f, 0.8f).Paint(0x7FF0FF).Glowing(0.8f);
        return (shaft + head.At(0, 1.9f)).Shiny().Turned(roll: 24);
    }

    public static Shape Helmet()
    {
        Vector3 shell = new(1.8f, 1.75f, 1.7f);
        var ear =
            Cone(0.7f, 0.5f, 0.5f, 10).Turned(roll: -90).At(1.6f, 0)
            + Cone(0.16f, 0.04f, 1.8f, 5).Turned(roll: -12).At(1.9f, 0.3f);
        var visor = Ball(1.4f, 0.6f, 0.8f, 12).Paint(0x1E9BE8, 0x8FF4FF).Glowing(0.8f).At(0, 0.05f, 1.1f);
        var crest = Ball(0.22f, 0.9f, 1.3f, 8).Shaded(Red).At(0, 1.3f, 0.2f);
        return (Dome(shell, 125, 16).Shaded(Steel) + ear.Shaded(Red).Paired() + visor + crest).Shiny().At(0, -0.4f);
    }

    /// <summary>
    /// The dome is turned upside down to form the flap: it hangs from 1.8 down to 1.8 - 1.3 = 0.5,
    /// the height of the coin that seals it.
    /// </summary>
    public static Shape RedPacket() =>
        (
            Block(2.8f, 3.8f, 0.6f, 0.25f).Shaded(0xE8262E).Glowing(0.35f)
            + Dome(new(1.38f, 1.3f, 0.45f), sides: 14)
                .Turned(roll: 180)
                .Paint(0xFF5A4A)
                .Glowing(0.35f)
                .At(0, 1.8f, 0.12f)
            + Coin(0.68f, 0xFFDA3A, DeepGold, sides: 12).At(0, 0.5f, 0.5f)
        ).Turned(roll: 10);

    public static Shape Hammer()
    {
        // Starts at 1.1, just inside the head's end at 1.2, so no gap shows. A roll of 180 makes
        // the opposite face.
        var face = Cone(1.1f, 1, 0.45f, 14).Shaded(Gold).At(0, 1.1f);
        var head =
            (Cone(0.98f, 0.98f, 2.4f, 14).At(0, -1.2f).Shaded(Red) + face + face.Turned(roll: 180)).Turned(roll: 90)
            + Star(0.6f, 0.3f).Paint(Cream).At(0, 0, 1);
        return (
            head.At(0, 1.1f).Shiny().Glowing(0.25f)
            + Limb(new(0, -2.2f, 0), new(0, 0.5f, 0), 0.34f, 0.26f, 8).Shaded(Wood)
        ).Turned(roll: 28);
    }

    public static Shape RideEgg()
    {
        Vector3 shell = new(1.7f, 2.1f, 1.7f);
        // Nine stars 40 degrees apart close the full circle. The band joins the egg before the
        // warp, so both narrow alike: by 1 - 0.08 * 2.1 = 0.83 at the top, and widen to 1.17 at
        // the bottom.
        var band = Shape.Many(9, i => Star(0.62f, 0.3f, points: 2, waist: 0.85f).On(shell, i * 40, -4)).Paint(Cream);
        return (Ball(shell, 16).Paint(0xF07A3A, 0x9A6BFF).Shiny(0.4f) + band)
            .Warped(p => p * new Vector3(1 - 0.08f * p.Y, 1, 1 - 0.08f * p.Y))
            .Glowing(0.3f);
    }
}
