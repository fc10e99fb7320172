/*
 * Runs the upgrade offer from opening to closing. Enabled remembers the hero in use and draws it,
 * and Browse then changes the recorded hero itself, so the choice is live while the panel is open.
 * A step up is either granted at once or charged through SpecialUserPanel, and OnPaymentResult
 * redraws the new level. OnClose settles which hero stays chosen before it hides the panel and
 * leads back to preWindow.
 */
namespace Pinetrail.Game;

/// <summary>The hero upgrade offer: it browses the heroes and sells one level or all of them.</summary>
public sealed partial class DieUpdatePanel : SlidingPanel
{
    const int PackPriority = 1000;
    const float PulseSeconds = 0.3f;

    static readonly PerRun<DieUpdatePanel?> live = new();

    /// <summary>
    /// The hero chosen when the panel opened, which SettleOnHero falls back on.
    /// </summary>
    int openedWith;
    ScaleTween? closePulse;

    public static DieUpdatePanel? self => live.Value;

    public required Node guideObj { get; init; }
    public required Node closeObj { get; init; }
    public Node? VelmoraGiftObj { get; init; }

    /// <summary>The panel to return to.</summary>
    public Node? preWindow { get; set; }

    /// <summary>Whether the free upgrade was taken since the last return to the death screen.</summary>
    public bool isFirstUpdate { get; private set; }

    static bool IsHubOpen => UIManager.instance.IsPanelActive(UIPanelNames.RolePanel);

    /// <summary>
    /// Leaving out preWindow also clears a window remembered from an earlier opening.
    /// </summary>
    public static void Show(int priority, Node? preWindow = null) =>
        UIManager.instance.ShowPanel<DieUpdatePanel>(UIPanelNames.DieUpdatePanel, priority)?.preWindow = preWindow;

    public void OnUpdate()
    {
        // This comes before the level check, so a press ends the guide even when no upgrade
        // follows.
        if (guideObj.Active)
            PointToClose();
        if (!HeroLevels.CheckUpgradable())
            return;
        var level = HeroLevels.Current;
        if (level == HeroLevels.FreeLevel)
        {
            UpgradeForFree();
            return;
        }
        WDebug.WLog("计费升级");
        // Both values step with the level: level 2 gives RoleAdd2_3 and RoleLevel_2_3, level 4
        // gives the members two places on. The two enums must therefore keep their steps in the
        // same unbroken order.
        SpecialUserPanel.Charge(
            HeroLevels.ChargeFrom(level),
            UICurrencyType.RoleLevel_2_3 + (level - HeroLevels.FreeLevel - 1)
        );
    }

    public void OnUpdateAll()
    {
        if (HeroLevels.CheckUpgradable())
            SpecialUserPanel.Charge(ChargeID.RoleAdd_Max, UICurrencyType.RoleLevel_5);
    }

    public void OnRoleLeft() => Browse(-1);

    public void OnRoleRight() => Browse(1);

    public void OnVelmoraGift()
    {
        GiftBagPanel.Show(GiftBagPanel.GiftType.BearMaster, PackPriority);
        LogSender.Instance.sendPageLog(2, "角色选择", "Munro礼包");
    }

    public void OnPaymentResult()
    {
        WDebug.WLog($"level:{HeroLevels.Current}");
        UpdateChangeData(GameRecordUtil.RoleID, HeroLevels.Current - 1);
    }

    /// <summary>Offers the star-mage pack for as long as it has something to give.</summary>
    public void Finalise() => VelmoraGiftObj?.Active = !GameRecordUtil.IsRoleMax(HeroKind.Munro_SX);

    public void OnClose()
    {
        SettleOnHero();
        UIManager.instance.HidePanel(UIPanelNames.DieUpdatePanel);
        // This return leaves preWindow set; the paths below clear it.
        if (preWindow == null || (preWindow.Get<GameCompletePanel>() != null && preWindow.Active))
            return;
        if (preWindow.Get<DieOverPanel2>() != null)
            isFirstUpdate = false;
        // The kind of window decides what reopens. Both death screens lead to DieOverPanel2.
        if (preWindow.Get<StrongerTipsPanel>() != null)
            UIManager.instance.ShowPanel(UIPanelNames.StrongerTipsPanel, StrongerRouting.AdvicePriority);
        else if (preWindow.Get<DieOverPanel>() != null || preWindow.Get<DieOverPanel2>() != null)
            UIManager.instance.ShowPanel(UIPanelNames.DieOverPanel2);
        preWindow = null;
    }

    protected override void Wake()
    {
        base.Wake();
        // RoleUpCreator reads this instance in its own Wake, so it has to be set by then.
        live.Value = this;
        ShowFullPrice();
    }

    protected override void Enabled()
    {
        // This must be read before any browsing, which overwrites RoleID.
        openedWith = GameRecordUtil.RoleID;
        updateEffect.Active = false;
        base.Enabled();
        OnLightClose();
        ShowHero();
        Finalise();
    }

    protected override void Disabled()
    {
        // The pulse may stop at any size, so the close button is put back before the tween is
        // switched off.
        closePulse?.Rewind();
        closePulse?.IsEnabled = false;
    }

    /// <summary>
    /// The back key is ignored while the guide is needed, that is from mission 4 on with no hero
    /// upgraded. Taking the free step lifts this.
    /// </summary>
    protected override void Frame() =>
        this.OnBackKey(static _ => !StrongerRouting.NeedsGuide, static panel => panel.OnClose());

    void UpgradeForFree()
    {
        WDebug.WLog("免费升级");
        // The level is raised first, because OnPaymentResult reads it back and compares it with
        // curUseLevel to play the effect.
        GameRecordUtil.AddRoleLevel(GameRecordUtil.RoleID, 1);
        OnPaymentResult();
        isFirstUpdate = true;
        if (IsHubOpen)
            RoleRelatePanel.self?.UpdateAll();
    }

    void PointToClose()
    {
        guideObj.Active = false;
        closePulse = closeObj.GrowTo(new(1.2f, 1.2f, 1), PulseSeconds);
        closePulse.Repeat = TweenRepeat.BackAndForth;
    }

    void Browse(int step)
    {
        // The id is made zero-based, moved and wrapped, then made one-based again. With 8 heroes,
        // a step left from hero 1 gives (0 - 1 + 8) % 8 + 1 = 8. Adding the length keeps the
        // remainder from going negative, and Roles must not be empty.
        GameRecordUtil.RoleID = (GameRecordUtil.RoleID - 1 + step + Roles.Length) % Roles.Length + 1;
        ShowHero();
    }

    void ShowHero()
    {
        // Meeting a hero of a higher level is no level-up.
        curUseLevel = HeroLevels.Current - 1;
        guideObj.Active = StrongerRouting.NeedsGuide;
        UpdateChangeData(GameRecordUtil.RoleID - 1, curUseLevel);
        UpdateRolesShow();
        OnLightComin();
    }

    /// <summary>No level may start with a locked hero, and a hub behind has to show the one that was chosen.</summary>
    void SettleOnHero()
    {
        if (!GameRecordUtil.IsRoleOpen(GameRecordUtil.RoleID))
            GameRecordUtil.RoleID = openedWith;
        if (IsHubOpen && GameRecordUtil.RoleID != openedWith)
            RoleRelatePanel.self?.ChangeCurRoleById(GameRecordUtil.RoleID);
    }
}
