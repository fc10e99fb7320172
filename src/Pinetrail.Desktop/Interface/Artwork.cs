using SkiaSharp;

namespace Pinetrail.Desktop;

/// <summary>A picture that can be drawn at any size.</summary>
/// <param name="Size">Its own size, in interface units.</param>
/// <param name="Opaque">
/// If the picture hides all behind it within some margins, those from its left, top, right and bottom, in its own units.
/// </param>
/// <param name="Source">Tells this picture's source from any other, so that it may be kept as drawn; null if it cannot be.</param>
/// <param name="Slice">
/// The borders that keep their size while the rest stretches. With a height of 0 the picture is scaled to its box's
/// height and stretches sideways only. A picture without slices keeps its shape.
/// </param>
public sealed record Artwork(
    Vector2 Size,
    Vector2? Slice,
    Action<SKCanvas> Draw,
    Vector4? Opaque = null,
    string? Source = null
);
