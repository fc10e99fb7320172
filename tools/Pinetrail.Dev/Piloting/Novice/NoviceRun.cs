namespace Pinetrail.Dev;

/// <summary>One play of a level by a new player.</summary>
/// <param name="Failure">Why it was not completed, or null.</param>
/// <param name="Hits">How often the hero lost hearts, deaths included.</param>
/// <param name="Guesses">How often it was stuck and acted on what it hadn't seen.</param>
public sealed record NoviceRun(
    string Scene,
    int Seed,
    string? Failure,
    IReadOnlyList<NoviceDeath> Deaths,
    int Hits,
    int Guesses,
    float Seconds
)
{
    public bool Completed => Failure == null;

    /// <summary>Plays a level from the save of a player who buys nothing, on foot, and goes on after each death.</summary>
    public static NoviceRun Play(HeadlessGame game, string scene, int seed, Action<Pilot>? afterFrame = null)
    {
        var pilot = new Pilot(game) { Novice = new(seed) };
        var (hits, hearts) = (0, 0);
        pilot.Played += () =>
        {
            (hits, hearts) = (hits + (pilot.Hero.curHp < hearts ? 1 : 0), pilot.Hero.curHp);
            afterFrame?.Invoke(pilot);
        };
        string? failure = null;
        try
        {
            game.EnterLevel(
                scene,
                () =>
                {
                    ThriftySave.Apply();
                    RideDataManager.Instance.CurRideID = 0;
                    GameRecordUtil.SetCurrency(UICurrencyType.Coin, PilotRun.CoinsForRevivals);
                }
            );
            pilot.PlayLevel();
        }
        catch (PilotException exception)
        {
            failure = $"at {Cell.At(pilot.Place)} the hero {exception.Message}";
        }
        catch (Exception exception)
            when (exception is LevelFileException or InvalidOperationException or TimeoutException)
        {
            failure = exception.Message;
        }
        return new(scene, seed, failure, pilot.Deaths, hits, pilot.Guesses, pilot.Seconds);
    }
}

/// <summary>How a level's new players fared over some seeds, and whether that is within the level's goal.</summary>
public sealed record NoviceSummary(string Scene, IReadOnlyList<NoviceRun> Runs)
{
    public int Completed => Runs.Count(run => run.Completed);

    /// <summary>A run given up counts as the most deaths.</summary>
    int[] DeathCounts => [.. Runs.Select(run => run.Completed ? run.Deaths.Count : Pilot.MostDeaths).Order()];

    public double MedianDeaths
    {
        get
        {
            var counts = DeathCounts;
            return counts.Length == 0 ? 0 : (counts[(counts.Length - 1) / 2] + counts[counts.Length / 2]) / 2.0;
        }
    }

    public int WorstDeaths => DeathCounts.DefaultIfEmpty().Max();

    public int UnseenDeaths => Runs.Sum(run => run.Deaths.Count(death => !death.Seen));

    public NoviceGoal Goal => NoviceGoal.Of(Scene);

    public bool IsWithinGoal =>
        Completed == Runs.Count
        && MedianDeaths <= Goal.MedianDeaths
        && WorstDeaths <= Goal.WorstDeaths
        && UnseenDeaths == 0;

    public override string ToString()
    {
        var lines = new List<string>
        {
            $"{Scene}: {Completed} of {Runs.Count} completed, deaths median {MedianDeaths:0.#} worst {WorstDeaths}, {UnseenDeaths} unseen, {Runs.Sum(run => run.Hits)} hits (goal: median {Goal.MedianDeaths} worst {Goal.WorstDeaths}): {(IsWithinGoal ? "within" : "MISSED")}",
        };
        // The runs that went without a hitch share a line, so that every seed counted is named.
        static bool IsClean(NoviceRun run) => run is { Deaths.Count: 0, Completed: true, Guesses: 0, Hits: 0 };
        if (Runs.Where(IsClean).Select(run => run.Seed).ToList() is [_, ..] clean)
            lines.Add(
                $"  seed{(clean.Count > 1 ? "s" : "")} {string.Join(", ", clean)}: completed, 0 deaths, 0 hits, never stuck"
            );
        foreach (var run in Runs)
        {
            if (IsClean(run))
                continue;
            lines.Add(
                $"  seed {run.Seed}: {(run.Completed ? "completed" : "FAILED")}, {run.Deaths.Count} deaths, {run.Hits} hits, {(run.Guesses > 0 ? $"stuck {run.Guesses} times, " : "")}{run.Seconds:0} s{(run.Failure == null ? "" : ": " + run.Failure)}"
            );
            lines.AddRange(run.Deaths.Select(death => $"    {death}"));
        }
        return string.Join('\n', lines);
    }
}

/// <summary>The most deaths that a level may cost a new player: the median and the worst over its seeds.</summary>
public readonly record struct NoviceGoal(double MedianDeaths, int WorstDeaths)
{
    /// <summary>The first levels teach, so they cost nothing; later chapters ask more, and a boss one more than its chapter.</summary>
    public static NoviceGoal Of(string scene)
    {
        if (scene.StartsWith("guanka", StringComparison.Ordinal))
            return new(0, 1);
        var chapter = scene.StartsWith("stage", StringComparison.Ordinal) ? scene[5] - '0' : 0;
        var goal = chapter <= 2 ? new NoviceGoal(1, 3) : new NoviceGoal(2, 4);
        return scene.EndsWith("boss", StringComparison.Ordinal)
            ? new(goal.MedianDeaths + 1, goal.WorstDeaths + 1)
            : goal;
    }
}
