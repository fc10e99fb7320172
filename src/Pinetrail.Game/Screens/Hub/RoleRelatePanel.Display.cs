/*
 * Fills the hub's labels and buttons for the focused hero. UpdateAll hands the focus and the
 * recorded level to UpdateChangeData, which picks one of two faces: ShowOwned, with the level and
 * the upgrade price, or CurrentRoleUnLockLogic, with the purchase price. Both go through ShowStats
 * and ShowButtons, so switching faces leaves no stat or button state behind. Ownership is read
 * from GameRecordUtil.RoleID but the locked hero's price from roleIndex, so the two must already
 * name the same hero when a redraw starts.
 */
namespace Pinetrail.Game;

// What the hub says about the focused hero.
public sealed partial class RoleRelatePanel
{
    const int SmallHintSize = 25;

    public required Label RoleNameLabel { get; init; }
    public required Label levelshow { get; init; }
    public required Label curLevel { get; init; }
    public required Label curLife { get; init; }
    public required Label curBullet { get; init; }

    /// <summary>The levels left to gain; its parent is their badge.</summary>
    public required Label Morelevel { get; init; }

    /// <summary>The parent of its upgrade button carries a pulse.</summary>
    public required PayPoint paybtns { get; init; }
    public required Sprite CostIcon { get; init; }
    public required Label CostLabel { get; init; }
    public required Label costDesLabel { get; init; }

    static int RoleMaxLevel => ConfigManager.Instance.RoleMaxLevel;
    static int CurrentLevel => GameRecordUtil.GetRoleLevel(GameRecordUtil.RoleID);

    /// <summary>
    /// The level travels less one and is raised again for the lookup: a recorded level of 3 goes in
    /// as 2 and fetches the config of level 3.
    /// </summary>
    public void UpdateAll() => UpdateChangeData(roleIndex, CurrentLevel - 1);

    /// <param name="roleID">The hero's index.</param>
    /// <param name="level">Its level, less one.</param>
    public void UpdateChangeData(int roleID, int level)
    {
        WDebug.WLog($"UpdateChangeData{roleID}", level);
        ShowBtn();
        if (RoleName.ElementAtOrDefault(roleID) is { } heroName)
            RoleNameLabel.Text = heroName;
        var config = ConfigManager.Instance.GetHeroLevelConfig(level + 1);
        // A config at the top level counts as owned without asking IsRoleOpen. A recorded level of
        // 0 arrives as -1 and gets the locked face even when no config exists for it. A missing
        // config at any other level draws neither face, so the former texts stay.
        if (config != null && (config.level >= RoleMaxLevel || GameRecordUtil.IsRoleOpen(GameRecordUtil.RoleID)))
            ShowOwned(config);
        else if (config != null || level < 0)
            CurrentRoleUnLockLogic();
    }

    void ShowOwned(HeroLevelConfig config)
    {
        // With a maximum of 20, a hero at 18 shows 2 levels left and can grow; at 20 the count is
        // 0 and ShowButtons hides its badge.
        var canGrow = config.level < RoleMaxLevel;
        (levelshow.Text, Morelevel.Text) = ($"Lv{config.level}", $"{RoleMaxLevel - config.level}");
        ShowStats(config.level, config.life, config.bulletSize);
        ShowButtons(isOwned: true, canGrow);
        paybtns.LevelAdd.Node.Find("Label")!.Require<Label>().Text = canGrow ? "升级" : "满级";
        UIManager.instance.ShowPayText(
            paybtns.AddCost,
            MenuOffers.PriceHint(ChargeID.RoleAdd_Max),
            (int)paybtns.AddCost.FontSize
        );
    }

    void CurrentRoleUnLockLogic()
    {
        levelshow.Text = "未解锁";
        // A locked hero previews level 1 with one heart; without a config for that level the nut
        // count falls back to 0.
        ShowStats(1, 1, ConfigManager.Instance.GetHeroLevelConfig(1)?.bulletSize ?? 0);
        ShowButtons(isOwned: false, canGrow: false);
        if (curHeroData is not { } hero)
            return;
        var costsMoney = hero.payType == HeroData.PaidWithMoney;
        // payID has two meanings: a price in game currency, or the ChargeID whose price hint is
        // shown when the hero costs real money. The amount and its icon are therefore hidden in
        // the second case.
        paybtns.buyCost.Node.Active = CostIcon.Node.Active = !costsMoney;
        paybtns.buyCost.Text = $"  {hero.payID}";
        CostIcon.Picture = hero.payType == (int)UICurrencyType.Coin ? "jinbi" : "zuanshi";
        var hint = costsMoney ? MenuOffers.PriceHint((ChargeID)hero.payID) : "";
        ScreenTools.ShowPrice(CostLabel, "购买", costDesLabel, hint, SmallHintSize);
    }

    void ShowStats(int level, int hearts, int nuts) =>
        (curLevel.Text, curLife.Text, curBullet.Text) = ($"x{level}", $"x{hearts}", $"x{nuts}");

    void ShowButtons(bool isOwned, bool canGrow)
    {
        (paybtns.BuyRole.Node.Active, paybtns.LevelAdd.Node.Active) = (!isOwned, isOwned);
        // LevelFull shares the badge's condition: both show while levels remain and vanish at the
        // maximum.
        paybtns.LevelFull.Node.Active = Morelevel.Node.Parent!.Active = canGrow;
        // The scale goes back to one because a pulse that is switched off in mid-beat would leave
        // the button at an odd size.
        var pulse = paybtns.LevelAdd.Node.Parent!;
        (pulse.Require<ScaleTween>().IsEnabled, pulse.LocalScale) = (canGrow, Vector3.One);
    }
}
