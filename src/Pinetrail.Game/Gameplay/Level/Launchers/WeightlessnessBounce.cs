namespace Pinetrail.Game;

/// <summary>A pad that at once carries the hero, or a round ball, straight to its child "end".</summary>
public sealed class WeightlessnessBounce : Bounce
{
    public const string EndName = "end";

    /// <summary>The share of the full speed over the share of the way.</summary>
    public required Curve mSpeedCurve { get; init; }
    public Vector3 endPos { get; private set; }

    float Distance => Vector3.Distance(Node.Position, endPos);

    public override void OnGrounded()
    {
        if (TakeLanding())
            OnBounce();
    }

    public override void OnBounce()
    {
        if (PlayerControl.self is not { } hero)
            return;
        bounceDirection = (endPos - hero.Node.Position).Normalized();
        (hero.speed, hero.isWeightlessnessBounce) = (0, false);
        hero.OnWeightlessnessBounce(bounceDirection * bounceForce, mSpeedCurve, endPos, Distance);
    }

    protected override void Wake()
    {
        base.Wake();
        endPoint = Node.Find(EndName);
        endPos = endPoint?.Position ?? default;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Node.Get<Ball>() is { type: BallType.roundBall } ball)
            ball.OnWeightlessnessBounce(bounceForce, mSpeedCurve, endPos, Distance);
    }
}
