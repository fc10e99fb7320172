/*
 * Makes the large forms of the landscape from outlines of rings, listed from the bottom up. Mound
 * is the smooth base, which Knoll plants with things for Hill and Ridge. Crag is the rough one, on
 * which Mesa, the peaks, the floating island and the cave pillar rest; Mesa in turn carries the
 * terrace, the ice, the grazer and the waterfall. Both flatten the depth, so whatever is laid on
 * their slopes must be flattened by the same factor.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Hills, cliffs and mountains. Their skirts run far below the origin, so no pit or climb shows their end.</summary>
static class Heights
{
    /// <summary>
    /// Shared by the hills, cliffs and peaks, and by the last point of WaterCourse, so that the
    /// water reaches as deep as its cliff.
    /// </summary>
    const float Skirt = 260;

    /// <summary>The way that the middle of a waterfall takes, from its cliff's top.</summary>
    public static Vector3[] WaterCourse { get; } =
    [
        new(0, 0.6f, -6),
        new(0, 0.6f, -15),
        new(0, -3, -19),
        new(0, -14, -22),
        new(0, -32, -27),
        new(0, -55, -33),
        new(0, -Skirt, -50),
    ];

    /// <summary>A round hill whose top is at the origin; at <paramref name="radius"/> it has fallen by <paramref name="fall"/>.</summary>
    public static Shape Mound(Palette palette, float radius, float fall, int sides = 20)
    {
        (float, float) Slope(float share) => (radius * share, -fall * share * share);
        // Near the top the slope is a parabola: with radius 50 and fall 10, the share 0.54 gives a
        // ring of 27 at -2.9. Beyond 1.2 two wider rings lead down to the skirt. The colour is the
        // pure hill at the top and turns fully to mist at a depth of 1.5 * fall + 16, here 31.
        return Lathe(
                sides,
                (radius * 2.2f, -Skirt),
                (radius * 1.4f, -fall * 2 - 22),
                Slope(1.2f),
                Slope(1),
                Slope(0.78f),
                Slope(0.54f),
                Slope(0.28f),
                Slope(0)
            )
            .Scaled(1, 1, 0.45f)
            .Paint((point, _) => Rgba.Mix(palette.Hill, palette.Mist, -point.Y / (fall * 1.5f + 16)));
    }

    /// <summary>A hill with things standing along its ridge.</summary>
    public static Shape Knoll(Palette palette, Dice dice, int count, Func<Shape> make, float radius = 26)
    {
        var fall = radius * dice.Range(0.28f, 0.42f);
        Shape Standing(int i)
        {
            // Gives each thing its own slot from -0.85 to 0.85 of the radius, and keeps it to the
            // middle half of that slot, so that neighbours never share a place. With 6 things the
            // first falls between about -0.78 and -0.64.
            var share = (i + dice.Range(0.25f, 0.75f)) / count * 1.7f - 0.85f;
            var forward = dice.Range(0, 0.5f);
            // Repeats the parabola of Mound for a point that is also moved forward, then sinks it
            // by 0.3 to hide its foot. The 0.45 is Mound's flattening and must change with it, or
            // things would float or be buried.
            return make()
                .At(share * radius, -fall * (share * share + forward * forward) - 0.3f, -forward * radius * 0.45f);
        }
        return Mound(palette, radius, fall) + Shape.Many(count, Standing);
    }

    public static Shape Hill(Palette palette, Dice dice) =>
        Knoll(palette, dice, 6, () => FarPine(palette, dice), radius: dice.Range(48, 66));

    /// <summary>A hill that is all forest.</summary>
    public static Shape Ridge(Palette palette, Dice dice) =>
        Knoll(palette with { Hill = palette.Needles }, dice, 22, () => FarPine(palette, dice).Scaled(2.2f), radius: 60);

    public static Shape Mountain(Palette palette, Dice dice)
    {
        // The outline grows with the height. The snow line shifts with the side that a face looks
        // to: at height 100 it lies between 56 and 76, or between 30 and 50 in a snowy palette.
        // Below it, mist gives way to rock, which is complete at 0.35 of the height.
        Shape Peak(float height) =>
            Crag(
                    dice,
                    11,
                    0.2f,
                    (height * 1.9f, -Skirt),
                    (height * 0.95f, 0),
                    (height * 0.62f, height * 0.32f),
                    (height * 0.4f, height * 0.58f),
                    (height * 0.2f, height * 0.8f),
                    (0, height)
                )
                .PaintFaces(
                    (middle, point, normal) =>
                        middle.Y > height * ((palette.IsSnowy ? 0.4f : 0.66f) + 0.1f * normal.X)
                            ? Palette.Snow
                            : Rgba.Mix(
                                palette.Mist.Lighter(0.4f),
                                palette.Rock * new Rgba(0.62f, 0.7f, 0.95f),
                                point.Y / height * 2 + 0.3f
                            )
                );
        var main = dice.Range(105, 150);
        // The lesser peak has 0.62 of the height and stands to one side, 25 nearer the front. For
        // a main peak of 120 that is 74.4 high at x -72 or 72.
        return Peak(main) + Peak(main * 0.62f).At(dice.Pick(-0.6f, 0.6f) * main, 0, -25);
    }

    public static Shape Volcano(Palette palette, Dice dice)
    {
        var height = dice.Range(95, 135);
        (float Radius, float Y)[] outline =
        [
            (260, -Skirt),
            (135, 0),
            (78, height * 0.35f),
            (42, height * 0.7f),
            (22, height),
        ];
        Shape Stream(int i)
        {
            // Gives about 130, 178 and 226 degrees, which spreads the three streams around 180,
            // the front.
            var yaw = 130 + i * 48 + dice.Around(12);
            // Puts a point 1 outside the ring, so that the lava lies on the rock, and flattens its
            // depth by 0.6 just as Crag does.
            Vector3 Down((float Radius, float Y) ring) =>
                Vector3.Transform(new(0, ring.Y, ring.Radius + 1), Turn.Yaw(yaw + dice.Around(9)))
                * new Vector3(1, 1, 0.6f);
            // Leaves out the skirt and turns the order round, so that the stream starts 4 thick at
            // the crater and thins to 1.6 at the foot.
            return Tube(4, 1.6f, [.. outline[1..].Reverse().Select(Down)], 4);
        }
        var lava = (Shape.Many(3, Stream) + Ball(23, 7, 14, 9).At(0, height)).Paint(0xE8401A, 0xFFC23E).Glowing(0.9f);
        // The puffs grow from 12 to 28 as they rise, and drift sideways by the square of their
        // number: 0, 2.5, 10, 22.5 and 40.
        var smoke = Shape
            .Many(5, i => Ball(12 + i * 4, 9).At(i * i * 2.5f + dice.Around(7), height + 16 + i * 21, 12))
            .Paint(0xE8703A, palette.Cloud.Darker(0.4f))
            .Glowing(0.45f);
        return Crag(dice, 12, 0.06f, outline).Faceted().Paint(palette.Rock.Darker(0.2f), palette.Rock.Darker(0.55f))
            + lava
            + smoke;
    }

    /// <summary>A banded cliff with a flat top at the origin.</summary>
    public static Shape Mesa(Palette palette, Dice dice, float radius, Rgba top)
    {
        // Unit of depth for the rings and the stripes. The rings are reversed to run upwards, and
        // i / 2 % 2 pushes out every second pair of them by 0.07, which makes the ledges. With a
        // radius of 20 the band is 4, and ring 8 is 35.4 wide at -42.2.
        var band = radius * 0.2f;
        (float, float)[] outline =
        [
            (radius * 2.4f, -Skirt),
            .. Enumerable
                .Range(0, 9)
                .Reverse()
                .Select(i => (radius * (1 + 0.012f * i * i + i / 2 % 2 * 0.07f), -i * band * (0.6f + i * 0.09f))),
            (0, 0.3f),
        ];
        // Faces that look almost straight up get the colour of the top. On the sides the whole
        // number of bands below the top, modulo 3, lightens the rock by 0, 0.11 or 0.22, and mist
        // covers it fully at 22 bands.
        return Crag(dice, 10, 0.05f, outline)
            .PaintFaces(
                (middle, point, normal) =>
                    normal.Y > 0.85f
                        ? top
                        : Rgba.Mix(
                            palette.Rock.Lighter((int)(-middle.Y / band) % 3 * 0.11f),
                            palette.Mist,
                            -point.Y / (band * 22)
                        )
            );
    }

    /// <summary>
    /// The cycad keeps to x -9 to -3 and the other piece to 3 to 8, so they stand apart and within
    /// the smallest radius, 13. Only the method picked is called.
    /// </summary>
    public static Shape Terrace(Palette palette, Dice dice) =>
        Mesa(palette, dice, dice.Range(13, 18), palette.Hill)
        + Trees.Cycad(palette, dice).Scaled(1.3f).At(dice.Range(-9, -3), 0)
        + dice.Pick<Func<Palette, Dice, Shape>>(Trees.Palm, Stones.Ribs, Stones.Rocks)(palette, dice)
            .Scaled(1.2f)
            .At(dice.Range(3, 8), 0);

    /// <summary>
    /// The cliffs stand 15 apart, less than twice their smallest radius of 9, so they run together
    /// into one wall.
    /// </summary>
    public static Shape IceCliff(Palette palette, Dice dice) =>
        Shape
            .Many(
                4,
                i =>
                    Mesa(palette with { Rock = 0x74CDF2 }, dice, dice.Range(9, 13), Palette.Snow)
                        .At((i - 1.5f) * 15, dice.Around(11), dice.Around(6))
            )
            .Glowing(0.2f);

    /// <summary>A long-necked giant that grazes on a distant cliff.</summary>
    public static Shape Grazer(Palette palette, Dice dice)
    {
        // The legs stand at x -4.8, -1.6, 1.6 and 4.8, by turns in front and behind. They reach up
        // to 9, well into the belly, which starts at 5.
        var hide = Shape.Join(
            Ball(8, 5, 4, 10).At(0, 10),
            Tube(3, 1.2f, [new(5, 11, 0), new(10, 16, 0), new(11.5f, 26, 0)], 6),
            Ball(2.9f, 1.8f, 1.7f, 8).At(13, 27),
            Tube(3, 0.3f, [new(-6, 10, 0), new(-13, 7.5f, 0), new(-20, 9, 0)], 6),
            Shape.Many(4, i => Lathe(6, (1.6f, -1), (1.9f, 9)).At(i * 3.2f - 4.8f, 0, i % 2 * 3 - 1.5f))
        );
        return Mesa(palette, dice, 21, palette.Leaf)
            + hide.Shaded(0x3F9A86)
            + Ball(0.4f, 5).Paint(Faces.Ink).At(13.3f, 27.6f, -1.6f);
    }

    /// <summary>A cliff with water, or lava, pouring over it.</summary>
    public static Shape Waterfall(Palette palette, Dice dice)
    {
        // Has to suit WaterCourse: flattened by 0.6, the cliff's front edge is at about z -14.4,
        // and the water turns down after -15.
        const float Radius = 24;
        var cliff = Mesa(palette with { Rock = palette.Rock.Darker(0.25f) }, dice, Radius, palette.Hill);
        // Each row takes one point of WaterCourse, so there is one row of cells fewer than points.
        // Columns 0 to 7, less 3.5, centre the sheet, which widens from 10.5 at the top to about
        // 15.5 at the end.
        var water = Grid(
                7,
                WaterCourse.Length - 1,
                (column, row) => (WaterCourse[row] with { X = (column - 3.5f) * (1.5f + row * 0.12f) }, -Vector3.UnitZ)
            )
            .Paint((_, _) => palette.Foam(dice.Range(0, 0.45f)))
            .Glowing(0.75f);
        var foam = Shape
            .Many(5, i => Ball(dice.Range(1.3f, 2), 6).At((i - 2) * 2.5f, 0, -16))
            .Paint(palette.Foam(0.8f))
            .Glowing(0.7f);
        // The boulders alternate left and right of the water, at x -9, 12, -15 and 18, further
        // back as they go outwards.
        return cliff
            + water
            + foam
            + Shape.Many(
                4,
                i => Stones.Boulder(palette, dice, new(4, 3.5f, 4), 6).At((i % 2 * 2 - 1) * (9 + i * 3), 1, -8 + i * 2)
            );
    }

    /// <summary>A floating island whose lawn is at the origin.</summary>
    public static Shape Island(Palette palette, Dice dice, float radius) =>
        Crag(
                dice,
                9,
                0.16f,
                (0, -radius * 1.5f),
                (radius * 0.45f, -radius * 0.9f),
                (radius * 0.85f, -radius * 0.45f),
                (radius * 0.92f, -1)
            )
            .Faceted()
            .Paint(Palette.Shade(palette.Rock).Lighter(0.15f), palette.Rock.Lighter(0.25f))
        + Ball(radius * 1.06f, 1.7f, radius * 0.68f, 12).Shaded(palette.Hill).At(0, -1.2f);

    /// <summary>A pillar of a cave, from far below to far above.</summary>
    public static Shape Column(Palette palette, Dice dice)
    {
        (float, float)[] outline =
        [
            .. Enumerable
                .Range(0, 22)
                .Select(i => (dice.Range(5, 7) + 4.5f * MathF.Abs(MathF.Sin(i * 0.52f + 0.4f)), -130f + i * 19)),
        ];
        // The crystals climb by 34 at a time on alternate sides, and each leans away from the
        // pillar: a roll of 55 tips it to the left, where x is -5.
        return Crag(dice, 7, 0.16f, outline).Faceted().Paint(palette.Rock.Darker(0.25f))
            + Shape.Many(
                6,
                i =>
                    Stones
                        .Crystals(palette, dice)
                        .Glowing(0.3f)
                        .Scaled(dice.Range(1.5f, 2.4f))
                        .Turned(roll: i % 2 == 0 ? 55 : -55)
                        .At(i % 2 == 0 ? -5 : 5, i * 34 + dice.Around(14), -3)
            );
    }

    /// <summary>A piece of a cave's far wall, with glints.</summary>
    public static Shape Wall(Palette palette, Dice dice) =>
        Stones.Boulder(
            palette with
            {
                Rock = Rgba.Mix(palette.Hill, palette.Water, dice.Range(0.15f, 0.55f)),
            },
            dice,
            new(62, 66, 26),
            9
        )
        + Shape.Many(
            9,
            _ =>
                Star(dice.Range(0.8f, 1.8f), 0.5f, 4, 0.3f)
                    .Paint(dice.Pick<Rgba>(palette.Gems))
                    .Glowing(0.8f)
                    .At(dice.Around(50), dice.Around(50), -32)
        );

    /// <summary>
    /// The spires widen from a tip near 28 to 34 at the skirt, more than their spacing of 15, so
    /// they share one foot. Mist sets in at y -8 and is complete at -78.
    /// </summary>
    public static Shape Spires(Palette palette, Dice dice) =>
        Shape
            .Many(
                3,
                i =>
                    Crag(dice, 6, 0.22f, (34, -Skirt), (15, -50), (10, -18), (6, 4), (3, 17), (0, 28))
                        .At((i - 1) * 15, dice.Around(13), dice.Around(5))
            )
            .PaintFaces((_, point, _) => Rgba.Mix(palette.Rock, palette.Mist, (-point.Y - 8) / 70));

    /// <summary>A rough, flattened round form through rings, from the bottom up.</summary>
    static Shape Crag(Dice dice, int sides, float roughness, params (float Radius, float Y)[] rings)
    {
        // One value for each side, used on all rings, makes ribs that run from bottom to top; the
        // bumps below differ from point to point.
        var ribs = Enumerable.Range(0, sides).Select(_ => dice.Around(0.14f)).ToArray();
        // Drawn into an array before the grid is made, so a point that is asked for twice gives
        // the same answer.
        var bumps = Enumerable
            .Range(0, sides * rings.Length)
            .Select(_ => new Vector2(dice.Around(roughness), dice.Around(roughness)))
            .ToArray();
        // Grid asks for column 0 up to and including sides. The modulo makes the last column
        // repeat the first, which closes the form without a seam.
        return Grid(
            sides,
            rings.Length - 1,
            (column, row) =>
            {
                var (bump, (radius, y)) = (bumps[row * sides + column % sides], rings[row]);
                // The bump moves a point around the ring by a share of one side: with 10 sides a
                // bump of 0.05 is 1.8 degrees.
                var outwards = Direction(360f * (column % sides + bump.Y) / sides);
                var reach = outwards * radius * (1 + bump.X + ribs[column % sides]);
                // The shift in height is scaled by the radius, so a ring of radius 0 stays a
                // single point and the tip is closed. The normal is level and takes no account of
                // the flattening or the slope.
                return (new(reach.X, y + bump.Y * radius * 0.4f, reach.Y * 0.6f), new(outwards.X, 0, outwards.Y));
            }
        );
    }

    /// <summary>
    /// Three spikes of radius 3, 2.3 and 1.6 start 2.3 apart and are 5 high each, so they overlap
    /// and the tree is 9.6 high before its scale.
    /// </summary>
    static Shape FarPine(Palette palette, Dice dice) =>
        Shape
            .Many(
                3,
                i =>
                    Plants
                        .Spike(3 - i * 0.7f, 5, 6)
                        .Paint(palette.Needles, palette.IsSnowy ? Palette.Snow : Palette.Shade(palette.Needles))
                        .At(0, i * 2.3f)
            )
            .Scaled(dice.Range(0.8f, 1.4f));
}
