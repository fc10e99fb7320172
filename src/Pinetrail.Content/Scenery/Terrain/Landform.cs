namespace Pinetrail.Content;

/// <summary>The lie of a level's land, as the scenery sees it: slopes count as solid, and the edge cells go on beyond the map.</summary>
/// <param name="map">The level.</param>
/// <param name="isFilled">Cells that are taken for ground although they are not.</param>
sealed class Landform(LevelMap map, Func<Cell, bool>? isFilled = null)
{
    readonly Lazy<HashSet<Cell>> burrows = new(() => Burrows.Of(map));

    public int Width => map.Columns;
    public int Height => map.Rows;

    public Tile this[int x, int y] =>
        isFilled?.Invoke(new(x, y)) == true
            ? Tile.Solid
            : map[Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1)];

    public bool IsSolid(int x, int y) => this[x, y] is Tile.Solid or Tile.Rise or Tile.Fall;

    /// <summary>Whether a point lies in the ground; here a slope counts only up to its diagonal.</summary>
    public bool Covers(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x / Cell.Size), (int)MathF.Floor(y / Cell.Size));
        var (across, up) = (x / Cell.Size - column, y / Cell.Size - row);
        return this[column, row] switch
        {
            Tile.Rise => up < across,
            Tile.Fall => up < 1 - across,
            var tile => tile == Tile.Solid,
        };
    }

    /// <summary>Whether a cell is solid, with room above it.</summary>
    public bool IsSurface(int x, int y) => IsSolid(x, y) && !IsSolid(x, y + 1);

    /// <summary>Whether a cell lies in a burrow or a hall, and not in the open or under a rock that merely floats.</summary>
    public bool IsRoofed(int x, int y) => burrows.Value.Contains(new(Math.Clamp(x, 0, Width - 1), Math.Max(y, 0)));

    public bool IsFlatSurface(int x, int y) => IsSurface(x, y) && this[x, y] == Tile.Solid;

    /// <summary>The usual height of the lowest floor within some distance of a place along the level.</summary>
    public float FloorNear(float x, float distance)
    {
        var middle = Math.Clamp((int)(x / Cell.Size), 0, Width - 1);
        var (first, last) = (
            Math.Max(0, middle - (int)(distance / Cell.Size)),
            Math.Min(Width - 1, middle + (int)(distance / Cell.Size))
        );
        var floors = Enumerable
            .Range(first, last - first + 1)
            .Select(LowestFloor)
            .Where(floor => floor > 0)
            .Order()
            .ToList();
        return floors.Count > 0 ? floors[floors.Count / 3] * Cell.Size : 0;
    }

    int LowestFloor(int x)
    {
        for (var y = 0; y < Height; y++)
            if (IsSurface(x, y))
                return y + 1;
        return 0;
    }
}
