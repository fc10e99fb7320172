namespace Pinetrail.Dev;

// The road from the title to a level, walked by clicks.
public partial class HeadlessGame
{
    public bool Shows(string panelName) => UIManager.instance.IsPanelActive(panelName);

    /// <summary>Starts the game as the window does, and gives consent if it is asked for.</summary>
    public void Agree()
    {
        if (!isBooted)
            OpenTitle();
        if (Shows(UIPanelNames.UserProPriPanel))
            Click("同意");
    }

    /// <summary>From a game that has not started, or from the title.</summary>
    public void ReachHub()
    {
        Agree();
        Click("开始游戏");
        Until(() => Shows(UIPanelNames.PublicMenuPanel));
    }

    /// <summary>From the hub, through the ride screen.</summary>
    /// <param name="ride">The name of a ride that is owned; null goes on foot.</param>
    public void ReachLevelSelect(string? ride = null)
    {
        Click("开始游戏");
        Click(ride ?? "不带坐骑");
        Click("出发");
    }

    /// <summary>Turns the level select to a mission's page and clicks its cell.</summary>
    public void ClickLevel(int mission)
    {
        var levelSelect = MissionPanel.self!;
        var page = levelSelect.GetWordID(mission);
        while (levelSelect.levelID != page)
            Click(levelSelect.levelID < page ? MissionPanel.RightArrow : MissionPanel.LeftArrow);
        Until(() => !levelSelect.sp.IsEnabled && levelSelect.levelScroll.IsEnabled);
        Click(levelSelect.LevelList[mission - 1]);
    }

    /// <summary>Clicks an unlocked level, and runs until its hero may act.</summary>
    public void PickLevel(int mission)
    {
        ClickLevel(mission);
        Until(() =>
            Shows(UIPanelNames.RunningPanel) && GameState.state != eGameState.init && !Shows(UIPanelNames.StartPanel)
        );
    }
}
