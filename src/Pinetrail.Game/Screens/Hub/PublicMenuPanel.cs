/*
 * Leads from the hero hub to the other menus and into play, and shows the balances. StartGame is
 * the main branch: an owned hero sets out, while a locked one is either offered for sale or
 * replaced by Munro. Enabled refreshes the caption and balances, but a change while the bar is
 * showing needs a call to UpdateCurrencyCount, as RoleRelatePanel makes after spending.
 */
namespace Pinetrail.Game;

/// <summary>The bar over the hero hub: the balances, the start button and the ways to the other menus.</summary>
public sealed class PublicMenuPanel : Component
{
    const int ChestPriority = 400;
    const int SuggestionPriority = 600;
    const int WheelPriority = 1000;

    static readonly PerRun<PublicMenuPanel?> live = new();

    public static PublicMenuPanel? self => live.Value;

    public required GoodsShow ShowCurrency { get; init; }
    public Label? startLabel { get; init; }
    public required Button BtnTeQuan { get; init; }

    /// <summary>
    /// SetOut tests the same flag, so the caption that promises to continue goes with the route to
    /// the next level.
    /// </summary>
    internal static string StartCaption => TmpRecordMgr.Instance.isOverNext ? "继续闯关" : "开始游戏";

    static UIManager Ui => UIManager.instance;

    public void UpdateCurrencyCount()
    {
        ShowCurrency.Diamond.Text = $"{GameRecordUtil.GetCurrency(UICurrencyType.Diamond)}";
        ShowCurrency.Coin.Text = $"{GameRecordUtil.GetCurrency(UICurrencyType.Coin)}";
    }

    public void StartGame()
    {
        if (GameRecordUtil.IsRoleOpen(GameRecordUtil.RoleID))
            SetOut();
        else if (MenuOffers.MayAskAgain)
            OfferTheHero();
        else
        {
            // When no second prompt is allowed, the focus goes back to Munro and the tip tells the
            // player why the game did not start.
            ChooseFirstHero();
            UITipsShow.self.showAlertTip("未购买该角色");
        }
    }

    public void ClickBuyCoin() => MenuOffers.BuyCoins();

    public void ClickBuyDiam() => MenuOffers.BuyDiamonds();

    /// <summary>Playing costs no stamina, so there is none to buy.</summary>
    public void ClickBuyPhysi() { }

    public void ClickBtnTeQuan() => MenuOffers.ShowCostumePack();

    public void OnLuckyBeta()
    {
        WDebug.WLog("大抽奖！！！");
        Ui.ShowPanel(UIPanelNames.LotteryPanel, WheelPriority);
    }

    public void OnBoxOpen()
    {
        WDebug.WLog("开宝箱！！！");
        Ui.ShowPanel(UIPanelNames.BoxPanel, ChestPriority);
    }

    /// <summary>
    /// Once the gift is bought this shows nothing, and the result that says so is ignored.
    /// </summary>
    public void OnSuperGift() => MenuOffers.ShowFirstGift();

    public void OnAction() => KestrovaSDK.Instance.openRank();

    public void ClicktoPet() => GoTo(UIPanelNames.PetPanel, "宠物界面");

    public void ClicktoTools() => GoTo(UIPanelNames.ToolsPanel, "道具商城");

    public void ClicktoWeapon()
    {
        Ui.HidePanel(UIPanelNames.RolePanel);
        WDebug.WLog("武器系统！");
    }

    public void OnBack()
    {
        Node.Active = false;
        Ui.HidePanel(UIPanelNames.RolePanel);
        Ui.LoadScene(UIManager.TitleScene, UIPanelNames.LogoPanel);
    }

    protected override void Wake() => live.Value = this;

    protected override void Enabled()
    {
        startLabel?.Text = StartCaption;
        UpdateCurrencyCount();
        // Enabled runs at each showing of the bar, so the ad request is made every time and not
        // just on the first visit.
        PlayerVideoManager.PlayVideoAds(PlayerVideoManager.VideoPosition.选人界面插频);
    }

    static void ChooseFirstHero() => RoleRelatePanel.self?.ChangeCurRoleById((int)HeroKind.Munro);

    static void OfferTheHero()
    {
        // The cast is to a nullable kind, so a missing hub or focused hero gives null and falls to
        // the default case. The two costume heroes are sold through their pack panels, which are
        // handed ChooseFirstHero; RoleBuySuggest needs no such callback, because its cancel button
        // returns to Munro itself.
        switch ((HeroKind?)RoleRelatePanel.self?.curHeroData?.heroId)
        {
            case HeroKind.Tavi_JJ:
                Ui.ShowPanel<GiftTaviPanel>(UIPanelNames.Panel_JijiaGift, MenuOffers.CostumePriority)
                    ?.Setup(ChooseFirstHero);
                break;
            case HeroKind.Munro_SX:
                Ui.ShowPanel<GiftMunroPanel>(UIPanelNames.Panel_VelmoraGift, MenuOffers.CostumePriority)
                    ?.Setup(ChooseFirstHero);
                break;
            default:
                Ui.ShowPanel(UIPanelNames.RoleBuySuggest, SuggestionPriority);
                break;
        }
    }

    /// <summary>
    /// The panel argument decides what opens; page only names the target in the log.
    /// </summary>
    static void GoTo(string panel, string page)
    {
        Ui.HidePanel(UIPanelNames.PublicMenuPanel);
        Ui.HidePanel(UIPanelNames.RolePanel);
        Ui.ShowPanel(panel);
        LogSender.Instance.sendPageLog(1, "角色选择", page);
    }

    void SetOut()
    {
        // Going straight on needs both the flag and an existing complete panel, since that panel's
        // OnNext starts the next step. If either is missing, the player goes to the ride choice as
        // for a fresh start.
        if (
            TmpRecordMgr.Instance.isOverNext
            && Ui.GetPanel(UIPanelNames.CompletePanel)?.Get<GameCompletePanel>() is { } won
        )
        {
            Node.Active = false;
            Ui.HidePanel(UIPanelNames.RolePanel);
            won.OnNext();
            return;
        }
        Ui.ShowPanel(UIPanelNames.RidePanel);
        Ui.HidePanel(UIPanelNames.PublicMenuPanel);
        Ui.HidePanel(UIPanelNames.RolePanel);
    }
}
