namespace Pinetrail.Content;

/// <summary>The triggers at which patrolling monsters turn: at walls, edges and slopes, or at the end of their range.</summary>
public static class TurnMarkers
{
    const int RangeInAir = 4;

    internal static Node Marker(Vector3 feet = default) =>
        new Node("turn") { Layer = Layer.TurnTriggerIndex, LocalPosition = feet }.With(
            new ColliderBox
            {
                IsTrigger = true,
                Size = new(1, Cell.Size - 1, Spot.Depth),
                Center = new(0, Cell.Size / 2, 0),
            }
        );

    internal static IEnumerable<Node> Build(Level level) =>
        level
            .Spots.Where(spot => spot.Kind.Patrols)
            .SelectMany(spot => new[] { End(spot, -1), End(spot, 1) })
            .Distinct()
            .Select(Marker);

    /// <summary>The last cells that a patrolling monster reaches to its left and to its right.</summary>
    public static (Cell Left, Cell Right) Patrol(Spot spot) => (Last(spot, -1), Last(spot, 1));

    static Vector3 End(Spot spot, int side) => Last(spot, side).Feet + new Vector3(side * Cell.Size / 2, 0, 0);

    static Cell Last(Spot spot, int side)
    {
        var map = spot.Level.Map;
        bool HasFloor(Cell cell) => map[cell.Moved(0, -1)] is Tile.Solid or Tile.Ledge;
        var walks = HasFloor(spot.Cell);
        var range = spot.Values.Whole("range", walks ? map.Columns : RangeInAir);

        var last = spot.Cell;
        for (var step = 0; step < range; step++)
        {
            var next = last.Moved(side, 0);
            if (map[next] is not (Tile.Air or Tile.Ledge) || (walks && !HasFloor(next)))
                break;
            last = next;
        }
        return last;
    }
}
