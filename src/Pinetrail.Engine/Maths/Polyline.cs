namespace Pinetrail.Engine;

/// <summary>Straight lines through points.</summary>
public static class Polyline
{
    public static float Length(ReadOnlySpan<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }

    /// <summary>The point at a share of the whole length.</summary>
    public static Vector3 At(ReadOnlySpan<Vector3> points, float share)
    {
        var left = Length(points) * Maths.Clamp01(share);
        for (var i = 1; i < points.Length; i++)
        {
            var stretch = Vector3.Distance(points[i - 1], points[i]);
            if (left < stretch)
                return Vector3.Lerp(points[i - 1], points[i], left / stretch);
            left -= stretch;
        }
        return points[^1];
    }

    /// <summary>Points along the same lines, from end to end, evenly spaced and at most <paramref name="spacing"/> apart.</summary>
    public static Vector3[] Evened(Vector3[] points, float spacing)
    {
        var count = Math.Max(1, (int)MathF.Ceiling(Length(points) / spacing));
        return [.. Enumerable.Range(0, count + 1).Select(i => At(points, (float)i / count))];
    }

    /// <summary>The height of lines that lead right, at a point along them; level beyond their ends.</summary>
    public static float HeightAt(Vector3[] points, float x)
    {
        var next = Array.FindIndex(points, point => point.X >= x);
        if (next <= 0)
            return next == 0 ? points[0].Y : points[^1].Y;
        var (from, to) = (points[next - 1], points[next]);
        return from.Y + (to.Y - from.Y) * (x - from.X) / MathF.Max(to.X - from.X, 1e-3f);
    }
}
