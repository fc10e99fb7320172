/*
 * Plays a row of seeded games in parallel, then prints the faults, the panels that were reached in
 * any of them, and a count. A printed seed can be played again alone with --from and --seeds 1.
 */
using System.CommandLine;

namespace Pinetrail.Dev;

/// <summary>Lets monkeys loose on the game.</summary>
sealed class MonkeyCommand : Command
{
    readonly Option<int> seeds = new("--seeds")
    {
        Description = "How many games to play.",
        DefaultValueFactory = _ => 21,
    };
    readonly Option<int> frames = new("--frames")
    {
        Description = "The length of each.",
        DefaultValueFactory = _ => 20_000,
    };
    readonly Option<uint> first = new("--from") { Description = "The first seed.", HelpName = "SEED" };

    public MonkeyCommand()
        : base("monkey", "Press random keys and buttons, and report whatever goes wrong.")
    {
        Add(seeds);
        Add(frames);
        Add(first);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var length = line.GetValue(frames);
        // The seeds follow one another: --from 5 with --seeds 3 plays 5, 6 and 7. AsOrdered keeps
        // the results in that order, whichever game ends first, and ToList waits for all of them
        // before anything is printed.
        var runs = Enumerable
            .Range((int)line.GetValue(first), line.GetValue(seeds))
            .AsParallel()
            .AsOrdered()
            .Select(seed => Monkey.Play(seed, length))
            .ToList();

        var faulty = runs.FindAll(run => run.Fault != null);
        foreach (var run in faulty)
            Console.WriteLine($"seed {run.Seed} ({run.Setting}) {run.Fault}");
        Console.WriteLine($"Reached: {string.Join(", ", runs.SelectMany(run => run.Panels).Distinct().Order())}");
        Console.WriteLine($"{faulty.Count} faults");
        return faulty.Count == 0 ? 0 : 1;
    }
}
