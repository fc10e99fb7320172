namespace Pinetrail.Game;

/// <summary>The zone in which the hero startles a crow.</summary>
public sealed class CrowIn : Component
{
    public required Crow co { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        if (PlayerControl.Is(other))
            co.FlyIn();
    }
}
