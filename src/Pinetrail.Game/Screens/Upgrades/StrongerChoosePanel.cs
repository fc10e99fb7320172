/*
 * Shows how far the current hero and the pets have come and leads to the offers for each.
 * UpdateAllDatas draws both halves on opening, and roleStrongerPanel calls it again when it
 * closes. The upgrade buttons open an offer on top, while GoRole and GoPet leave for the full
 * screens through GoTo. Where closing leads depends on whether a level was just completed, the
 * hero died or another window opened the panel.
 */
namespace Pinetrail.Game;

/// <summary>Lets the player choose between a hero level and a pet.</summary>
public sealed class StrongerChoosePanel : SlidingPanel
{
    const string Full = "已满";
    const string BuyIcon = "cart";
    const string UpgradeIcon = "upgrade";
    const string FullIcon = "check";
    const int MostStars = 5;

    /// <summary>The pet price on show, by the number of pets owned.</summary>
    static readonly int[] petValue = [10, 100, 50, 40, 150, 80, 30, 160];

    /// <summary>
    /// While one of these is open, the back key does not close the chooser behind it.
    /// </summary>
    static readonly string[] PanelsThatKeepBackKey =
    [
        UIPanelNames.RoleStrongPanel,
        UIPanelNames.PetUpdatePanel,
        UIPanelNames.CurrencyBuyPanel_2,
        UIPanelNames.SuperPayPanel,
    ];

    public required Node RoleFloat { get; init; }
    public required Label RoleBuyLevel { get; init; }
    public required Label PetBuyLevel { get; init; }
    public required Sprite RoleBuyIcon { get; init; }
    public required Sprite PetBuyIcon { get; init; }
    public required RoleProperty RoleLevel { get; init; }
    public required RoleProperty PetLevel { get; init; }
    public required Node zuanshiSprit { get; init; }
    public required Label zuanshiLabel { get; init; }

    /// <summary>The panel that opened this one.</summary>
    public Node? PreWindow { get; set; }

    static UIManager Panels => UIManager.instance;

    /// <summary>Whether some hero can still gain a level.</summary>
    static bool needShow => !Enum.GetValues<HeroKind>().All(GameRecordUtil.IsRoleMax);

    bool IsAfterDeath => PreWindow?.Get<DieOverPanel2>() != null;

    public void UpdateAllDatas()
    {
        RoleFloat.Active = StrongerRouting.CanUpgrade;
        (RoleBuyLevel.Text, RoleBuyIcon.Picture) = StrongerRouting.CanUpgrade
            ? ("升级", UpgradeIcon)
            : (Full, FullIcon);
        RoleLevel.ShowStars(HeroLevels.Current);

        var pets = Pet_Manager.GetPetUnlockNum();
        // The count of unlocked pets is also the index of the next price: with 2 pets the price is
        // 50. At 8 the table is used up, so the price is hidden and must not be read.
        zuanshiSprit.Active = pets < petValue.Length;
        if (zuanshiSprit.Active)
            (PetBuyLevel.Text, PetBuyIcon.Picture, zuanshiLabel.Text) = ("购买", BuyIcon, $"{petValue[pets]}");
        else
            (PetBuyLevel.Text, PetBuyIcon.Picture) = (Full, FullIcon);
        // The fifth star is held back until the last pet: 6 pets of 8 show 4 stars, and all 8 show
        // 5.
        PetLevel.ShowStars(zuanshiSprit.Active ? Math.Min(pets, MostStars - 1) : MostStars);
    }

    public void OnRoleUpdate()
    {
        if (StrongerRouting.CanUpgrade)
            Panels.ShowPanel(UIPanelNames.RoleStrongPanel, StrongerRouting.AdvicePriority);
        else
            UITipsShow.self.showAlertTip(needShow ? "当前角色已满级！" : "所有角色都满级！");
    }

    public void OnPetUpdate()
    {
        // The label itself is the test, so UpdateAllDatas must have run and must go on writing the
        // same text.
        if (PetBuyLevel.Text != Full)
            Panels.ShowPanel(UIPanelNames.PetUpdatePanel, StrongerRouting.OfferPriority);
        else
            UITipsShow.self.showAlertTip("宠物已全部解锁！");
    }

    public void OnWeaponUpdate() => Log.Info("武器已满级！");

    public void GoRole() => GoTo(UIPanelNames.RolePanel, UIPanelNames.PublicMenuPanel);

    public void GoPet() => GoTo(UIPanelNames.PetPanel);

    /// <summary>Does nothing: weapons have no screen.</summary>
    public void GoWeapon() { }

    public void OnPayHeroCallBack(bool IsWin)
    {
        if (IsWin)
            GameRecordUtil.AddRoleLevel(GameRecordUtil.RoleID, 1);
    }

    public void OnClose()
    {
        // The order matters: a completed level wins over the opener, and after a death the player
        // goes to the mission screen instead of back to the death panel.
        if (Panels.IsPanelActive(UIPanelNames.CompletePanel))
            Node.Active = false;
        else if (IsAfterDeath)
            Panels.Back2MainUI(UIPanelNames.MissionPanel, rolesChange: false);
        else if (PreWindow != null)
        {
            if (PreWindow.Get<StrongerTipsPanel>() != null && IsTooWeakForNextMission())
                Panels.ShowPanel(UIPanelNames.StrongerTipsPanel, StrongerRouting.AdvicePriority);
            Node.Active = false;
        }
    }

    protected override void Enabled()
    {
        base.Enabled();
        UpdateAllDatas();
    }

    protected override void Frame() =>
        this.OnBackKey(static _ => !Panels.IsAnyPanelActive(PanelsThatKeepBackKey), static panel => panel.OnClose());

    /// <summary>
    /// Compares the hero's hearts at its level with those set for the next mission. If either row
    /// is missing, the comparison with null is false and no advice is shown.
    /// </summary>
    static bool IsTooWeakForNextMission() =>
        ConfigManager.Instance.GetHeroLevelConfig(HeroLevels.Current)?.life
        < ConfigManager.Instance.GetLevelConfig(TmpRecordMgr.Instance.CurrentMission + 1)?.life;

    void GoTo(params string[] menu)
    {
        // From a finished level or a death the main screen has to be brought back, and just the
        // first name is used. Otherwise the chooser and the mission panel are hidden and each
        // named panel is shown in turn.
        if (Panels.IsPanelActive(UIPanelNames.CompletePanel) || IsAfterDeath)
        {
            Panels.Back2MainUI(menu[0], rolesChange: false);
            return;
        }
        Panels.HidePanel(UIPanelNames.StrongerChoosePanel);
        Panels.HidePanel(UIPanelNames.MissionPanel);
        foreach (var panel in menu)
            Panels.ShowPanel(panel);
    }
}
