namespace Pinetrail.Game;

/// <summary>Names the nut and the gun of a hero's model.</summary>
public sealed class ShowGun : Component
{
    public Node? nut { get; init; }
    public Node? gun { get; init; }
}
