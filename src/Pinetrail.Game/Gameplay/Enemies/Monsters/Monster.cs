namespace Pinetrail.Game;

/// <summary>An ordinary enemy: it patrols between turn markers, and may chase, shoot or strike.</summary>
public sealed partial class Monster : Component
{
    public const string hitLeftHash = "IsHitLeft";
    public const string hitRightHash = "IsHitRight";
    public const string hurtHash = "IsHurt";
    public const string deadHash = "IsDead";
    public const string walkHash = "Base Layer.Walk";
    public const string attackHash = "Base Layer.Attack";
    public const string DeadTag = "Dead";

    const float TurnRate = 5;
    const float Settled = 1e-6f;
    const float KnockBackGravity = 9.8f;

    static readonly PerRun<bool> isCanWalkCell = new(() => true);

    /// <summary>While false no monster walks its patrol.</summary>
    public static bool isCanWalk
    {
        get => isCanWalkCell.Value;
        set => isCanWalkCell.Value = value;
    }

    Animator animator = null!;
    Body mRigidbody = null!;
    Collider bodyCollider = null!;
    Speaker speaker = null!;
    Vector3 startPosition;
    float curBackTime;

    /// <summary>The visible model.</summary>
    public required Node monster { get; init; }

    /// <summary>Takes the hero's hits; the monster is dead once it is disabled.</summary>
    public required Collider trigger { get; init; }

    /// <summary>Hurts the hero by touch.</summary>
    public required Collider triggerAttack { get; init; }

    /// <summary>The speed times the steps of a second.</summary>
    public required float force { get; set; }

    /// <summary>1 is right and -1 left; at 0 the monster waits on the spot.</summary>
    public int direction { get; set; } = 1;
    public bool doTurn { get; init; }

    /// <summary>From 0, facing left, to 1, facing right.</summary>
    public float turnTime { get; set; }
    public bool doChase { get; set; }
    public float watchRadius { get; set; } = 5;
    public bool isFind { get; private set; }
    public Sound? walkClip { get; init; }

    /// <summary>Whether a ride's tongue holds the monster.</summary>
    public bool isAdsorbed { get; private set; }

    static float dt => Clock.StepLength;
    bool IsWalking => animator.State.Is(walkHash) && !isAttack;

    public void OnTurn() => direction = -direction;

    public void OnFallBack() { }

    public bool isInTurning() => MathF.Abs(turnTime - (direction == 1 ? 1 : 0)) > Settled;

    public void InitAdsored()
    {
        isAdsorbed = true;
        trigger.Node.Active = triggerAttack.Node.Active = false;
        mRigidbody.Stop();
        mRigidbody.UsesGravity = false;
    }

    public void FinishAdsorbed()
    {
        LeaveTheWorld();
        monster.Active = false;
    }

    protected override void Wake()
    {
        animator = Node.GetBelow<Animator>()!;
        (mRigidbody, bodyCollider, speaker) = (Node.Require<Body>(), Node.Require<Collider>(), Node.Require<Speaker>());
        startPosition = Node.Position;
        hp = maxHP;
        if (walkClip == null || GameRecordUtil.EffectVolumn <= 0)
            return;
        speaker.Loop = true;
        speaker.Play(walkClip);
    }

    protected override void Step()
    {
        if (isAdsorbed)
            return;
        DecideAttack();
        if (GameState.state == eGameState.mission_complete)
        {
            Node.Active = false;
            return;
        }
        if (!trigger.IsEnabled)
        {
            RunDeath();
            return;
        }
        Watch();
        Move();
        RunProtection();
        if (hp <= 0)
            return;
        BlendTurn();
        RunAttack();
    }

    protected override void TriggerEntered(Collider other) => TurnAtMarker(other);

    protected override void TriggerStayed(Collider other) => TurnAtMarker(other);

    // Only a marker ahead counts, so one that was reached in a knock-back or an attack still keeps the monster in.
    void TurnAtMarker(Collider other)
    {
        if (other.IsOn(Layer.TurnTrigger) && !doChase && (other.Bounds.Center.X - Node.Position.X) * direction > 0)
            OnTurn();
    }

    void Watch()
    {
        if (doChase && !isFind)
            isFind = Physics.AnyOverlap(Hull.Sphere(Node.Position, watchRadius), Layer.player);
    }

    void Move()
    {
        if (curBackTime >= 0 && backTime > 0)
            ReelBack();
        else if (doChase && isFind && !isHurt && IsWalking && PlayerControl.self is { } hero)
            Chase(hero.Node.Position);
        else if (IsWalking && isCanWalk)
            mRigidbody.Velocity = new(force * direction * dt, mRigidbody.Velocity.Y, 0);
    }

    // The pull down stands in for gravity while the knock-back eases. A body without gravity gets none: what it
    // gained would outlast the knock-back, since the patrol keeps the vertical speed, and sink a flier for good.
    void ReelBack()
    {
        curBackTime += dt;
        var velocity = mRigidbody.Velocity;
        mRigidbody.Velocity = new(
            Maths.Lerp(velocity.X, 0, curBackTime / backTime),
            velocity.Y - (mRigidbody.UsesGravity ? KnockBackGravity * dt : 0),
            0
        );
        if (curBackTime >= backTime)
            curBackTime = float.MinValue;
    }

    void Chase(Vector3 prey)
    {
        var heading = ((prey - Node.Position) with { Z = 0 }).Normalized();
        Node.Rotation = Maths.Lerp(Node.Rotation, Turn.Facing(heading), TurnRate * dt);
        mRigidbody.Velocity = heading * force * dt;
    }

    void BlendTurn()
    {
        if (!doTurn)
            return;
        monster.LocalRotation = Turn.Yaw(Maths.Lerp(180, 0, turnTime));
        turnTime = Maths.Lerp(turnTime, direction == 1 ? 1 : 0, TurnRate * dt);
    }
}
