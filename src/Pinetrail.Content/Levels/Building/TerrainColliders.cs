/*
 * Builds one "Terrain" node whose children are box colliders, all made by Box from a lower left
 * and an upper right corner. Solid tiles are merged into rectangles, ledges into thin strips and
 * diagonals of slope tiles into tilted boxes; Runs and Count find how far each goes. The walls,
 * the optional lid and the deadly zone are then added around them from the map's size.
 */
namespace Pinetrail.Content;

/// <summary>A map's terrain as few colliders as will do, with walls at both ends and death below.</summary>
static class TerrainColliders
{
    const float LedgeThickness = 1.2f;

    /// <summary>Just thin enough to stay within the cells around a slope.</summary>
    const float SlopeThickness = 3.4f;

    /// <summary>How far the walls of pits and the level's ends go on beyond the map.</summary>
    const float Beyond = 200;

    /// <summary>
    /// The height of the deadly zone's upper edge, so the hero drops a little below the map before
    /// dying.
    /// </summary>
    const float DeadlyBelow = -3;

    /// <summary>A lid along the map's top keeps a flying hero from passing over everything.</summary>
    public static Node Build(LevelMap map, bool hasLid)
    {
        var terrain = new Node("Terrain");
        foreach (var piece in Blocks(map).Concat(Ledges(map)).Concat(Slopes(map)))
            terrain.AddChild(piece);
        terrain.AddChild(Box("left end", Layer.CannotThroughIndex, new(-Beyond), new(0, map.Size.Y + Beyond)));
        terrain.AddChild(
            Box("right end", Layer.CannotThroughIndex, new(map.Size.X, -Beyond), map.Size + new Vector2(Beyond))
        );
        if (hasLid)
            terrain.AddChild(Box("lid", Layer.groundIndex, new(0, map.Size.Y), map.Size + new Vector2(0, Beyond)));
        // Box makes solid colliders, so this one is switched to a trigger afterwards; otherwise
        // the hero would land on it.
        var abyss = terrain.AddChild(Box("abyss", Layer.HeroZoneIndex, new(0, -Beyond), new(map.Size.X, DeadlyBelow)));
        abyss.With(new DeadTrigger { directDead = true, deathSound = Sounds.Fall }).Require<Collider>().IsTrigger =
            true;
        return terrain;
    }

    /// <summary>The unbroken runs of a tile in each row.</summary>
    static IEnumerable<(Cell First, int Length)> Runs(LevelMap map, Tile tile) =>
        from cell in map.Cells
        where map[cell] == tile && map[cell.Moved(-1, 0)] != tile
        select (cell, Count(step => map[cell.Moved(step, 0)] == tile));

    /// <summary>
    /// Counts the steps from 0 up to the first that fails, so a gap ends the count. The condition
    /// must fail at some point.
    /// </summary>
    static int Count(Func<int, bool> goesOn) => Enumerable.Range(0, int.MaxValue).TakeWhile(goesOn).Count();

    static IEnumerable<Node> Blocks(LevelMap map)
    {
        var runs = Runs(map, Tile.Solid).ToHashSet();
        // A run with an equal one right below it, same start and same length, already belongs to
        // the block that began lower down.
        foreach (
            var (first, length) in Runs(map, Tile.Solid)
                .Where(run => !runs.Contains((run.First.Moved(0, -1), run.Length)))
        )
        {
            // Only equal runs stack: lengths of 5, 5 and 3 from the same column, going up, give a
            // block two rows high and another of one row.
            var rows = Count(step => runs.Contains((first.Moved(0, step), length)));
            // Ground in the bottom row reaches far below the map, so that pits keep their side
            // walls down into the deadly zone.
            var low = first.Corner.AsVector2() - new Vector2(0, first.Row == 0 ? Beyond : 0);
            yield return Box("ground", Layer.groundIndex, low, first.Moved(length, rows).Corner.AsVector2());
        }
    }

    static IEnumerable<Node> Ledges(LevelMap map) =>
        from run in Runs(map, Tile.Ledge)
        let top = run.First.Moved(run.Length, 1).Corner.AsVector2()
        select Box("ledge", Layer.platformIndex, new(run.First.Corner.X, top.Y - LedgeThickness), top);

    static IEnumerable<Node> Slopes(LevelMap map)
    {
        foreach (var cell in map.Cells.Where(cell => map[cell] is Tile.Rise or Tile.Fall))
        {
            var side = map[cell] == Tile.Rise ? 1 : -1;
            // Only the lowest cell of a diagonal makes a box, which covers the rest of it.
            if (map[cell.Moved(-side, -1)] == map[cell])
                continue;
            var run = Count(step => map[cell.Moved(side * step, step)] == map[cell]) * Cell.Size;
            // The surface is the diagonal of a square with side run, so it is run times the root
            // of 2 long, and this is half of that.
            var half = run / MathF.Sqrt(2);
            var slope = Box("slope", Layer.groundIndex, new(-half, -SlopeThickness), new(half, 0));
            // The box's top edge is centred on the node, so the node goes to the middle of the
            // surface. For three cells that is one cell sideways from the lowest cell's feet and
            // one and a half up.
            slope.LocalPosition = cell.Feet + new Vector3(side * (run - Cell.Size) / 2, run / 2, 0);
            slope.LocalRotation = Turn.Roll(45 * side);
            yield return slope;
        }
    }

    /// <summary>
    /// The node stays at the origin and the collider's centre holds the position; only slopes move
    /// and turn their node.
    /// </summary>
    static Node Box(string name, int layer, Vector2 low, Vector2 high) =>
        new Node(name) { Layer = layer }.With(
            new ColliderBox { Center = new((low + high) / 2, 0), Size = new(high - low, Spot.Depth) }
        );
}
