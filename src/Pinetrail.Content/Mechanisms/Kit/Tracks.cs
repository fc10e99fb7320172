namespace Pinetrail.Content;

/// <summary>Lays rails and chutes: a straight piece between each two points.</summary>
static class Tracks
{
    const float Thickness = 1.2f;

    /// <summary>One model of copies of a piece, which is one unit long, lies along x and has its top at 0.</summary>
    public static Shape Laid(Shape piece, Vector3[] points) =>
        Shape.Join(
            Stretches(points)
                .Select(stretch => piece.Scaled(stretch.Length, 1, 1).Turned(stretch.Tilt).At(stretch.Middle))
        );

    public static void AddFloor(Node parent, Vector3[] points, int layer)
    {
        foreach (var (middle, tilt, length) in Stretches(points))
            parent
                .AddChild(
                    new Node("track")
                    {
                        Layer = layer,
                        LocalPosition = middle,
                        LocalRotation = tilt,
                    }
                )
                .Add(Fittings.Solid(length + 0.1f, Thickness, -Thickness / 2));
    }

    static IEnumerable<(Vector3 Middle, Quaternion Tilt, float Length)> Stretches(Vector3[] points) =>
        points.Zip(
            points.Skip(1),
            (from, to) =>
                (
                    (from + to) / 2,
                    Turn.Roll(float.RadiansToDegrees(MathF.Atan((to.Y - from.Y) / (to.X - from.X)))),
                    Vector3.Distance(from, to)
                )
        );
}
