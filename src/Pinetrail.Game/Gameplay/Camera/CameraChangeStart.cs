namespace Pinetrail.Game;

/// <summary>A trigger that hands the camera, once, to an object that arrives in it.</summary>
public sealed class CameraChangeStart : Component
{
    public required Node target { get; init; }
    public bool isOnce { get; private set; }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Node != target || isOnce || CameraControl.self is not { } camera)
            return;
        (camera.backToPlayer, camera.target) = (false, target);
        PlayPanel.self?.DisableUI();
        isOnce = true;
    }
}
