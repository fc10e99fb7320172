namespace Pinetrail.Game;

/// <summary>What belongs to the present attempt at a level. It is never stored.</summary>
public sealed class TmpRecordMgr : TSingleton<TmpRecordMgr>
{
    public const int MaxStars = 3;
    public const int NoRole = -1;

    readonly Dictionary<int, int> mCostItemsDict = [];

    public PlayerStat playerStat { get; } = new();
    public int CurrentMission { get; set; }
    public int ReliveCount { get; set; }
    public int Star
    {
        get;
        set => field = Math.Min(value, MaxStars);
    }
    public int Honey { get; set; }
    public int RescuePet { get; set; }
    public bool CanPopBuyRoleUI { get; set; }

    /// <summary>Whether the player left the last level by its next-level button; outlives <see cref="Reset"/>.</summary>
    public bool isOverNext { get; set; }

    /// <summary>Red packets picked up.</summary>
    public int rewardNum { get; set; }

    /// <summary>The hero before a change inside the level.</summary>
    public int OldRoleId { get; set; } = NoRole;

    /// <summary>The hero after that change.</summary>
    public int ChangeRoleId { get; set; } = NoRole;

    /// <summary>The half hearts that are carried over that change.</summary>
    public int OldHp { get; set; }

    /// <summary>Whether the hero has entered a boss's arena.</summary>
    public bool isBoos { get; set; }

    public void Reset(int missionId)
    {
        CurrentMission = missionId;
        CanPopBuyRoleUI = false;
        Honey = RescuePet = ReliveCount = Star = rewardNum = 0;
        OldRoleId = ChangeRoleId = NoRole;
        mCostItemsDict.Clear();
        playerStat.Init();
        isBoos = false;
        OldHp = 0;
    }

    public bool isTaskComplete() =>
        ConfigManager.Instance.GetTaskConfig(CurrentMission) is { } task
        && task.type switch
        {
            TaskConfig.TimeLimit => (int)(Clock.Time - playerStat.GameTime) < task.need,
            TaskConfig.GatherHoney => Honey >= task.need,
            TaskConfig.RescuePets => RescuePet >= task.need,
            _ => false,
        };

    public void AddCostItem(int id, int count) => mCostItemsDict[id] = mCostItemsDict.GetValueOrDefault(id) + count;

    public string GetCostItemsList() => string.Join(',', mCostItemsDict.Select(item => $"{item.Key}_{item.Value}"));
}
