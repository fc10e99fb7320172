namespace Pinetrail.Game;

/// <summary>What bursts out of a dying boss.</summary>
public sealed class DropConf
{
    public int coinCnt { get; init; }

    /// <summary>Degrees of turn between neighbouring coins.</summary>
    public float angleStep { get; init; } = 15;

    /// <summary>Seconds between the blast and the coins.</summary>
    public float coinDelay { get; init; } = 0.2f;
    public Template? coinPrefab { get; init; }
    public Template? chestPrefab { get; init; }
    public Template? blastParitcle { get; init; }

    /// <summary>Hidden until the death sequence is over.</summary>
    public Node? deadShow { get; set; }
}
