namespace Pinetrail.Game;

/// <summary>Writes the coin balance on its node's label whenever that is shown.</summary>
public sealed class CoinLabel : Component
{
    protected override void Enabled() =>
        Node.Require<Label>().Text = $"{GameRecordUtil.GetCurrency(UICurrencyType.Coin)}";
}
