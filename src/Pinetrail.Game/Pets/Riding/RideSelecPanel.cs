/*
 * Offers a ride in the middle of a run. Both buttons end in Mount, which closes the panel, selects
 * the ride and applies the hero's role again. If the diamonds for the mech fall short, a top-up is
 * started; its callback just sets IsPaySuccess, and Frame then tries the purchase again.
 */
namespace Pinetrail.Game;

/// <summary>The offer that a ride pick-up makes: the dinosaur on trial for this level, or the mech for good.</summary>
public sealed class RideSelecPanel : Component
{
    public const int MechPrice = 190;
    const int TopUp = 200;

    static readonly PerRun<bool> onTrial = new();

    bool IsPaySuccess;

    /// <summary>Whether the dinosaur is selected only on trial.</summary>
    public static bool IsTyrRide
    {
        get => onTrial.Value;
        set => onTrial.Value = value;
    }

    public required Label payHintText { get; init; }

    public void BtnGetRide_1()
    {
        Mount(RideDataManager.Dinosaur);
        IsTyrRide = true;
    }

    public void BtnGetRide_2()
    {
        LogSender.Instance.sendPageLog(2, "坐骑试玩界面", "购买坐骑机甲战神");
        // A mech already owned is mounted without charge. Otherwise the top-up opens only after
        // BuyMech has failed to take the price.
        if (RideDataManager.Instance.IsRideHave(RideDataManager.Mech))
            Mount(RideDataManager.Mech);
        else if (!BuyMech(UICurrencyType.Ride_JiJia))
            GameRecordUtil.BuyCurrency(
                UICurrencyType.Diamond,
                TopUp,
                true,
                () => IsPaySuccess = true,
                false,
                (int)UICurrencyType.Ride_JiJia
            );
    }

    /// <summary>Lets the run go on.</summary>
    public void Close()
    {
        UIManager.instance.HidePanel(UIPanelNames.RideSelectPanel, false);
        PlayerControl.self?.unstay();
        UIManager.instance.ShowPanel(UIPanelNames.RunningPanel, 0, true);
    }

    protected override void Enabled() => UIManager.instance.ShowPayBtn(payHintText, "购买", false);

    protected override void Frame()
    {
        if (!IsPaySuccess)
            return;
        // Cleared first, so one top-up leads to one attempt. If that attempt fails, the offer
        // simply stays open.
        IsPaySuccess = false;
        BuyMech(UICurrencyType.None);
    }

    bool BuyMech(UICurrencyType reason)
    {
        // Nothing is granted until the diamonds have been taken.
        if (!GameRecordUtil.CostCurrency(UICurrencyType.Diamond, MechPrice, reason))
            return false;
        RideDataManager.Instance.SetRideLevel(RideDataManager.Mech, 1);
        Mount(RideDataManager.Mech);
        return true;
    }

    void Mount(int ride)
    {
        Close();
        // RiderManager reads this id once, as it wakes, so it must be set before ChangeRole.
        RideDataManager.Instance.CurRideID = ride;
        InitPlayer.ChangeRole(GameRecordUtil.RoleID);
    }
}
