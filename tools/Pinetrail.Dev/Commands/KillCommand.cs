/*
 * Plays two parts, chosen by a hidden option: the drill, which counts faults over many rounds, or
 * the victim, which plays in the folder it is given. All rounds share one drill and one temporary
 * folder, so each goes on from what the last left there. The folder is deleted before the totals
 * are printed from the drill's own counts.
 */
using System.CommandLine;

namespace Pinetrail.Dev;

/// <summary>Runs the <see cref="KillDrill"/> again and again on one data folder.</summary>
sealed class KillCommand : Command
{
    readonly Option<int> times = new("--times") { Description = "How often.", DefaultValueFactory = _ => 20 };
    readonly Option<bool> window = new("--window")
    {
        Description = "Kill the real program in its window, played by the keyboard and mouse (needs xdotool).",
    };
    readonly Option<string> victim = new(KillDrill.VictimOption) { Hidden = true };

    public KillCommand()
        : base("kill", "Kill a game while it earns and buys, and check its save each time.")
    {
        Add(times);
        Add(window);
        Add(victim);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        // Must come first, or a process started as the victim would begin a drill of its own.
        if (line.GetValue(victim) is { } victimsFolder)
        {
            KillDrill.BeVictim(victimsFolder);
            return 0;
        }

        var folder = Directory.CreateTempSubdirectory("pinetrail");
        using var drill = new KillDrill(folder.FullName, seed: 1, inWindow: line.GetValue(window));
        var faults = 0;
        for (var round = 1; round <= line.GetValue(times); round++)
        {
            // Null means that the round found no fault. A fault doesn't end the drill, and later
            // rounds still run.
            if (drill.Round() is not { } fault)
                continue;
            Console.WriteLine($"kill {round}: {fault}");
            faults++;
        }
        folder.Delete(recursive: true);
        var (packs, magnets) = drill.Bought;
        Console.WriteLine(
            $"{line.GetValue(times)} kills, {drill.MidWrites} in the middle of a write; {packs} packs and {magnets} lots of "
                + $"magnets bought; {drill.Recoveries} orders recovered, {faults} faults"
        );
        return faults == 0 ? 0 : 1;
    }
}
