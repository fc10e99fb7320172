namespace Pinetrail.Game;

// How the hero learns about the world around it: probes before a step, collisions after it.
public sealed partial class PlayerControl
{
    const float ProbeLength = 1;
    const float PushWindow = 0.2f;
    const int NotTheHero = ~Layer.player;

    readonly List<Hit> probeHits = [];

    public bool isGrounded { get; set; }
    public Node? curGroundedObj { get; private set; }
    public Vector3 groundNormal { get; private set; } = Vector3.UnitY;

    /// <summary>Blocked on the side that the hero faces.</summary>
    public bool front { get; private set; }

    public float pushTime { get; private set; }

    /// <summary>The corner of a head-only stone hangs over one edge of the hero.</summary>
    public bool isEdge { get; private set; }

    /// <summary>Grows with each kill, and is 1 after a landing.</summary>
    public int comboCount { get; set; }

    /// <summary>Does nothing: the model's clips kick up the dust.</summary>
    public void CastSmoke() { }

    /// <summary>Does nothing: the ground probe looks for platforms too.</summary>
    public void CheckGroundPlatform() { }

    protected override void CollisionEntered(Contact contact) => CollisionStayed(contact);

    protected override void CollisionStayed(Contact contact)
    {
        var other = contact.Other.Node;
        // A bag that bursts on the hero's head puts its collider away in its own hook, which may come first.
        if (other.Layer is Layer.coinIndex or Layer.PropIndex || !contact.Other.IsRunning)
            return;
        front = false;
        var (isBorne, isCrushed) = (false, false);
        var offset = contact.Point - Node.Position;
        if (offset.Length() <= playerCollider.Radius)
            isBorne = TouchWithFeet(contact);
        else if (Vector3.Distance(offset, Vector3.UnitY * currentColliderHeight) <= playerCollider.Radius)
            isCrushed = TouchWithHead(contact);
        else
            front = MathF.Sign(offset.X) == direction;

        if (front && !flight.flightEnable && speed != 0)
            pushTime = PushWindow;
        if (!isBorne && isGrounded && curGroundedObj == other)
            LeaveGround();
        if (!isGrounded)
            return;
        comboCount = 1;
        if (isFall)
            Play(fallGroundSound);
        hasLandedFromFall |= isFall;
        isFall = false;
        if (isCrushed)
            DirectDead($"crushed by {NameOf(other)}");
    }

    protected override void CollisionExited(Collider other)
    {
        if (other.Node == curGroundedObj)
            LeaveGround();
    }

    /// <returns>Whether the hero stands on it.</returns>
    bool TouchWithFeet(Contact contact)
    {
        if (!flight.flightEnable)
            (isGrounded, isBounceFixed, curGroundedObj) = (true, false, contact.Other.Node);
        groundNormal = contact.Normal;
        CameraControl.self?.OnGround(Node.Position.Y);
        contact.Other.Node.Send<IGroundable>(static ground => ground.OnGrounded());
        return !flight.flightEnable;
    }

    /// <returns>Whether it would crush a standing hero.</returns>
    bool TouchWithHead(Contact contact)
    {
        var isObstacle = contact.Other.Node.Layer == Layer.obstacleIndex;
        var isLoose = contact.Other.Body is { IsKinematic: false };
        front = isObstacle && isLoose;
        var bounds = playerCollider.Bounds;
        if ((isJumping || flight.flightEnable) && contact.Point.X > bounds.Min.X && contact.Point.X < bounds.Max.X)
        {
            StopRising();
            contact.Other.Node.Send<IHeadBumpable, Vector3>(
                static (above, point) => above.OnHead(point),
                contact.Point
            );
        }
        return isObstacle && !isLoose;
    }

    void StopRising()
    {
        moveSpeed = moveSpeed with { Y = 0 };
        // A jump's speed comes from its time, which skips to the top; otherwise the hero would hang under the ceiling.
        if (isJumping && gravity < 0)
            jumpTime = MathF.Max(jumpTime, TakeOffSpeed / -gravity);
        RideOrRoleJump(isJumping);
    }

    void LeaveGround() => (isGrounded, gravity) = (false, tempGravity);

    void CheckGrounded()
    {
        foreach (var hit in Physics.Cast(playerCollider.Hull, -Vector3.UnitY, ProbeLength, NotTheHero, probeHits))
        {
            var below = hit.Collider.Node;
            if (!hit.Collider.IsTrigger && below.Layer == Layer.platformIndex)
                Node.Layer = Layer.playerIndex;
            if (!hit.Collider.IsTrigger && below.Layer == Layer.backgroundIndex)
                hit.Collider.Body?.AddForce(velocity);
            if (isFall)
                below.Send<IGroundable>(static ground => ground.OnGrounded());
            else
                below.Send<IStandable>(static ground => ground.OnStand());
        }

        if (Physics.Ray(Node.Position + Vector3.UnitY, -Vector3.UnitY, layerMask: NotTheHero) is not { } floor)
            return;
        SetOnFoot(heightHash, floor.Distance);
        if (floor.Distance > 1 && !isGrounded)
            SetOnFoot(yVelocityHash, moveSpeed.Y);
    }

    void CheckHead()
    {
        foreach (var hit in Physics.Cast(playerCollider.Hull, Vector3.UnitY, ProbeLength, Layer.background, probeHits))
            hit.Collider.Body?.AddForce(mRigidbody.Velocity);
    }

    void CheckEdge()
    {
        if (isGrounded)
            isEdge = HasStoneOverEdge(side: -1) || HasStoneOverEdge(side: 1);
    }

    bool HasStoneOverEdge(int side)
    {
        var (radius, height) = (normalColliderRadius, normalColliderHeight);
        Hit? Above(float x, float y) =>
            Physics.Ray(Node.Position + new Vector3(x * side, y, 0), Vector3.UnitY, layerMask: NotTheHero);

        return Above(radius, height + 1) is { } stone
            && stone.Collider.Node.Get<Box>()?.type == BoxType.headOnlyStone
            && !(Above(radius - edgeDelta, height + 2)?.Distance <= stone.Distance)
            && !(Above(-radius - 1, height + 2)?.Distance <= stone.Distance);
    }
}
