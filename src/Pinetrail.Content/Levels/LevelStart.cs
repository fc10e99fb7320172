namespace Pinetrail.Content;

/// <summary>Starts the game in a level, past the title and the menus.</summary>
public static class LevelStart
{
    /// <param name="app">A run that has not booted yet.</param>
    /// <param name="scene">The level.</param>
    /// <param name="prepare">Runs once the stores and tables are there, before the level is loaded.</param>
    /// <param name="mission">The mission that it counts as; by default the one with this scene.</param>
    public static void Open(App app, string scene, Action? prepare = null, int? mission = null)
    {
        app.Scenes.Open(BootContent.SceneName);
        UIManager.instance.OpensTitle = false;
        ConfigManager.Instance.FinishLoading();
        prepare?.Invoke();
        Load(scene, mission);
    }

    /// <summary>Starts a run of a level in a game that has booted.</summary>
    public static void Load(string scene, int? mission = null)
    {
        mission ??= ConfigManager.Instance.levelConfigDict.FirstOrDefault(row => row.Value.scname == scene).Key;
        TmpRecordMgr.Instance.Reset(Math.Max(1, mission.Value));
        UIManager.instance.LoadScene(scene, UIPanelNames.StartPanel);
    }
}
