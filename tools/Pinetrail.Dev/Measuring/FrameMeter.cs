using System.Diagnostics;

namespace Pinetrail.Dev;

/// <summary>Times the game's own frames and counts what they allocate, leaving out whoever drives it.</summary>
sealed class FrameMeter
{
    readonly List<double> times = new(capacity: 40_000);
    long startedAt,
        allocatedAtStart,
        bytes;

    public FrameMeter(HeadlessGame game)
    {
        game.Advancing += () =>
            (allocatedAtStart, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Advanced += () =>
        {
            var ms = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
            if (LoadingPanel.Instance != null || GameState.state == eGameState.init)
                return;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
            times.Add(ms);
        };
    }

    /// <summary>These count the frames of play only, not those of loading.</summary>
    /// <remarks>Unlike the mean, barely moved by the few frames that another program on the machine delays.</remarks>
    public double MedianMs => Bench.Median(times);

    public double SlowMs => times.Order().ElementAt(times.Count * 99 / 100);
    public double BytesPerFrame => (double)bytes / times.Count;
}
