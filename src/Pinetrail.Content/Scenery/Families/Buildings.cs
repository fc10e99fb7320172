/*
 * Makes each building as one Shape, by joining simple solids with + and painting, turning and
 * moving them. The public methods share one signature, even where the palette goes unused, so any
 * of them can be passed as a function of palette and dice. Faces, doors and other fronts look
 * towards -z, and y 0 is the ground, which many parts reach a little below. The order of the steps
 * matters: a turn before a move spins a part on its own pivot, and a turn after it swings the part
 * around the origin.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Things that somebody made.</summary>
static class Buildings
{
    /// <summary>
    /// The posts stand at x -2.5, 0 and 2.5. Each is 3 high with its middle at 1.3, so it goes 0.2
    /// into the ground even before it leans.
    /// </summary>
    public static Shape Fence(Palette palette, Dice dice) =>
        (
            Shape.Many(
                3,
                i =>
                    (Block(0.7f, 3, 0.4f, 0) + Plants.Spike(0.42f, 0.5f, 4).At(0, 1.5f))
                        .Turned(roll: dice.Around(5))
                        .At((i - 1) * 2.5f, 1.3f)
            ) + Shape.Many(2, i => Block(6.8f, 0.5f, 0.25f, 0).Turned(roll: dice.Around(3)).At(0, 1 + i * 1.1f, 0.3f))
        ).Paint(palette.Bark.Lighter(0.2f), 0xF2D8A8);

    /// <summary>
    /// The pale inner cone runs from -0.05 to 5.55 inside a bark of 0 to 5.5, so cut wood shows at
    /// both ends. Lowering by 2.7 centres the trunk before it is rolled flat and then yawed. The
    /// moss is joined after those turns and stays upright.
    /// </summary>
    public static Shape Log(Palette palette, Dice dice) =>
        (Cone(1.1f, 1, 5.5f, 9).Paint(palette.Bark) + Cone(0.85f, 0.75f, 5.6f, 9).Paint(0xE8C48A).At(0, -0.05f))
            .At(0, -2.7f)
            .Turned(roll: 90)
            .Turned(yaw: dice.Pick(-22, 22))
            .At(0, 0.9f) + Dome(new(1.7f, 0.5f, 0.9f), sides: 7).Shaded(palette.Leaf).At(dice.Around(0.6f), 1.65f);

    /// <summary>A hollow trunk that stands like a pipe.</summary>
    public static Shape Pipe(Palette palette, Dice _) =>
        Lathe(12, (2.4f, 0), (2.2f, 5), (1.7f, 5), (1.7f, 1), (0, 1))
            .PaintFaces(
                (middle, _, normal) =>
                    normal.Y > 0.9f ? 0xE8C48A : palette.Bark.Darker(0.12f + 0.12f * MathF.Sin(middle.X * 4))
            );

    /// <summary>
    /// The squash to 0.3 brings the pipe's rim from 5 down to 1.5, the height at which the leafy
    /// ring lies; the ring's radius is that of the rim.
    /// </summary>
    public static Shape PipeHead(Palette palette, Dice dice) =>
        Pipe(palette, dice).Scaled(1, 0.3f, 1) + Ring(2.2f, 0.5f, 12).Shaded(palette.Leaf).At(0, 1.5f);

    public static Shape Lantern(Palette _, Dice dice)
    {
        // All parts hang from this height: the arm's underside is at height - 0.6, just where the
        // shade ends, and the lamp's top reaches up into the shade.
        var height = dice.Range(5.5f, 7);
        return (
                Block(0.5f, height, 0.5f, 0).At(0, height / 2)
                + Block(2.4f, 0.4f, 0.4f, 0).At(0.7f, height - 0.4f)
                + Cone(0.75f, 0.1f, 0.6f, 6).At(1.5f, height - 1.2f)
            ).Shaded(0x8A5E44)
            + Ball(0.58f, 0.72f, 0.58f, 7).Paint(0xFFA53A, 0xFFF4B0).Glowing().At(1.5f, height - 1.7f);
    }

    /// <summary>
    /// The vine starts at 4, the least height that the column can have, so there is stone behind it
    /// on the shortest pillar too.
    /// </summary>
    public static Shape Pillar(Palette palette, Dice dice) =>
        Column(palette, dice.Range(4, 12)) + Plants.Vine(palette, dice).At(0.3f, 4, -1.15f);

    /// <summary>Columns that still carry a piece of their beam, and a broken one.</summary>
    public static Shape Colonnade(Palette palette, Dice dice)
    {
        // One height for the three columns at x -9, -3 and 3 keeps the beam level. The beam spans
        // -11 to 5, so the broken column at 9 stands free of it.
        var height = dice.Range(11, 16);
        return Shape.Many(3, i => Column(palette, height).At((i - 1.5f) * 6, 0))
            + Block(16, 1.8f, 3, 0).Shaded(palette.Rock).At(-3, height + 1.2f)
            + Plants.Bush(palette, dice).At(dice.Range(-7, 1), height + 1.8f, -0.6f)
            + Shape.Many(3, _ => Plants.Vine(palette, dice).Scaled(1.7f).At(dice.Range(-10, 4), height + 1.5f, -1.7f))
            + Column(palette, height * 0.45f).Turned(roll: -7).At(9, -0.4f);
    }

    /// <summary>
    /// The lean comes last and tips the face, eyes and moss as one. The brow's front is at z -1.6,
    /// 0.3 ahead of the face.
    /// </summary>
    public static Shape Statue(Palette palette, Dice dice) =>
        (
            (Block(4, 5.4f, 2.6f, 0.7f).At(0, 2.5f) + Block(4.3f, 0.7f, 1, 0).At(0, 4, -1.1f)).Paint(
                Palette.Shade(palette.Rock),
                palette.Rock
            )
            + Cone(0.75f, 0.3f, 2, 4).Faceted().Paint(palette.Rock).At(0, 1.9f, -1.4f)
            + Block(0.9f, 0.4f, 0.2f, 0).Paint(0x5CFFE0).Glowing().At(1.1f, 3.2f, -1.3f).Paired()
            + Block(1.9f, 0.3f, 0.2f, 0).Paint(Palette.Shade(palette.Rock).Darker(0.4f)).At(0, 1.3f, -1.3f)
            + Dome(new(2, 0.8f, 1.4f), sides: 8).Shaded(palette.Leaf).At(-0.2f, 5)
        ).Turned(roll: dice.Around(9));

    /// <summary>
    /// The blue band is the straight wall between the rings at 1.1 and 1.7, whose faces have their
    /// middle at 1.4. The bounds must move with those rings. The last ring lies below the rim,
    /// which hollows the mouth.
    /// </summary>
    public static Shape Urn(Palette _, Dice dice) =>
        Lathe(9, (0.6f, 0), (1.25f, 1.1f), (1.25f, 1.7f), (0.55f, 2.6f), (0.85f, 3.1f), (0, 2.9f))
            .PaintFaces((middle, _, _) => middle.Y is > 1.1f and < 1.7f ? 0x3FB8B0 : 0xD98E58)
            .Turned(roll: dice.Around(14));

    /// <summary>A stepped temple of the far distance.</summary>
    public static Shape Temple(Palette palette, Dice dice)
    {
        const float Step = 8;
        var steps = (int)dice.Range(4, 7);
        // Counts down to 16 at the top: with 4 steps the storeys are 60, 49, 38, 27 and 16 wide.
        // There is one storey more than steps, and the top one gets the dark door where the others
        // get a stair.
        float Width(int step) => 16 + (steps - step) * 11;
        Shape Storey(int i) =>
            Block(Width(i), Step, Width(i) / 2, 0)
                .Paint(palette.Rock, Palette.Shade(palette.Rock))
                .At(0, (i + 0.5f) * Step)
            + Block(Width(i) + 2, 1.4f, Width(i) / 2 + 2, 0).Paint(palette.Rock.Lighter(0.25f)).At(0, (i + 1) * Step)
            + Block(7, Step * 0.8f, 1, 0)
                .Paint(i == steps ? 0x1E5A5E : palette.Rock.Lighter(0.3f))
                .At(0, (i + 0.4f) * Step, -Width(i) / 4 - 1);
        return Shape.Many(steps + 1, Storey).Turned(yaw: dice.Around(20)) + Heights.Mound(palette, 62, 7, 12).At(0, 3);
    }

    /// <summary>
    /// The scarf at 2.55 covers the join, where the lower ball ends at 2.7 and the upper begins at
    /// 2.25. The nose is a spike that points up until the pitch lays it towards the front.
    /// </summary>
    public static Shape Snowman(Palette _, Dice dice) =>
        Shape.Join(
            (Ball(1.5f, 10).At(0, 1.2f) + Ball(1.05f, 10).At(0, 3.3f)).Paint(0xCFE2FA, Palette.Snow),
            Ring(0.85f, 0.26f, 9).Paint(dice.Pick<Rgba>(0xE8483C, 0x4F8BE8, 0xF2B42E)).At(0, 2.55f),
            Plants.Spike(0.2f, 0.9f, 5).Turned(pitch: -90, yaw: 25).Paint(0xFF8A2A).At(0, 3.3f, -0.9f),
            Ball(0.14f, 5).Paint(Faces.Ink).At(0.38f, 3.65f, -0.9f).Paired(),
            Cone(0.7f, 0.5f, 0.9f, 8).Turned(roll: 10).Shaded(0x55608A).At(0, 4.1f),
            Limb(new(1.2f, 1.9f, 0), new(2.6f, 2.9f, 0), 0.11f, 0.07f, 4).Paint(0x6A4630).Paired()
        );

    /// <summary>
    /// The cloth tapers from a half height of 1 at the pole to about 0.04 at column 5; dividing by
    /// 5.2 rather than 5 keeps the tip from closing to a point. Both edges share the same sine, so
    /// they ripple together.
    /// </summary>
    public static Shape Flag(Palette _, Dice dice) =>
        Lathe(5, (0.18f, 0), (0.13f, 8.5f)).Paint(0xF6E6C8)
        + Ball(0.35f, 6).Paint(0xFFD23E).At(0, 8.6f)
        + Grid(
                5,
                1,
                (column, row) =>
                    (
                        new(
                            column * 0.75f,
                            7.2f + (row * 2 - 1) * (1 - column / 5.2f) + MathF.Sin(column * 1.4f) * 0.18f,
                            0
                        ),
                        new Vector3(MathF.Sin(column * 1.4f) / 2, 0.3f, -1).Normalized()
                    )
            )
            .Paint(dice.Pick<Rgba>(0xFF6E7A, 0x56B4FF, 0xFFC83E));

    /// <summary>
    /// One sail is modelled upright from the hub at the origin, then fanned, turned and only then
    /// moved to the tower, so the four turn about the hub.
    /// </summary>
    public static Shape Windmill(Palette palette, Dice dice) =>
        Lathe(8, (3.4f, -1), (2.3f, 11)).Shaded(0xFFF2DC)
        + Cone(3.1f, 0, 3.8f, 8).Shaded(dice.Pick<Rgba>(0xE8605A, 0x5A8EE8)).At(0, 11)
        + Block(1.4f, 3, 0.6f, 0).Paint(palette.Bark).At(0, 1.3f, -3.1f)
        + (
            Block(0.35f, 8, 0.3f, 0).Paint(palette.Bark).At(0, 4)
            + Block(1.9f, 5.6f, 0.1f, 0).Paint(0xFFFFFF).At(1.1f, 5.1f)
        )
            .Fanned(4)
            .Turned(roll: dice.Around(45))
            .At(0, 10.5f, -3.6f);

    public static Shape Balloon(Palette palette, Dice dice)
    {
        var color = dice.Pick<Rgba>(0xFF6E7A, 0x56B4FF, 0xFFB43E);
        // The sine changes sign every 30 degrees, the width of one of the 12 sides, so the sides
        // alternate in colour. Another number of sides would need another factor than 6.
        return Lathe(12, (1.2f, 3), (4.2f, 7), (5.4f, 10.5f), (4.6f, 13.6f), (2.5f, 15.5f), (0, 16))
                .PaintFaces((middle, _, _) => MathF.Sin(MathF.Atan2(middle.X, middle.Z) * 6) > 0 ? color : 0xFFF8EC)
            + (Cone(1, 1.3f, 1.4f, 6) + Block(0.12f, 2, 0.12f, 0).At(1.1f, 2.3f).Paired()).Paint(palette.Bark);
    }

    /// <summary>Two floating islands and the rope bridge between them.</summary>
    public static Shape Bridge(Palette palette, Dice dice)
    {
        // For t from -1 to 1 this goes from x -16 to 16, level with the lawns at the ends and 3.5
        // below them at t = 0. Plank i takes t = i / 7 - 1, so the 15 planks run from end to end,
        // and the rope uses the same curve.
        static Vector3 Along(float t) => new(t * 16, (t * t - 1) * 3.5f, -3);
        return Heights.Island(palette, dice, 11).At(-25, 0)
            + Heights.Island(palette, dice, 11).At(25, 0)
            + Trees.Leafy(palette, dice, 7).At(-26, 0)
            + Flag(palette, dice).Scaled(1.4f).At(24, 0)
            + (
                Shape.Many(15, i => Block(1.8f, 0.6f, 4, 0).At(Along(i / 7f - 1)))
                + Tube(0.2f, 0.2f, [Along(-1), Along(0), Along(1)], 4).At(0, 3, -2)
                + Block(0.6f, 4.5f, 0.6f, 0).At(16, 1.5f, -5).Paired()
            ).Paint(0xC99662);
    }

    /// <summary>
    /// The shaft starts at 0.5, inside the base block that reaches up to 0.9, so its open lower end
    /// stays hidden.
    /// </summary>
    static Shape Column(Palette palette, float height) =>
        (
            Lathe(10, (1.15f, 0.5f), (0.95f, height)).Faceted()
            + Block(2.9f, 2, 2.6f, 0).At(0, -0.1f)
            + Block(2.7f, 0.7f, 2.5f, 0).At(0, height)
        ).Paint(Rgba.Mix(palette.Rock, palette.Leaf, 0.35f), palette.Rock.Lighter(0.25f));
}
