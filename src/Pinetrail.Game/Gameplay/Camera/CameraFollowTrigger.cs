namespace Pinetrail.Game;

/// <summary>Marks a stretch for the camera; its flag clears when the hero leaves.</summary>
public sealed class CameraFollowTrigger : Component
{
    public bool isTriggered { get; set; }

    protected override void TriggerExited(Collider other) => isTriggered &= !PlayerControl.Is(other);
}
