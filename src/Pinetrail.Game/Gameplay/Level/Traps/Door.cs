namespace Pinetrail.Game;

/// <summary>A door's edge, which hurts the hero for as long as something is caught in it.</summary>
public sealed class Door : Component
{
    protected override void TriggerStayed(Collider other)
    {
        if (PlayerControl.self is { invincibleStopTime: < 0 } hero)
            hero.OnHurt(0, false, Node);
    }
}
