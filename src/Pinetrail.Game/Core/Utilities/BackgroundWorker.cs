namespace Pinetrail.Game;

/// <summary>Makes delayed calls for code whose own node may go first. They end with the scene.</summary>
public sealed class BackgroundWorker : Component
{
    public delegate void DelayRunMethod();

    static readonly PerRun<BackgroundWorker?> instance = new();

    public static BackgroundWorker Instance =>
        instance.Value ?? new Node(nameof(BackgroundWorker)).Enter().Add(new BackgroundWorker());

    /// <summary>Runs a method after some game time.</summary>
    public void Play(float delay, DelayRunMethod? method) => Run(Delayed(delay, method));

    protected override void Wake() => instance.Value = this;

    static IEnumerable<Wait> Delayed(float delay, DelayRunMethod? method)
    {
        yield return Wait.Seconds(delay);
        method?.Invoke();
    }
}
