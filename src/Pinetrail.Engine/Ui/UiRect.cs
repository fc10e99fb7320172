/*
 * Holds the arithmetic for clipping and overlap, in which an empty intersection is not an error
 * but a rectangle with Max below Min.
 */
namespace Pinetrail.Engine;

/// <summary>An upright rectangle in interface units.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Spans 0 to 10 and 15 to 20 meet in 15 to 10, a size of -5, so they don't overlap; nor do
    /// rectangles that only share an edge, though Contains counts edges as inside.
    /// </summary>
    public bool Overlaps(UiRect other) => Within(other).Size is { X: > 0, Y: > 0 };

    public UiRect Within(UiRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public UiRect Transformed(in Matrix4x4 matrix)
    {
        var box = new Bounds(new(Min, 0), new(Max, 0)).Transformed(matrix);
        return new(box.Min.AsVector2(), box.Max.AsVector2());
    }
}
