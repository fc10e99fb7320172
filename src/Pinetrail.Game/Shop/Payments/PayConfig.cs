/*
 * Holds the limit that PayStatistics.checkLimit compares with the total: 30 at first, 0 after
 * setFreeVersion.
 */
namespace Pinetrail.Game;

/// <summary>The spending limit, in yuan.</summary>
public static class PayConfig
{
    static readonly PerRun<int> limitPriceCell = new(() => 30);

    public static int limitPrice
    {
        get => limitPriceCell.Value;
        set => limitPriceCell.Value = value;
    }

    public static void setFreeVersion() => limitPrice = 0;
}
