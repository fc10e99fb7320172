namespace Pinetrail.Game;

/// <summary>A trigger that ends the hero's flight.</summary>
public sealed class FlightOver : Component
{
    protected override void TriggerEntered(Collider other) => PlayerControl.self?.FlightOver();
}
