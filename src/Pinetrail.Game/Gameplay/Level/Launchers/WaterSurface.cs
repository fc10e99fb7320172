namespace Pinetrail.Game;

/// <summary>Launches the hero when something falls into the water.</summary>
public sealed class WaterSurface : Component
{
    public float bounce { get; init; } = 30;

    protected override void TriggerEntered(Collider other) => PlayerControl.self?.OnBounce(bounce);
}
