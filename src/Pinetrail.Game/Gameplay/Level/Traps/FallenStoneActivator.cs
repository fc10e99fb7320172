namespace Pinetrail.Game;

/// <summary>Sets a falling stone off when the hero enters.</summary>
public sealed class FallenStoneActivator : Component
{
    public required FallenStone fallenStone { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        if (PlayerControl.Is(other))
            fallenStone.Active();
    }
}
