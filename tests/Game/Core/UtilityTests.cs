/*
 * Covers small helpers that have little in common: the wheel's angle over time, the log file,
 * delayed calls and work handed back from another thread.
 */
namespace Pinetrail.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// The final angle is 18 full turns, 6480 degrees, plus 3 slots of 45 degrees on a wheel of 8,
    /// which makes 6615; clockwise is negative.
    /// </summary>
    [Theory]
    [InlineData(1.47f, -1102.5f)]
    [InlineData(4.41f, -5512.5f)]
    [InlineData(5.145f, -6339.4f)]
    [InlineData(9, -6615)]
    public void The_wheel_speeds_up_cruises_and_stops_on_its_slot(float time, float angle) =>
        Assert.Equal(angle, new BigWheelAngle(18, 8, 3, 0, isClockwise: true).GetAngleAtTime(time), 0.1f);

    [Fact]
    public void The_log_file_holds_only_this_run()
    {
        using var game = new TestGame();
        Log.Info("earlier");
        game.Restart();
        Log.Info("{0} stars", 3);

        Assert.Equal("Info: 3 stars  2026-03-14 12:00:00", DataFolder.Current.Read(Log.FileName)!.Trim());
    }

    [Fact]
    public void A_delayed_call_ends_with_its_scene()
    {
        using var game = TestGame.With();
        var calls = 0;
        // The two calls add different amounts, so the total tells which one ran: 1 is the call
        // made after the scene changed.
        BackgroundWorker.Instance.Play(0.4f, () => calls += 10);
        game.App.Scenes.Open("next", () => []);
        BackgroundWorker.Instance.Play(0.4f, () => calls++);
        game.Seconds(1);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_worker_hands_its_result_to_the_main_thread()
    {
        using var game = TestGame.With();
        using var queued = new ManualResetEventSlim();
        App? ranIn = null;
        Loom.RunAsync(() =>
        {
            Loom.QueueOnMainThread(() => ranIn = App.Current);
            queued.Set();
        });
        // Frames run once the worker has queued its action; run any earlier, they could pass
        // before there was anything to take.
        Assert.True(queued.Wait(TimeSpan.FromMinutes(1)));
        game.Frames(2);

        Assert.Same(game.App, ranIn);
    }
}
