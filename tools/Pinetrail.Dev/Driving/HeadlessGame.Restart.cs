namespace Pinetrail.Dev;

public partial class HeadlessGame
{
    bool isBooted;

    /// <summary>Whether the game was started for a walk from the title.</summary>
    bool isOnTheRoad;

    /// <summary>Like <see cref="OpenTitle"/>, but clears the title and its dialogs away, for any panel to be shown.</summary>
    public void Boot()
    {
        OpenTitle();
        isOnTheRoad = false;
        UIManager.instance.HideAllPanel();
    }

    /// <summary>Opens the first scene, as the window does, and runs until the title shows.</summary>
    public void OpenTitle()
    {
        isBooted = isOnTheRoad = true;
        App.Scenes.Open(BootContent.SceneName);
        Until(() => ConfigManager.Instance.IsLoaded && !App.Scenes.IsLoading && LoadingPanel.Instance == null);
    }

    /// <summary>Quits and starts a new run over the same data folder; a game that was booted boots again.</summary>
    public void Restart()
    {
        Dispose();
        App = new(options);
        if (isOnTheRoad)
            OpenTitle();
        else if (isBooted)
            Boot();
    }
}
