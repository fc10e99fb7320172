namespace Pinetrail.Game;

/// <summary>A mission: a row of "chapters".</summary>
public sealed class LevelData
{
    public int id;
    public int unlockStar;
    public int star;

    /// <summary>The hearts that the mission asks for.</summary>
    public int life;

    /// <summary>Diamonds for the first pass.</summary>
    public int reward;
    public int taskId;
    public string scname = "";
}
