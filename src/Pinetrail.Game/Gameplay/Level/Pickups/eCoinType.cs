namespace Pinetrail.Game;

/// <summary>The kinds of coin.</summary>
public enum eCoinType
{
    gold,
    silver,
    big_coin,
}
