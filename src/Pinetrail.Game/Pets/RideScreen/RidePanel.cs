/*
 * Lets the player pick a ride and hands the choice on to the level select. The static curRideID is
 * the ride on show, while RideDataManager's CurRideID is the one selected for the run, and the two
 * can differ. Enabled picks what to show first, and the arrows, the tabs and the on-foot button
 * change it and redraw through ShowCurRide. BtnStartGame either goes straight to StartGame or
 * first offers the unowned ride through RoleBuySuggest, whose callbacks buy it or go on without
 * it.
 */
namespace Pinetrail.Game;

/// <summary>The screen between the hub and the level select, where a ride is bought, levelled and chosen.</summary>
public sealed partial class RidePanel : Component
{
    const string Page = "坐骑界面";
    /// <summary>
    /// Ride ids start at 1, so 0 is free to mean that none is selected or owned.
    /// </summary>
    const int NoRide = 0;
    const int PackPriority = 800;

    static readonly PerRun<int> shown = new();

    /// <summary>The ride on show.</summary>
    public static int curRideID
    {
        get => shown.Value;
        set => shown.Value = value;
    }

    /// <summary>Whether the player chose to go on foot.</summary>
    public bool isText { get; private set; }

    static RideDataManager Rides => RideDataManager.instance;
    static bool IsShownOwned => Rides.IsRideHave(curRideID);
    static int FirstOwned => Rides.GetHaveRide(true).FirstOrDefault(NoRide);

    /// <summary>Whether setting off now takes no ride: by choice, or because the ride on show is not owned and none is.</summary>
    bool SetsOffOnFoot => isText || (!IsShownOwned && FirstOwned == NoRide);

    public void BtnLeftRide()
    {
        WDebug.WLog("切换左箭头");
        // Stepping left from ride 1 wraps round to the last one.
        Choose(curRideID > 1 ? curRideID - 1 : Rides.GetRideCount());
    }

    public void BtnRightRide()
    {
        WDebug.WLog("切换右箭头");
        // With two rides, 1 % 2 + 1 gives 2 and 2 % 2 + 1 gives 1, so the last wraps to the first.
        // The count must not be zero.
        Choose(curRideID % Rides.GetRideCount() + 1);
    }

    public void BtnChooseRide_1() => Choose(RideDataManager.Dinosaur);

    public void BtnChooseRide_2() => Choose(RideDataManager.Mech);

    /// <summary>
    /// The ride on show stays as it is, so its tab remains lit; choosing a ride again clears
    /// isText.
    /// </summary>
    public void BtnNotRide()
    {
        (isText, Rides.CurRideID) = (true, NoRide);
        ShowCurRide();
    }

    public void BtnStartGame()
    {
        LogPath("关卡选择界面");
        if (!IsShownOwned && !isText && MenuOffers.MayAskAgain)
            RoleBuySuggest.Show(curRideID, true, clickCallBack, cancleCallBack);
        else
            StartGame();
    }

    public void clickCallBack() => BtnBuyRide();

    /// <summary>
    /// Declining falls back to the first owned ride, or to NoRide when there is none.
    /// </summary>
    public void cancleCallBack()
    {
        curRideID = FirstOwned;
        StartGame();
    }

    public void BtnBack()
    {
        UIManager.instance.ShowPanel(UIPanelNames.RolePanel);
        UIManager.instance.ShowPanel(UIPanelNames.PublicMenuPanel);
        UIManager.instance.HidePanel(UIPanelNames.RidePanel);
    }

    public void BtnAllStar()
    {
        LogPath("全角色礼包界面");
        GiftBagPanel.Show(GiftBagPanel.GiftType.BearAll, PackPriority);
    }

    public void BtnVip()
    {
        LogPath("VIP界面");
        MenuOffers.ShowCostumePack();
    }

    public void BtnBuyCoin() => MenuOffers.BuyCoins();

    public void BtnBuyDia() => MenuOffers.BuyDiamonds();

    protected override void Enabled()
    {
        // Rides still locked come first, and the owned ones are drawn from only when nothing is
        // locked. A locked ride is shown but not selected.
        var candidates = Rides.GetHaveRide(false) is { Count: > 0 } locked ? locked : Rides.GetHaveRide(true);
        curRideID = candidates[Chance.Range(0, candidates.Count)];
        (isText, Rides.CurRideID) = (false, IsShownOwned ? curRideID : NoRide);
        ShowCurRide();
        ShowCurrencyUI();
        if (UIManager.isShowGiftInRide)
            ShowGiftManager.ShowGift(Page);
    }

    protected override void Frame()
    {
        CallBackUpdateUI();
        this.OnBackKey(static panel =>
        {
            WDebug.WLog("返回键");
            panel.BtnBack();
        });
    }

    static void LogPath(string to) => LogSender.Instance.sendPageLog(2, Page, to);

    /// <summary>
    /// Selects the ride even if it is not owned; StartGame puts the first owned one in its place.
    /// </summary>
    void Choose(int ride)
    {
        isText = false;
        Rides.CurRideID = curRideID = ride;
        ShowCurRide();
    }

    void StartGame()
    {
        // The ride must be settled before the next statement selects it. That statement reads
        // isText on its right side before clearing it, so the choice to walk still counts for this
        // start.
        if (!isText && !IsShownOwned)
            curRideID = FirstOwned;
        (Rides.CurRideID, isText) = (isText ? NoRide : curRideID, false);
        MissionPanel.self?.getPetShow();
        var levelSelect = UIManager.instance.ShowPanel<MissionPanel>(UIPanelNames.MissionPanel);
        UIManager.instance.HidePanel(UIPanelNames.RidePanel);
        levelSelect?.SetPrePanel(Node);
    }
}
