namespace Pinetrail.Game;

/// <summary>A cell of the shop: a row of "Goodss".</summary>
public sealed class ToolsData
{
    public int id;
    public string icon = "";
    public int num;
    public string desc = "";
    public float price;
    public int itemId;
    public bool isHave;
    public bool isOnce;
    public int payID;

    /// <summary>Holds "top" or "bottom", the cell's shelf.</summary>
    public string posKey = "";
}
