namespace Pinetrail.Game;

/// <summary>Takes over the view from the level's camera when it is shown.</summary>
public sealed class WinCamera : Component
{
    static readonly PerRun<WinCamera?> live = new();

    public static WinCamera? self => live.Value;

    /// <summary>Image effects, which are left as they are.</summary>
    public Component? vignet { get; init; }
    public Component? bloom { get; init; }

    protected override void Wake() => live.Value = this;

    protected override void Enabled() => CameraControl.self?.Node.Get<Camera>()?.IsEnabled = false;
}
