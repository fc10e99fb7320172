namespace Pinetrail.Game;

/// <summary>A panel that can carry gift pop-ups: a row of "PageConfigs".</summary>
public sealed class PageConfig
{
    public int id;
    public string prefabName = "";
    public string cnName = "";
}
