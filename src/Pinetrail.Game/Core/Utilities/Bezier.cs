namespace Pinetrail.Game;

/// <summary>A cubic curve from <see cref="p0"/> to <see cref="p3"/> whose handles are offsets from those ends.</summary>
public sealed class Bezier(Vector3 v0, Vector3 v1, Vector3 v2, Vector3 v3)
{
    public Vector3 p0 { get; set; } = v0;
    public Vector3 p1 { get; set; } = v1;
    public Vector3 p2 { get; set; } = v2;
    public Vector3 p3 { get; set; } = v3;

    public Vector3 GetPointAtTime(float t)
    {
        var c = 3 * p1;
        var b = 3 * (p3 + p2 - (p0 + p1)) - c;
        var a = p3 - p0 - c - b;
        return ((a * t + b) * t + c) * t + p0;
    }
}
