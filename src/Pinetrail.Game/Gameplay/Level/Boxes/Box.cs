namespace Pinetrail.Game;

/// <summary>A box that breaks, blows up or gives out items.</summary>
public sealed class Box : Component
{
    public required BoxType type { get; init; }
}
