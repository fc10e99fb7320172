namespace Pinetrail.Game;

/// <summary>A trigger that sends the camera back to the hero a while after an object arrives in it.</summary>
public sealed class CameraChangeEnd : Component
{
    public required Node target { get; init; }
    public float delay { get; init; } = 2;
    public bool isTriggered { get; private set; }

    public void BackCamera()
    {
        if (CameraControl.self is { } camera)
            (camera.target, camera.backToPlayer) = (PlayerControl.self?.Node, true);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Node != target || isTriggered)
            return;
        isTriggered = true;
        After(delay, BackCamera);
    }
}
