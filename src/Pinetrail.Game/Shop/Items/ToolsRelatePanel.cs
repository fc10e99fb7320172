/*
 * Shows the shop's balances and starts its purchases by handing a charge to PaymentManager.
 * Enabled refreshes the balances and the gift button, then replays the entrance, a chain in which
 * each slide starts the next through a callback. A click on a row stores its id in payId, which
 * blocks further clicks until BuyCallBack clears it. PaymentHandle reaches BuyCallBack,
 * UpdateCurrencyCount and AllRolesBuyCallback through its step tables, while the shop is showing.
 */
namespace Pinetrail.Game;

/// <summary>The item shop: its balances, its first-purchase button, its entrance and the way back.</summary>
public sealed class ToolsRelatePanel : Component
{
    public const string PageName = "道具商城";

    const int NothingChosen = -1;

    static readonly PerRun<ToolsRelatePanel?> live = new();

    bool isAllRoleBuy = true;

    public static ToolsRelatePanel? self => live.Value;

    public required GoodsShow ShowCurrency { get; init; }
    public required Node superGift { get; init; }
    public required AppearShow_Tool AppearEff { get; init; }
    public required AppearControl_Tool AppearConEff { get; init; }

    /// <summary>The row that is being bought.</summary>
    public int payId { get; set; } = NothingChosen;

    public void UpdateCurrencyCount()
    {
        ShowCurrency.Diamond.Text = ShopTools.Balance(UICurrencyType.Diamond);
        ShowCurrency.Coin.Text = ShopTools.Balance(UICurrencyType.Coin);
    }

    /// <summary>
    /// The button stays until the records hold a first-purchase gift; Enabled checks again at each
    /// opening.
    /// </summary>
    public void OnAdjustBoxPos() => superGift.Active = !GameRecordUtil.HasFirstPayGift;

    public void OnSuperGift()
    {
        if (MenuOffers.ShowFirstGift())
            ShopTools.LogClick(PageName, "首冲礼包");
    }

    public void OnBack() => ClicktoRole();

    public void ClicktoRole()
    {
        UIManager.instance.ShowPanel(UIPanelNames.RolePanel);
        UIManager.instance.ShowPanel(UIPanelNames.PublicMenuPanel);
        UIManager.instance.HidePanel(UIPanelNames.ToolsPanel);
        WDebug.WLog("角色系统！");
    }

    /// <summary>
    /// The row comes from ShopCreator's focus, not from obj. With no focused cell, or while payId
    /// still holds a row, the click does nothing and makes no sound.
    /// </summary>
    public void OnToolsClick(Node? obj)
    {
        if (payId != NothingChosen || ShopCreator.Instance?.curFocus is not { } cell)
            return;
        payId = cell.hd.id;
        musicManager.self?.onClickBtn();
    }

    public void BuyCallBack(bool isAdd, bool succeed) => payId = NothingChosen;

    /// <summary>Tells the shop of an item won elsewhere. None of its cells shows a stock, so nothing changes.</summary>
    public void UpdateItemsData(bool isAdd, int itemId) { }

    public void PayTools(int payID, int itemID, int count)
    {
        var currency = (UICurrencyType)itemID;
        // Coins ignore count: a request for 500 coins still starts Coins_20000. For other
        // currencies count helps to pick the charge, and None starts nothing.
        var charge =
            currency == UICurrencyType.Coin ? ChargeID.Coins_20000 : GameRecordUtil.CurrencyCharge(currency, count);
        if (charge != ChargeID.None)
            PaymentManager.Instance.StartPayment(charge);
    }

    public void PayAllHerosLevelUp()
    {
        if (isAllRoleBuy)
            UITipsShow.self.showAlertTip("所有角色已满级！");
        else
            PaymentManager.Instance.StartPayment(ChargeID.AllRoleUnlock);
    }

    public void AllRolesBuyCallback(bool isSucceed) => isAllRoleBuy = isSucceed;

    /// <summary>Slides the pieces in one after another.</summary>
    public void PanelComeOutLogic()
    {
        // All five pieces are parked before the first slide, because four of them wait for a
        // callback and would otherwise stand at their old places meanwhile.
        Park(AppearConEff.center1, AppearEff.center1);
        Park(AppearConEff.center2, AppearEff.center2);
        Park(AppearConEff.center3, AppearEff.center3);
        Park(AppearConEff.center4, AppearEff.center4);
        Park(AppearConEff.left, AppearEff.left);
        AppearConEff.center1.SlideIn(AppearEff.center1, AppearEff.outTime1, MoveEnd1);
    }

    protected override void Wake() => live.Value = this;

    protected override void Begin() => GameRecordUtil.CurrencyChanged += UpdateCurrencyCount;

    protected override void Enabled()
    {
        UpdateCurrencyCount();
        ShopCreator.Instance?.OnGiftItemLogic();
        OnAdjustBoxPos();
        PanelComeOutLogic();
    }

    /// <summary>
    /// Switches the tween off before placing the piece, since one still running from an earlier
    /// opening could move it away from way.from. A piece without a MoveTween is just placed.
    /// </summary>
    static void Park(Node piece, TweenP way)
    {
        piece.Get<MoveTween>()?.IsEnabled = false;
        piece.LocalPosition = way.from;
    }

    void MoveEnd1() => AppearConEff.center2.SlideIn(AppearEff.center2, AppearEff.outTime2, MoveEnd2);

    void MoveEnd2() => AppearConEff.center3.SlideIn(AppearEff.center3, AppearEff.outTime3, MoveEnd3);

    /// <summary>
    /// Ends the chain: left and center4 start together, with the same outTime4 and no callback.
    /// </summary>
    void MoveEnd3()
    {
        AppearConEff.left.SlideIn(AppearEff.left, AppearEff.outTime4);
        AppearConEff.center4.SlideIn(AppearEff.center4, AppearEff.outTime4);
    }
}
