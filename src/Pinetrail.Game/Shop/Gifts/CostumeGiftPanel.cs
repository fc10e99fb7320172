/*
 * Runs the shared flow of two costume panels, each of which passes in its hero, charge, price, own
 * panel name and twin's name. The opener may hand over a cancel action through Setup; it moves to
 * the twin on a switch, runs when the player closes, and is dropped on a paid purchase. Enabled
 * shows either the buy button with its price or the sold mark, and ClosePanel brings back a hidden
 * joystick.
 */
namespace Pinetrail.Game;

/// <summary>One of the twin panels that sell a costume hero at the top level.</summary>
/// <param name="yuan">The price that the panel prints.</param>
public abstract class CostumeGiftPanel(HeroKind hero, ChargeID charge, int yuan, string ownName, string twinName)
    : Component
{
    const int TwinPriority = 1200;
    const int SmallPriceSize = 30;

    Action? cancelAction;

    public required Node buyBtnObj { get; init; }
    public required Node alreadyBuyObj { get; init; }
    public required Label costDes { get; init; }
    public required Label btnString { get; init; }

    /// <summary>Gives the panel something to run if the player closes it, or its twin, without buying.</summary>
    public void Setup(Action? cancelAction) => this.cancelAction = cancelAction;

    public void OnClose()
    {
        // Copied first, because ClosePanel clears the field; the action then runs after the panel
        // is hidden.
        var cancelled = cancelAction;
        ClosePanel();
        cancelled?.Invoke();
    }

    public void ClosePanel()
    {
        cancelAction = null;
        if (InitPlayer.hideJoystick)
            InitPlayer.touch?.Active = true;
        InitPlayer.hideJoystick = false;
        UIManager.instance.HidePanel(ownName);
        if (!ShopTools.IsOpen(UIPanelNames.LoginRewardPanel) && GameCompletePanel.self is { IsRunning: true } results)
            results.ExecuteNext();
    }

    public void ClicktoLeft() => SwitchToTwin();

    public void ClicktoRight() => SwitchToTwin();

    public void OnBuy() => PaymentManager.Instance.StartPayment(charge, PaymentResult);

    public void PaymentResult(ChargeID id, bool isSuccess, object? data)
    {
        if (!isSuccess)
            return;
        DataUtil.SetBool(RecordID.DoubleRewardGot, true);
        // ClosePanel and not OnClose, so a purchase drops the cancel action without running it.
        ClosePanel();
        if (RoleRelatePanel.self is { IsRunning: true } hub)
            hub.ChangeCurRoleById((int)hero);
    }

    protected override void Enabled()
    {
        var isForSale = !GameRecordUtil.IsRoleMax(hero);
        (buyBtnObj.Active, costDes.Node.Active, alreadyBuyObj.Active) = (isForSale, isForSale, !isForSale);
        var price = ShopTools.Confirmation(yuan);
        ScreenTools.ShowPrice(btnString, ShopTools.BuyCaption, costDes, price, SmallPriceSize, isGiftPanel: true);
        // The |= keeps a true that the twin set before a switch, so closing this panel still
        // brings the joystick back.
        InitPlayer.hideJoystick |= ShopTools.HideJoystick();
    }

    void SwitchToTwin()
    {
        UIManager.instance.ShowPanel<CostumeGiftPanel>(twinName, TwinPriority)?.Setup(cancelAction);
        UIManager.instance.HidePanel(ownName);
        cancelAction = null;
    }
}
