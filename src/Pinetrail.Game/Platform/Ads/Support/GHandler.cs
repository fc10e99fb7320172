namespace Pinetrail.Game;

/// <summary>The ad module's one-shot timers.</summary>
public static class GHandler
{
    /// <summary>Queues a call for the main thread after a delay.</summary>
    public static ITimer WaitForMillSeconds(long timeDelay, Action? callback)
    {
        var handler = Handler.Instance;
        ITimer timer = null!;
        timer = App.Current.Time.CreateTimer(
            _ => handler.ExecuteOnMainThread(Elapsed),
            null,
            TimeSpan.FromMilliseconds(timeDelay),
            Timeout.InfiniteTimeSpan
        );
        handler.Timers.Add(timer);
        return timer;

        void Elapsed()
        {
            Stop(timer);
            callback?.Invoke();
        }
    }

    /// <summary>A call that is queued already still runs.</summary>
    public static void Stop(ITimer timer)
    {
        Handler.Instance.Timers.Remove(timer);
        timer.Dispose();
    }
}
