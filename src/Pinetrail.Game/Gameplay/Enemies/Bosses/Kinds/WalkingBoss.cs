/*
 * Moves a boss along X, where direction 1 is right and -1 left, and leaves the gait and the sight
 * test to subclasses through Walk and Watch. Each fixed step slides or walks first; then, while
 * hit points remain, it turns the model, watches, checks for an attack and counts down to a
 * summon. Turn markers and wall contacts change direction through OnTurn and Face.
 */
namespace Pinetrail.Game;

/// <summary>A boss that paces its arena, turns at markers and walls, and attacks a hero in front of it.</summary>
public abstract class WalkingBoss : BossBase
{
    const float TurnRate = 5;
    const int HopChance = 75;

    float turnTime,
        summonTime;

    public bool doAttack { get; set; }

    /// <summary>The watch zone is a sphere this far in front of the boss.</summary>
    public float watchDistance { get; set; } = 10;
    public float watchRadius { get; set; } = 4;

    public float summonInterval { get; set; } = 10;
    public Sound? summonClip { get; set; }

    public bool isPlayerInView { get; protected set; }

    protected virtual bool MayTurn => true;

    protected override void Begin()
    {
        base.Begin();
        if (direction == -1)
            Run(PulseDirection());
    }

    protected sealed override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (IsKnockedBack)
            SlideBack();
        else
            Walk(animator.State.Is(WalkState));
        if (att.hp <= 0)
            return;

        if (directTurn)
            RotateModel();
        Watch();
        if (doAttack)
            CheckState();
        CheckCapsule();
        CountDownToSummon();
    }

    protected abstract void Walk(bool isInWalkState);

    protected abstract void Watch();

    /// <summary>
    /// At X 20, facing left with the default distance and radius, the sphere covers X 6 to 14.
    /// </summary>
    protected bool LookAhead() =>
        isPlayerInView = Physics.AnyOverlap(
            Hull.Sphere(Node.Position + Vector3.UnitX * watchDistance * direction, watchRadius),
            Layer.player
        );

    /// <summary>1 walks on, 0 stops.</summary>
    protected void SetPace(float pace)
    {
        // The vertical speed is kept, so walking does not cancel a hop or a fall.
        if (!mRigidbody.IsKinematic)
            mRigidbody.Velocity = new(pace * force * direction * Clock.Delta, mRigidbody.Velocity.Y, 0);
    }

    public void OnTurn()
    {
        if (MayTurn)
            Face(-direction);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Node.Layer == Layer.TurnTriggerIndex)
            OnTurn();
        else if (other.Node.Tag == "Jump" && Chance.Range(0, 100) < HopChance)
            mRigidbody.Velocity = mRigidbody.Velocity with { Y = jumpForce };
    }

    protected override void CollisionEntered(Contact contact)
    {
        var way = contact.Point - Node.Position;
        // Without a bossCollider the comparison with null is false, so a wall contact at any
        // distance counts.
        if (contact.Other.Node.Tag != "Wall" || way.Length() <= bossCollider?.Radius)
            return;
        // A sign of 0 would set direction to 0 and halt the boss, so a contact straight above or
        // below reverses it instead. A wall at X 12 touched from X 10 gives Face(-1).
        if (way.X == 0)
            OnTurn();
        else
            Face(-MathF.Sign(way.X));
    }

    // A turn marker can send a boss back into a wall that it already touches.
    protected override void CollisionStayed(Contact contact)
    {
        if (contact.Normal.X * direction < 0)
            CollisionEntered(contact);
    }

    /// <summary>
    /// The direction changes even while MayTurn is false; that holds back only the animator's
    /// pulse.
    /// </summary>
    void Face(int side)
    {
        direction = side;
        if (!directTurn && MayTurn)
            Run(PulseDirection());
    }

    IEnumerable<Wait> PulseDirection()
    {
        animator.Set("Direction", direction);
        yield return Wait.NextFrame;
        animator.Set("Direction", 0);
    }

    void RotateModel()
    {
        // Clamped before use, because the addition below can overshoot. 0 is yaw 180 and 1 is yaw
        // 0; at rate 5 a full turn takes 0.2 seconds.
        turnTime = Maths.Clamp01(turnTime);
        animatorTrans.LocalRotation = Turn.Yaw(180 * (1 - turnTime));
        turnTime += direction * TurnRate * Clock.Delta;
    }

    void CountDownToSummon()
    {
        // The time starts at 0, so the first summon comes as soon as the boss begins to step, not
        // after one interval.
        summonTime -= Clock.Delta;
        if (summonTime >= 0)
            return;
        summonTime = summonInterval;
        animator.Trigger("doSummon");
        GameTools.PlayEff(Speaker, summonClip);
    }
}
