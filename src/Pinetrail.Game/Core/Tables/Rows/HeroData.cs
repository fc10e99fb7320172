namespace Pinetrail.Game;

/// <summary>A hero: a row of "Heros".</summary>
public sealed class HeroData
{
    public const int PaidWithMoney = 3;

    public int heroId;
    public string prefab = "";
    public string uiPrefab = "";
    public string desc = "";

    /// <summary>1 diamonds, 2 coins, 3 money.</summary>
    public int payType;

    /// <summary>The price in that currency, or the charge.</summary>
    public int payID;
    public string headImage = "";
}
