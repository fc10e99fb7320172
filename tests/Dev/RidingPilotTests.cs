/*
 * Has an automatic pilot play eight levels, each on two rides, and expects every run to finish
 * still mounted and within the drawing budget.
 */
namespace Pinetrail.Tests;

public class RidingPilotTests
{
    static readonly string[] OneOfEachChapter =
    [
        "guanka02",
        "stage1-3",
        "stage2-1",
        "stage3-2",
        "stage4-1",
        "stage5-1",
        "stage6-1",
        "stage7-2",
    ];

    public static IEnumerable<object[]> Rides =>
        from scene in OneOfEachChapter
        from ride in new[] { RideDataManager.Dinosaur, RideDataManager.Mech }
        select new object[] { scene, ride };

    [Theory]
    [MemberData(nameof(Rides))]
    public void The_pilot_completes_the_level_on_the_ride(string scene, int ride)
    {
        using var game = new TestGame();
        // Its Frame method goes into the run as a callback, so the budget is judged on what it saw
        // during play.
        var drawing = new DrawingWatch(game);

        var run = PilotRun.Play(game, scene, drawing.Frame, ride);

        Assert.True(run.Failure == null, run.ToString());
        Assert.True(RiderManager.instance!.IsRidering);
        drawing.AssertWithinBudget();
    }
}
