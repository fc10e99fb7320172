/*
 * Ends the level when the hero touches the goal. OnComplete switches the game state, camera, sound
 * and panels to the celebration, and WinOver hands over to PlayPanel 3 seconds later. The state
 * check and the disabled collider keep a second touch from starting it again.
 */
namespace Pinetrail.Game;

/// <summary>The goal: reaching it wins the level.</summary>
public sealed class GameCompleteTrigger : Component
{
    public const string NodeName = "Game Complete";

    const float WinCameraZ = -40;
    const float CelebrationLength = 3;

    public required Node winCamera { get; init; }

    /// <summary>The companion who waits at the goal.</summary>
    public required Node tavi { get; init; }
    public required Sound winSound { get; init; }

    public void OnComplete()
    {
        winCamera.LocalPosition = winCamera.LocalPosition with { Z = WinCameraZ };
        UIManager.instance?.HidePanel(UIPanelNames.RunningPanel);
        GameState.state = eGameState.mission_complete;
        // Also true when there is no RiderManager, so the companion stays visible only while
        // riding.
        if (RiderManager.instance is not { IsRidering: true })
            tavi.Active = false;
        PlayerControl.self?.GameComplete();
        After(CelebrationLength, WinOver);
        GameTools.PlayEff(Node.Require<Speaker>(), winSound);
        MusicManager.self?.Speaker.IsEnabled = false;
        winCamera.Active = true;
        Node.Require<Collider>().IsEnabled = false;
    }

    public void WinOver() => PlayPanel.self?.GameComplete();

    /// <summary>
    /// Goes to WinOver directly, without the delay that OnComplete uses.
    /// </summary>
    public void HugOver()
    {
        PlayerControl.self?.GameComplete();
        WinOver();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (PlayerControl.Is(other) && GameState.state != eGameState.mission_complete)
            OnComplete();
    }
}
