/*
 * Runs the hero's frame in a fixed order: freeze checks, the animator snapshot, hurt timers, then
 * slide, facing, take-off, spin, attack, collider size and pushing. Steps pass results on through
 * shared fields: the slide sets the speed that Face reads and the attack time that RunAttack
 * lowers. Jump requests arrive as jumpFadeTime and leave as moveSpeed and jumpTime.
 */
namespace Pinetrail.Game;

// What runs on frame time: facing, take-offs, the timers, the collider's size and pushing.
public sealed partial class PlayerControl
{
    const float LeftYaw = 270;
    const float RightYaw = 90;
    const float HeightChangeSpeed = 20;
    const float RadiusChangeSpeed = 10;
    const float RideHeight = 10;
    const float RideRadius = 3.4f;
    const float EdgeRadius = 1.5f;

    /// <summary>1 facing right, -1 facing left.</summary>
    public int direction { get; set; } = 1;
    public int Direction => direction;

    /// <summary>The turn from facing left (0) to facing right (1).</summary>
    public float turnTime { get; private set; } = 1;

    /// <summary>What is left of the double jump's spin.</summary>
    public float secondJumpTime { get; private set; }

    public float normalColliderRadius { get; private set; }
    public float normalColliderHeight { get; private set; }
    public float currentColliderRadius { get; private set; }
    public float currentColliderHeight { get; private set; }

    protected override void Frame()
    {
        if (dontmove)
            return;
        // Worked out anew each frame, so the body is released by itself once the panel closes;
        // until then all the timers below stand still.
        mRigidbody.IsKinematic =
            GameState.state == eGameState.dead || IsOfferOpen || IsOpen(UIPanelNames.RoleSelectPanel);
        if (mRigidbody.IsKinematic)
            return;
        ReadAnimator();
        // Must run before the next check: it is what sets isHurtOver again, and behind that check
        // a hurt hero would never recover.
        RunHurtTimers();
        if (!isHurtOver || isMunroDead || GameState.state is not (eGameState.running or eGameState.mission_complete))
            return;

        RunMagnet();
        GiveFreeNuts();
        RunSlide();
        Face();
        TakeOff();
        RunSpin();
        RunAttack();
        if (secondJumpTime < 0 && attackStopTime < 0)
            AdjustCollider(normalColliderHeight, normalColliderRadius);
        // Goes past currentColliderRadius, so the next AdjustCollider sees the difference and
        // restores the tracked size.
        if (firstJump && isEdge)
            playerCollider.Radius = EdgeRadius;
        ShowPushing();
    }

    void RunSlide()
    {
        // The sign holds the slide's direction: -0.5 after a frame of 0.1 becomes -0.4, with a
        // speed of -1.
        slideStopTime = Maths.Approach(slideStopTime, 0, Clock.Delta);
        SetOnFoot(slideTimeHash, MathF.Abs(slideStopTime));
        if (slideStopTime == 0)
            return;
        speed = slideInit ? 0 : MathF.Sign(slideStopTime);
        // Refilled every frame of the slide, so the hero hits what it touches; RunAttack then
        // lowers it below AttackShownAbove, which keeps the spin's effect hidden.
        attackStopTime = AttackShownAbove;
    }

    void Face()
    {
        if (speed != 0)
            direction = MathF.Sign(speed);
        turnTime = flight.flightEnable ? 1 : Maths.Clamp01(turnTime);
        // A turnTime of 0.5 gives a yaw of 180, halfway between 270 and 90.
        Node.Rotation = Turn.Yaw(Maths.Lerp(LeftYaw, RightYaw, turnTime));
        if (Ride is { } ride)
            ride.Node.Rotation = Turn.Yaw(Maths.Lerp(ride.RightRotationAngle, ride.LeftMaxRotationAngle, turnTime));
        turnTime = Maths.Lerp(turnTime, direction == 1 ? 1 : 0, Clock.Delta * turnSpeed);
    }

    void TakeOff()
    {
        wantedJumpTime -= Clock.Delta;
        // However long this frame is, an accepted jump takes off.
        if (jumpFadeTime <= 0)
            return;
        // Uses the request up, so one accepted jump takes off once.
        jumpFadeTime = -1;
        // A jump during a spin attack or a slide still rises, but without the jump's sound and
        // pose.
        if (attackStopTime < 0)
            ShowJump();
        (isJumping, jumpTime) = (true, 0);
        moveSpeed = moveSpeed with { Y = jumpForce };
        SetOnFoot(groundedHash, false);
    }

    void ShowJump()
    {
        Play(secondJump ? secondJumpSound : jumpSound);
        if (!secondJump)
        {
            RideOrRoleJump(true);
            return;
        }
        secondJumpTime = secondJumpLastTime;
        if (!IsRiding)
            animator.CrossFade(doubleJumpHash, 0.1f);
    }

    void RunSpin()
    {
        secondJumpTime -= Clock.Delta;
        SetOnFoot(secondJumpTimeHash, secondJumpTime);
        // A height of twice the radius makes the collider a ball for the spin.
        if (secondJumpTime > 0)
            AdjustCollider(2 * attackColliderRadius, attackColliderRadius);
    }

    void AdjustCollider(float targetHeight, float targetRadius)
    {
        if (IsRiding)
            (targetHeight, targetRadius) = (RideHeight, RideRadius);
        currentColliderHeight = Maths.Approach(currentColliderHeight, targetHeight, HeightChangeSpeed * Clock.Delta);
        currentColliderRadius = Maths.Approach(currentColliderRadius, targetRadius, RadiusChangeSpeed * Clock.Delta);
        // Compares with the collider itself and not with the last target, so a size set elsewhere
        // is corrected too.
        if (currentColliderHeight == playerCollider.Height && currentColliderRadius == playerCollider.Radius)
            return;
        (playerCollider.Height, playerCollider.Radius) = (currentColliderHeight, currentColliderRadius);
        // A centre at half the height keeps the collider's bottom at the hero's feet while it
        // grows or shrinks.
        playerCollider.Center = playerCollider.Center with { Y = currentColliderHeight / 2 };
    }

    void ShowPushing()
    {
        // CollisionStayed refills this to 0.2 while the way is blocked, so the pose outlasts short
        // gaps between contacts.
        pushTime -= Clock.Delta;
        var isPushing = pushTime > 0 && speed != 0;
        SetOnFoot(pushHash, isPushing);
        if (isPushing)
            KeepPlaying(pushSound);
        else
            StopPlaying(pushSound);
    }

    void KeepPlaying(Sound? loop)
    {
        speaker.Sound = loop;
        if (!speaker.IsPlaying)
            speaker.Play();
    }

    void StopPlaying(Sound? loop)
    {
        // The speaker is shared, so a loop is cleared only if it is the current one; the end of a
        // push doesn't silence an attack.
        if (speaker.Sound == loop)
            speaker.Sound = null;
    }
}
