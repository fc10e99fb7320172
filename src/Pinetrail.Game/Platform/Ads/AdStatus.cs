namespace Pinetrail.Game;

/// <summary>What became of a request to show an ad.</summary>
public enum AdStatus
{
    VIP,
    NO_ADVANCE,
    RATE_SKIP,
    NO_CONFIG,
    NO_READY,
    ERROR,

    /// <summary>The show has started, or was refused because another of its pool just has.</summary>
    PLAYING,
    PALY_TIMES_LIMIT,
    READY,
}
