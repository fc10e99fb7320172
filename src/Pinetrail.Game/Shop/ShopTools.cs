namespace Pinetrail.Game;

/// <summary>What the shop's panels do alike.</summary>
static class ShopTools
{
    public const string BuyCaption = "立即购买";

    /// <summary>The page log's type for something that the player pressed.</summary>
    const int ClickLog = 2;

    public static string Balance(UICurrencyType type) => $"{GameRecordUtil.GetCurrency(type)}";

    public static string NameOf(UICurrencyType type) => type == UICurrencyType.Diamond ? "钻石" : "金币";

    public static string IconOf(UICurrencyType type) =>
        type switch
        {
            UICurrencyType.Diamond => "7",
            UICurrencyType.Tools2_Magnet => "citie-icon",
            _ => "8",
        };

    /// <summary>A price in its shortest form, such as "6元" or "0.1元".</summary>
    public static string Yuan(float price) => FormattableString.Invariant($"{price}元");

    /// <summary>The sentence under a price that asks the player to confirm it.</summary>
    public static string Confirmation(float price) => $"本次需支付资费{Yuan(price)}，是否确认支付";

    public static void LogClick(string from, string to) => LogSender.Instance.sendPageLog(ClickLog, from, to);

    public static void Buy(CurrencyOffer offer, Action? paid)
    {
        PaymentManager.Instance.StartPayment(offer.Charge, successCall: paid);
        if (offer.Type == UICurrencyType.Diamond)
            LogClick("钻石购买", "点击购买");
    }

    public static bool IsOpen(string panel) => UIManager.instance?.IsPanelActive(panel) ?? false;

    /// <summary>Brings back the window that made way for a purchase. The revive offer is not made twice.</summary>
    public static void ReturnTo(Node? window)
    {
        if (window.IfAlive() == null)
            return;
        if (window == UIManager.instance.GetPanel(UIPanelNames.DieOverPanel))
            UIManager.instance.ShowPanel(UIPanelNames.DieOverPanel2);
        else
            window!.Active = true;
    }

    /// <summary>Lets the revive offer count on, once no purchase window lies over it.</summary>
    public static void ResumeReviveOffer()
    {
        if (IsOpen(UIPanelNames.DieOverPanel) && !UIManager.instance.IsWindowPanel())
            Clock.Scale = 1;
    }

    /// <summary>Forgets the hero that the hub was going to buy with the next pack.</summary>
    public static void DropWaitingHero() => RoleRelatePanel.self?.winNeedCost = false;

    /// <summary>Hides the joystick, and says whether it was showing.</summary>
    public static bool HideJoystick()
    {
        if (InitPlayer.touch is not { IsLive: true } joystick)
            return false;
        joystick.Active = false;
        return true;
    }
}
