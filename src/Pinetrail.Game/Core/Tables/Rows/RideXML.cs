namespace Pinetrail.Game;

/// <summary>A ride: a row of "Rides".</summary>
public sealed class RideXML
{
    public int rideID;

    /// <summary>The level while none is stored.</summary>
    public int level;
    public string prefab = "";
    public string name = "";
    public int Baselife;
    public int AddLife;

    /// <summary>The currencies of buying, levelling and one-key levelling, joined by "_".</summary>
    public string payType = "";
    public int buyCount;

    /// <summary>The price of each level step, joined by "_".</summary>
    public string leveCount = "";
    public int onekeyCount;
    public string headImg = "";
}
