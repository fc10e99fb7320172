/*
 * Holds the shapes that Boxes puts on its nodes. Most are built from a few helpers: Framed for
 * wooden boxes, Bricks for stone, and Slat, Rivets, Bomb and Digit for details. Plain figures have
 * fixed colours, while themed ones take theirs from a TerrainStyle. Depth matters throughout:
 * decoration is placed relative to Front, and small offsets decide what covers what.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The looks of boxes, each about its middle. Wood gives way to a landing, stone doesn't; red blows up and gold gives.</summary>
static class BoxModels
{
    /// <summary>
    /// One map cell, 5 units. Boxes uses it for the collider too, so look and body stay the same
    /// size.
    /// </summary>
    public const float Side = Cell.Size;

    /// <summary>
    /// The z of the face that carries the decoration, -2.5. A smaller z is further out from the
    /// box, so Front + 0.1 is sunk in and Front - 0.05 stands proud.
    /// </summary>
    const float Front = -Side / 2;

    /// <summary>
    /// The two slats cross at the same depth but for 0.03, which keeps their faces from lying in
    /// one plane and flickering.
    /// </summary>
    public static Figure Crate { get; } =
        new(() =>
            Framed(0xE5AC5E, 0xA8652E)
            + (Slat(5.2f, 0.7f).Turned(roll: 45) + Slat(5.2f, 0.7f).Turned(roll: -45).At(0, 0, 0.03f))
                .Shaded(0xC48140)
                .At(0, 0, Front + 0.22f)
        );

    public static Figure Prize { get; } =
        new(() =>
            Framed(0x4FB8F0, 0xFFC928)
            + Star(1.6f, 0.9f).Paint(0xFFD84A, 0xFFFBD0).Glowing(0.5f).At(0, -0.1f, Front + 0.1f)
        );

    public static Figure Explosive { get; } =
        new(() =>
            Framed(Fittings.Danger, 0x4A3038)
            + Cone(0.2f, 0.14f, 0.9f, 5).Paint(0xF3E2B8).Turned(roll: -25).At(0, Side / 2 - 0.1f, -1)
        );

    /// <summary>What covers the countdown.</summary>
    public static Figure Label { get; } =
        new(() => (Disc(1.7f, 0xFFF3C8, 0xFFD98A, sides: 12) + Bomb().Scaled(0.9f)).At(0, 0, Front + 0.05f));

    /// <summary>
    /// The strokes draw 1, 2 and 3 in that order. The last entry is a speck at the box's middle,
    /// hidden inside it, and serves as the blank that Dial starts with. Keep it last, since Dial
    /// picks it by [^1].
    /// </summary>
    public static Figure[] Countdown { get; } =
    [
        Digit([new(-0.5f, 0.7f), new(0.1f, 1.2f), new(0.1f, 0.6f), new(0.1f, -1.2f)]),
        Digit([new(-0.7f, 0.7f), new(0, 1.2f), new(0.7f, 0.6f), new(-0.6f, -1), new(-0.3f, -1.15f), new(0.8f, -1.15f)]),
        Digit([new(-0.6f, 1.05f), new(0.6f, 0.8f), new(-0.1f, 0.08f), new(0.7f, -0.7f), new(-0.7f, -1.05f)]),
        new(() => Slat(0.1f, 0.1f)),
    ];

    /// <summary>Four loose bricks.</summary>
    public static ThemedFigure Stone { get; } = new(Bricks);

    public static ThemedFigure BombStone { get; } =
        new(style =>
            Block(Side, Side, Side, 0.45f).Shaded(style.Rock().Darker(0.3f))
            + (Disc(1.9f, 0xFFB03A, Fittings.Danger, sides: 12) + Bomb()).At(0, 0, Front - 0.05f)
        );

    /// <summary>A head-only stone that has given what it had.</summary>
    public static ThemedFigure Spent { get; } =
        new(style =>
            Block(Side - 0.2f, Side - 0.2f, Side - 0.2f, 0.45f).Shaded(style.Rock().Darker(0.2f))
            + Disc(1.2f, style.Rock().Darker(0.55f), style.Rock().Darker(0.4f), sides: 10).At(0, 0, Front + 0.06f)
        );

    /// <summary>
    /// A shell 5 wide around Spent's block of 4.8, so it hides the stone by a margin of 0.1 on each
    /// side. CoinStone lays one over the other. The seven points draw an arrow that points up.
    /// </summary>
    public static Figure Gilding { get; } =
        new(() =>
            Block(Side, Side, Side, 0.4f).Paint(0xF09A14, 0xFFE05A).Shiny().Glowing(0.2f)
            + Cushion(
                    0.7f,
                    new(0, 1.6f),
                    new(-1.4f, 0.1f),
                    new(-0.55f, 0.1f),
                    new(-0.55f, -1.5f),
                    new(0.55f, -1.5f),
                    new(0.55f, 0.1f),
                    new(1.4f, 0.1f)
                )
                .Paint(0xFFFFFF)
                .Glowing(0.6f)
                .At(0, 0, Front)
            + Rivets(0xB86A10)
        );

    public static Figure Iron { get; } =
        new(() =>
            Block(Side, Side, Side, 0.3f).Shaded(0x78819A).Shiny()
            + Slat(2.8f, 2.8f).Shaded(0x9AA4BC).Shiny().At(0, 0, Front + 0.1f)
            + Rivets(Fittings.Steel)
        );

    /// <summary>A box of a folding row, with its hinge.</summary>
    public static ThemedFigure Hinged { get; } =
        new(style =>
            Block(Side, Side, Side, 0.4f).Shaded(Rgba.Mix(style.Rock(), 0x2FA8A0, 0.6f))
            + Block(Side, 0.7f, Side + 0.1f, 0).Shaded(style.Turf).At(0, Side / 2 - 0.33f)
            + Star(1.5f, 0.7f, points: 8, waist: 0.72f).Shaded(Fittings.Brass).Shiny().At(0, -0.3f, Front)
        );

    /// <summary>
    /// Its lowest point is 2.2 below the middle, which matches the height at which Boxes.Bag places
    /// it.
    /// </summary>
    public static Figure Sack { get; } =
        new(() =>
            Lathe(12, (0, -2.2f), (1.7f, -2.1f), (2.3f, -1), (2, 0.4f), (0.7f, 1.5f), (1.3f, 2.4f), (0, 2.2f))
                .Shaded(0xE0BC82)
            + Ring(0.8f, 0.24f, 8).Paint(Fittings.Danger).At(0, 1.5f)
            + Star(1.1f, 0.6f).Shaded(Fittings.Brass).Glowing(0.3f).At(0, -0.7f, -2.25f)
        );

    static Shape Slat(float x, float y) => Block(x, y, 0.4f, 0);

    /// <summary>
    /// One rivet near the upper right corner, repeated by quarter turns to reach all four.
    /// </summary>
    static Shape Rivets(Rgba color) => Ball(0.3f, 4).Paint(color).Shiny().At(1.85f, 1.85f, Front).Fanned(4);

    /// <summary>Boards inside a beam along each edge.</summary>
    static Shape Framed(Rgba boards, Rgba beams)
    {
        // Comes to 2.095, which puts a beam's outer face at 2.095 + 0.375 = 2.47, just inside the
        // box's 2.5.
        const float Beam = 0.75f,
            Out = (Side - Beam) / 2 - 0.03f;
        var face = Block(Side - 0.06f, Beam, Beam, 0).At(0, Out, Out).Fanned(4);
        // Four beams around one face, the same four turned to the opposite face, and four along
        // the depth make the twelve edges. Those along the depth are shorter by two beams so that
        // they fit between the faces.
        var frame = face + face.Turned(yaw: 180) + Block(Beam, Beam, Side - 2 * Beam, 0).At(Out, Out).Fanned(4);
        // Three boards of 1.42 at steps of 1.5 leave gaps of 0.08. Being 4.5 deep, they end at
        // 2.25 and lie back behind the beams.
        return frame.Shaded(beams).Glowing(0.1f)
            + Shape
                .Many(3, i => Block(Side - 0.5f, 1.42f, Side - 0.5f, 0).Shaded(boards).At(0, 1.5f * (i - 1)))
                .Glowing(0.15f);
    }

    /// <summary>
    /// Seven bricks in three courses over a darker core. The widths in a course add up to 5, as in
    /// 3 + 2 on top and 1.3 + 2.4 + 1.3 in the middle, and each brick gives up 0.2 for the joint.
    /// The core is 0.3 less deep than the bricks, so it shows as mortar.
    /// </summary>
    static Shape Bricks(TerrainStyle style)
    {
        Shape Brick(float width, float x, float y, float shade) =>
            Block(width - 0.2f, Side / 3 - 0.2f, Side - 0.1f, 0)
                .Shaded(style.Rock().Lighter(shade))
                .At(x, y * Side / 3);
        return Block(Side - 0.3f, Side - 0.3f, Side - 0.4f, 0).Paint(style.Rock().Darker(0.55f))
            + Brick(3, -1, 1, 0.2f)
            + Brick(2, 1.5f, 1, 0.05f)
            + Brick(1.3f, -1.85f, 0, 0)
            + Brick(2.4f, 0, 0, 0.28f)
            + Brick(1.3f, 1.85f, 0, 0.1f)
            + Brick(2, -1.5f, -1, 0.14f)
            + Brick(3, 1, -1, 0);
    }

    static Shape Bomb() =>
        Ball(1.15f, 1.15f, 0.5f, 8).Paint(0x201A28, 0x565068).Shiny().At(0, -0.2f)
        + Slat(0.5f, 0.6f).Paint(0x201A28).Turned(roll: -30).At(0.55f, 0.85f)
        + Star(0.55f, 0.3f, points: 4).Paint(0xFFFBD0).Glowing().At(0.95f, 1.35f, -0.2f);

    /// <summary>
    /// Sits at z -2.3, ahead of a framed box's boards at -2.25 but behind Label at -2.45, so the
    /// digit comes into view when the label is hidden.
    /// </summary>
    static Figure Digit(Vector2[] stroke) =>
        new(() =>
            Tube(0.3f, 0.3f, Array.ConvertAll(stroke, point => new Vector3(point, 0)), 5)
                .Scaled(1, 1, 0.3f)
                .Paint(0xFFFFFF)
                .Glowing()
                .At(0, 0, Front + 0.2f)
        );
}
