namespace Pinetrail.Engine;

/// <summary>Where a camera sees from, and the four edges of what it sees, as directions in the world.</summary>
public readonly record struct Sight(
    Vector3 Eye,
    Vector3 LowerLeft,
    Vector3 LowerRight,
    Vector3 UpperLeft,
    Vector3 UpperRight
)
{
    public static Sight Of(Camera camera)
    {
        var (turn, half) = (camera.Node.Rotation, camera.HalfView);
        Vector3 Edge(float x, float y) => Vector3.Transform(new Vector3(half.X * x, half.Y * y, 1), turn);
        return new(camera.Node.DrawnPosition, Edge(-1, -1), Edge(1, -1), Edge(-1, 1), Edge(1, 1));
    }

    /// <summary>The upright rectangle around what is seen at a depth along z, or null if not all edges reach it.</summary>
    public (Vector2 Min, Vector2 Max)? Across(float z)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var edge in (ReadOnlySpan<Vector3>)[LowerLeft, LowerRight, UpperLeft, UpperRight])
        {
            var distance = (z - Eye.Z) / edge.Z;
            if (!(distance > 0) || float.IsInfinity(distance))
                return null;
            var point = (Eye + edge * distance).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return (min, max);
    }
}
