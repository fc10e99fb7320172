namespace Pinetrail.Game;

/// <summary>A mission's task: a row of "tasks".</summary>
public sealed class TaskConfig
{
    public const int TimeLimit = 1;
    public const int GatherHoney = 2;
    public const int RescuePets = 3;

    public int id;
    public int type;
    public int need;

    /// <summary>1 diamonds, otherwise coins.</summary>
    public int rewardType;
    public int rewardCount;
}
