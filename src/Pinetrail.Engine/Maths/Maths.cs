namespace Pinetrail.Engine;

/// <summary>The blends and small vector helpers that game rules need. Blend factors are clamped to 0..1.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>-1 below zero, otherwise 1.</summary>
    public static int Sign(float value) => value < 0 ? -1 : 1;

    public static float Lerp(float from, float to, float blend) => from + (to - from) * Clamp01(blend);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float blend) => Vector3.Lerp(from, to, Clamp01(blend));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float blend) =>
        Quaternion.Slerp(from, to, Clamp01(blend));

    /// <summary>How far a value lies between two others.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Approach(float from, float to, float most) =>
        MathF.Abs(to - from) <= most ? to : from + MathF.Sign(to - from) * most;

    public static Vector3 Approach(Vector3 from, Vector3 to, float most) =>
        Vector3.Distance(from, to) <= most ? to : from + (to - from).Normalized() * most;

    /// <summary>Wraps a value into 0..<paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }
}
