/*
 * Sells the all-heroes charge in a window that stops the clock while it is open. OnBuy starts the
 * payment, and AllRolesBuyCallback closes the window whether or not it succeeded.
 */
namespace Pinetrail.Game;

/// <summary>Offers every hero for one charge. The game stands still meanwhile.</summary>
public sealed class RoleAllUnLockPanel : Component
{
    const float GrowSeconds = 0.5f;

    public required Node all { get; init; }
    public required OfferPrice price { get; init; }

    /// <summary>The window to return to.</summary>
    public Node? preWindow { get; set; }

    public void OnBuy() => PayAllHerosLevelUp();

    public void PayAllHerosLevelUp() => PaymentManager.Instance.StartPayment(ChargeID.AllRoleUnlock);

    public void AllRolesBuyCallback(bool isSuccess) => OnClose();

    /// <summary>
    /// Closing has to come through here: deactivating the node does not by itself set the clock
    /// running again.
    /// </summary>
    public void OnClose()
    {
        Node.Active = false;
        Clock.Scale = 1;
        ShopTools.ReturnTo(preWindow);
        preWindow = null;
    }

    protected override void Enabled()
    {
        Clock.Scale = 0;
        price.Show(ChargeID.AllRoleUnlock);
        all.GrowFrom(0.15f, GrowSeconds);
    }

    protected override void Frame() => this.OnBackKey(static panel => panel.OnClose());
}
