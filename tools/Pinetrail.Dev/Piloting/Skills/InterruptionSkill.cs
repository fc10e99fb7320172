namespace Pinetrail.Dev;

/// <summary>Sits out whatever takes the controls away, and tries the usual keys on whatever stops the game.</summary>
sealed class InterruptionSkill : IPilotSkill
{
    const float Pause = 0.3f;

    // Offers are declined before anything is confirmed.
    static readonly Key[] Answers = [Key.Escape, Key.Enter];

    int tries;

    public bool TakeOver(Pilot pilot)
    {
        var hero = pilot.Hero;
        if (Clock.Scale == 0 || hero.dontmove || hero.mRigidbody.IsKinematic)
            Answer(pilot);
        else if (
            GameState.state != eGameState.running
            || hero.isWeightlessnessBounce
            || hero.slideStopTime != 0
            || hero.isInThrow
            || CameraControl.self!.target != hero.Node
        )
            pilot.Frame();
        else
        {
            tries = 0;
            return false;
        }
        return true;
    }

    void Answer(Pilot pilot)
    {
        pilot.Wait(Pause);
        var key = Answers[tries++ % Answers.Length];
        var isOffer = UIManager.instance.IsAnyPanelActive(UIPanelNames.RoleSelectPanel, UIPanelNames.RideSelectPanel);
        // Any other freeze with time running is a talk or a cut-scene, where Escape would only pause the game.
        if (isOffer)
            pilot.Frame(key: Key.Escape);
        else if (Clock.Scale == 0 || key == Key.Enter)
            pilot.Frame(arrow: 1, key);
        pilot.Frame();
    }
}
