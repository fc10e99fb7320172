/*
 * Gives Boss07Platform a boss to drive: the platform turns it with SetDir, starts its attack and
 * later calls ThrowFireBall. Between attacks OnFixedUpdate counts attackFadeTime down and then
 * raises canAttack again. That countdown runs only while the boss has hit points, doAttack is set
 * and canAttack is down.
 */
namespace Pinetrail.Game;

/// <summary>The boss that comes down on a platform and spits a fireball along the ground.</summary>
public sealed class Boss07 : BossBase
{
    const float FireBallHeight = 2,
        FireBallSpeed = 50;

    /// <summary>Whether it gets ready again after an attack.</summary>
    public bool doAttack { get; init; }
    public float watchDistance { get; init; } = 10;
    public float watchRadius { get; init; } = 4;
    public required Template fireBallPrefab { get; init; }

    public void Appear(Vector3 position) => StartAttack();

    public void SetDir(int dir)
    {
        direction = dir;
        animatorTrans.LocalRotation = Turn.Yaw(dir == 1 ? 0 : 180);
    }

    public void ThrowFireBall()
    {
        var ball = fireBallPrefab.Spawn(Node.Position + Vector3.UnitY * FireBallHeight, Quaternion.Identity);
        ball.Require<Body>().Velocity = new(direction * FireBallSpeed, 0, 0);
    }

    public override void BeHurt(bool needBack)
    {
        base.BeHurt(needBack);
        // Cuts the wait short: the next fixed step that reaches the countdown finds it below zero.
        attackFadeTime = -1;
    }

    public override void HandleGenerate() { }

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        SlideBack();
        if (att.hp <= 0 || !doAttack || canAttack)
            return;
        attackFadeTime -= Clock.Delta;
        if (attackFadeTime < 0 && !isAttackFade)
            isAttackFade = canAttack = true;
    }
}
