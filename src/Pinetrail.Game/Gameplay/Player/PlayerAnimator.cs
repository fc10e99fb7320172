namespace Pinetrail.Game;

/// <summary>Receives the events of the hero's clips.</summary>
public sealed class PlayerAnimator : Component
{
    public void OnInitOver() { }

    public void OnDeadOver() { }

    public void DoAttack() { }

    public void OnRiderOver() { }

    public void DoThrowBefore() { }

    public void DoThrow() { }

    public void DoThrowEnd() { }
}
