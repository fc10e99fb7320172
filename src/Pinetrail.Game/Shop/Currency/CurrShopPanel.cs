/*
 * Lists up to six goods and sells the one in focus. Wake builds the cells once, and UpdateUI then
 * draws the highlight and both balances from curFocus and the record. OnBuy starts the payment
 * with successCallBack, which redraws when the result comes.
 */
namespace Pinetrail.Game;

/// <summary>The shop of coin and diamond packs on the operator's billing channel.</summary>
public sealed class CurrShopPanel : Component
{
    const int Priority = 1500;
    const int CellCount = 6;

    static readonly PerRun<CurrShopPanel?> live = new();

    readonly List<ShopCreatorGrid> shopItemUIList = [];

    public static CurrShopPanel? instance => live.Value;

    public required Grid shopParents { get; init; }
    public required Template shopItemUI { get; init; }
    public required Label coinText { get; init; }
    public required Label diaText { get; init; }
    /// <summary>
    /// Set from outside this class; whoever changes it must call UpdateUI to move the highlight.
    /// Null means nothing is chosen, and OnBuy then does nothing.
    /// </summary>
    public ShopCreatorGrid? curFocus { get; set; }

    public static void Show() => UIManager.instance.ShowPanel(UIPanelNames.CurrShopPanel, Priority);

    public void UpdateUI()
    {
        foreach (var cell in shopItemUIList)
            cell.mHighbg.Active = cell == curFocus;
        coinText.Text = ShopTools.Balance(UICurrencyType.Coin);
        diaText.Text = ShopTools.Balance(UICurrencyType.Diamond);
    }

    public void OnBuy()
    {
        if (curFocus != null)
            PaymentManager.Instance.StartPayment(curFocus.Charge, successCallBack);
    }

    public void ClickClose() => UIManager.instance.HidePanel(UIPanelNames.CurrShopPanel);

    protected override void Wake()
    {
        live.Value = this;
        // A shorter goods list simply gives fewer cells. They are arranged after the loop, when
        // all are in place.
        foreach (var (index, row) in ConfigManager.Instance.GetGoodsList().Take(CellCount).Index())
            shopItemUIList.Add(ShopCreatorGrid.Create(shopItemUI, shopParents.Node, row, $"Shop_{index}"));
        shopParents.Arrange();
    }

    protected override void Enabled() => UpdateUI();

    /// <summary>
    /// Tied to hiding rather than to ClickClose, so the revive offer is resumed however the shop
    /// goes away.
    /// </summary>
    protected override void Disabled() => ShopTools.ResumeReviveOffer();

    void successCallBack(ChargeID id, bool isSuccess, object? data)
    {
        // The balances are read afresh, so the redraw holds for either value of isSuccess.
        WDebug.WLog("购买成功回调");
        UpdateUI();
    }
}
