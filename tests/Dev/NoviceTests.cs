namespace Pinetrail.Tests;

public class NoviceTests
{
    /// <summary>The first levels teach: new players finish them without a death.</summary>
    [Theory]
    [InlineData("guanka01")]
    [InlineData("guanka03")]
    public void New_players_finish_a_first_level_within_its_goal(string scene)
    {
        var runs = Enumerable.Range(1, 3).AsParallel().Select(seed => NoviceRun.Play(new TestGame(), scene, seed));

        var summary = new NoviceSummary(scene, [.. runs.OrderBy(run => run.Seed)]);

        Assert.True(summary.IsWithinGoal, summary.ToString());
    }
}
