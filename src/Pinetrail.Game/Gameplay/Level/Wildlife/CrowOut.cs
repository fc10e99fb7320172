namespace Pinetrail.Game;

/// <summary>The zone that the hero must leave before a crow returns.</summary>
public sealed class CrowOut : Component
{
    public required Crow co { get; init; }

    protected override void TriggerExited(Collider other)
    {
        if (PlayerControl.Is(other))
            co.FlyOut();
    }
}
