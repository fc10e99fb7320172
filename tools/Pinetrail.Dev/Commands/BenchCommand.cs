using System.CommandLine;
using System.Text.Json;

namespace Pinetrail.Dev;

/// <summary>Prints the <see cref="Bench"/>'s figures as one line of JSON.</summary>
sealed class BenchCommand : Command
{
    /// <summary>Plays one level for its peak memory, in a process of its own.</summary>
    public const string PlayOption = "--play-for-peak";

    readonly Option<string> play = new(PlayOption) { Hidden = true };

    public BenchCommand()
        : base("bench", "Measure frames, drawing, start, loads and memory; best on an idle machine.")
    {
        Add(play);
        SetAction(Run);
    }

    void Run(ParseResult line)
    {
        if (line.GetValue(play) is { } level)
            Bench.PlayForPeak(level);
        else
            Print();
    }

    static void Print() =>
        Console.WriteLine(
            JsonSerializer.Serialize(
                new Bench(Console.Out).Run().ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2))
            )
        );
}
