namespace Pinetrail.Game;

/// <summary>A suggested purchase: a row of "Suggests".</summary>
public sealed class SuggestsConfig
{
    public int id;
    public string icon = "";
    public int payID;
    public string name = "";
    public string desc = "";
}
