/*
 * Shows one row of the suggestions' configuration as a cell, and passes a press on to
 * SuggestsPanel, which moves the focus to it.
 */
namespace Pinetrail.Game;

/// <summary>One offer in the list of suggestions.</summary>
public sealed class SuggestGrid : Component
{
    public required Sprite Icon { get; init; }
    public required Sprite IconCoin { get; init; }
    public required Node mHighbg { get; init; }
    public required Label nameLabel { get; init; }

    public SuggestsConfig config { get; private set; } = new();
    public ChargeID Charge => (ChargeID)config.payID;

    public void UpdateData(SuggestsConfig row)
    {
        config = row;
        // An amount above 0 marks a pack of currency. Both sprites get the picture, but just one
        // is active.
        var isCurrency = ChargeGoods.AmountOf(Charge) > 0;
        (Icon.Node.Active, IconCoin.Node.Active) = (!isCurrency, isCurrency);
        Icon.Picture = IconCoin.Picture = row.icon;
        nameLabel.Text = row.name;
    }

    public void OnClick() => SuggestsPanel.Instance?.SetFocus(this);
}
