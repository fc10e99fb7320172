namespace Pinetrail.Dev;

/// <summary>
/// Finds the places where a player gets the hero without having seen what threatens it: checkpoints within a patrol's or
/// a shooter's reach, and a spawn that a monster reaches within the first seconds of play.
/// </summary>
public static class SafePlaces
{
    /// <summary>How long a player who has just been given the hero may stand at its spawn unharmed.</summary>
    const float CalmStart = 3;

    /// <summary>The rows above and below its own in which a monster meets a hero, or its shots fly.</summary>
    const int WalkingRows = 1,
        FlyingRows = 2,
        ShotRows = 2;

    static readonly Dictionary<string, MonsterKind> Kinds = Monsters.All.ToDictionary(kind => kind.Name);

    /// <summary>A line for each checkpoint or spawn under threat, which names the monster.</summary>
    public static IEnumerable<string> Threats(Level level)
    {
        var start =
            CalmStart + (level.OfKind("arena").Any(arena => arena.Values.Flag("preview")) ? ArenaPreview.Seconds : 0);
        List<(Cell Cell, string Name)> places =
        [
            .. level
                .Spots.Where(spot => spot.Kind.Name is LevelsContent.SpawnKind or "checkpoint")
                .Select(spot => (spot.Cell, spot.Kind.Name == LevelsContent.SpawnKind ? "spawn" : "checkpoint")),
            .. level.OfKind("arena").Select(arena => (Cell.At(CheckpointOf(arena)), "arena's checkpoint")),
        ];
        foreach (var foe in level.Spots.Where(spot => Kinds.ContainsKey(spot.Kind.Name)))
        foreach (var (cell, name) in places)
            if (Reaches(foe, cell, name == "spawn" ? start : null) is { } how)
                yield return $"the {name} at {cell} lies within {how} of the {foe.Kind.Name} at {foe.Cell}";
    }

    /// <summary>Where an arena revives the hero.</summary>
    static Vector3 CheckpointOf(Spot arena) => arena.Node.FindBelow("checkpoint", includeInactive: true)!.Position;

    /// <summary>
    /// A line for each arena whose minions come out within reach of its checkpoint: the boss makes one at any of its
    /// points but the one nearest to the hero, and a hero who has just revived there stands still for a moment.
    /// </summary>
    public static IEnumerable<string> MinionThreats(Level level)
    {
        foreach (var arena in level.OfKind("arena"))
        {
            var node = arena.Node;
            if (node.GetBelow<BossBase>(includeInactive: true) is not { monsters: [_, ..] } boss)
                continue;
            var checkpoint = CheckpointOf(arena);
            var points = node.FindBelow("MonsterManager", includeInactive: true)!
                .Children.Select(point => point.Position)
                .ToList();
            var nearest = points.MinBy(point => Vector3.Distance(point, checkpoint));
            foreach (var minion in boss.monsters.Select(minion => Kinds[minion.obj.Name.Split('/')[^1]]).Distinct())
            foreach (var point in points.Where(point => points.Count == 1 || point != nearest))
                if (Vector3.Distance(point, checkpoint) <= minion.Speed * CalmStart + Cell.Size)
                    yield return $"the arena's checkpoint at {Cell.At(checkpoint)} lies within {CalmStart} s of the {minion.Name}s that its boss makes at {Cell.At(point)}";
        }
    }

    /// <summary>How a monster reaches a cell, in a given time or, without one, ever; null if it doesn't.</summary>
    static string? Reaches(Spot foe, Cell cell, float? seconds)
    {
        var kind = Kinds[foe.Kind.Name];
        var (from, to) = (foe.Cell.Column, foe.Cell.Column);
        // A hunter chases a hero that it sees, quicker than a revive's shield lasts.
        if (kind.Gait == Gait.Hunts)
            return (cell.Feet - foe.Cell.Feet).Length() <= MonsterKind.Sight + Cell.Size ? "the sight" : null;
        if (kind.Patrols)
        {
            var (left, right) = TurnMarkers.Patrol(foe);
            // Without a time, as far as the patrol goes: no further than the level is wide.
            var walked = seconds is { } time
                ? (int)MathF.Ceiling(kind.Speed / Cell.Size * time)
                : foe.Level.Map.Columns;
            (from, to) = (Math.Max(left.Column, from - walked), Math.Min(right.Column, to + walked));
        }
        var rows = Math.Abs(cell.Row - foe.Cell.Row);
        var touches = rows <= (kind.Gait == Gait.Flies ? FlyingRows : WalkingRows) && Near(cell.Column, from, to, 1);
        if (touches && kind.Patrols)
            return "the patrol";
        if (touches)
            return "the touch";
        var shot = (int)MathF.Ceiling(kind.Range / Cell.Size);
        return kind.Range > 0 && rows <= ShotRows && Near(cell.Column, from, to, shot) ? "the shots" : null;
    }

    static bool Near(int column, int from, int to, int by) => column >= from - by && column <= to + by;
}
