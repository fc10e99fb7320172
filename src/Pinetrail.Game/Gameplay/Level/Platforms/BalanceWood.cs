namespace Pinetrail.Game;

/// <summary>A board that lies in balance, whatever stands on it.</summary>
public sealed class BalanceWood : Component
{
    public float speed { get; init; }
}
