namespace Pinetrail.Content;

/// <summary>Turns a figure that faces left or right a little towards the camera, so that its face shows.</summary>
public sealed class TowardsViewer(float degrees = 28) : Component
{
    protected override void LateFrame() => Node.LocalRotation = Turn.Yaw(degrees * (Node.Parent?.Forward.X ?? 0));
}
