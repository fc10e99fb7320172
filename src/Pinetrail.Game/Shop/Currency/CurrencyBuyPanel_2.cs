namespace Pinetrail.Game;

/// <summary>The dialog that sells one pack of coins or diamonds.</summary>
public sealed partial class CurrencyBuyPanel_2 : Component
{
    public const int Priority = 1000;

    static readonly PerRun<CurrencyOffer> offerCell = new();
    static readonly PerRun<Action?> sureCallBackCell = new();

    /// <summary>What the dialog offers when it opens next.</summary>
    public static CurrencyOffer Offer
    {
        get => offerCell.Value;
        private set => offerCell.Value = value;
    }

    /// <summary>Runs when the pack has been paid for.</summary>
    public static Action? SureCallBack
    {
        get => sureCallBackCell.Value;
        set => sureCallBackCell.Value = value;
    }

    public static void SetCurrencyType(UICurrencyType type, int count, ChargeID id, bool IsDirectBuy) =>
        Offer = new(type, count, id) { IsDirectBuy = IsDirectBuy };
}
