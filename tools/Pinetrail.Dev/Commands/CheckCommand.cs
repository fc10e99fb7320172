/*
 * Runs each check in ContentChecks.All and prints what it finds, then the totals.
 */
using System.CommandLine;

namespace Pinetrail.Dev;

/// <summary>Looks for faults in the game's content.</summary>
sealed class CheckCommand : Command
{
    public CheckCommand()
        : base("check", "Build every scene, template and panel, and report what is missing or wrong.") =>
        SetAction(_ => Run());

    static int Run()
    {
        // The list is built before printing, so no check runs twice.
        var faults = ContentChecks.All.SelectMany(check => check.Faults()).ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{ContentChecks.All.Count} checks, {faults.Count} faults");
        // The exit code lets a script tell a clean run from a faulty one.
        return faults.Count == 0 ? 0 : 1;
    }
}
