/*
 * Lays turf over a cell that can be stood on; other cells get an empty shape. Turf collects the
 * cell's open edges as a row of points, each with a direction away from the ground, then Top makes
 * the flat part and Lip sweeps a rounded profile along the points. Wear and waves are worked out
 * from world positions, so neighbouring cells match where they meet. Slope bends the result
 * afterwards, so everything here is modelled level.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

// The turf is a flat top, and a rounded lip that runs along its open edges and hangs down in a wavy fringe.
sealed partial class TerrainMesher
{
    const int LipSteps = 8;

    static readonly float[] TopRows = [Front, -2.3f, -1.1f, 1.1f, 2.3f, Back];

    Shape Turf(int x, int y)
    {
        if (!land.IsSurface(x, y))
            return Shape.Empty;
        var (left, right, top) = (x * Cell.Size, (x + 1) * Cell.Size, (y + 1) * Cell.Size);
        IEnumerable<(Vector3, Vector3)> Edge(Vector3 from, Vector3 to, Vector3 outwards, int steps) =>
            Enumerable.Range(0, steps + 1).Select(i => (Vector3.Lerp(from, to, (float)i / steps), outwards));

        // The order counts, as Lip joins each point to the next: back to front on the left, along
        // the front, then front to back on the right. Each corner is repeated with a slanting
        // direction, which rounds it. A cell open on both sides has 18 + 9 + 18 = 45 points.
        var rim = new List<(Vector3 Point, Vector3 Outwards)>();
        if (!land.IsSolid(x - 1, y) && land[x, y] != Tile.Rise)
            rim.AddRange([
                .. Edge(new(left, top, Back), new(left, top, Front), -Vector3.UnitX, 2 * LipSteps),
                (new(left, top, Front), new(-0.7f, 0, -0.7f)),
            ]);
        rim.AddRange(Edge(new(left, top, Front), new(right, top, Front), -Vector3.UnitZ, LipSteps));
        if (!land.IsSolid(x + 1, y) && land[x, y] != Tile.Fall)
            rim.AddRange([
                (new(right, top, Front), new(0.7f, 0, -0.7f)),
                .. Edge(new(right, top, Front), new(right, top, Back), Vector3.UnitX, 2 * LipSteps),
            ]);
        return Top(left, top) + Lip(rim, top);
    }

    Shape Top(float left, float top) =>
        Grid(
                2,
                TopRows.Length - 1,
                (column, row) => (new(left + column * Cell.Size / 2, top, TopRows[row]), Vector3.UnitY)
            )
            .Paint(
                (point, _) =>
                {
                    var wear = 0.7f + 0.3f * MathF.Sin(point.X * 0.37f + point.Z);
                    return MathF.Abs(point.Z) < 2
                        ? Rgba.Mix(style.Turf, style.Trail, wear)
                        : Rgba.Mix(style.Turf, Palette.Shade(style.Turf), point.Z / Back * 0.45f);
                }
            );

    Shape Lip(List<(Vector3 Point, Vector3 Outwards)> rim, float top) =>
        Grid(
                rim.Count - 1,
                3,
                (column, row) =>
                {
                    var (point, outwards) = rim[column];
                    // On the front this equals X, and on a side it grows with the depth behind
                    // Front, so the wave runs round a corner without a break.
                    var along = point.X + point.Z - Front;
                    // The first wave makes two lobes a cell and is zero at the cell's borders; the
                    // second varies them. Together they stay between -0.3 and 1.15 times Fringe.
                    var hang =
                        style.Fringe
                        * (0.85f * MathF.Abs(float.SinPi(along * 2 / Cell.Size)) + 0.3f * MathF.Sin(along * 0.83f));
                    var (reach, drop, rise) = row switch
                    {
                        0 => (0f, 0f, 4f),
                        1 => (0.7f, 0.3f, 1f),
                        2 => (0.95f, 0.9f + hang * 0.5f, 0.1f),
                        _ => (0.5f, 1.35f + hang, -0.7f),
                    };
                    // At the ends it keeps close to the collider, so that the edge is where it looks to be.
                    var offset = outwards * new Vector3(0.45f, 0, 1) * reach - Vector3.UnitY * drop;
                    return (point + offset, (outwards + Vector3.UnitY * rise).Normalized());
                }
            )
            .Paint((point, _) => Rgba.Mix(style.Turf, Palette.Shade(style.Turf), (top - point.Y - 0.3f) / 2.4f));
}
