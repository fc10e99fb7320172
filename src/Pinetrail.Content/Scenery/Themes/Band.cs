namespace Pinetrail.Content;

/// <summary>A row of the backdrop: pieces of some families, all along a level.</summary>
/// <param name="Families">Their words, parted by spaces.</param>
/// <param name="Depth">How far behind the strip it stands.</param>
/// <param name="Spacing">From one piece to the next.</param>
/// <param name="Rise">Its height over the level's floor.</param>
public sealed record Band(string Families, float Depth, float Spacing, float Rise)
{
    /// <summary>How far a piece may lie above or below <see cref="Rise"/>.</summary>
    public float Scatter { get; init; } = 3;

    public float Size { get; init; } = 1;

    /// <summary>If set, the row is repeated at this interval up to the level's top.</summary>
    public float? Storey { get; init; }

    /// <summary>Pieces that join edge to edge, as water does, are neither moved nor resized.</summary>
    public bool IsTiled { get; init; }
}
