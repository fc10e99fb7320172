namespace Pinetrail.Game;

/// <summary>The hero of a level.</summary>
public sealed partial class PlayerControl : Component
{
    public float injureTime;
    static readonly PerRun<PlayerControl?> live = new();

    public static PlayerControl? self => live.Value;

    /// <summary>Whether a collider is the hero's own.</summary>
    public static bool Is(Collider collider) => collider.Node == self?.Node;

    protected override void Wake() => live.Value = this;
}
