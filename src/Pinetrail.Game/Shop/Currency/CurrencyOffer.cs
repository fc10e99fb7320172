namespace Pinetrail.Game;

/// <summary>An amount of something, and the charge that sells it.</summary>
public readonly record struct CurrencyOffer(UICurrencyType Type, int Count, ChargeID Charge)
{
    /// <summary>Whether the player asked for it, and did not just run short.</summary>
    public bool IsDirectBuy { get; init; }

    /// <summary>The item that the player ran short for.</summary>
    public int ItemId { get; init; }
}
