namespace Pinetrail.Game;

// The start of play, death, revival and victory.
public sealed partial class PlayerControl
{
    public bool isMunroDead { get; private set; }

    /// <summary>What killed the hero last, and where: "killed by Terrain/abyss at 51.7, -3.6".</summary>
    public string? deathCause { get; private set; }

    /// <summary>Starts play, at the end of the spawn or revive animation.</summary>
    public void OnInitOver()
    {
        // The hero may have died or won before the animation ended.
        if (GameState.state is eGameState.dead or eGameState.mission_complete)
            return;
        GameState.state = eGameState.running;
        RaiseGameStartOver();
        UIManager.instance?.ShowPanel(UIPanelNames.RunningPanel);
        PlayPanel.self?.initBtnEnable();
        Scene.Find("Boss")?.Active = true;
        CameraControl.self?.SetDistance(CameraControl.self.CamDistance);
    }

    /// <param name="by">What killed, which the log names.</param>
    public void DirectDead(Node? by = null) => DirectDead($"killed by {NameOf(by)}");

    void DirectDead(string cause)
    {
        WDebug.WLog("DirectDead");
        if (GameState.state == eGameState.mission_complete || isMunroDead)
            return;
        PlayerDead(cause);
        PlayPanel.self?.UpdateBlood();
    }

    public void PlayerDead() => PlayerDead("killed");

    void PlayerDead(string cause)
    {
        WDebug.WLog("PlayerDead");
        deathCause = $"{cause} at {Node.Position.X:0.0}, {Node.Position.Y:0.0}";
        Journal.Loud($"The hero died: {deathCause}");
        isMunroDead = true;
        FlightOver();
        setSuitVisible(true);
        roleSkin.Active = true;
        roleHead?.Active = false;
        Halt();
        PlayDeath();
        mRigidbody.IsKinematic = true;
        playerCollider.IsEnabled = false;
        Play(bearDeadSound);
        GameState.state = eGameState.dead;
    }

    /// <summary>Brings the hero back at the last checkpoint; without one nothing happens.</summary>
    public void Resurrect()
    {
        WDebug.WLog("复活角色");
        WDebug.WLog(ResurrectPoint.tr == null);
        if (ResurrectPoint.current is not { } checkpoint)
            return;
        WDebug.WLog(checkpoint.Node.Name);
        TutorialTrigger.RemoveAll();
        StandAt(checkpoint.Node.Position);
        invincibleStopTime = ShieldTime;
        RealHP = GetRealMaxHp();
        isMunroDead = dontmove = false;
        if (IsRiding && RiderManager.instance!.curRide == RideDataManager.Mech)
            SetRideParents();
        else
            animator.Trigger(initHash);
        Play(resurrectSound);
        GameState.state = eGameState.init;
        CameraControl.self?.SetDistance(CloseUpDistance);
        checkpoint.ResetObject();
        if (StoredSettings.GetInt(RecordID.IsFreeRelive) == 1)
            TmpRecordMgr.Instance.ReliveCount++;
    }

    /// <summary>Strikes the winning pose.</summary>
    public void GameComplete()
    {
        WDebug.WLog("GameComplete");
        speed = 0;
        if (!IsRiding)
        {
            (direction, slideStopTime) = (1, 0);
            animator.Set(slideTimeHash, 0);
            animator.Trigger(winHash);
            roleSkin.LocalAngles = new(0, 90, 0);
        }
        Play(winSound);
    }

    static string NameOf(Node? node) => node?.Path ?? "something unnamed";

    void StandAt(Vector3 place)
    {
        Node.SetParent(null);
        mRigidbody.IsKinematic = false;
        playerCollider.IsEnabled = true;
        (Node.Position, Node.Rotation) = (place, Turn.Yaw(RightYaw));
        (direction, turnTime, moveSpeed) = (1, 1, default);
        // A launch that the hero died in must not carry on from the checkpoint.
        OnCloseWeightlessnessBounce();
        isJumping = false;
        RideOrRoleJump(false);
        Halt();
    }

    void Halt()
    {
        (speed, slideStopTime) = (0, 0);
        speaker.Sound = null;
        animator.Set(slideTimeHash, 0);
        animator.Set(speedHash, 0);
        Ride?.RetSetRiderMove();
    }

    void PlayDeath()
    {
        animator.Trigger(MunroDeadHash);
        animator.CrossFade(deadNameHash, 0.01f);
        animator.Take(MunroDeadHash);
    }
}
