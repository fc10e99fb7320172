/*
 * Turns the options into one of four runs of Bench: a single level for its peak memory, the
 * starts, all levels, or the whole set. The last three go through Print, which waits for the
 * figures and then writes them as JSON, after anything Bench itself wrote to the console.
 */
using System.CommandLine;
using System.Text.Json;

namespace Pinetrail.Dev;

/// <summary>Prints the <see cref="Bench"/>'s figures as one line of JSON.</summary>
sealed class BenchCommand : Command
{
    /// <summary>Plays one level for its peak memory, in a process of its own.</summary>
    public const string PlayOption = "--play-for-peak";

    readonly Option<string> play = new(PlayOption) { Hidden = true };
    readonly Option<bool> allLevels = new("--all-levels")
    {
        Description =
            "Only draw the levels, as the whole run does, and print its table of each one's fps and worst picture, each chapter's slowest marked, and where its slowest pictures' time went.",
    };
    readonly Option<bool> starts = new("--starts")
    {
        Description =
            "Time only the program's starts to the title, the first picture and their frames; a minute or two.",
    };
    readonly Option<string[]> only = new("--only")
    {
        Description = "With --all-levels: draw just these levels, to look into one.",
        HelpName = "LEVEL",
        AllowMultipleArgumentsPerToken = true,
    };

    public BenchCommand()
        : base("bench", "Measure frames, drawing, start, loads and memory; best on an idle machine.")
    {
        Add(play);
        Add(allLevels);
        Add(only);
        Add(starts);
        SetAction(Run);
    }

    void Run(ParseResult line)
    {
        // The first match wins: the hidden option comes before --starts, and --starts before
        // --all-levels. The --only list is read just for --all-levels and has no effect without
        // it.
        if (line.GetValue(play) is { } level)
            Bench.PlayForPeak(level);
        else if (line.GetValue(starts))
            Print(bench => bench.RunStarts());
        else
            Print(line.GetValue(allLevels) ? bench => bench.RunAllLevels(line.GetValue(only)) : bench => bench.Run());
    }

    /// <summary>
    /// Rounds to two decimals, so 16.6667 is printed as 16.67. Figures must be finite, as the
    /// serializer throws on NaN or infinity by default.
    /// </summary>
    static void Print(Func<Bench, Dictionary<string, double>> run) =>
        Console.WriteLine(
            JsonSerializer.Serialize(
                run(new Bench(Console.Out)).ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2))
            )
        );
}
