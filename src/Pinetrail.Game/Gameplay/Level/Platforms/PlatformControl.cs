namespace Pinetrail.Game;

/// <summary>Makes its node a platform that the hero jumps through from below.</summary>
public sealed class PlatformControl : Component
{
    protected override void Wake() => Node.Layer = Layer.platformIndex;
}
