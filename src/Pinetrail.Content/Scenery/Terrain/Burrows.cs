namespace Pinetrail.Content;

/// <summary>Finds the hollows of a map that lie under a roof and are much longer than they are high.</summary>
static class Burrows
{
    /// <summary>A wall behind anything stubbier would look like a pillar in the hero's way.</summary>
    const float LeastLengthPerHeight = 1.5f;

    public static HashSet<Cell> Of(LevelMap map)
    {
        var (left, burrows) = (UnderRoofs(map).ToHashSet(), new HashSet<Cell>());
        while (left.Count > 0)
        {
            var hollow = TakeHollow(left);
            float length = hollow.DistinctBy(cell => cell.Column).Count();
            if (length >= LeastLengthPerHeight * hollow.Count / length || IsShutIn(map, hollow))
                burrows.UnionWith(hollow);
        }
        return burrows;
    }

    static IEnumerable<Cell> UnderRoofs(LevelMap map) =>
        from column in Enumerable.Range(0, map.Columns)
        let roof = Enumerable.Range(0, map.Rows).LastOrDefault(row => map[column, row] == Tile.Solid)
        from row in Enumerable.Range(0, roof)
        where map[column, row] != Tile.Solid
        select new Cell(column, row);

    /// <summary>Whether it has a floor, and ground at one end: a room or a niche.</summary>
    static bool IsShutIn(LevelMap map, List<Cell> hollow)
    {
        bool IsWalled(int side) =>
            hollow
                .GroupBy(cell => cell.Row)
                .All(row => map[row.MaxBy(cell => cell.Column * side).Moved(side, 0)] == Tile.Solid);
        return hollow.TrueForAll(cell => cell.Row > 0) && (IsWalled(-1) || IsWalled(1));
    }

    /// <summary>Removes and returns some cells that hang together.</summary>
    static List<Cell> TakeHollow(HashSet<Cell> cells)
    {
        List<Cell> hollow = [cells.First()];
        cells.Remove(hollow[0]);
        for (var i = 0; i < hollow.Count; i++)
            foreach (var (columns, rows) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
                if (cells.Remove(hollow[i].Moved(columns, rows)))
                    hollow.Add(hollow[i].Moved(columns, rows));
        return hollow;
    }
}
