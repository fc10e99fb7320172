/*
 * Presents the pack held in Offer and takes the player through buying it. SetCurrencyType stores
 * the offer statically, so it can be set before the dialog exists, and Present draws it on opening
 * or at once if the dialog is already showing. Magnets are paid for in coins on the spot, while
 * other packs go through ShopTools.Buy with SureCallBack. Celebrate plays the effect and schedules
 * OnClose, and that pending call also blocks a second purchase. Disabled puts the game clock and
 * the panels behind in order.
 */
namespace Pinetrail.Game;

/// <summary>The dialog that sells one pack of coins or diamonds for money, or magnets for coins.</summary>
public sealed class CurrencyBuyPanel_2 : Component
{
    public const int Priority = 1000;

    const int MagnetsCost = 1000;
    const int SmallCoinPack = 10000;
    const float OpeningScale = 0.1f;
    const float OpeningSeconds = 0.25f;
    const float CelebrationSeconds = 0.8f;

    static readonly PerRun<CurrencyBuyPanel_2?> live = new();
    static readonly PerRun<Action?> sureCallBackCell = new();
    static readonly PerRun<CurrencyOffer> offerCell = new(() =>
        new(UICurrencyType.Coin, SmallCoinPack, ChargeID.Coins_10000)
    );

    /// <summary>
    /// Whether the clock stood still when the dialog opened; Disabled uses it to restore the pause.
    /// </summary>
    bool isPause;

    public static CurrencyBuyPanel_2? self => live.Value;

    public static CurrencyOffer Offer => offerCell.Value;

    /// <summary>Runs when the pack has been paid for.</summary>
    public static Action? SureCallBack
    {
        get => sureCallBackCell.Value;
        set => sureCallBackCell.Value = value;
    }

    public required Node all { get; init; }
    public required Label title { get; init; }
    public required Sprite CurrencyIcon1 { get; init; }
    public required Sprite CurrencyIcon2 { get; init; }
    public required Node magnentObj { get; init; }
    public required Label CurCurrency { get; init; }
    public required Label buyCount { get; init; }
    public required Label paycost { get; init; }
    public required Label payCostDes { get; init; }
    public required Label HintUI { get; init; }
    public required Node EffectObjCoin { get; init; }
    public required Node EffectObjDiam { get; init; }

    /// <summary>The window to bring back on closing; the opener sets it.</summary>
    public Node? preWindow { get; set; }

    static bool SellsMagnets => Offer.Type == UICurrencyType.Tools2_Magnet;

    public static void SetCurrencyType(UICurrencyType type, int count, ChargeID id, bool IsDirectBuy)
    {
        offerCell.Value = new(type, count, id) { IsDirectBuy = IsDirectBuy };
        // Without this, a dialog already on screen would go on showing the old pack while ClickBuy
        // sold the new one.
        if (self is { IsRunning: true } showing)
            showing.Present();
    }

    public void ClickBuy()
    {
        // The pack has just been paid for, and what it was wanted for must not be done twice.
        if (IsCallPending(OnClose))
            return;
        if (SellsMagnets)
            BuyMagnets();
        else
            ShopTools.Buy(Offer, SureCallBack);
    }

    public void OnClose()
    {
        // Hiding the node comes first, then the window behind is brought back and forgotten, so
        // that the next opening does not return to it.
        Node.Active = EffectObjCoin.Active = EffectObjDiam.Active = false;
        ShopTools.ReturnTo(preWindow);
        preWindow = null;
        ShopTools.DropWaitingHero();
    }

    /// <summary>Showers the player with the pack that was paid for, and then closes.</summary>
    public void Celebrate(bool iscoin)
    {
        // The coins were bought in a window in front of the magnets, which are still to be bought.
        if (SellsMagnets)
            return;
        // A game paused at scale 0 has to run during the 0.8 seconds of celebration. Disabled sets
        // the pause again where it is still wanted.
        Clock.Scale = 1;
        After(CelebrationSeconds, OnClose);
        EffectShowLogic(iscoin);
        ShowBalance();
    }

    public void EffectShowLogic(bool iscoin) => (iscoin ? EffectObjCoin : EffectObjDiam).Replay();

    protected override void Wake() => live.Value = this;

    protected override void Enabled()
    {
        Present();
        // Read on opening, before Celebrate can set the scale to 1.
        isPause = Clock.Scale <= 0;
    }

    protected override void Disabled()
    {
        CancelCalls();
        if (PlayPanel.self is { IsRunning: true } hud)
            hud.UpdateUI();
        // With no ammunition panel behind, the game runs on whatever its state was before. With
        // one, its effect is switched back on and a pause found on opening is restored.
        if (NutPayPanel.self is not { IsRunning: true } ammunition)
        {
            Clock.Scale = 1;
            return;
        }
        ammunition.effect.Active = true;
        if (isPause)
            Clock.Scale = 0;
    }

    void Present()
    {
        // A close still pending from a pack just paid for would otherwise shut the dialog on the
        // new offer, and would block its purchase until then.
        CancelCalls();
        EffectObjCoin.Active = EffectObjDiam.Active = false;
        (magnentObj.Active, CurrencyIcon2.Node.Active) = (SellsMagnets, !SellsMagnets);
        CurrencyIcon1.Picture = CurrencyIcon2.Picture = ShopTools.IconOf(Offer.Type);
        ShowBalance();
        buyCount.Text = $"x{Offer.Count}";
        // The hint speaks of too little currency, so it is hidden when the player came to buy
        // directly.
        HintUI.Node.Active = !Offer.IsDirectBuy;
        if (SellsMagnets)
            DescribeMagnets();
        else
            DescribePack();
        all.LocalScale = new(OpeningScale);
        all.GrowTo(Vector3.One, OpeningSeconds);
    }

    void ShowBalance() => CurCurrency.Text = $"x{ShopTools.Balance(Offer.Type)}";

    void DescribeMagnets() =>
        (title.Text, HintUI.Text, paycost.Text, payCostDes.Text) = (
            "磁铁购买",
            "是否购买磁铁",
            $"{MagnetsCost}金币",
            $"本次需支付{MagnetsCost}金币，是否确认支付"
        );

    void DescribePack()
    {
        var currency = ShopTools.NameOf(Offer.Type);
        title.Text = $"{currency}购买";
        // Without a price for the charge, just the title changes; the price, confirmation and hint
        // keep their earlier text.
        if (ConfigManager.Instance.GetPayConfig(Offer.Charge)?.GetYuan() is not { } price)
            return;
        paycost.Text = ShopTools.Yuan(price);
        payCostDes.Text = ShopTools.Confirmation(price);
        HintUI.Text = $"{currency}不足,是否花费{price}元购买{Offer.Count}{currency}";
    }

    void BuyMagnets()
    {
        // The magnets are added only once the 1000 coins are taken. If that fails, a pack of 10000
        // coins is offered, and this dialog is not closed here, so the player can try again.
        if (!GameRecordUtil.CostCurrency(UICurrencyType.Coin, MagnetsCost, Offer.Type))
        {
            GameRecordUtil.BuyCurrency(UICurrencyType.Coin, SmallCoinPack);
            return;
        }
        GameRecordUtil.AddCurrency(Offer.Type, Offer.Count);
        GameTools.PlayUISound(musicManager.self?.purchased);
        OnClose();
    }
}
