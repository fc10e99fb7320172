/*
 * Plays the tween at the first entry of a collider, whatever it is, and ignores later ones until
 * ResetState stops the tween and puts its node back at the start.
 */
namespace Pinetrail.Game;

/// <summary>Sets a pool's water moving when something enters.</summary>
public sealed class WaterPoolTrigger : Component, IResettable
{
    public required MoveTween tweenPosition { get; init; }
    public bool isActive { get; private set; }

    public void ResetState() =>
        (isActive, tweenPosition.IsEnabled, tweenPosition.Node.LocalPosition) = (false, false, tweenPosition.From);

    protected override void TriggerEntered(Collider other)
    {
        if (isActive)
            return;
        isActive = true;
        tweenPosition.Play();
    }
}
