namespace Pinetrail.Dev;

/// <summary>A level measured by plays, whose figures another play can only make better, never worse.</summary>
public interface IReplayable
{
    int Plays { get; }

    /// <summary>The slowest picture after the first, each picture by its fastest of the plays.</summary>
    double Worst { get; }

    double Fps { get; }

    void PlayAgain();
}

/// <summary>Plays again only those levels whose figures may still set a run's.</summary>
public static class Replays
{
    /// <summary>
    /// Plays again, up to some number of plays in all, each level that may yet set one of a run's figures: the worst
    /// picture and the slowest fps of all levels. A level that is already better than one played in full cannot set
    /// them, so they come out as if every level were played in full, while on a quiet machine few levels are played
    /// again.
    /// </summary>
    public static void PlayWhereFiguresMayChange(IReadOnlyList<IReplayable> levels, int plays)
    {
        bool IsFull(IReplayable level) => level.Plays >= plays;
        while (true)
        {
            var full = levels.Where(IsFull).ToList();
            var (worstOfFull, slowestOfFull) = (
                full.Select(level => level.Worst).DefaultIfEmpty(double.NegativeInfinity).Max(),
                full.Select(level => level.Fps).DefaultIfEmpty(double.PositiveInfinity).Min()
            );
            bool MayRaiseWorst(IReplayable level) => level.Worst > worstOfFull;
            bool MayLowerFps(IReplayable level) => level.Fps < slowestOfFull;
            var open = levels.Where(level => !IsFull(level) && (MayRaiseWorst(level) || MayLowerFps(level))).ToList();
            if (open.Count == 0)
                return;
            // The one most likely to set a figure goes first: in full, it lets the most of the others go.
            var next = open.Any(MayRaiseWorst)
                ? open.Where(MayRaiseWorst).MaxBy(level => level.Worst)!
                : open.MinBy(level => level.Fps)!;
            while (!IsFull(next))
                next.PlayAgain();
        }
    }
}
