/*
 * Adds a thrown ball to the walking boss's attack. Watch calls StartAttack, and only if the base
 * class accepts the attack does a coroutine wait and then launch the ball.
 */
namespace Pinetrail.Game;

/// <summary>The walking boss that throws a ball with each attack.</summary>
public sealed class Boss04 : WalkingBoss
{
    const float BallOffset = 5;

    public required Template ballPrefab { get; init; }
    public float ballForce { get; init; }
    public float throwBallDelay { get; init; }

    public override bool StartAttack()
    {
        if (!base.StartAttack())
            return false;
        Run(ThrowBall());
        return true;
    }

    protected override void Walk(bool isInWalkState)
    {
        if (isInWalkState)
            PlayWalkSound();
        if (!IsFlashing)
            SetPace(isInWalkState ? 1 : 0);
    }

    protected override void Watch()
    {
        if (doAttack && LookAhead())
            StartAttack();
    }

    protected override void BeginRest()
    {
        base.BeginRest();
        // Draws the weapon in as the rest begins, even if Cor_HideWeapon is still waiting.
        weapon?.IsOut = false;
    }

    IEnumerable<Wait> ThrowBall()
    {
        yield return Wait.Seconds(throwBallDelay);
        // Direction is read after the delay, so a boss that has turned meanwhile throws the new
        // way.
        var ball = ballPrefab.Spawn(Node.Position + new Vector3(direction, 1, 0) * BallOffset, Quaternion.Identity);
        ball.Require<Body>().Velocity = new(direction * ballForce, 0, 0);
        ball.Active = true;
    }
}
