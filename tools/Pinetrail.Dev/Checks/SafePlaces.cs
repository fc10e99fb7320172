namespace Pinetrail.Dev;

/// <summary>
/// Finds the places where a player gets the hero without having seen what threatens it: checkpoints within a patrol's or
/// a shooter's reach, and a spawn that a monster reaches within the first seconds of play.
/// </summary>
static class SafePlaces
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
        var places = level.Spots.Where(spot => spot.Kind.Name is LevelsContent.SpawnKind or "checkpoint").ToList();
        foreach (var foe in level.Spots.Where(spot => Kinds.ContainsKey(spot.Kind.Name)))
        foreach (var place in places)
        {
            var isSpawn = place.Kind.Name == LevelsContent.SpawnKind;
            if (Reaches(foe, place.Cell, isSpawn ? start : null) is { } how)
                yield return $"the {(isSpawn ? "spawn" : "checkpoint")} at {place.Cell} lies within {how} of the {foe.Kind.Name} at {foe.Cell}";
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
            var walked = (int)MathF.Ceiling(kind.Speed / Cell.Size * (seconds ?? float.PositiveInfinity));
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
