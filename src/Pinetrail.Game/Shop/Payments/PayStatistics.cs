/*
 * Keeps running totals in the stored settings; PaymentManager calls saveCost after a paid
 * delivery, and a charge without a configured price is logged and not counted.
 */
namespace Pinetrail.Game;

/// <summary>How many whole yuan the player has paid, in all and on the day of the last purchase.</summary>
public sealed class PayStatistics : TSingleton<PayStatistics>
{
    const string TotalKey = "totalPay";
    const string DailyKey = "DailyPay";
    /// <summary>
    /// Despite its text, this key holds a day of the month, not a sum.
    /// </summary>
    const string DayKey = "DailyPay_Total";

    public int TotalPrice => StoredSettings.GetInt(TotalKey);
    public int DailyPay => StoredSettings.GetInt(DailyKey);

    public void saveCost(ChargeID chargeId)
    {
        if (ConfigManager.Instance.GetPayConfig(chargeId)?.GetYuan() is not { } yuan)
        {
            Log.Error("Get Charge Config error. chargeId = {0}", (int)chargeId);
            return;
        }
        var today = Clock.Now.Day;
        StoredSettings.SetInt(TotalKey, TotalPrice + yuan);
        // Must run before DayKey is overwritten, since the stored day decides between adding and
        // starting again.
        StoredSettings.SetInt(DailyKey, StoredSettings.GetInt(DayKey) == today ? DailyPay + yuan : yuan);
        StoredSettings.SetInt(DayKey, today);
    }

    public bool checkLimit() => TotalPrice >= PayConfig.limitPrice;
}
