namespace Pinetrail.Game;

/// <summary>The shop of coin and diamond packs on the operator's billing channel.</summary>
public sealed partial class CurrShopPanel : Component
{
    const int Priority = 1500;

    public static void Show() => UIManager.instance.ShowPanel(UIPanelNames.CurrShopPanel, Priority);
}
