using System.CommandLine;
using System.Text.Json;

namespace Pinetrail.Dev;

/// <summary>Prints the <see cref="Bench"/>'s figures as one line of JSON.</summary>
sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measure frames, drawing, start, loads and memory; best on an idle machine.") => SetAction(Run);

    static void Run(ParseResult line) =>
        Console.WriteLine(
            JsonSerializer.Serialize(
                new Bench(Console.Out).Run().ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2))
            )
        );
}
