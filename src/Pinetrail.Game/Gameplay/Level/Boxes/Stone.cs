namespace Pinetrail.Game;

/// <summary>A block that no blast harms.</summary>
public sealed class Stone : Component, IExplodable
{
    public void OnExplode() { }
}
