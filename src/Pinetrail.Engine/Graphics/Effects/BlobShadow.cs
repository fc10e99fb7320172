namespace Pinetrail.Engine;

/// <summary>Lays a soft shadow on the ground under its node; it shrinks and pales with the height.</summary>
/// <param name="blob">A flat shadow of radius 1 about the y axis.</param>
/// <param name="groundMask">The layers that take shadows.</param>
public sealed class BlobShadow(Mesh blob, float radius, int groundMask) : Drawable
{
    const float Reach = 32,
        CastFrom = 1.5f,
        Lift = 0.12f;

    public override void Draw(IPainter painter, in Matrix4x4 world)
    {
        var feet = world.Translation;
        if (Camera.Main?.Sees(feet, Reach / 2) == false)
            return;
        if (Physics.Ray(feet + new Vector3(0, CastFrom, 0), -Vector3.UnitY, Reach, groundMask) is not { } ground)
            return;
        var nearness = 1 - ground.Distance / Reach;
        var slope = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-ground.Normal.X, ground.Normal.Y));
        var pose = Maths.Pose(ground.Point + ground.Normal * Lift, slope, new(radius * (0.5f + nearness / 2)));
        painter.Draw(blob, pose, new(Rgba.White.Faded(nearness), Blend.Translucent));
    }
}
