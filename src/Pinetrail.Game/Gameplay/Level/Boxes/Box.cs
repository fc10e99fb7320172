namespace Pinetrail.Game;

/// <summary>A box that breaks, blows up or gives out items.</summary>
public sealed partial class Box : Component, IHeadBumpable, IGroundable, IExplodable, IBallTarget, IResettable
{
    /// <summary>The launch of a hero who lands on a wooden box.</summary>
    public const float Rebound = 30;

    const float ChainDelay = 0.5f;

    public required BoxType type { get; init; }
    public int score { get; init; } = 10;
    public Template? explodeFx { get; init; }
    public Sound? directSound { get; init; }
    public Sound? countdownSound { get; init; }

    /// <summary>The fuse after a bump or a landing, in steps of the countdown.</summary>
    public float explodeDelay { get; init; } = 3;

    /// <summary>Seconds for each step of the countdown.</summary>
    public float explodeSpeed { get; init; } = 1;
    public float explodeRadius { get; init; }
    public int explodeLayer { get; init; }
    public ExplodeType explodeType { get; init; }

    /// <summary>The part that goes when an explodable box or a head-only stone is set off.</summary>
    public Node? hideObject { get; init; }
    public Prop[] prop { get; init; } = [];

    /// <summary>Where drops appear, seen from the box.</summary>
    public Vector3 propMovement { get; init; }

    /// <summary>The height of the hop at a bump.</summary>
    public float tweenDistance { get; init; } = 1;
    public bool isTriggered { get; private set; }

    /// <summary>The marker of the blast's reach, while the fuse burns.</summary>
    public Node? delayFX { get; private set; }
    public MoveTween? tweenPosition { get; private set; }
    public Body? mRigidbody { get; private set; }

    /// <summary>Whether a landing would set it off.</summary>
    public bool YieldsToFeet =>
        !isTriggered && type is (BoxType.breakableBox or BoxType.explodableBox or BoxType.randomBox);

    public void OnHead(Vector3 point)
    {
        if (isTriggered)
            return;
        tweenPosition = Node.Get<MoveTween>();
        OnTrigger(explodeDelay, TriggerType.head);
    }

    public void OnGrounded()
    {
        if (!YieldsToFeet)
            return;
        OnTrigger(explodeDelay, TriggerType.step);
        PlayerControl.self?.OnBounce(Rebound);
    }

    public void OnExplode() => OnExplode(ExplodeType.stoneExplode);

    public void OnExplode(ExplodeType et)
    {
        if (!isTriggered && (type != BoxType.headOnlyStone || et == ExplodeType.stoneExplode))
            OnTrigger(type is BoxType.explodableBox or BoxType.bombStone ? ChainDelay : 0, TriggerType.explode);
    }

    public void OnRoundBall() => TakeBall(TriggerType.roundBall);

    public void OnSpinBall() => TakeBall(TriggerType.spinBall);

    public void OnTrigger(float delay, TriggerType triggerType)
    {
        isTriggered = true;
        TmpRecordMgr.Instance.playerStat.Score += score;
        Run(Break(delay));
    }

    public void ResetState()
    {
        // A fuse that still burns, or a hop that was cut short, must not outlast the revive.
        StopRoutines();
        RemoveMarker();
        EndHop();
        Show(true);
        hideObject?.Active = true;
        (Node.Active, isTriggered) = (true, false);
    }

    protected override void Wake() => mRigidbody = Node.Get<Body>();

    void TakeBall(TriggerType cause)
    {
        if (!isTriggered && type is not (BoxType.breakableBox or BoxType.explodableBox))
            OnTrigger(0, cause);
    }
}
