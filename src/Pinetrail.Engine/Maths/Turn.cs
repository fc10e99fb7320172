namespace Pinetrail.Engine;

/// <summary>Rotations from and to degrees. They apply as roll (z), then pitch (x), then yaw (y).</summary>
public static class Turn
{
    const float Radian = MathF.PI / 180;

    public static Quaternion Angles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Radian, pitch * Radian, roll * Radian);

    public static Quaternion Angles(Vector3 angles) => Angles(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Angles(0, degrees, 0);

    /// <summary>About the viewing axis; positive is anticlockwise on the screen.</summary>
    public static Quaternion Roll(float degrees) => Angles(0, 0, degrees);

    /// <summary>The upright rotation whose forward axis (+z) points along a direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, level),
            0
        );
    }

    /// <summary>Faces a direction, with its top as near to <paramref name="up"/> as can be.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3 up) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -direction, up));

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (yaw, roll) =
            MathF.Abs(m.M32) < 0.99999f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    static float Degrees(float radians) => Maths.Wrap(MathF.Round(radians / Radian, 3), 360);
}
