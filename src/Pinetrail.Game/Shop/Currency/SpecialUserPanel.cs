namespace Pinetrail.Game;

/// <summary>Asks a special user to confirm a charge.</summary>
public sealed class SpecialUserPanel : Component
{
    const int Priority = 2500;

    static readonly PerRun<Action?> sureCallBackCell = new();
    static readonly PerRun<CurrencyOffer> offerCell = new(() => new(UICurrencyType.Coin, 1, ChargeID.Coins_10000));

    public static CurrencyOffer Offer => offerCell.Value;

    /// <summary>Runs when the charge has been paid.</summary>
    public static Action? SureCallBack => sureCallBackCell.Value;

    public required Label showItemInfoUI { get; init; }
    public required Label showItemName { get; init; }
    public required Sprite itemIcon { get; init; }

    static bool SellsCurrency => Offer.Type is UICurrencyType.Coin or UICurrencyType.Diamond;

    public static void Show(
        UICurrencyType currTypePar,
        ChargeID payIDPar,
        Action? sureCallBack,
        int itemIDPar,
        int curreryCountPar
    )
    {
        offerCell.Value = new(currTypePar, curreryCountPar, payIDPar) { ItemId = itemIDPar };
        sureCallBackCell.Value = sureCallBack;
        UIManager.instance.ShowPanel(UIPanelNames.SpecialUserPanel, Priority);
    }

    /// <summary>Starts a real-money purchase; a special user first confirms its price here.</summary>
    /// <param name="itemId">The item whose name the confirmation shows; by default the item itself.</param>
    /// <param name="confirmed">Runs when a confirmed purchase has been paid.</param>
    /// <param name="paid">Runs when a direct purchase has been paid.</param>
    public static void Charge(
        ChargeID charge,
        UICurrencyType item,
        int? itemId = null,
        int count = 1,
        Action? confirmed = null,
        PaymentManager.PaymentCallback? paid = null
    )
    {
        if (UIManager.isSpecialUser)
            Show(item, charge, confirmed, itemId ?? (int)item, count);
        else
            PaymentManager.Instance.StartPayment(charge, paid);
    }

    public void CliceSure()
    {
        WDebug.WLog("点击确定");
        ShopTools.Buy(Offer, SureCallBack);
        BtnCanel();
    }

    public void BtnCanel() => UIManager.instance.HidePanel(UIPanelNames.SpecialUserPanel);

    protected override void Enabled()
    {
        if (ConfigManager.Instance.GetPayConfig(Offer.Charge) is not { } price)
            return;
        var item = Offer.ItemId == 0 ? null : ItemManager.Instance.GetItem(Offer.ItemId);
        showItemInfoUI.Text = $"是否花费{ShopTools.Yuan(price.GetYuanFloat())}购买{Goods(item)}";
        showItemName.Text = price.desc;
        itemIcon.Picture = SellsCurrency || item == null ? ShopTools.IconOf(Offer.Type) : item.spriteName;
    }

    protected override void Disabled()
    {
        ShopTools.DropWaitingHero();
        // The magnet dialog or the ammunition offer, if it lies behind, holds the run until it closes itself.
        var isHeld = ShopTools.IsOpen(UIPanelNames.CurrencyBuyPanel_2) || ShopTools.IsOpen(UIPanelNames.NutPayPanel);
        if (Clock.Scale == 0 && !isHeld)
            Clock.Scale = 1;
    }

    static string Goods(OVItem? item)
    {
        var pack = $"{Offer.Count}{ShopTools.NameOf(Offer.Type)}";
        if (item == null)
            return pack;
        WDebug.WLog("当前购买货币类型", Offer.Type);
        return SellsCurrency ? $"{pack}并{item.desc}" : item.desc;
    }
}
