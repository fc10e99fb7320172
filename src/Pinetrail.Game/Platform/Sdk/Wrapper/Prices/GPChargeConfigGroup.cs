namespace Pinetrail.Game;

/// <summary>One price point of a store; the amount is in hundredths.</summary>
public sealed record GP_ChargeItem(
    int chargeIndex,
    int chargeAmount,
    string chargeName,
    string chargeDesc,
    bool isMonth = false,
    EnumChargeType mType = default
);

/// <summary>The price points of one store or country.</summary>
public sealed class GPChargeConfigGroup
{
    public string desc { get; set; } = "";
    public string code { get; init; } = "";
    public List<GP_ChargeItem> items { get; init; } = [];

    public int[] ChargeIds => [.. items.Select(item => item.chargeIndex)];
}
