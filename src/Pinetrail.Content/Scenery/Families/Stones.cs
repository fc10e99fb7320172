/*
 * Shapes rock, crystal, bone and eggs by repeating solids in short rows or arcs, with sizes that
 * depend on the distance from the middle. Boulder supplies the stones for Rocks and Arch, and
 * Shard the points of Crystals. Stalactites reuses Stalagmites upside down. Colours that depend on
 * height are worked out in the coordinates a shape has when it is painted, so painting before or
 * after a move matters.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Rock, crystal and bone, at the size of props.</summary>
static class Stones
{
    /// <summary>
    /// The whole number drawn for Lump gives each boulder its own form. On a snowy palette, faces
    /// that look upwards turn white. Otherwise the mix runs from 0.1 at the bottom through 0.6 at
    /// the centre to 1.1 at the top, which needs a radii.Y other than zero.
    /// </summary>
    public static Shape Boulder(Palette palette, Dice dice, Vector3 radii, int sides = 7) =>
        Lump(radii, (int)dice.Range(0, 9999), 0.2f, sides)
            .PaintFaces(
                (_, point, normal) =>
                    palette.IsSnowy && normal.Y > 0.55f
                        ? Palette.Snow
                        : Rgba.Mix(
                            Palette.Shade(palette.Rock),
                            palette.Rock.Lighter(0.15f),
                            0.6f + point.Y / radii.Y / 2
                        )
            );

    /// <summary>
    /// The large stone's centre is only 0.6 up, less than its half height, so its lower part is
    /// buried.
    /// </summary>
    public static Shape Rocks(Palette palette, Dice dice) =>
        Boulder(palette, dice, new(dice.Range(1.6f, 2.3f), dice.Range(1.4f, 2.2f), 1.3f)).At(0, 0.6f)
        + Boulder(palette, dice, new(1, 0.8f, 0.8f), 6).At(dice.Pick(-2, 2), 0.3f, -0.4f);

    /// <summary>A natural arch, wide enough to be a cave's mouth.</summary>
    public static Shape Arch(Palette palette, Dice dice) =>
        Shape.Many(
            7,
            i =>
                Boulder(palette, dice, new(dice.Range(3.6f, 4.8f)))
                    .At(new Vector3(Direction(i * 30) * new Vector2(10, 14), 0))
        );

    /// <summary>
    /// The body is widest at 0.72 of the height and starts 0.4 below the ground. Faces that look up
    /// or towards -x are lightened: a normal of -x gives 0.28, one of +x is clamped to 0. Height
    /// must not be zero.
    /// </summary>
    public static Shape Shard(Rgba color, float radius, float height) =>
        Lathe(5, (radius * 0.7f, -0.4f), (radius, height * 0.72f), (0, height))
            .PaintFaces(
                (_, point, normal) =>
                    Rgba.Mix(Palette.Shade(color), color, point.Y / height + 0.25f)
                        .Lighter(0.4f * Maths.Clamp01(normal.Y - normal.X * 0.7f))
            )
            .Glowing(0.7f);

    public static Shape Crystals(Palette palette, Dice dice)
    {
        // Drawn once outside the loop, so the whole cluster has one colour.
        var color = dice.Pick<Rgba>(palette.Gems);
        // The end shards lose 2.4 of height, which leaves at least 1.2. The yaw comes before the
        // roll, so it spins a shard on its own axis and does not swing its lean round.
        return Shape.Many(
            5,
            i =>
                Shard(color, dice.Range(0.45f, 0.7f), dice.Range(3.6f, 5) - Math.Abs(i - 2) * 1.2f)
                    .Turned(yaw: dice.Around(40))
                    .Turned(roll: (2 - i) * 19 + dice.Around(6))
                    .At((i - 2) * 0.45f, 0, -Math.Abs(i - 2) * 0.2f)
        );
    }

    public static Shape Stalagmites(Palette palette, Dice dice) =>
        Shape
            .Many(
                3,
                i =>
                {
                    // The middle one is 4.5 to 7.2 tall, the others 2.5 to 4.
                    var height = dice.Range(2.5f, 4) * (i == 1 ? 1.8f : 1);
                    return Lathe(6, (1.2f, -0.5f), (0.6f, height * 0.45f), (0, height))
                        .At((i - 1) * 1.3f, 0, dice.Around(0.4f));
                }
            )
            .Faceted()
            .Paint(Palette.Shade(palette.Rock), palette.Rock.Lighter(0.25f));

    /// <summary>
    /// Turning about the origin puts the sunken feet 0.5 above it, so the points hang from there
    /// with no gap.
    /// </summary>
    public static Shape Stalactites(Palette palette, Dice dice) => Stalagmites(palette, dice).Turned(roll: 180);

    /// <summary>
    /// Odd columns stand 0.9 nearer the viewer, which staggers the row. The outermost lose 2 of
    /// height and keep at least 0.5.
    /// </summary>
    public static Shape Basalt(Palette palette, Dice dice) =>
        Shape
            .Many(
                5,
                i =>
                    Cone(0.95f, 0.9f, dice.Range(2.5f, 5.5f) - Math.Abs(i - 2), 6)
                        .At((i - 2) * 1.25f, -0.2f, i % 2 * -0.9f)
            )
            .PaintFaces((_, point, normal) => palette.Rock.Lighter(normal.Y * 0.2f + point.Y * 0.025f));

    public static Shape Fumarole(Palette palette, Dice dice)
    {
        var height = dice.Range(1.8f, 3);
        // The last profile point lies 0.2 below the rim and closes the top as a shallow crater.
        // The smoke balls start from the same height and grow from 0.5 to 0.94 as they rise.
        return Lathe(7, (2, -0.2f), (1.1f, height * 0.6f), (0.8f, height), (0, height - 0.2f))
                .Faceted()
                .Paint(palette.Rock, Rgba.Mix(palette.Rock, palette.Water, 0.5f))
            + Shape
                .Many(3, i => Ball(0.5f + i * 0.22f, 7).At(dice.Around(0.5f), height + 0.7f + i * 1.5f))
                .Paint(0xB98A80, 0x7A5A62);
    }

    /// <summary>
    /// The size falls off from 1.5, not from the middle index 2, so ribs 1 and 2 are the largest
    /// and rib 4 the smallest.
    /// </summary>
    public static Shape Ribs(Palette _, Dice dice) =>
        Shape
            .Many(
                5,
                i =>
                    Tube(0.36f, 0.14f, [new(0, -0.3f, 0.8f), new(0.9f, 2.6f, 0.4f), new(0, 5, -0.8f)], 5)
                        .Scaled(dice.Range(1.05f, 1.2f) - Math.Abs(i - 1.5f) * 0.17f)
                        .At((i - 2) * 1.4f, 0)
            )
            .Paint(0xD9BE96, 0xFFF8E4);

    /// <summary>
    /// The outer eggs lean by 18 degrees either way, and the middle one stands 0.6 further back.
    /// The colour is picked inside the loop, egg by egg.
    /// </summary>
    public static Shape Eggs(Palette palette, Dice dice) =>
        Ring(1.6f, 0.45f, 9).Shaded(palette.Bark).At(0, 0.3f)
        + Shape.Many(
            3,
            i =>
                Ball(0.75f, 1.1f, 0.75f, 8)
                    .Paint(dice.Pick<Rgba>(0x9ADCC8, 0xF2C4A0), 0xFFF8E4)
                    .Turned(roll: (1 - i) * 18)
                    .At((i - 1) * 0.95f, 1.1f, i % 2 * 0.6f)
        );

    public static Shape Drift(Palette _, Dice dice) =>
        Shape
            .Many(
                3,
                i => Dome(new(dice.Range(1.8f, 2.6f), dice.Range(0.9f, 2), 1.3f), sides: 9).At((i - 1) * 1.9f, -0.1f)
            )
            .Paint(0xCFE2FA, Palette.Snow);
}
