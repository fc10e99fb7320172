/*
 * Offers ammunition during a run and freezes the game clock while it is open. buyNut picks the
 * offer from the records: the first refill for money, and after that an endless supply for 200
 * diamonds, or a diamond pack if the balance falls short. OnPay sells the later refill for money.
 * Both money charges end in PaymentHandle, which calls close before the screens are redrawn. Wake
 * must set the tweens' start values and durations before Enabled plays them.
 */
namespace Pinetrail.Game;

/// <summary>Sells ammunition to a hero who has run out: a cheap first refill, then refills or an endless supply.</summary>
public sealed class NutPayPanel : Component
{
    public const int EndlessCost = 200;

    const UICurrencyType Diamond = UICurrencyType.Diamond;

    /// <summary>
    /// Keep these ascending, because OfferDiamonds takes the first pack that is big enough, and
    /// keep the largest at or above EndlessCost, or First may find none and throw.
    /// </summary>
    static readonly int[] DiamondPacks = [120, 200, 300];
    static readonly PerRun<NutPayPanel?> live = new();

    public static NutPayPanel? self => live.Value;

    public required Node center { get; init; }
    public required Node backGrand { get; init; }
    public required Node buttonBuy { get; init; }
    public required Node effect { get; init; }
    public required Label nutCountUI { get; init; }
    public Vector3 rotationFrom { get; init; }
    public Vector3 scaleFrom { get; init; }
    public float alphaFrom { get; init; }
    public float duration { get; init; }

    // The first purchase.
    public required Node title1 { get; init; }
    public required Label price1 { get; init; }
    public required Label price1des { get; init; }
    public required Node obj1 { get; init; }

    // Every later one.
    public required Node title2 { get; init; }
    public required Label price2 { get; init; }
    public required Node obj2 { get; init; }

    public ChargeID payID { get; private set; } = ChargeID.None;

    Tween[] OpeningTweens =>
        [center.Require<TurnTween>(), center.Require<ScaleTween>(), backGrand.Require<FadeTween>()];

    /// <summary>
    /// Only switches between the two sets of labels and pictures. What buyNut charges depends on
    /// the FristBuybullet record, not on payID.
    /// </summary>
    public void setPayID(ChargeID id)
    {
        payID = id;
        var isFirst = id == ChargeID.FirstBulletGift;
        title1.Active = price1.Node.Active = price1des.Node.Active = obj1.Active = isFirst;
        title2.Active = price2.Node.Active = obj2.Active = !isFirst;
    }

    public void buyNut()
    {
        if (!DataUtil.GetBool(RecordID.FristBuybullet))
            SpecialUserPanel.Charge(ChargeID.FirstBulletGift, UICurrencyType.FirstBulletGift);
        else if (!BuyEndless())
            OfferDiamonds();
    }

    public void OnPay() => SpecialUserPanel.Charge(ChargeID.BulletGift, UICurrencyType.BulletGift);

    public void close()
    {
        UIManager.instance.HidePanel(UIPanelNames.NutPayPanel);
        UIManager.instance.ShowPanel(UIPanelNames.RunningPanel);
    }

    public void setTweenValue()
    {
        center.Require<TurnTween>().From = rotationFrom;
        center.Require<ScaleTween>().From = scaleFrom;
        backGrand.Require<FadeTween>().From = alphaFrom;
        foreach (var tween in OpeningTweens)
            tween.Duration = duration;
    }

    public void playTween()
    {
        foreach (var tween in OpeningTweens)
            tween.Play();
    }

    public void showButton()
    {
        buttonBuy.Active = true;
        buttonBuy.Require<ScaleTween>().Play();
    }

    /// <summary>
    /// A scale tween cut short by closing would leave the button at a size in between, so Disabled
    /// puts it back.
    /// </summary>
    public void resetButton() => buttonBuy.LocalScale = Vector3.One;

    protected override void Wake()
    {
        live.Value = this;
        setTweenValue();
        var firstPrice = PriceOf(ChargeID.FirstBulletGift);
        (price1.Text, price1des.Text) = (ShopTools.Yuan(firstPrice), ShopTools.Confirmation(firstPrice));
        price2.Text = ShopTools.Yuan(PriceOf(ChargeID.BulletGift));
    }

    protected override void Enabled()
    {
        // Without a hero there is no run to freeze, so the clock is left alone.
        if (PlayerControl.self != null)
            Clock.Scale = 0;
        nutCountUI.Text = $"立即获得{TmpRecordMgr.Instance.playerStat.NutLimit()}颗子弹";
        effect.Active = true;
        playTween();
        showButton();
    }

    protected override void Disabled()
    {
        resetButton();
        // Restarts the clock only if it still stands at 0, so a speed that something else has set
        // meanwhile is kept.
        if (PlayerControl.self != null && Clock.Scale == 0)
            Clock.Scale = 1;
    }

    /// <summary>
    /// A charge without a configured price shows as 0 instead of stopping Wake.
    /// </summary>
    static float PriceOf(ChargeID charge) => ConfigManager.Instance.GetPayConfig(charge)?.GetYuanFloat() ?? 0;

    /// <summary>
    /// The endless supply is recorded only once the diamonds are spent. On false nothing is
    /// recorded and the panel stays open, so buyNut can offer a pack.
    /// </summary>
    bool BuyEndless()
    {
        if (!GameRecordUtil.CostCurrency(Diamond, EndlessCost, UICurrencyType.BulletGift))
            return false;
        DataUtil.SetBool(RecordID.Endlessbullet, true);
        close();
        return true;
    }

    void OfferDiamonds()
    {
        effect.Active = false;
        // With 90 diamonds 110 are missing, so the pack of 120 is offered; with 50 the missing 150
        // lead to the pack of 200. Confirming the purchase runs BuyEndless again, which then
        // spends the new balance.
        var missing = EndlessCost - GameRecordUtil.GetCurrency(Diamond);
        var pack = DiamondPacks.First(size => size >= missing);
        GameRecordUtil.BuyCurrency(Diamond, pack, SureCallBack: () => BuyEndless(), itemID: (int)UICurrencyType.NutMax);
    }
}
