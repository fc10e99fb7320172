namespace Pinetrail.Game;

/// <summary>The tutorial that teaches the stomp.</summary>
public sealed class GuideJumpHit : Component
{
    static readonly PerRun<GuideJumpHit?> active = new();

    public static GuideJumpHit? self => active.Value;

    public float walkTime { get; init; }
    public float totalTime { get; private set; }

    public float getSpeed() => self == this && totalTime < walkTime ? 1 : 0;
}
