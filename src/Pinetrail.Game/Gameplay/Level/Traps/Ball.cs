/*
 * Runs a boulder whose behaviour depends on its type. A spin ball hurts the hero on touch, while a
 * round ball shows an arrow at rest and can be flown towards a point by OnWeightlessnessBounce.
 * That call stores the flight's data, Step turns it into a velocity at each physics step, and
 * OnCloseWeightlessnessBounce or ResetState ends the flight through Land. Frame handles the
 * rolling sound, the arrow and the conditions under which the ball destroys itself.
 */
namespace Pinetrail.Game;

/// <summary>A rolling boulder that hits what it touches. Its node has a body, a sphere and a trigger.</summary>
public sealed class Ball : Component, IResettable
{
    public const string RightArrowPath = "prefab/zhuanquanjiantou 1";
    public const string LeftArrowPath = "prefab/zhuanquanjiantou 2";

    const float RestingSpeed = 1;
    const float ArrowMargin = 2.5f;

    Speaker speaker = null!;
    Curve? mCurve;
    Vector3 mDesPoint;
    float mDistance;
    Vector3 bounceSpeed;

    public required BallType type { get; init; }
    public Sound? sound { get; init; }
    public bool deactiveOnRessurect { get; init; }
    public bool cleanOnPlayerDead { get; init; }
    public bool destroySelf { get; init; }
    public float destroyTime { get; set; }

    /// <summary>Whether its arrow asks for a push to the left.</summary>
    public bool isLeft { get; init; }
    public float mForce { get; init; }
    public Vector3 startPosition { get; private set; }
    public Body mRigidbody { get; private set; } = null!;

    /// <summary>The arrow around a round ball at rest.</summary>
    public Node effect { get; private set; } = null!;
    public Emitter? effectScripts { get; private set; }
    public bool effectIsPlay => effect.Active;
    public float ballHeight { get; private set; }
    public Vector3 moveSpeed { get; private set; }
    public bool isOnWeightlessnessBounce { get; private set; }
    public bool isTriggerClose { get; private set; }

    /// <summary>
    /// Gravity is off for the whole flight, as Step alone sets the velocity. The aim is raised by
    /// ballHeight, half the mesh's height for a round ball. bounceSpeed keeps a fixed direction,
    /// and the curve only scales it.
    /// </summary>
    public void OnWeightlessnessBounce(float pForce, Curve pCurve, Vector3 desPoint, float pDis)
    {
        (mCurve, mDesPoint, mDistance) = (pCurve, desPoint + Vector3.UnitY * ballHeight, pDis);
        (isOnWeightlessnessBounce, isTriggerClose, mRigidbody.UsesGravity) = (true, false, false);
        bounceSpeed = (desPoint - Node.Position).Normalized() * pForce;
    }

    public void OnCloseWeightlessnessBounce()
    {
        // Ends a flight once: further calls do nothing until the next bounce clears the flag, so a
        // ball that is already rolling again isn't stopped.
        if (isTriggerClose)
            return;
        isTriggerClose = true;
        Land();
    }

    public void ResetState()
    {
        Node.Position = startPosition;
        Land();
        if (deactiveOnRessurect)
            Node.Active = false;
    }

    protected override void Wake()
    {
        (startPosition, mRigidbody) = (Node.Position, Node.Require<Body>());
        speaker = Node.Get<Speaker>() ?? Node.Add(new Speaker());
        effect = App.Current.Catalog.Template(isLeft ? LeftArrowPath : RightArrowPath)!.Build();
        // Hidden before it enters the tree, so the arrow doesn't show until Frame finds the ball
        // at rest.
        effect.Active = false;
        effectScripts = effect.Enter(Node).Get<Emitter>();
        // The arrow spans the sphere's diameter plus a margin on both sides: radius 1.5 at scale 1
        // gives (1.5 + 2.5) * 2 = 8.
        effectScripts?.Size = (Node.Require<ColliderSphere>().Radius + ArrowMargin) * 2 * Node.LocalScale.X;
        if (type == BallType.roundBall)
            ballHeight = Node.Require<Visual>().Mesh.Bounds.Size.Y / 2;
    }

    protected override void TriggerEntered(Collider other)
    {
        // A spin ball that meets a hero who is still invincible fails this test and falls through
        // to the message below, like any other touch.
        if (
            type == BallType.spinBall
            && PlayerControl.Is(other)
            && PlayerControl.self is { invincibleStopTime: < 0 } hero
        )
            hero.OnHurt(0, false, Node);
        else if (other.Node.Get<Body>() != null)
            other.Node.Send<IBallTarget>(
                type == BallType.spinBall ? static target => target.OnSpinBall() : static target => target.OnRoundBall()
            );
    }

    protected override void Frame()
    {
        var velocity = Vector3.Abs(mRigidbody.Velocity);
        // Movement along Z is ignored, and exactly 1 on either axis still counts as rest.
        var isMoving = velocity.X > RestingSpeed || velocity.Y > RestingSpeed;
        if (isMoving)
            GameTools.Play(speaker, sound);
        else
            speaker.Stop();
        effect.Active = !isMoving && type == BallType.roundBall;

        // Runs down on every ball but matters only with destroySelf. With destroyTime left at 0,
        // such a ball goes in the first frame in which time passes.
        destroyTime -= Clock.Delta;
        if ((cleanOnPlayerDead && GameState.state == eGameState.dead) || (destroySelf && destroyTime < 0))
            Node.Destroy();
    }

    protected override void Step()
    {
        if (type != BallType.roundBall || !isOnWeightlessnessBounce)
            return;
        // The share of the way already flown: with mDistance 10 and 4 still to go it is 0.6, and
        // the curve's value there scales bounceSpeed.
        var covered = 1 - Vector3.Distance(Node.Position, mDesPoint) / mDistance;
        mRigidbody.Velocity = moveSpeed = bounceSpeed * mCurve!.At(covered);
    }

    /// <summary>
    /// Gives the ball back to gravity and takes away the speed left from the flight or from
    /// rolling.
    /// </summary>
    void Land()
    {
        (isOnWeightlessnessBounce, mRigidbody.UsesGravity) = (false, true);
        mRigidbody.Stop();
    }
}
