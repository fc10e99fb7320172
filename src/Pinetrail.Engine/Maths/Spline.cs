namespace Pinetrail.Engine;

/// <summary>Smooth (Catmull-Rom) lines through points.</summary>
public static class Spline
{
    /// <summary>The point at a share of the way from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Vector3 Between(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from
        + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    /// <summary>The point at a share of the whole line; each stretch takes an equal share.</summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float t)
    {
        var last = points.Length - 1;
        var place = Maths.Clamp01(t) * last;
        var i = Math.Min((int)place, last - 1);
        return Between(points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, last)], place - i);
    }
}
