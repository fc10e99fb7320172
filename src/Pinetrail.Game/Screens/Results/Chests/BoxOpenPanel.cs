namespace Pinetrail.Game;

/// <summary>The menus' chest screen, which opens the banked chests one at a time.</summary>
public sealed class BoxOpenPanel : ChestPanel
{
    public required Label BoxCount { get; init; }
    public required Node btnClose { get; init; }

    static int Banked => GameRecordUtil.BankedChests;

    /// <summary>The open button hides when no chest is left to open, but the close button shows while none opens.</summary>
    protected override Node Waiting => btnClose;

    public void ClickOpenBox()
    {
        if (!IsWaiting)
            return;
        if (Banked <= 0)
            UITipsShow.self.showAlertTip("还没有宝箱，去关卡里找找吧！");
        else if (GameRecordUtil.CostCurrency(UICurrencyType.Coin, BoxControl.Price, UICurrencyType.BoxOpen))
            OpenOne();
        else
            GameRecordUtil.BuyCurrency(UICurrencyType.Coin, MenuOffers.CoinPack, itemID: (int)UICurrencyType.BoxOpen);
    }

    public override void OnClose()
    {
        if (!IsWaiting)
            return;
        Chest.BoxClose();
        Refresh();
    }

    /// <summary>Brings the hero hub's chest button up to date, and closes.</summary>
    public void Refresh()
    {
        if (UIManager.instance.IsPanelActive(UIPanelNames.RolePanel) && RoleRelatePanel.self is { } hub)
        {
            if (Banked > 0)
                hub.OnAdjustBoxPos();
            hub.ToBox.Active = Banked > 0;
        }
        CloseDelay();
    }

    internal override void ChestClosed()
    {
        ShowCount();
        (BuyOpen.Active, btnClose.Active) = (Banked > 0, true);
        if (Banked <= 0)
            Refresh();
    }

    protected override void Enabled()
    {
        ShowCount();
        base.Enabled();
        (BuyOpen.Active, btnClose.Active) = (Banked > 0, true);
    }

    protected override void Leave() => UIManager.instance.HidePanel(UIPanelNames.BoxPanel, isDestroy: true);

    void ShowCount() => (BoxCount.Node.Active, BoxCount.Text) = (true, $"x{Banked}");

    void OpenOne()
    {
        StartOpening();
        BoxCount.Node.Active = btnClose.Active = false;
        GameRecordUtil.AddBankedChests(-1);
        PublicMenuPanel.self?.UpdateCurrencyCount();
    }
}
