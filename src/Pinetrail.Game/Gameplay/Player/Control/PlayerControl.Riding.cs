namespace Pinetrail.Game;

// The hero on a ride: its seat, its moves and its attack.
public sealed partial class PlayerControl
{
    const float MechSeatDelay = 1.5f;

    /// <summary>Added to the run while a ride pushes.</summary>
    public Vector3 riderSpeed { get; init; } = Vector3.UnitX;

    public AdsorbentAttack? tongueGo { get; init; }

    /// <summary>The point to which the tongue pulls what it hooks.</summary>
    public Node? adsorbedDes { get; init; }

    public bool isTongueAttack { get; set; }
    public Template? MechPrefab { get; init; }

    /// <summary>Both where the mech's shot starts and where it heads.</summary>
    public Vector3 MechDirection { get; init; }

    /// <summary>The bubble around a flying ride.</summary>
    public Node? PaoPao { get; init; }

    static bool IsRiding => RiderManager.instance?.IsRidering ?? false;
    static bool IsOnDinosaur => RiderManager.instance?.curRide == RideDataManager.Dinosaur;
    static RiderControl? Ride => IsRiding ? RiderControl.self : null;

    /// <summary>The ride's attack: the dinosaur's tongue or the mech's shot.</summary>
    public void DoLickingTongue()
    {
        if (!IsOnDinosaur)
            MechRideAttack();
        else if (!isTongueAttack && speed == 0 && tongueGo != null)
        {
            AdsorbentAttack.IsCheck = false;
            isTongueAttack = true;
            Ride?.SetRiderAttack();
            tongueGo.Init();
        }
    }

    public void MechRideAttack() => Shoot(MechPrefab, MechDirection, MechDirection);

    public void BackToNormalAni() => Ride?.RetSetRiderAttack();

    /// <summary>Seats the hero on its ride.</summary>
    public void SetRideParents()
    {
        if (Ride is not { } ride)
            return;
        animator.Set(roleRiderHash, true);
        if (RideDataManager.Instance.GetCurRideID() == RideDataManager.Dinosaur)
        {
            roleSkin.SetParent(ride.movePoint);
            roleSkin.LocalRotation = Quaternion.Identity;
            var nudge = (HeroKind)GameRecordUtil.RoleID switch
            {
                HeroKind.Munro => Vector3.Zero,
                HeroKind.Orrin or HeroKind.Orrin_TZB => new(-1.69f, -0.02f, -0.6f),
                _ => new(-1.5f, 0, 0),
            };
            // The seat is where the hips go, and the model stands on its feet.
            roleSkin.LocalPosition = nudge - Vector3.UnitY * hipHeight * roleSkin.LocalScale.Y;
            return;
        }
        roleSkin.Active = false;
        roleHead?.Enter(ride.movePoint).Active = true;
        Run(StartAfterSeating());
    }

    public void RideOrRoleJump(bool isJump)
    {
        if (Ride is not { } ride)
            animator.Set(jumpHash, isJump);
        else if (isJump)
            ride.SetRiderJump();
        else
            ride.ResetRiderJump();
    }

    IEnumerable<Wait> StartAfterSeating()
    {
        yield return Wait.Seconds(MechSeatDelay);
        OnInitOver();
    }

    void KeepSeat()
    {
        if (Ride is { } ride)
        {
            SetRoleRide(ride);
            RideMove(ride);
        }
        else
            ResetRoleRide();
    }

    void SetRoleRide(RiderControl ride)
    {
        if (!IsOnDinosaur)
            return;
        animator.Set(roleRiderHash, true);
        adsorbedDes?.Enter(ride.tonguePoint).LocalPosition = default;
    }

    void RideMove(RiderControl ride)
    {
        if (speed == 0 || isJumping)
            ride.RetSetRiderMove();
        else
            ride.SetRiderMove();
    }

    void ResetRoleRide()
    {
        animator.Set(roleRiderHash, false);
        roleSkin.SetParent(Node);
        adsorbedDes?.SetParent(Node);
    }
}
