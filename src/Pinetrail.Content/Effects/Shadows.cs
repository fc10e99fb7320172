namespace Pinetrail.Content;

/// <summary>The soft shadow that goes under whatever moves.</summary>
public static class Shadows
{
    static readonly Rgba Shade = new(0.08f, 0.1f, 0.2f, 0.4f);

    /// <summary>Lies flat, with radius 1.</summary>
    public static Mesh Blob =>
        field ??= Solids.Disc(1, Shade, Shade.Faded(0), solidShare: 0.62f).Turned(pitch: 90).Mesh;

    /// <summary>For the node at a figure's feet.</summary>
    public static BlobShadow Under(float radius) =>
        new(Blob, radius, 1 << Layer.groundIndex | 1 << Layer.obstacleIndex | Layer.CannotThrough | Layer.platform);
}
