namespace Pinetrail.Game;

/// <summary>Asks a special user to confirm a charge.</summary>
public sealed partial class SpecialUserPanel : Component
{
    const int Priority = 2500;

    static readonly PerRun<CurrencyOffer> offerCell = new();
    static readonly PerRun<Action?> sureCallBackCell = new();

    public static CurrencyOffer Offer
    {
        get => offerCell.Value;
        private set => offerCell.Value = value;
    }

    /// <summary>Runs when the charge has been paid.</summary>
    public static Action? SureCallBack
    {
        get => sureCallBackCell.Value;
        private set => sureCallBackCell.Value = value;
    }

    public static void Show(
        UICurrencyType currTypePar,
        ChargeID payIDPar,
        Action? sureCallBack,
        int itemIDPar,
        int curreryCountPar
    )
    {
        Offer = new(currTypePar, curreryCountPar, payIDPar) { ItemId = itemIDPar };
        SureCallBack = sureCallBack;
        UIManager.instance.ShowPanel(UIPanelNames.SpecialUserPanel, Priority);
    }
}
