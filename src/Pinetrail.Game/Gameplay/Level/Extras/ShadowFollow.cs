namespace Pinetrail.Game;

/// <summary>Stays under a target, at its own height.</summary>
public sealed class ShadowFollow : Component
{
    public required Node target { get; init; }

    protected override void Frame() => Node.Position = target.Position with { Y = Node.Position.Y };
}
