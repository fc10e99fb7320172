namespace Pinetrail.Content;

/// <summary>Shows a mesh that bobs in the air and spins or sways. The motion is only drawn, so hundreds cost nothing.</summary>
/// <param name="mesh">Its +z side is turned to the viewer.</param>
public sealed class Floating(Mesh mesh) : Drawable
{
    // Neighbours are a little out of step, so a wave runs along a row.
    const float LagPerUnit = 0.018f;
    const float SwayDegrees = 24;

    /// <summary>Turns in a second; at 0 it sways.</summary>
    public float Spin { get; init; }

    /// <summary>How far it rises and sinks.</summary>
    public float Bob { get; init; } = 0.35f;

    public override void Draw(IPainter painter, in Matrix4x4 world)
    {
        var time = Clock.Time - world.Translation.X * LagPerUnit;
        var yaw = 180 + (Spin > 0 ? 360 * Spin * time : SwayDegrees * Motion.Wave(time, 0.4f));
        var pose = Maths.Pose(new(0, Bob * Motion.Wave(time, 0.6f), 0), Turn.Yaw(yaw), Vector3.One);
        painter.Draw(mesh, pose * world, Finish.Plain);
    }
}
