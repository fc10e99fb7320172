/*
 * Launches the hero in two steps. A landing that TakeLanding accepts triggers the animation; the
 * clip's events then call OnBounce, which throws the hero, and OnBounceOver, which makes the
 * spring ready again. A subclass can reuse TakeLanding and launch at once, as WeightlessnessBounce
 * does.
 */
namespace Pinetrail.Game;

/// <summary>A spring. A landing starts its animation, whose events launch the hero and make it ready again.</summary>
public class Bounce : Component, IGroundable, IStandable, IResettable
{
    public const string boundHash = "Base Layer.Bounce";
    public const string boundTrigger = "BounceTrigger";

    const float ShortestInterval = 0.2f;

    public required float bounceForce { get; init; }
    public Sound? effect { get; init; }
    public Vector3 bounceDirection { get; set; } = Vector3.UnitY;

    /// <summary>Whether the hero also runs the way it is thrown.</summary>
    public bool IsFixedDirection { get; init; }
    public bool IsUseNormal { get; init; }
    public Vector3 OriginalNormal { get; init; } = Vector3.UnitZ;
    public Node? endPoint { get; protected set; }
    public Animator? animator { get; private set; }
    public Body? itemRigid { get; private set; }
    public Vector3 startPosition { get; private set; }
    public bool canBounce { get; private set; } = true;
    public float lastBounceTime { get; private set; }

    /// <summary>
    /// Standing counts as a landing too, so a hero who stays on the spring is thrown again once
    /// TakeLanding allows it.
    /// </summary>
    public void OnStand() => OnGrounded();

    public virtual void OnGrounded()
    {
        if (TakeLanding())
            animator?.Trigger(boundTrigger);
    }

    public virtual void OnBounce()
    {
        if (PlayerControl.self is not { } hero)
            return;
        hero.speed = 0;
        hero.OnBounce(bounceForce, bounceDirection, IsFixedDirection);
    }

    public void OnBounceOver() => canBounce = true;

    public void ResetState() => (Node.Position, canBounce) = (startPosition, true);

    protected override void Wake() =>
        (animator, itemRigid, startPosition) = (Node.Get<Animator>(), Node.Get<Body>(), Node.Position);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Node.Name != InitPlayer.PlayerName)
            itemRigid?.Stop();
    }

    /// <summary>Sounds and says yes, unless this is still the last landing.</summary>
    protected bool TakeLanding()
    {
        // The interval matters while OnBounceOver has not come: after a landing at 1.0 seconds,
        // one at 1.15 is refused, but one at 1.25 passes even with canBounce still false.
        if (!canBounce && Clock.Time - lastBounceTime <= ShortestInterval)
            return false;
        (canBounce, lastBounceTime) = (false, Clock.Time);
        GameTools.PlayEff(Node.Require<Speaker>(), effect);
        return true;
    }
}
