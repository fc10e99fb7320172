namespace Pinetrail.Game;

/// <summary>A prize of a wheel: a row of "Lotterys".</summary>
public sealed class LotteryData
{
    public int Id;

    /// <summary>The kind of wheel.</summary>
    public int prop;
    public int currencyType;
    public string icon = "";
    public string desc = "";
    public int count;
    public int probability;
}
