/*
 * Turns contact between a boss's weapon collider and the hero into a hit, while the boss switches
 * that collider on and off through IsOut.
 */
namespace Pinetrail.Game;

/// <summary>The trigger with which any boss strikes the hero.</summary>
public sealed class Boss01Weapon : Component
{
    public required BossBase mBoss { get; init; }
    public Template? hitParitcle { get; init; }

    public bool IsOut
    {
        get => Node.Require<Collider>().IsEnabled;
        set => Node.Require<Collider>().IsEnabled = value;
    }

    protected override void TriggerEntered(Collider other)
    {
        // Passes over other bodies, and a hero with invincibility time left.
        if (PlayerControl.self is not { invincibleStopTime: <= 0 } hero || other.Node != hero.Node)
            return;
        hero.OnHurt(mBoss.direction, false, mBoss.Node);
        hero.PlayHitEffect(hitParitcle);
    }
}
