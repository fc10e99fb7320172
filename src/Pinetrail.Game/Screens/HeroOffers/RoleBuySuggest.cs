/*
 * Puts a purchase to the player and runs the stored buy action on a yes. A ride's question comes
 * in through the static Show, which stores it before showing the panel, because Enabled reads it
 * to choose what to display. With no ride stored, the panel describes the hero of
 * GameRecordUtil.RoleID and buys through RoleRelatePanel. Disabled clears the question and the
 * action, so the next plain showing is about a hero again.
 */
namespace Pinetrail.Game;

/// <summary>Asks whether to buy the locked hero in focus, or a locked ride.</summary>
public sealed class RoleBuySuggest : Component
{
    const int SmallPriceSize = 25;

    static readonly PerRun<RoleBuySuggest?> live = new();
    static readonly PerRun<RideQuestion?> ride = new();

    Action? mClickBuy;

    public static RoleBuySuggest? Instance => live.Value;
    public static bool IsRide => ride.Value?.IsRide ?? false;
    public static int RideID => ride.Value?.RideID ?? 0;

    public required Sprite HeadSprite { get; init; }
    public required Label NameLabel { get; init; }

    /// <summary>The question.</summary>
    public required Label CostLabel { get; init; }

    /// <summary>The buy button's caption.</summary>
    public required Label CostLabel2 { get; init; }

    /// <summary>
    /// With isRide false the question counts as a hero's, and neither callback is used.
    /// </summary>
    public static void Show(int curRdieId, bool isRide, Action? clickCallBack, Action? cancleCallBack)
    {
        ride.Value = new(curRdieId, isRide, clickCallBack, cancleCallBack);
        UIManager.instance.ShowPanel(UIPanelNames.RoleBuySuggest);
    }

    public void SetClickCallBack(Action? mCall) => mClickBuy = mCall;

    public void OnBuy()
    {
        // The action runs before the panel is hidden, since Disabled sets mClickBuy to null.
        mClickBuy?.Invoke();
        UIManager.instance.HidePanel(UIPanelNames.RoleBuySuggest);
    }

    public void ClickBtnCancel()
    {
        // Kept in a local because hiding the panel clears ride, and the cancel callback would be
        // lost with it.
        var question = ride.Value;
        UIManager.instance.HidePanel(UIPanelNames.RoleBuySuggest);
        // Declining a hero moves the focus back to Munro; declining a ride leaves the hero alone
        // and only tells the caller.
        if (question is { IsRide: true })
            question.CancleCallBack?.Invoke();
        else
            RoleRelatePanel.self?.ChangeCurRoleById((int)HeroKind.Munro);
    }

    protected override void Wake() => live.Value = this;

    protected override void Enabled()
    {
        if (IsRide)
            ShowRide(ride.Value!);
        else
            ShowHero();
    }

    protected override void Disabled() => (mClickBuy, ride.Value) = (null, null);

    void ShowRide(RideQuestion question)
    {
        mClickBuy = question.Buy;
        if (RideDataManager.instance.GetBaseRideInfo(question.RideID) is not { } RideData)
            return;
        (HeadSprite.Picture, NameLabel.Text) = (RideData.headImg, RideData.name);
        ShowPrice($"{RideData.buyCount}钻石");
    }

    void ShowHero()
    {
        mClickBuy = () => RoleRelatePanel.self?.OnRoleBuy();
        if (ConfigManager.Instance.GetHeroConfig(GameRecordUtil.RoleID) is not { } data)
            return;
        (HeadSprite.Picture, NameLabel.Text) = (data.headImage, data.desc);
        // payID has two meanings: for a hero paid with money it is the charge whose yuan price is
        // looked up, otherwise it is the price itself. A payID of 300 in diamonds gives the button
        // "300钻石购买" and the question "是否花费300钻石".
        if (data.payType == HeroData.PaidWithMoney)
            ShowPrice($"{MenuOffers.YuanOf((ChargeID)data.payID)}元");
        else if (data.payType == (int)UICurrencyType.Diamond)
            ShowPrice($"{data.payID}钻石");
        else if (data.payType == (int)UICurrencyType.Coin)
            ShowPrice($"{data.payID}金币");
    }

    void ShowPrice(string price) =>
        ScreenTools.ShowPrice(CostLabel2, $"{price}购买", CostLabel, $"是否花费{price}", SmallPriceSize);

    sealed record RideQuestion(int RideID, bool IsRide, Action? Buy, Action? CancleCallBack);
}
