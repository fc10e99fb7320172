/*
 * Translates HUD buttons into actions on the hero, the pet and the tools. Jumps, throws and the
 * tongue ask isCanJumpOrThrow first; steering only writes to MoveController. The tools check their
 * stock, set a timer on the hero and redraw through UpdateUI. Offers to buy may stop time through
 * SetTimePause, but only when their window is really there.
 */
namespace Pinetrail.Game;

// What the on-screen buttons do.
public sealed partial class PlayPanel
{
    public const string ArmorKey = "Armor";

    const float JumpBuffer = 0.1f;
    const float ToolSeconds = 5;
    const int MagnetsOffered = 10;
    const float FreezeDelay = 0.1f;

    public required Node leftButton { get; init; }
    public required Node rightButton { get; init; }
    public required Node jumpButton { get; init; }
    public required Node throwButton { get; init; }
    public required Node BtnRideAttack { get; init; }
    public required Node armorButton { get; init; }
    public required Node petSkillButton { get; init; }
    public required Node NoPetAttackButton { get; init; }

    /// <summary>Whether the pointer presses one of the two arrows.</summary>
    public bool isMoving { get; private set; }

    public void OnJump()
    {
        if (Hero is not { } hero)
            return;
        // An ordinary jump is left as a request of 0.1 seconds on the hero. Only when that is
        // refused does the press go to flight, and then only if flight is enabled.
        if (hero.isCanJumpOrThrow())
            hero.wantedJumpTime = JumpBuffer;
        else if (hero.flight.flightEnable)
        {
            WDebug.WLog("触发jumpButton");
            hero.flight.isFlightPressed = true;
            GuideControl.Enter(GuideControl.GuideType.DoubleJump);
        }
    }

    public void OnJumpRelese()
    {
        // Flight lasts as a held state, so the release has to clear it; an ordinary jump needs
        // nothing here.
        if (Hero?.flight is { flightEnable: true } flight)
            flight.isFlightPressed = false;
    }

    public void OnThrow()
    {
        if (Hero is { } hero && hero.isCanJumpOrThrow())
            hero.ApplyThrow();
    }

    public void PlayerDoLickingTongue()
    {
        if (Hero is { } hero && hero.isCanJumpOrThrow())
            hero.DoLickingTongue();
    }

    public void OnPetSkill() => PetControl.instance?.OnPlaySkillAnimation();

    public void OnLeftButtonPress() => Steer(PlayerMoveControl.Left);

    public void OnRightButtonPress() => Steer(PlayerMoveControl.Right);

    public void OnControlButtonRelease() => Steer(PlayerMoveControl.Stop);

    /// <summary>Notes whether the pointer holds an arrow; a tutorial has the arrows to itself.</summary>
    public void PhyCollder()
    {
        // During a tutorial isMoving keeps its last value, as the method returns before writing
        // it.
        if (DemoPanel.isInDemo())
            return;
        isMoving = App.Current.Input.PointerHeld && (IsUnderPointer(leftButton) || IsUnderPointer(rightButton));
    }

    public void ActiveArmor()
    {
        var count = DataUtil.GetInt(ArmorKey);
        // The hero is checked before the stock is touched, so no armor is spent without one. A
        // count of 3 becomes 2 and the hero gets 5 seconds.
        if (count <= 0 || Hero is not { } hero)
            return;
        hero.invincibleStopTime = ToolSeconds;
        DataUtil.SetInt(ArmorKey, count - 1);
        UpdateUI();
    }

    public void ActiveMagnet()
    {
        const UICurrencyType Magnet = UICurrencyType.Tools2_Magnet;
        if (GameRecordUtil.GetCurrency(Magnet) <= 0)
        {
            // With none in stock the tap becomes a purchase and no magnet starts. The freeze is
            // checked 0.1 seconds later, to give the window time to appear.
            After(FreezeDelay, FreezeForPurchase);
            GameRecordUtil.BuyCurrency(Magnet, MagnetsOffered);
            return;
        }
        Hero?.magnetTime = ToolSeconds;
        GameRecordUtil.AddCurrency(Magnet, -1);
        // The magnet leaves the lasting balance above and is also noted as used in this run's
        // record.
        TmpRecordMgr.Instance.AddCostItem((int)Magnet, 1);
        UpdateUI();
    }

    public void ClickButtonNoPetAttack()
    {
        // If the panel can't be shown as a PetBuyPanel2, time must run on, since there would be no
        // offer to close.
        if (UIManager.instance.ShowPanel<PetBuyPanel2>(UIPanelNames.PetBuyPanel2) is not { } offer)
            return;
        offer.SetText("我拥有强大的技能，让我来帮你吧！");
        SetTimePause();
    }

    /// <summary>Only the purchase window lets time run again, so nothing freezes once it has gone.</summary>
    void FreezeForPurchase()
    {
        if (UIManager.instance.IsWindowPanel())
            SetTimePause();
    }

    static bool IsUnderPointer(Node button) => button.Require<Widget>().Covers(UiSpace.Pointer);

    static void Steer(PlayerMoveControl direction)
    {
        // Both fields change together so that they can't disagree: Left gives (true, Left) and
        // Stop gives (false, Stop). Without a controller the press is dropped.
        if (MoveController.self is { } controller)
            (controller.isInMove, controller.playerMoveControl) = (direction != PlayerMoveControl.Stop, direction);
    }
}
