namespace Pinetrail.Game;

/// <summary>Runs the actions of elapsed timers on the main thread, one a frame.</summary>
public sealed class Handler : LastingComponent
{
    static readonly PerRun<Handler?> _instance = new();

    readonly Queue<Action> executeOnMainThreadQueue = new();

    /// <summary>Belongs to the main thread: a timer takes its handler along from there.</summary>
    public static Handler Instance => _instance.Value ??= Create("Handler__ZEDEVIRI", new Handler());

    /// <summary>The running timers, held here because one that nothing refers to may be collected.</summary>
    internal List<ITimer> Timers { get; } = [];

    /// <summary>Safe on any thread.</summary>
    public void ExecuteOnMainThread(Action action)
    {
        lock (executeOnMainThreadQueue)
            executeOnMainThreadQueue.Enqueue(action);
    }

    protected override void Frame()
    {
        Action? next;
        lock (executeOnMainThreadQueue)
            executeOnMainThreadQueue.TryDequeue(out next);
        next?.Invoke();
    }

    protected override void Quitting() => DataHelper.SaveNow();

    protected override void Destroyed() => Timers.ForEach(timer => timer.Dispose());
}
