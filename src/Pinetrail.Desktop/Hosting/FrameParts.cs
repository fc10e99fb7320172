using System.Diagnostics;

namespace Pinetrail.Desktop;

/// <summary>
/// How long each part of the frame on the main thread took, so that a slow frame can say where its time went. The
/// parts are marked as they end; a mark costs a read of the clock. Only a frame that is timed counts its parts, so
/// that drawing which nobody times keeps no marks.
/// </summary>
static class FrameParts
{
    static readonly List<(string Part, double Ms)> parts = [];
    static long mark;
    static TimeSpan paused;
    static bool isCounting;

    /// <summary>Starts the frame's count afresh.</summary>
    public static void Begin()
    {
        parts.Clear();
        isCounting = true;
        mark = Stopwatch.GetTimestamp();
        paused = GC.GetTotalPauseDuration();
    }

    /// <summary>Says that a part of the frame has just ended, after the part marked before it.</summary>
    public static void End(string part)
    {
        if (!isCounting)
            return;
        var now = Stopwatch.GetTimestamp();
        parts.Add((part, Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds));
        mark = now;
    }

    /// <summary>
    /// The parts of the frame so far, those of a name added up, as "advance 3.1, world 20.4"; and how long the collector
    /// stopped the program meanwhile, in whichever parts, if it did. Marks after it are not counted until the next
    /// frame begins.
    /// </summary>
    public static string Told()
    {
        isCounting = false;
        var collecting = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        return string.Join(
            ", ",
            parts
                .GroupBy(part => part.Part)
                .Select(part => $"{part.Key} {part.Sum(each => each.Ms):0.0}")
                .Concat(collecting > 0 ? [$"of them collecting {collecting:0.0}"] : [])
        );
    }
}
