namespace Pinetrail.Game;

/// <summary>A chapter: a row of "gameLevels".</summary>
public sealed class GameLevelData
{
    public int id;
    public int level;
    public string levelname = "";
    public bool bosslevel;
    public int levelcounts;
    public string levelicon = "";
    public int starAllreward;
}
