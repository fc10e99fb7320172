/*
 * Carries out the three purchases for the ride on show: buying it, raising it one level, or
 * raising it to the highest. Each button goes through Purchase, which tries to pay at once and, if
 * the money does not suffice, offers a top-up. An accepted top-up leaves the action in
 * curRideCallBack, and CallBackUpdateUI later takes it from there and tries to pay again.
 */
namespace Pinetrail.Game;

// Buying the ride on show and raising its level.
public sealed partial class RidePanel
{
    public RideCallBackType curRideCallBack { get; private set; } = RideCallBackType.None;

    public void BtnBuyRide() => Purchase(RideCallBackType.购买, "购买坐骑");

    public void BtnUpdateRide()
    {
        WDebug.WLog($"当前坐骑等级{Rides.GetRideLevel(curRideID)}");
        WDebug.WLog($"当前坐骑升级价格{PriceOf(RideCallBackType.升级).Amount}");
        Purchase(RideCallBackType.升级, "升级坐骑");
    }

    public void BtnOneKeyRide()
    {
        WDebug.WLog($"oenKeyPay.payTyp{(int)PriceOf(RideCallBackType.一键满级).Currency}");
        Purchase(RideCallBackType.一键满级, "一键满级坐骑");
    }

    /// <summary>
    /// The cast relies on the first three values of both enums matching. The ride's present level
    /// picks the upgrade price: at level 2 it is the second entry of the list.
    /// </summary>
    static (int Amount, UICurrencyType Currency) PriceOf(RideCallBackType action) =>
        RideDataManager.Unpack(Rides.GetRidePay((RidePayType)action, curRideID, Rides.GetRideLevel(curRideID)));

    /// <summary>What the spending is logged as, and the level that it leads to.</summary>
    static (UICurrencyType Reason, int Level) OutcomeOf(RideCallBackType action) =>
        action switch
        {
            RideCallBackType.购买 => (UICurrencyType.Ride_KongLong + curRideID - 1, 1),
            RideCallBackType.升级 => (
                UICurrencyType.Ride_KongLong_Level + curRideID - 1,
                Rides.GetRideLevel(curRideID) + 1
            ),
            _ => (UICurrencyType.Ride_KongLong_Max + curRideID - 1, RideDataManager.RideMaxLevel),
        };

    void Purchase(RideCallBackType action, string words)
    {
        WDebug.WLog(words);
        LogPath(words + Rides.GetRideName(curRideID));
        if (PriceOf(action).Currency is UICurrencyType.Diamond or UICurrencyType.Coin && !TryPay(action))
            OfferTopUp(action);
    }

    bool TryPay(RideCallBackType action)
    {
        // Price and outcome are both worked out from the level before the purchase, so they have
        // to be taken before SetRideLevel changes it.
        var ((amount, currency), (reason, level)) = (PriceOf(action), OutcomeOf(action));
        if (!GameRecordUtil.CostCurrency(currency, amount, reason))
            return false;
        Rides.SetRideLevel(curRideID, level);
        // Nobody pays for a ride in order to leave it behind.
        isText = false;
        ShowCurRide();
        ShowCurrencyUI();
        return true;
    }

    void OfferTopUp(RideCallBackType action)
    {
        var (price, currency) = PriceOf(action);
        var isOneKey = action == RideCallBackType.一键满级;
        // Coins are topped up by the full price, whatever the player already holds, while diamonds
        // come in packs of a fixed size.
        var amount =
            currency == UICurrencyType.Coin ? price
            : isOneKey || IsShownDinosaur ? MenuOffers.DiamondPack
            : MenuOffers.LargeDiamondPack;
        if (isOneKey && currency == UICurrencyType.Coin)
            GameRecordUtil.BuyCurrency(currency, amount);
        else
            GameRecordUtil.BuyCurrency(
                currency,
                amount,
                SureCallBack: () => curRideCallBack = action,
                itemID: (int)OutcomeOf(action).Reason
            );
    }

    void CallBackUpdateUI()
    {
        if (curRideCallBack == RideCallBackType.None)
            return;
        var action = curRideCallBack;
        // Cleared before paying, so that one top-up leads to one attempt. If the money is still
        // short, no new offer follows and only the currency display is refreshed; TryPay refreshes
        // it itself when it succeeds.
        curRideCallBack = RideCallBackType.None;
        if (!TryPay(action))
            ShowCurrencyUI();
    }
}
