/*
 * Assembles trees from a trunk and a crown, where a height or top point is drawn first and then
 * shared so that the two meet. Pine and Leafy use Trunk and take a side count, which lets
 * SceneryFamilies ask for cheaper trees in groves. Palm and Cycad crown their stems with
 * Plants.Frond. Pine and Giant make ragged skirts of needles with Scallop, whose side count must
 * equal that of the Lathe it warps.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Trees, some 15 units tall. Those of the distance are given fewer sides.</summary>
static class Trees
{
    /// <summary>
    /// Sides should be even, as 14 and 10 are: with an odd count Scallop cannot alternate all the
    /// way round, and two neighbouring corners would go the same way.
    /// </summary>
    public static Shape Pine(Palette palette, Dice dice, int sides = 14)
    {
        const int Tiers = 4;
        var needles = Rgba.Mix(palette.Needles, palette.Leaf, dice.Range(0, 0.35f));
        var tip = palette.IsSnowy ? Palette.Snow : Palette.Sunlit(needles);
        // Drawn once for the whole tree, so the tiers are evenly spaced. It stays below a tier's
        // height of 5, so each tier reaches into the next.
        var stretch = dice.Range(2.7f, 3.3f);
        // Painting comes before the lift, so heights count from the tier's own foot. Without snow
        // the colour darkens upwards, where the next tier shades it; the top tier divides by 12
        // instead of 2.6 and stays mostly light.
        Shape Tier(int i)
        {
            var radius = 4.5f - i * 0.88f;
            // The sag grows with the distance from the axis: at radius 4.5 the corners move 0.315
            // up or down, while the tip stays in place.
            return Lathe(sides, (radius, 0), (radius * 0.56f, 1.7f), (0, 5))
                .Warped(point =>
                    point with
                    {
                        Y = point.Y - Scallop(point, sides) * 0.07f * (point with { Y = 0 }).Length(),
                    }
                )
                .Paint(
                    (point, _) =>
                        palette.IsSnowy
                            ? (point.Y > 1 ? tip : needles)
                            : Rgba.Mix(tip, Palette.Shade(needles), point.Y / (i == Tiers - 1 ? 12 : 2.6f))
                )
                .At(0, 3.2f + i * stretch);
        }
        // The flat cone at y 3 to 3.3 closes the lowest tier from below, since the tiers have no
        // floor of their own.
        return Trunk(palette, 0.75f, 5, sides / 2)
            + Lathe(sides / 2, (0, 3), (3.9f, 3.3f)).Paint(Palette.Shade(needles))
            + Shape.Many(Tiers, Tier);
    }

    public static Shape Leafy(Palette palette, Dice dice, int sides = 11)
    {
        var leaf = Rgba.Mix(palette.Leaf, palette.Leaf * new Rgba(1.6f, 1.08f, 0.9f), dice.Next());
        var height = dice.Range(9, 11.5f);
        // The y is measured from the trunk's top, so the crown follows the drawn height. The first
        // puff reaches about 1 below that top and hides it.
        Shape Puff(float radius, float x, float y, float z) =>
            Ball(radius + dice.Around(0.25f), sides)
                .Scaled(1, 0.88f, 1)
                .Paint(Palette.Shade(leaf).Lighter(0.06f), Palette.Sunlit(leaf))
                .At(x + dice.Around(0.4f), height + y + dice.Around(0.4f), z);
        return Shape.Join(
            Trunk(palette, 0.85f, height, sides / 2 + 1),
            Puff(3.7f, 0, 2.3f, 0.4f),
            Puff(2.8f, -3.1f, 0, 0),
            Puff(2.9f, 3, 0.2f, 0),
            Puff(2.5f, 0, -0.6f, -1.8f)
        );
    }

    public static Shape Palm(Palette palette, Dice dice)
    {
        var top = new Vector3(dice.Around(2.5f), dice.Range(11, 15), 0);
        // The midpoint has a fifth of the sideways shift at half the height, so the stem bends
        // mostly in its upper half. The eight leans run from -80.5 to 80.5, and Frond's droop
        // carries the outer tips below the horizontal.
        return Tube(0.7f, 0.42f, [new(0, -2, 0), new(top.X * 0.2f, top.Y / 2, 0), top], 5).Shaded(palette.Bark)
            + Shape.Many(
                8,
                i =>
                    Plants
                        .Frond(dice.Range(5, 6.4f), 1, palette.Leaf, (i - 3.5f) * 23)
                        .At(top - Vector3.UnitZ * dice.Range(0.4f, 1))
            );
    }

    public static Shape Cycad(Palette palette, Dice dice)
    {
        var height = dice.Range(2, 4.5f);
        // The fronds root 0.3 below the trunk's top and in front of its axis, which hides where
        // they join. Leans run from -72 to 72.
        return Lathe(7, (0.9f, -0.5f), (1.2f, height * 0.4f), (0.6f, height)).Faceted().Shaded(palette.Bark)
            + Shape.Many(
                9,
                i =>
                    Plants
                        .Frond(dice.Range(3.6f, 4.6f), 0.6f, palette.Leaf, (i - 4) * 18)
                        .At(0, height - 0.3f, -dice.Range(0.5f, 1))
            );
    }

    public static Shape Dead(Palette palette, Dice dice)
    {
        var height = dice.Range(8, 12);
        Shape Branch(int i)
        {
            // Branches alternate left, right, left; at height 10 they leave the trunk at 3.5, 5
            // and 6.5.
            var (side, y) = (i % 2 * 2 - 1, height * (0.35f + 0.15f * i));
            return Tube(
                0.4f,
                0.08f,
                [
                    new(0, y, 0),
                    new(side * dice.Range(1.5f, 2.4f), y + 0.8f, 0),
                    new(side * dice.Range(2.4f, 3.4f), y + 3, 0),
                ],
                4
            );
        }
        return (
            Tube(0.9f, 0.12f, [new(0, -1, 0), new(dice.Around(0.5f), height / 2, 0), new(dice.Around(1), height, 0)], 5)
            + Shape.Many(3, Branch)
        ).Shaded(palette.Bark);
    }

    /// <summary>A pine so tall that a level stays between its foot and its crown.</summary>
    public static Shape Giant(Palette palette, Dice dice)
    {
        var radius = dice.Range(3.2f, 4.6f);
        // Below y 0 the bark blends into the mist and is fully mist at -70, so the foot at -90 is
        // lost in it. The sine varies the darkening from 0.05 to 0.35 by x, which streaks the
        // trunk.
        var trunk = Lathe(
                9,
                (radius * 1.6f, -90),
                (radius * 1.35f, -8),
                (radius, 6),
                (radius * 0.9f, 50),
                (radius * 0.8f, 120),
                (radius * 0.4f, 260)
            )
            .PaintFaces(
                (middle, point, _) =>
                    Rgba.Mix(
                        palette.Mist,
                        palette.Bark.Darker(0.2f + 0.15f * MathF.Sin(middle.X * 3)),
                        Maths.Fraction(-70, 0, point.Y)
                    )
            );
        // The integer division groups the boughs in pairs: offsets are 0, 9, 46, 55 and so on up
        // to 147. Undersides and parts above 2 are dark, which leaves a lighter rim.
        Shape Boughs(int i) =>
            Lathe(12, (0, 3), (dice.Range(15, 20), 0), (8, 6), (0, 19))
                .Warped(point =>
                    point with
                    {
                        Y = point.Y - Scallop(point, 12) * 0.08f * (point with { Y = 0 }).Length(),
                    }
                )
                .Paint(
                    (point, normal) =>
                        normal.Y < -0.5f || point.Y > 2 ? Palette.Shade(palette.Needles) : palette.Needles
                )
                .At(0, i / 2 * 46 + i % 2 * 9);
        // One draw lifts the whole crown, so the gaps between boughs stay fixed.
        return trunk + Shape.Many(8, Boughs).At(0, dice.Range(34, 56));
    }

    /// <summary>
    /// The foot flares to 1.7 times the radius and sinks 2 below the ground. Height must exceed
    /// 0.9, or the profile would fold back on itself.
    /// </summary>
    static Shape Trunk(Palette palette, float radius, float height, int sides) =>
        Lathe(sides, (radius * 1.7f, -2), (radius * 1.05f, 0.9f), (radius * 0.75f, height))
            .Paint(palette.Bark.Lighter(0.08f), palette.Bark.Darker(0.35f));

    /// <summary>1 and -1 on alternate corners of a round shape.</summary>
    static float Scallop(Vector3 point, int sides) => MathF.Cos(MathF.Atan2(point.X, point.Z) * sides / 2);
}
