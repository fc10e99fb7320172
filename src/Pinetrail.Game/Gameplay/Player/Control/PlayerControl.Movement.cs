/*
 * Turns input, footing and launches into moveSpeed once per physics step, then hands it to the
 * body as a velocity or a position. Step raises its listeners around updatePosition, which probes
 * the floor, ends a finished rise, takes a jump request, works out vertical and then horizontal
 * speed, bends the result along a slope and moves. moveSpeed is carried between steps, so whatever
 * runs ahead of VerticalSpeed reads the value left from before. The general reset of isBounce
 * waits until after the move, because both speeds depend on it.
 */
namespace Pinetrail.Game;

// The physics step: the hero works out its own velocity and moves its body.
public sealed partial class PlayerControl
{
    const float NormalGravity = -170;
    const float TakeOffWindow = 0.1f;
    const float FallAfter = 0.2f;
    const float FallSpeed = -5;
    const float PlatformPassSpeed = 20;
    const float FastFallSpeed = -20;
    const float HoldSpeed = -9.8f;

    /// <summary>The knock-back lasts while more of the hurt window than this is left.</summary>
    const float KnockBackUntil = 2.5f;

    Vector3 preCheckHGPos;

    /// <summary>Landed in this step from a fall: the step's other touches were made while falling.</summary>
    bool hasLandedFromFall;

    /// <summary>The wanted run, from -1 to 1.</summary>
    public float speed { get; set; }

    public Vector3 moveSpeed { get; set; }
    public Vector3 MoveSpeed
    {
        get => moveSpeed;
        set => moveSpeed = value;
    }

    /// <summary>How long a request to jump still stands.</summary>
    public float wantedJumpTime { get; set; }

    public bool firstJump { get; private set; }
    public bool secondJump { get; private set; }

    /// <summary>Rising from a jump or a launch.</summary>
    public bool isJumping { get; private set; }

    /// <summary>Above 0 from the step that accepts a jump to the frame in which it takes off.</summary>
    public float jumpFadeTime { get; private set; }

    /// <summary>
    /// Seconds that VerticalSpeed puts into its formula. It also grows on the ground, so a launch
    /// has to zero it.
    /// </summary>
    public float jumpTime { get; private set; }

    /// <summary>Falling fast enough to stomp.</summary>
    public bool isFall { get; private set; }

    public float flyTime { get; private set; }

    bool IsKnockedBack => injureTime > KnockBackUntil;
    float TakeOffSpeed => isBounce ? bounceSpeed.Y : jumpForce;

    public bool MoveSpeedRestrict() => force >= MathF.Abs(moveSpeed.X) && jumpForce >= MathF.Abs(moveSpeed.Y);

    protected override void Step()
    {
        hasLandedFromFall = false;
        // Leaving here skips the listeners too, not just the movement.
        if (mRigidbody.IsKinematic || (CameraControl.self is { IsTestGame: false } && IsOfferOpen))
            return;
        listeners.Value.BeforeStep?.Invoke();
        updatePosition();
        listeners.Value.AfterStep?.Invoke();
    }

    void updatePosition()
    {
        ReadAnimator();
        EndFinishedThrow();
        if (stateInfo.Is(throwNameHash) || stateInfo.Is(hammerNameHash) || dontmove)
        {
            mRigidbody.Velocity = new(0, HoldSpeed, 0);
            return;
        }
        if (IsFlinching || isMunroDead || GameState.state is eGameState.dead or eGameState.entrance)
        {
            // Only the run is cleared: the vertical speed is kept for later steps, and the body is
            // left to its own velocity.
            moveSpeed = moveSpeed with { X = 0 };
            return;
        }

        Probe();
        TrackFooting();
        EndRise();
        TakeJumpRequest();
        PassPlatforms();
        jumpTime += Clock.StepLength;
        flight.fligtObject?.Active = flight.flightEnable;
        moveSpeed = moveSpeed with { Y = VerticalSpeed() };
        SetHorizontalSpeed();
        FollowSlope();
        MoveBody();

        if (!isJumping)
            isBounce = isHurtBounce = false;
        if (moveSpeed.Y <= 0)
            isEdge = false;
        KeepSeat();
    }

    void Probe()
    {
        // A hero at rest keeps the last ground and head results; the edge is checked regardless.
        if (Node.Position != preCheckHGPos)
        {
            preCheckHGPos = Node.Position;
            CheckGrounded();
            CheckHead();
        }
        CheckEdge();
    }

    void TrackFooting()
    {
        // Probe skips a hero at rest, so without this a floor that is gone would still count as
        // ground.
        if (isGrounded && curGroundedObj is not { IsLive: true })
            LeaveGround();
        if (isGrounded)
            (flyTime, slideInit) = (0, false);
        else
        {
            flyTime += Clock.StepLength;
            // Once set, this stays set here even if the fall slows down again.
            isFall |= flyTime > FallAfter && moveSpeed.Y < FallSpeed;
        }
        if (!isInTransition)
            SetOnFoot(speedHash, MathF.Abs(speed));
        SetOnFoot(groundedHash, isGrounded);
    }

    void EndRise()
    {
        if (!isJumping || moveSpeed.Y >= 0)
            return;
        var isMechJump = IsRiding && !IsOnDinosaur && !flight.flightEnable;
        if (isMechJump)
        {
            // The mech's fall goes on from the speed that it has, which the launch's end must not change.
            jumpTime += (TakeOffSpeed - jumpForce) / gravity;
            // From here TakeOffSpeed is jumpForce, so jumpTime had to be shifted first. With a
            // launch of 85, a jumpForce of 51 and gravity -170 the shift is -0.2, and 51 - 170 *
            // (t - 0.2) equals 85 - 170 * t.
            isBounce = false;
        }
        // In the air the mech stays in isJumping past the top, so its fall keeps following the
        // jumpTime formula until it lands.
        if (isMechJump && !isGrounded)
            return;
        isJumping = false;
        RideOrRoleJump(false);
    }

    void TakeJumpRequest()
    {
        // A slow frame holds several steps, and the jump that the first accepted has not left the ground by the next.
        if (isGrounded && !isJumping && jumpFadeTime <= 0)
            firstJump = secondJump = false;
        if (wantedJumpTime <= 0)
            return;
        wantedJumpTime = -1;
        // The request is already used up, even when both jumps are spent. Otherwise the tuple
        // below reads the old firstJump: a first request gives true and false, a second true and
        // true.
        if (firstJump && secondJump)
            return;
        (firstJump, secondJump, jumpFadeTime) = (true, firstJump, TakeOffWindow);
    }

    void PassPlatforms()
    {
        var waist = Hull.Sphere(playerCollider.Hull.Center, playerCollider.Height / 2 - playerCollider.Radius);
        // Between -20 and 20 the layer stays as it was, unless the waist still overlaps a
        // platform.
        if (moveSpeed.Y > PlatformPassSpeed || Physics.AnyOverlap(waist, Layer.platform))
            Node.Layer = Layer.PlayerFlashIndex;
        else if (moveSpeed.Y < -PlatformPassSpeed)
            Node.Layer = Layer.playerIndex;
    }

    float VerticalSpeed()
    {
        if (isJumping)
            return TakeOffSpeed + gravity * jumpTime;
        if (flight.flightEnable)
            return flight.isFlightPressed ? flight.flightForce : flight.flightGravity;
        // With the default hurtBackVec.Y of 30 and gravity -170, the lift reaches 0 at a jumpTime
        // of about 0.18.
        if (isGrounded)
            return IsKnockedBack ? MathF.Max(0, hurtBackVec.Y + gravity * jumpTime) : 0;
        return moveSpeed.Y + gravity * Clock.StepLength;
    }

    void SetHorizontalSpeed()
    {
        if (slideStopTime != 0 && spline != null)
        {
            // Time on the path is what has passed: of a slide of 3 with 2 left, the point at 1.
            Node.Position = spline.getPointAtTime(splineTime - slideStopTime);
            moveSpeed = default;
        }
        else
            moveSpeed = new(HorizontalSpeed(), moveSpeed.Y, 0);
    }

    float HorizontalSpeed()
    {
        // The slide fades over its last 2 seconds: with 1 left it has half of slideForce * speed.
        // The sign of the time doesn't matter here.
        if (slideStopTime != 0)
            return Maths.Lerp(0, slideForce * speed, MathF.Abs(slideStopTime * 0.5f));
        if (Node.Parent is { } platform)
            return force * speed - PlatformDrag(platform);
        // Tests the X speed of the step before, so a launched hero who has lost it gets no more
        // sideways push.
        if (isBounce && MathF.Abs(moveSpeed.X) > 0.01f)
            return force * speed + bounceSpeed.X;
        return IsKnockedBack ? hurtBackVec.X * -direction : force * speed;
    }

    float PlatformDrag(Node platform)
    {
        // OnParent seeds parentPreX, so the first dx is one step's travel and not the platform's
        // whole position.
        var dx = platform.Position.X - parentPreX;
        parentPreX = platform.Position.X;
        return Maths.Sign(dx) == Maths.Sign(speed) ? 0 : 2 * dx * MathF.Abs(speed) / Clock.StepLength;
    }

    void FollowSlope()
    {
        if (!isGrounded || isBounce || isJumping || moveSpeed == default || injureTime >= KnockBackUntil)
            return;
        var along = Vector3.Cross(Node.Right, groundNormal).Normalized() * moveSpeed.Length();
        // The cross product may point either way along the floor, so it is flipped to agree with
        // the run. With Node.Right along Z and a normal of (-0.6, 0.8, 0), a run of 10 to the
        // right becomes (8, 6, 0).
        moveSpeed = along.X * moveSpeed.X < 0 ? -along : along;
    }

    void MoveBody()
    {
        // Cleared first, so that a leftover fall speed can't choose FallFast over the curve's
        // velocity.
        if (isWeightlessnessBounce)
            moveSpeed = default;

        if (moveSpeed.Y <= FastFallSpeed)
            FallFast();
        else if (pushTime > 0)
            Push();
        else if (isWeightlessnessBounce)
            mRigidbody.Velocity = moveSpeed = WeightlessVelocity();
        else
            MoveByPosition();
    }

    void FallFast()
    {
        // In the hurt window the body keeps its own velocity and is only pulled down by force,
        // unless it is at rest and moveSpeed is within both limits.
        if (injureTime <= 0 || (mRigidbody.Velocity == default && MoveSpeedRestrict()))
            mRigidbody.Velocity = moveSpeed;
        if (injureTime > 0)
            mRigidbody.AddForce(new(0, gravity, 0));
    }

    void Push()
    {
        // A hero who pushes while neither grounded nor jumping matches no case, and the body keeps
        // its velocity.
        if (isGrounded)
            mRigidbody.Velocity = IsRiding ? moveSpeed + riderSpeed : moveSpeed;
        else if (isJumping)
        {
            if (front)
                moveSpeed = moveSpeed with { X = 0 };
            MoveByPosition();
        }
    }

    void MoveByPosition()
    {
        // The step is made by position alone, so velocity left from another way of moving must not
        // add to it.
        mRigidbody.Velocity = default;
        mRigidbody.MoveTo(Node.Position + moveSpeed * Clock.StepLength);
        if (isGrounded && curGroundedObj != null)
            mRigidbody.AddForce(new(0, 2 * gravity, 0));
    }
}
