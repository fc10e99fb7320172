/*
 * Lets the player leaf through offers, buy the one in focus, or close the panel and run the
 * opener's callback. Enabling it and paying for goods only mark a refresh as due; Frame then drops
 * owned offers and closes the panel once all gifts are owned.
 */
namespace Pinetrail.Game;

/// <summary>Suggests offers between two levels, and lets its opener go on when it closes.</summary>
public sealed partial class SuggestsPanel : Component
{
    public delegate void HideCallback();

    static readonly PerRun<SuggestsPanel?> live = new();

    HideCallback? mCallback;
    bool isRefreshDue;

    public static SuggestsPanel? Instance => live.Value;

    public required SuggestGridCreator list { get; init; }
    public required Label countLabel { get; init; }

    public void SetHideCall(HideCallback? call) => mCallback = call;

    public void OnClickCanel()
    {
        // The panel is hidden before the opener goes on. The callback stays set, so a later
        // closing runs it again unless SetHideCall replaces it.
        Node.Active = false;
        mCallback?.Invoke();
    }

    public void OnClickBuy()
    {
        if (list.curFocusGrid is { } offer)
            PaymentManager.Instance.StartPayment(offer.Charge, PayCallBack);
    }

    public void OnLeft() => list.MoveFocus(-1);

    public void OnRight() => list.MoveFocus(1);

    public void SetFocus(SuggestGrid grid)
    {
        // Off before on, so that focusing the same cell again leaves it lit.
        list.curFocusGrid?.mHighbg.Active = false;
        (list.curFocusGrid, grid.mHighbg.Active) = (grid, true);
        countLabel.Text = $"{ConfigManager.Instance.GetPayConfig(grid.Charge)?.GetYuan()}元购买";
        CreateAVTAR(grid.Charge);
    }

    /// <summary>
    /// Currency packs have an amount and ask for no refresh; the |= keeps one that is already due.
    /// </summary>
    public void PayCallBack(ChargeID id, bool isSuccess, object? data) => isRefreshDue |= ChargeGoods.AmountOf(id) == 0;

    protected override void Wake() => live.Value = this;

    protected override void Enabled()
    {
        Scene.Find(MusicManager.NodeName)?.Active = false;
        list.UpdateGrid();
        // A step of 0 focuses the same cell again, which rebuilds its price and preview.
        list.MoveFocus(0);
        // The opener hands over its action after showing the panel, so any closing waits for the next frame.
        isRefreshDue = true;
    }

    protected override void Frame()
    {
        if (!isRefreshDue)
            return;
        // Cleared first, so that a refresh requested by the closing callback is not lost.
        isRefreshDue = false;
        list.UpdateGrid();
        if (GameRecordUtil.isHaveAllGift())
            OnClickCanel();
    }
}
