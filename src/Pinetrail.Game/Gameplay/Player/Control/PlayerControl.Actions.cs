/*
 * Turns requests to throw, spin or fly into animation, projectiles and timers. ApplyThrow only
 * starts the throw's animation; HandleThrow later spends the ammunition and has Shoot build the
 * projectile, and EndFinishedThrow clears the throwing state. The spin, the magnet and the free
 * nuts run on countdowns that RunAttack, RunMagnet and GiveFreeNuts lower by the frame's time.
 * Flight lasts from FlightEnable to FlightOver and blocks throws meanwhile.
 */
namespace Pinetrail.Game;

// Throws, the spin attack, the magnet, free nuts and flight.
public sealed partial class PlayerControl
{
    const float FreeNutInterval = 30;
    const float AttackShownAbove = 0.1f;
    const int HiddenGunLayer = 8;

    readonly List<Collider> attracted = [];

    public bool isUseHammer { get; set; }

    /// <summary>A throw's animation plays.</summary>
    public bool isInThrow { get; private set; }

    /// <summary>
    /// Keeps falling below 0 once the hammer is ready, which is why GetHammerCD clamps it.
    /// </summary>
    public float hammerCD { get; private set; }

    /// <summary>Above 0 while the hero spins or slides, and so hits what it touches.</summary>
    public float attackStopTime { get; private set; }

    public float magnetTime { get; set; }

    static PlayerStat Stat => TmpRecordMgr.Instance.playerStat;

    /// <summary>
    /// The slide time must be exactly 0, not just spent, because it is signed: a slide to the left
    /// counts up from a negative value.
    /// </summary>
    public bool isCanJumpOrThrow() =>
        slideStopTime == 0
        && isHurtOver
        && !isMunroDead
        && !flight.flightEnable
        && !isBounce
        && !isWeightlessnessBounce
        && GameState.state == eGameState.running
        && !IsOpen(UIPanelNames.StartPanel);

    public bool isInThrowAnim() => isInThrow;

    /// <summary>The share of the cool-down that is left.</summary>
    public float GetHammerCD() => MathF.Max(hammerCD, 0) / hammerInterval;

    public void setUseHammer(bool var)
    {
        isUseHammer = var;
        animator.Set(hammerHash, var);
    }

    public void setGunVisible(bool var)
    {
        if (!isUseGun || gun == null)
            return;
        gun.Layer = var ? 0 : HiddenGunLayer;
        gun.Active = var;
    }

    bool HasAmmunition => isUseHammer || Stat.NutCount > 0 || DataUtil.GetBool(RecordID.Endlessbullet);

    /// <summary>Starts a throw, or offers nuts to a hero who has nothing to throw.</summary>
    public void ApplyThrow()
    {
        // Only the hammer waits for the cool-down, though HandleThrow restarts it after a nut as
        // well.
        if (secondJumpTime > 0 || !isCanJumpOrThrow() || (isUseHammer && hammerCD > 0))
            return;
        // Checked after the guards above, so the offer can't open in mid-slide, in flight or while
        // the game isn't running.
        if (!HasAmmunition)
        {
            OfferNuts();
            return;
        }
        isInThrow = true;
        if (isUseHammer)
            animator.Set(hammerHash, true);
        animator.Trigger(throwHash);
    }

    /// <summary>Lets the projectile go, at the throw animation's event.</summary>
    public void HandleThrow()
    {
        // A restart empties the pouch while the old level, and a throw begun in it, still runs.
        if (!HasAmmunition)
            return;
        // The cost falls here and not in ApplyThrow, so a throw that is cut short before its event
        // costs nothing.
        hammerCD = hammerInterval;
        if (!isUseHammer)
        {
            Stat.NutCount--;
            TmpRecordMgr.Instance.AddCostItem((int)UICurrencyType.Nut, 1);
        }
        PlayPanel.self?.UpdateUI();
        animator.Take(throwHash);
        // A hero without a hammer prefab throws the ordinary projectile instead.
        Shoot(isUseHammer ? hammerPrefab ?? throwPrefab : throwPrefab, throwShift, throwDirection);
        if (isUseGun && gun is { Active: true })
            gun.GetBelow<Emitter>()?.Play();
    }

    public void ApplyAttack()
    {
        // A repeated request during a spin only refills its time; the clip doesn't start again.
        if (attackStopTime <= 0)
            animator.CrossFade(attackHash, 0.2f);
        attackStopTime = attackFadeTime;
    }

    public void ApplyStep() => stepEffect?.Spawn(Node.Position, Quaternion.Identity).Active = true;

    public void MangetStart() => magnetTime = playerConfig.magnetLastTime;

    public void FlightEnable()
    {
        // A second call would turn the skin by another 90 degrees, which the single turn back in
        // FlightOver couldn't undo.
        if (flight.flightEnable)
            return;
        flight.flightEnable = true;
        if (IsRiding)
            flight.fligtObject?.LocalPosition = new(0, 12, 0);
        else
        {
            animator.Set(isFlight, true);
            animator.CrossFade(flightNameHash, 0.1f);
            roleSkin.Rotate(new(0, 90, 0));
        }
        ShowAttackButtons(canThrow: false, canRideAttack: false);
        RideFlight();
    }

    public void RideFlight()
    {
        WDebug.WLog("RideFlight");
        // Ends a running jump, so that its rise and its pose don't carry on into the flight.
        isJumping = false;
        RideOrRoleJump(false);
        PaoPao?.Active = true;
    }

    public void FlightOver()
    {
        // Lets PlayerDead call this whether or not the hero flies; without it the skin would turn
        // back from a turn it never made.
        if (!flight.flightEnable)
            return;
        // The HUD reports the button's release only during a flight.
        flight.flightEnable = flight.isFlightPressed = false;
        if (!IsRiding)
        {
            animator.Set(isFlight, false);
            roleSkin.Rotate(new(0, -90, 0));
        }
        ShowAttackButtons(canThrow: !IsRiding, canRideAttack: IsRiding);
        PaoPao?.Active = false;
    }

    static void ShowAttackButtons(bool canThrow, bool canRideAttack)
    {
        PlayPanel.self?.throwButton.Active = canThrow;
        PlayPanel.self?.BtnRideAttack.Active = canRideAttack;
    }

    static void OfferNuts()
    {
        var offer = UIManager.instance?.ShowPanel(UIPanelNames.NutPayPanel)?.Get<NutPayPanel>();
        if (offer == null)
            return;
        // Hidden only once the offer is known to be open, so a failed offer leaves the running
        // panel in place.
        UIManager.instance!.HidePanel(UIPanelNames.RunningPanel);
        var boughtBefore = DataUtil.GetBool(RecordID.FristBuybullet);
        offer.setPayID(boughtBefore ? ChargeID.BulletGift : ChargeID.FirstBulletGift);
        LogSender.Instance.sendPageLog(2, "游戏运行界面", boughtBefore ? "无限弹药" : "特价弹药", "备注");
    }

    void Shoot(Template? template, Vector3 shift, Vector3 aim)
    {
        if (template == null)
            return;
        // Flips X alone when the hero faces left: a shift of (2, 3, 0) becomes (-2, 3, 0), and the
        // aim is mirrored alike.
        var mirror = new Vector3(direction, 1, 1);
        var shot = template.Build();
        shot.LocalPosition = Node.Position + shift * mirror;
        if (direction < 0)
            shot.LocalRotation = Turn.Yaw(180) * shot.LocalRotation;
        // A projectile with no body, or with a kinematic one, still enters the scene but gets no
        // velocity and no throw sound.
        if (shot.Enter().Get<Body>() is not { IsKinematic: false } body)
            return;
        body.Velocity = aim * throwForce * mirror;
        Play(throwSound);
    }

    void EndFinishedThrow()
    {
        // The throw goes on while the animator fades, or while the throw state has played no more
        // than 0.8 of its clip.
        if (!isInThrow || isInTransition || (stateInfo.Is(throwNameHash) && stateInfo.Progress <= ActionEnd))
            return;
        setGunVisible(false);
        isInThrow = false;
        if (isUseGun)
            animator.Take(throwHash);
    }

    void RunAttack()
    {
        hammerCD -= Clock.Delta;
        attackStopTime -= Clock.Delta;
        SetOnFoot(attackHash, attackStopTime > 0);
        attackEffect?.Active = attackStopTime > AttackShownAbove;
        if (attackStopTime <= 0)
            StopPlaying(manAttackSound);
        else if (manAttackSound != null)
            KeepPlaying(bearAttackSound);
    }

    void RunMagnet()
    {
        magnetTime -= Clock.Delta;
        if (magnetTime < 0)
            return;
        var reach = Hull.Sphere(Node.Position, playerConfig.magnetRadius);
        foreach (var collider in Physics.Overlap(reach, playerConfig.magnetLayer, attracted))
            collider.Node.Send<IMagnetic>(static coin => coin.OnMagnet());
    }

    /// <summary>
    /// Adds one nut every 30 seconds until nutAddLimit is used up: a limit of 3 gives three nuts
    /// and then stops. The timer still falls after that.
    /// </summary>
    void GiveFreeNuts()
    {
        nutAddTime -= Clock.Delta;
        if (nutAddTime >= 0 || nutAddLimit < 1)
            return;
        Stat.NutCount++;
        (nutAddTime, nutAddLimit) = (FreeNutInterval, nutAddLimit - 1);
        PlayPanel.self?.UpdateUI();
    }
}
