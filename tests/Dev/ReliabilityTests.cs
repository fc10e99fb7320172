namespace Pinetrail.Tests;

public class ReliabilityTests
{
    [Theory]
    [InlineData(0, 10_000)]
    [InlineData(8, 10_000)]
    [InlineData(12, 10_000)]
    [InlineData(20, 10_000)]
    // Wins a boss level: its slow death, the results and the chest leave no button for almost the watchdog's patience,
    // but for the chest's open button, which the monkey presses a few frames after it shows.
    [InlineData(737495, 14_400)]
    public void A_monkey_finds_no_fault(int seed, int frames)
    {
        var run = Monkey.Play(seed, frames);

        Assert.Null(run.Fault);
        Assert.Contains(UIPanelNames.RolePanel, run.Panels);
    }

    [Fact]
    public void A_killed_game_neither_loses_nor_doubles_what_was_paid_for()
    {
        var folder = Directory.CreateTempSubdirectory("pinetrail");
        using var drill = new KillDrill(folder.FullName, seed: 1);

        string?[] faults = [drill.Round(), drill.Round(), drill.Round()];

        folder.Delete(recursive: true);
        Assert.All(faults, Assert.Null);
    }
}
