namespace Pinetrail.Game;

/// <summary>An amount of something, and the charge that sells it.</summary>
public readonly record struct CurrencyOffer(UICurrencyType Type, int Count, ChargeID Charge)
{
    /// <summary>What the player gets: a pack holds what its charge grants, whatever was asked for.</summary>
    public int Count { get; } = ChargeGoods.AmountOf(Charge) is > 0 and var amount ? amount : Count;

    /// <summary>Whether the player asked for it, and did not just run short.</summary>
    public bool IsDirectBuy { get; init; }

    /// <summary>The item that the player ran short for.</summary>
    public int ItemId { get; init; }
}
