/*
 * Relays clip events to whichever hero is live at that moment; the end of the death clip goes to
 * the play panel instead, and an event without a live receiver is dropped.
 */
namespace Pinetrail.Game;

/// <summary>Passes the events of the hero model's clips on to the hero.</summary>
public sealed class PlayerAnimator : Component
{
    static PlayerControl? Hero => PlayerControl.self;

    public void OnInitOver() => Hero?.OnInitOver();

    public void DoThrowBefore() => Hero?.setGunVisible(true);

    public void DoThrow()
    {
        Hero?.setGunVisible(true);
        Hero?.HandleThrow();
    }

    public void DoThrowEnd() => Hero?.setGunVisible(false);

    public void DoAttack() => Hero?.ApplyAttack();

    public void OnDeadOver() => PlayPanel.self?.GameOver();

    public void OnRiderOver()
    {
        // Once the ride has ended or the level is complete, this event no longer reaches the hero.
        if (RiderManager.instance is { IsRidering: true } && GameState.state != eGameState.mission_complete)
            OnInitOver();
    }
}
