namespace Pinetrail.Game;

/// <summary>The ad module's one-shot timers.</summary>
public static class GHandler
{
    /// <summary>Queues a call for the main thread after a delay. Disposing of the timer stops it.</summary>
    public static ITimer WaitForMillSeconds(long timeDelay, Action? callback)
    {
        var handler = Handler.Instance;
        return App.Current.Time.CreateTimer(
            Elapsed,
            null,
            TimeSpan.FromMilliseconds(timeDelay),
            Timeout.InfiniteTimeSpan
        );

        void Elapsed(object? _)
        {
            if (callback != null)
                handler.ExecuteOnMainThread(callback);
        }
    }
}
