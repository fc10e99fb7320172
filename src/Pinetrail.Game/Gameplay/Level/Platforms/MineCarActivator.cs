namespace Pinetrail.Game;

/// <summary>Starts a mine cart when something enters.</summary>
public sealed class MineCarActivator : Component
{
    public required MineCar mineCar { get; init; }

    protected override void TriggerEntered(Collider other) => mineCar.Active();
}
