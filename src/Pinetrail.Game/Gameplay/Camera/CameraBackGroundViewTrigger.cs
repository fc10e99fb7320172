namespace Pinetrail.Game;

/// <summary>Marks a view of the background; its flag clears when anything leaves.</summary>
public sealed class CameraBackGroundViewTrigger : Component
{
    public bool isTriggered { get; set; }

    protected override void TriggerExited(Collider other) => isTriggered = false;
}
