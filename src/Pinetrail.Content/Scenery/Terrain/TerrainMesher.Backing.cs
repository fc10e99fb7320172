using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

// A wall behind whatever has a roof, so that a burrow looks dug and a hollow hill doesn't hang in the air.
sealed partial class TerrainMesher
{
    /// <summary>The widest hole in a roof that the wall goes on under.</summary>
    const int WidestSkylight = 3;

    /// <summary>Whether a cell that is not solid has a wall behind it.</summary>
    public bool IsBacked(int x, int y) =>
        style.BacksOverhangs
        && land[x, y] != Tile.Solid
        && (land.IsRoofed(x, y) || IsUnderSkylight(x, y) || IsUnderSkylight(x, y - 1));

    Shape Backing(int x, int y) =>
        IsBacked(x, y) ? EarthWall(x, y) + (style.IsMasonry ? HallWall(x, y) : Shape.Empty) : Shape.Empty;

    Shape EarthWall(int x, int y) =>
        Grid(Columns, Rows, (i, j) => (BackingPoint(x * Columns + i, y * Rows + j), -Vector3.UnitZ))
            .PaintFaces(
                (middle, _, _) => Rgba.Mix(StratumOf((int)(middle.Y / Cell.Size * Rows)), style.Deep, 0.6f).Darker(0.3f)
            );

    /// <summary>Points on the ground's outline are tucked into it, so that no sky shows through the joint.</summary>
    Vector3 BackingPoint(int i, int j)
    {
        var dice = DiceAt(i, j, 5);
        var point = new Vector2(i * Cell.Size / Columns, j * Cell.Size / Rows);
        var tuck = Vector2.Clamp(SolidAround(point).Inwards, -Vector2.One, Vector2.One) * 1.4f;
        return new(point + tuck + new Vector2(dice.Around(0.5f), dice.Around(0.3f)), Back - dice.Range(0.3f, 0.9f));
    }

    bool IsUnderSkylight(int x, int y)
    {
        int Edge(int way)
        {
            var column = x;
            while (Math.Abs(column - x) <= WidestSkylight && !land.IsSolid(column, y) && !land.IsRoofed(column, y))
                column += way;
            return column;
        }

        var (left, right) = (Edge(-1), Edge(1));
        return right > left && right - left <= WidestSkylight + 1 && !(land.IsSolid(left, y) && land.IsSolid(right, y));
    }
}
