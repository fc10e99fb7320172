/*
 * Flies in the direction given by SetMdir, and hurts the hero or bursts on a stopping layer.
 */
namespace Pinetrail.Game;

/// <summary>A monster's shot.</summary>
public sealed class MonsterBullet : StraightShot
{
    public void SetMdir(int dir) => mdir = dir;

    protected override void TriggerEntered(Collider other)
    {
        if (IsSpent)
            return;
        // While invincibleStopTime is 0 or more, the hero is unhurt and only the layer test below
        // can stop the shot.
        if (PlayerControl.Is(other) && PlayerControl.self is { invincibleStopTime: < 0 } hero)
        {
            hero.PlayHitEffect(hitParitcle);
            hero.OnHurt(mdir, false, Node);
            Burst();
        }
        else if (other.IsOn(destoryLayer))
            Burst();
    }
}
