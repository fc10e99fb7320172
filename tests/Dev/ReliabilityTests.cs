namespace Pinetrail.Tests;

public class ReliabilityTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(20)]
    public void A_monkey_finds_no_fault(int seed)
    {
        var run = Monkey.Play(seed, frames: 10_000);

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
