/*
 * Builds the body of a ground cell: a front face, flanks towards open neighbours and, in masonry
 * styles, raised blocks. Rock asks Lattice and Flank for points by indices that count across the
 * whole map, and their nudges come from dice keyed by those indices, so adjoining cells work out
 * the same points without sharing state. Shapes are cut before they are painted, so that colours
 * follow the final positions, and darken with the distance from open air that DepthAt finds.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

// The body of the ground is a lattice of nudged points that neighbouring cells share, so it has no seams.
sealed partial class TerrainMesher
{
    const int Columns = 2;
    const int Rows = 3;
    const int DarkestDepth = 4;
    const float FringeReach = 3;

    Shape Rock(int x, int y, Func<Vector3, Vector3>? cut = null)
    {
        var (left, low) = (x * Columns, y * Rows);
        // Depths belong to the cell's four corners, so neighbours blend the same two values along
        // their common edge. A depth of 2 mixes in 0.4 of the deep colour, the full 4 mixes in
        // 0.8.
        var depths = new Vector4(DepthAt(x, y), DepthAt(x + 1, y), DepthAt(x, y + 1), DepthAt(x + 1, y + 1));
        Rgba Colour(Rgba own, Vector3 point)
        {
            var (u, v) = (point.X / Cell.Size - x, point.Y / Cell.Size - y);
            var depth = Maths.Lerp(Maths.Lerp(depths.X, depths.Y, u), Maths.Lerp(depths.Z, depths.W, u), v);
            var underTurf = land.IsFlatSurface(x, y) ? Maths.Fraction(0.4f, 0.8f, v) * 0.55f : 0;
            return Rgba.Mix(own, style.Deep, depth / DarkestDepth * 0.8f + underTurf);
        }

        Shape Cut(Shape shape) => cut == null ? shape : shape.Warped(cut);

        var parts = new List<Shape>();
        for (var row = low; row < low + Rows; row++)
        {
            var layer = Grid(Columns, 1, (i, j) => (Lattice(left + i, row + j), -Vector3.UnitZ));
            if (!land.IsSolid(x - 1, y))
                layer += Flank((left, row), (left, row + 1), -Vector3.UnitX);
            if (!land.IsSolid(x + 1, y))
                layer += Flank((left + Columns, row), (left + Columns, row + 1), Vector3.UnitX);
            for (var i = left; row == low && i < left + Columns && !land.IsSolid(x, y - 1); i++)
                layer += Flank((i, row), (i + 1, row), -Vector3.UnitY);
            // In masonry the face behind the blocks takes the deep colour and shows as dark joints
            // between them; flank faces whose middle lies further back keep the stratum's colour.
            var stratum = StratumOf(row);
            parts.Add(
                Cut(layer)
                    .PaintFaces(
                        (middle, point, _) =>
                            Colour(style.IsMasonry && middle.Z < Front + 1 ? style.Deep : stratum, point)
                    )
            );
        }
        if (style.IsMasonry)
            parts.AddRange(
                Blocks(x, y).Select(block => Cut(block.Shape).PaintFaces((_, point, _) => Colour(block.Color, point)))
            );
        return Shape.Join(parts);
    }

    Rgba StratumOf(int row) => style.Strata[(int)Maths.Wrap(row, style.Strata.Length)];

    /// <summary>The side of the ground along one edge of the lattice, from the face to the back.</summary>
    Shape Flank((int I, int J) from, (int I, int J) to, Vector3 outwards)
    {
        const int Steps = 3;
        return Grid(
            1,
            Steps,
            (end, step) =>
            {
                var (i, j) = end == 0 ? from : to;
                var (point, dice) = (Lattice(i, j), DiceAt(i, j, 10 + step));
                // The first step stays on the lattice point, where the flank must meet the face;
                // later ones may stray, as both flanks at a corner roll the same dice.
                var nudge = step == 0 ? default : new Vector3(dice.Around(0.25f), dice.Range(-0.3f, 0), 0);
                return (point with { Z = Maths.Lerp(point.Z, Back - 0.3f, (float)step / Steps) } + nudge, outwards);
            }
        );
    }

    Vector3 Lattice(int i, int j)
    {
        var dice = DiceAt(i, j, 3);
        var point = new Vector3(i * Cell.Size / Columns, j * Cell.Size / Rows, Front);
        var (solidCorners, inwards) = SolidAround(new(point.X, point.Y));
        // Outline points move into the ground and 0.7 back, which rounds the edge. A lone solid
        // corner moves 0.5 along both axes; on a level top the two inward sides add up to (0, -2),
        // which gives 0.16 to 0.32 downwards.
        if (solidCorners < 4)
            return point + new Vector3(inwards * (solidCorners == 1 ? 0.5f : dice.Range(0.08f, 0.16f)), 0.7f);
        if (style.IsMasonry)
            return point with { Z = Front + 0.7f };
        // Just under the turf the face stays flat, or it would poke through the fringe.
        var isUnderTurf = !land.Covers(point.X, point.Y + FringeReach);
        var swell = MathF.Sin(point.X * 0.21f + j * 0.5f) * 0.45f;
        // Relief only brings points forward, towards smaller Z. TerrainCover.FaceDepths relies on
        // the face staying between Front - Relief - 0.6 and Front + 0.9, so change them together.
        return point
            + new Vector3(dice.Around(0.7f), swell + dice.Around(0.3f), isUnderTurf ? 0 : -dice.Range(0, style.Relief));
    }

    /// <summary>How many of a point's four corners lie in solid cells, and which way those are.</summary>
    (int Corners, Vector2 Inwards) SolidAround(Vector2 point)
    {
        var (solidCorners, inwards) = (0, Vector2.Zero);
        foreach (var side in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
            if (
                land.IsSolid(
                    (int)MathF.Floor((point.X + side.X * 0.1f) / Cell.Size),
                    (int)MathF.Floor((point.Y + side.Y * 0.1f) / Cell.Size)
                )
            )
                (solidCorners, inwards) = (solidCorners + 1, inwards + side);
        return (solidCorners, inwards);
    }

    /// <summary>How many cells a cell's lower left corner lies from the open air.</summary>
    float DepthAt(int x, int y)
    {
        float nearest = DarkestDepth * DarkestDepth;
        for (var dy = -DarkestDepth; dy < DarkestDepth; dy++)
        for (var dx = -DarkestDepth; dx < DarkestDepth; dx++)
        {
            // Cells left of or below the corner have their near edge one step closer: dx = -1
            // touches it and counts 0, dx = -3 counts 2. With no open cell nearer, the result
            // stays at DarkestDepth.
            var gap = new Vector2(dx < 0 ? dx + 1 : dx, dy < 0 ? dy + 1 : dy).LengthSquared();
            if (gap < nearest && !land.IsSolid(x + dx, y + dy))
                nearest = gap;
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>Two courses of blocks; those of the upper one straddle the cells' borders.</summary>
    IEnumerable<(Shape Shape, Rgba Color)> Blocks(int x, int y)
    {
        var dice = DiceAt(x, y, 4);
        (Shape, Rgba) Laid(float from, float to, int course)
        {
            var (half, proud) = (new Vector2((to - from) * Cell.Size, Cell.Size / 2) / 2, dice.Range(0.1f, 0.5f));
            var block = Grid(
                3,
                3,
                (i, j) =>
                {
                    // The outer ring of the 4 by 4 points sits at 0.65, just before the face at
                    // 0.7, and the inner four stand out, which bevels the block.
                    var isRim = i % 3 == 0 || j % 3 == 0;
                    var corner =
                        new Vector2(i < 2 ? -1 : 1, j < 2 ? -1 : 1) * (half - new Vector2(isRim ? 0.06f : 0.4f));
                    return (new(corner, isRim ? 0.65f : -proud), -Vector3.UnitZ);
                }
            );
            return (
                block.At((x + (from + to) / 2) * Cell.Size, (y + 0.25f + course * 0.5f) * Cell.Size - 0.1f, Front),
                dice.Pick<Rgba>(style.Strata)
            );
        }

        // If cells 4 and 5 are both full ground, cell 4 lays the upper block from its middle to
        // the middle of 5, and 5 leaves out its left half. Both decisions must use this same test,
        // or blocks overlap or leave a hole.
        bool Straddles(int left) => land[left, y] == Tile.Solid && land[left + 1, y] == Tile.Solid;

        yield return Laid(0, 1, 0);
        yield return Laid(0.5f, Straddles(x) ? 1.5f : 1, 1);
        if (!Straddles(x - 1))
            yield return Laid(0, 0.5f, 1);
    }
}
