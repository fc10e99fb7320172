namespace Pinetrail.Game;

/// <summary>The tuning that all monsters share.</summary>
public sealed class MonsterConfig : Component
{
    public required Template bigCoin { get; init; }

    /// <summary>Where the coin appears, seen from the monster that drops it.</summary>
    public required Vector3 bigCoinShift { get; init; }
}
