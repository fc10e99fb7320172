namespace Pinetrail.Game;

/// <summary>The terms of a treasure search: a row of "PetSearch".</summary>
public sealed class PetSearch
{
    public int level;
    public int coolTime;
    public int costType;
    public int costCount;
    public int LotteryProp;
}
