using System.Collections.Concurrent;

namespace Pinetrail.Game;

/// <summary>Runs work on a few pool threads, and brings actions back to the main thread.</summary>
public sealed class Loom : Component
{
    public const int maxThreads = 8;

    static readonly PerRun<Loom?> current = new();

    // A pool thread belongs to no run, so a worker carries its loom along.
    static readonly AsyncLocal<Loom?> ofWorker = new();

    readonly SemaphoreSlim freeThreads = new(maxThreads);
    readonly ConcurrentQueue<(Action Action, float Delay)> queued = [];

    public static Loom Current => ofWorker.Value ?? (current.Value ??= new Node(nameof(Loom)).Enter().Add(new Loom()));

    public static void Initialize() => _ = Current;

    public static void QueueOnMainThread(Action action, float time = 0) => Current.queued.Enqueue((action, time));

    /// <summary>Hands work to the pool, waiting first while all threads are busy. What the work throws is dropped.</summary>
    public static void RunAsync(Action action)
    {
        var loom = Current;
        loom.freeThreads.Wait();
        Task.Run(() =>
            {
                ofWorker.Value = loom;
                action();
            })
            .ContinueWith(_ => loom.freeThreads.Release());
    }

    protected override void Frame()
    {
        for (var waiting = queued.Count; waiting > 0 && queued.TryDequeue(out var item); waiting--)
            After(item.Delay, item.Action);
    }

    protected override void Disabled()
    {
        if (current.Value == this)
            current.Value = null;
    }
}
