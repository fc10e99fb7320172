namespace Pinetrail.Game;

/// <summary>The price of a charge: a row of "Paycosts".</summary>
public sealed class PayCost
{
    public int id;

    /// <summary>In fen, the hundredth of a yuan.</summary>
    public int rmbcost;
    public int payType;
    public string desc = "";

    public int GetYuan() => rmbcost / 100;

    public float GetYuanFloat() => rmbcost / 100f;
}
