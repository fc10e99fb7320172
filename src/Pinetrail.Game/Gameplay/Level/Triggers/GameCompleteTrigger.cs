namespace Pinetrail.Game;

/// <summary>The level's goal.</summary>
public sealed class GameCompleteTrigger : Component
{
    public required Node tavi { get; init; }
}
