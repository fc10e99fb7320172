namespace Pinetrail.Game;

/// <summary>A level's cell: its lock, stars and first-pass diamonds, and the way into the level.</summary>
public sealed class MissionItem : Component
{
    const int UnlockPriority = 400;
    const int AdvicePriority = 500;

    /// <summary>Up to this mission no hero is thought too weak.</summary>
    const int LastEasyMission = 3;

    static readonly PerRun<List<Node>> created = new(() => []);

    /// <summary>Every cell of the run, in the order of the missions.</summary>
    public static List<Node> missionItem => created.Value;

    public int missionIndex { get; set; } = -1;
    public required Node star { get; set; }
    public required Sprite levelBg { get; init; }

    /// <summary>Marks the level that is next to be played.</summary>
    public required Node PlayEffect { get; init; }
    public required Node lockItemTrans { get; init; }

    /// <summary>Its parent is the diamond badge.</summary>
    public required Label DiamCount { get; init; }
    public required Label littleLevelName { get; init; }
    public required Sprite bossFace { get; init; }
    public MissionStar starObj => star.Require<MissionStar>();

    LevelData? Mission => ConfigManager.Instance.GetLevelConfig(missionIndex);

    public static bool IsUnlock(int id) =>
        GameRecordUtil.IsMissionOpen(id)
        || GameRecordUtil.GetTotalMissionStar() >= ConfigManager.Instance.GetLevelConfig(id)?.unlockStar;

    public bool IsUnlock() => IsUnlock(missionIndex);

    /// <summary>Despite its name, true for a level that is unlocked.</summary>
    public bool isLevellock() => IsUnlock();

    public void UpdateUI() => Draw(IsUnlock());

    public void OnClick()
    {
        if (!IsUnlock())
            OfferUnlock();
        else if (!App.Current.Scenes.IsLoading)
            startGame(isForce: false);
    }

    /// <param name="isForce">Starts even with a hero that is too weak for the level.</param>
    public void startGame(bool isForce)
    {
        var ui = UIManager.instance;
        if (Mission is not { } mission)
            return;
        if (!isForce && IsTooHard(mission))
        {
            ui.ShowPanel<StrongerTipsPanel>(UIPanelNames.StrongerTipsPanel, AdvicePriority)?.curMissionItem = this;
            return;
        }
        if (MissionPanel.self is { } panel)
        {
            panel.curlevelItem -= UpdateUI;
            panel.curlevelItem += UpdateUI;
        }
        TmpRecordMgr.Instance.Reset(missionIndex);
        ui.HidePanel(UIPanelNames.MissionPanel);
        Log.Info("enter level__{0}", mission.scname);
        ui.LoadScene(mission.scname, UIPanelNames.StartPanel);
    }

    protected override void Enabled()
    {
        var isUnlocked = IsUnlock();
        if (isUnlocked)
            GameRecordUtil.SetMissionOpen(missionIndex);
        Draw(isUnlocked);
    }

    void Draw(bool isUnlocked)
    {
        lockItemTrans.Active = !isUnlocked;
        DiamCount.Text = $"x{Mission?.reward}";
        DiamCount.Node.Parent!.Active = isUnlocked && !GameRecordUtil.IsMissionPass(missionIndex);
        levelBg.IsGreyed = !isUnlocked;
        starObj.levelID = missionIndex;
        if (isUnlocked)
            starObj.SetStar(GameRecordUtil.GetMissionStar(missionIndex));
        else
            star.Active = false;
    }

    bool IsTooHard(LevelData mission) =>
        missionIndex > LastEasyMission
        && ConfigManager.Instance.GetHeroLevelConfig(GameRecordUtil.GetRoleLevel(GameRecordUtil.RoleID))?.life
            < mission.life;

    void OfferUnlock()
    {
        if (UIManager.instance.ShowPanel<UnlockPanel>(UIPanelNames.LevelLockPanel, UnlockPriority) is not { } dialog)
            return;
        dialog.unlockEvent -= UpdateUI;
        dialog.unlockEvent += UpdateUI;
        dialog.Show(missionIndex);
    }
}
