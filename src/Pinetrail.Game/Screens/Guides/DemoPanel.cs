namespace Pinetrail.Game;

/// <summary>The tutorial's overlay.</summary>
public sealed class DemoPanel : Component
{
    static readonly PerRun<DemoPanel?> live = new();

    public static DemoPanel? self => live.Value;

    /// <summary>The hand that points at the joystick.</summary>
    public required Node guideObj { get; init; }

    public static bool isInDemo() => GuideJumpHit.self != null;

    protected override void Wake() => live.Value = this;
}
