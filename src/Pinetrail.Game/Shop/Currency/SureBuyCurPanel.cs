/*
 * Keeps the currency that ran short in a per-run cell and shows a prompt that names and pictures
 * it. Confirming hides the prompt and opens the currency shop, while declining hides it and
 * resumes the revive offer. Disabled drops the waiting hero on either way out.
 */
namespace Pinetrail.Game;

/// <summary>Says that a currency has run short, and leads to the currency shop.</summary>
public sealed class SureBuyCurPanel : Component
{
    const int Priority = 1500;

    static readonly PerRun<UICurrencyType> curTypeCell = new();

    public static UICurrencyType curType => curTypeCell.Value;

    public required Label TitleHintText { get; init; }
    public required Label HintTextUI { get; init; }
    public required Sprite currIcon { get; init; }

    public static void Show(UICurrencyType type)
    {
        // Set before the panel opens, because Enabled reads curType for its texts and icon.
        curTypeCell.Value = type;
        UIManager.instance.ShowPanel(UIPanelNames.SureBuyCurrPanel, Priority);
    }

    public void ClickSure()
    {
        UIManager.instance.HidePanel(UIPanelNames.SureBuyCurrPanel);
        CurrShopPanel.Show();
    }

    public void ClickClose()
    {
        UIManager.instance.HidePanel(UIPanelNames.SureBuyCurrPanel);
        ShopTools.ResumeReviveOffer();
    }

    protected override void Enabled()
    {
        var currency = ShopTools.NameOf(curType);
        TitleHintText.Text = $"{currency}购买";
        HintTextUI.Text = $"{currency}不足,是否前往商城购买{currency}";
        currIcon.Picture = ShopTools.IconOf(curType);
    }

    protected override void Disabled() => ShopTools.DropWaitingHero();
}
