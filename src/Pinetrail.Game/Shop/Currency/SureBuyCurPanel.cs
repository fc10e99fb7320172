namespace Pinetrail.Game;

/// <summary>Says that a currency has run short, and leads to the currency shop.</summary>
public sealed partial class SureBuyCurPanel : Component
{
    const int Priority = 1500;

    static readonly PerRun<UICurrencyType> curTypeCell = new();

    public static UICurrencyType curType
    {
        get => curTypeCell.Value;
        private set => curTypeCell.Value = value;
    }

    public static void Show(UICurrencyType type)
    {
        curType = type;
        UIManager.instance.ShowPanel(UIPanelNames.SureBuyCurrPanel, Priority);
    }
}
