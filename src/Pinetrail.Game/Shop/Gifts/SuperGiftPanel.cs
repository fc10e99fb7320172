/*
 * Sells ChargeID.SuperGift and freezes the game clock while the panel is open over a run. OnBuy
 * starts the payment; PaySuccess closes the panel, redraws the screen beneath it and refreshes the
 * currency counts. Closing also updates the gift button of a running defeat panel.
 */
namespace Pinetrail.Game;

/// <summary>Sells the pack for a player's first purchase.</summary>
public sealed class SuperGiftPanel : Component
{
    public const int Priority = 1100;

    const float PrintedPrice = 0.1f;
    const int SmallPriceSize = 28;

    static readonly PerRun<SuperGiftPanel?> live = new();

    public static SuperGiftPanel? self => live.Value;

    public required Label priceLabel { get; init; }
    public required Label btnString { get; init; }
    public required Label payHintText { get; init; }

    public void OnBuy() => PaymentManager.Instance.StartPayment(ChargeID.SuperGift);

    public void OnClose()
    {
        Node.Active = false;
        // The defeat panel's gift button stays until the first-purchase gift is owned.
        if (UIManager.instance.GetPanel(UIPanelNames.DieOverPanel2)?.Get<DieOverPanel2>() is { IsRunning: true } defeat)
            defeat.SuperGift.Active = !GameRecordUtil.HasFirstPayGift;
    }

    public void PaySuccess()
    {
        OnClose();
        RedrawOpener();
        PublicMenuPanel.self?.UpdateCurrencyCount();
        if (ToolsRelatePanel.self is { IsRunning: true } shop)
            shop.UpdateCurrencyCount();
    }

    protected override void Wake()
    {
        live.Value = this;
        var price = ConfigManager.Instance.GetPayConfig(ChargeID.SuperGift)?.GetYuanFloat();
        // Without a pay config for the charge, the label falls back to 0.1 yuan.
        priceLabel.Text = ShopTools.Yuan(price ?? PrintedPrice);
    }

    protected override void Enabled()
    {
        // Stops time if there is a player; Disabled sets the clock running again.
        if (PlayerControl.self != null)
            Clock.Scale = 0;
        var price = ShopTools.Confirmation(PrintedPrice);
        ScreenTools.ShowPrice(btnString, ShopTools.BuyCaption, payHintText, price, SmallPriceSize, isGiftPanel: true);
    }

    protected override void Disabled() => Clock.Scale = 1;

    static void RedrawOpener()
    {
        // The first running panel in this order is redrawn and the rest are left alone.
        if (RoleRelatePanel.self is { IsRunning: true } hub)
            hub.OnAdjustBoxPos();
        else if (ToolsRelatePanel.self is { IsRunning: true } shop)
            shop.OnAdjustBoxPos();
        else if (PlayPanel.self is { IsRunning: true } hud)
            hud.UpdateUI();
        else if (GameCompletePanel.self is { IsRunning: true } results)
            results.HideSuperGift();
    }
}
