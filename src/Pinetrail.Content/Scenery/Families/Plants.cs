/*
 * Builds small plants by repeating simple solids, with the copy's index giving the regular layout
 * and the dice the variation. Mushroom and Glowcap both end in Toadstool and differ in the cap
 * colours and glow they pass. Fern, like the palm and the cycad in Trees, fans out the curved leaf
 * made by Frond. Flower plants a shrunken Grass at its own foot.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Small growing things. Each stands on the origin and is seen from -z.</summary>
static class Plants
{
    /// <summary>
    /// The blades turn before they move, so each leans about its own foot: blade 0 gets a roll near
    /// 30 at x -0.4, blade 4 one near -30 at x 0.4. The feet sink 0.1 below the ground.
    /// </summary>
    public static Shape Grass(Rgba color, Dice dice) =>
        Shape
            .Many(
                5,
                i =>
                    Spike(0.2f, dice.Range(0.9f, 1.6f), 3)
                        .Turned(roll: (2 - i) * 15 + dice.Around(6))
                        .At((i - 2) * 0.2f, -0.1f, dice.Around(0.2f))
            )
            .Paint(color.Darker(0.2f), Palette.Sunlit(color));

    public static Shape Flower(Palette _, Dice dice)
    {
        var color = dice.Pick<Rgba>(0xFFFFFF, 0xFF8FB8, 0xFFD23E, 0xB79BFF, 0xFF7A66);
        var head =
            Ball(0.27f, 0.34f, 0.1f, 5).At(0, 0.4f).Fanned(5).Paint(color).Glowing(0.35f)
            + Ball(0.22f, 5).Paint(0xFFA81E).At(0, 0, -0.08f);
        var height = dice.Range(1.2f, 2);
        // The head is pitched before it is lifted, so it nods about its own centre. The roll then
        // tilts stem and head together, while the grass is added afterwards and stays upright.
        return (
                Lathe(3, (0.08f, 0), (0.06f, height)).Paint(0x3E9A34) + head.Turned(pitch: 20).At(0, height, -0.1f)
            ).Turned(roll: dice.Around(12)) + Grass(0x55B93E, dice).Scaled(0.65f);
    }

    public static Shape Bush(Palette palette, Dice dice)
    {
        // The centres lie at x -2.4, -0.8, 0.8 and 2.4; the inner two balls get 0.6 more radius,
        // which heaps the bush in the middle.
        var bush = Shape
            .Many(
                4,
                i =>
                    Ball(dice.Range(1.3f, 1.6f) + (i is 1 or 2 ? 0.6f : 0), 9)
                        .Scaled(1, 1, 0.7f)
                        .At((i - 1.5f) * 1.6f, 0.7f, dice.Around(0.5f))
            )
            .Paint(Palette.Shade(palette.Leaf), Palette.Sunlit(palette.Leaf));
        var berry = Ball(0.24f, 5).Paint(dice.Pick<Rgba>(0xFF6A5E, 0xFF9AC2, 0xFFD84E)).Glowing(0.3f);
        // The pick gives either no berries or a full row of five. They sit at z -1.45, on the
        // viewer's side, or the leaves would hide them.
        return bush + Shape.Many(dice.Pick(0, 5), i => berry.At((i - 2) * 0.9f, dice.Range(0.9f, 2), -1.45f));
    }

    public static Shape Fern(Palette palette, Dice dice) =>
        Shape.Many(7, i => Frond(dice.Range(2.8f, 3.8f), 0.5f, palette.Leaf, (i - 3) * 19).At(0, 0, dice.Around(0.3f)));

    public static Shape Mushroom(Palette _, Dice dice) =>
        Toadstool(dice.Pick<Rgba>(0xE8483C, 0xF08A32, 0xD9557E), 0, dice);

    public static Shape Glowcap(Palette palette, Dice dice) => Toadstool(dice.Pick<Rgba>(palette.Gems), 0.75f, dice);

    /// <summary>Leafy strands that hang from the origin.</summary>
    public static Shape Vine(Palette palette, Dice dice)
    {
        var leaf = Ball(0.42f, 0.26f, 0.1f, 4);
        // The cast drops the fraction, so 5.8 gives 5 leaves and a stem that ends at y -3, level
        // with the last leaf.
        var leaves = (int)dice.Range(3, 7);
        return (
            Lathe(3, (0.06f, -leaves * 0.6f), (0.1f, 0.3f))
            + Shape.Many(leaves, i => leaf.At(0.3f, 0).Turned(roll: i % 2 == 0 ? -30 : 210).At(0, -0.6f * (i + 1)))
        ).Paint(Palette.Sunlit(palette.Leaf), palette.Leaf.Darker(0.25f));
    }

    /// <summary>A long leaf that leans sideways by some degrees and droops the same way.</summary>
    public static Shape Frond(float length, float width, Rgba color, float lean)
    {
        const int Joints = 5;
        // The angle from the root grows with distance: a lean of 40 starts at 50 degrees and ends
        // at 26, which makes the droop.
        Vector2 Heading(float along) => Direction(90 - lean * (1 + 0.6f * along));
        return Grid(
                2,
                Joints,
                (column, row) =>
                {
                    var along = (float)row / Joints;
                    // The factor 1.2 is twice that of Heading because the curve itself turns about
                    // twice as fast as the line from the root, so this keeps the width roughly
                    // square to the leaf. The sine gives a quarter of the width at the root and
                    // zero at the tip, hence a point.
                    var across =
                        Direction(-lean * (1 + 1.2f * along))
                        * (column - 1)
                        * width
                        * float.SinPi(0.08f + 0.92f * along);
                    // Column 1 is the midrib, raised 0.2 towards the viewer. The normal divides by
                    // width and the paint by length, so neither may be zero.
                    return (
                        new(Heading(along) * length * along + across, column == 1 ? -0.2f : 0),
                        new Vector3(across / width * 0.5f + new Vector2(0, 0.4f), -1).Normalized()
                    );
                }
            )
            .Paint(
                (point, _) => Rgba.Mix(Palette.Shade(color), Palette.Sunlit(color), point.Length() / length + 0.15f)
            );
    }

    /// <summary>An open cone that stands on the origin.</summary>
    public static Shape Spike(float radius, float height, int sides) => Lathe(sides, (radius, 0), (0, height));

    static Shape Toadstool(Rgba color, float glow, Dice dice)
    {
        var radii = new Vector3(1.4f, dice.Range(0.9f, 1.3f), 1.3f);
        var spot = Ball(0.24f, 0.24f, 0.08f, 5).Paint(0xFFF8E8);
        // The spots take the same radii as the dome, so they stay on its surface whatever height
        // is drawn. They join after the shading and keep their own colour.
        var cap = Dome(radii, 95, 10).Shaded(color) + Shape.Many(4, i => spot.On(radii, 125 + i * 37, 22 + i % 2 * 27));
        var one =
            Lathe(6, (0.55f, 0), (0.38f, 1.7f)).Shaded(0xF6E6C8).Glowing(glow / 2) + cap.At(0, 1.6f).Glowing(glow);
        return one.Turned(roll: dice.Around(8)) + one.Scaled(0.5f).Turned(roll: -18).At(1.4f, 0, -0.6f);
    }
}
