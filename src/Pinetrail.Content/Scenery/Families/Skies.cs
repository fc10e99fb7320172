/*
 * Makes the clouds, sun, light beams and liquid surfaces of a scene. Cloud and Cloudbank share
 * Puffs for their overlapping balls and then reshape or enlarge the result. Sun and Sunbeam rely
 * on colours that fade to nothing, which is why SceneryFamilies.BlendOf marks their families
 * translucent.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Clouds, light and water.</summary>
static class Skies
{
    /// <summary>
    /// For a point below zero the quarter is the larger value, so -8 becomes -2 while points above
    /// stay put: the cloud gets a flat base.
    /// </summary>
    public static Shape Cloud(Palette palette, Dice dice) =>
        Puffs(palette, dice, dice.Pick(3, 4, 5), 11)
            .Warped(point => point with { Y = MathF.Max(point.Y, point.Y * 0.25f) });

    /// <summary>The top of a sea of cloud.</summary>
    public static Shape Cloudbank(Palette palette, Dice dice) =>
        Puffs(palette, dice, 5, 12).Scaled(1.7f)
        + Heights.Mound(palette with { Hill = CloudShade(palette) }, 50, 8, 10).At(0, 0, 6).Glowing(0.7f);

    /// <summary>
    /// The small bright disc stands 1 nearer the viewer than the wide halo, so the two do not share
    /// a plane.
    /// </summary>
    public static Shape Sun(Palette palette, Dice _) =>
        Disc(330, palette.Sun.Faded(0.6f), palette.Sun.Faded(0), 0.12f, 32)
        + Disc(58, palette.Sun, palette.Sun.Faded(0), 0.86f, 32).At(0, 0, -1);

    /// <summary>Slanting light that fades at its sides and its foot.</summary>
    public static Shape Sunbeam(Palette palette, Dice dice)
    {
        var width = dice.Range(4, 8);
        // The rows lie at y -20, 50 and 120, and the middle point alone is visible. The paint
        // finds it by exact coordinates, so it must run before the roll, and the 50 must follow
        // any change to 70 or 20.
        return Grid(2, 2, (column, row) => (new((column - 1) * width, row * 70 - 20, 0), -Vector3.UnitZ))
            .Paint((point, _) => palette.Sun.Faded(point is { X: 0, Y: 50 } ? 0.42f : 0))
            .Turned(roll: 24)
            .Glowing();
    }

    /// <summary>A sheet of still water or lava, with streaks of light.</summary>
    public static Shape Pool(Palette palette, Dice dice) =>
        (
            Block(130, 200, 130, 0).At(0, -100).Paint(Palette.Shade(palette.Water), palette.Water)
            + Shape
                .Many(
                    16,
                    _ =>
                        Ball(dice.Range(3, 8), 0.1f, dice.Range(0.8f, 1.8f), 6)
                            .At(dice.Around(60), 0.1f, dice.Around(60))
                )
                .Paint(palette.Foam(0.55f))
        ).Glowing(0.35f);

    static Shape Puffs(Palette palette, Dice dice, int count, int sides) =>
        Shape
            .Many(
                count,
                i =>
                {
                    // Centres the row: three puffs give -1, 0 and 1, four give -1.5 to 1.5.
                    var offset = i - (count - 1) / 2f;
                    // Outer puffs shrink; with five, the end ones lose 2 * 15 / 5 = 6, which
                    // leaves at least 4.5.
                    var radius = dice.Range(10.5f, 14) - MathF.Abs(offset) * 15 / count;
                    return Ball(radius, radius * 0.9f, radius * 0.7f, sides)
                        .At(offset * 8.5f, radius * 0.3f, dice.Around(2));
                }
            )
            .Paint(
                (point, normal) => Rgba.Mix(CloudShade(palette), palette.Cloud, 0.25f + point.Y / 12 + normal.Y * 0.35f)
            )
            .Glowing(0.8f);

    static Rgba CloudShade(Palette palette) => palette.Cloud * new Rgba(0.84f, 0.87f, 0.98f);
}
