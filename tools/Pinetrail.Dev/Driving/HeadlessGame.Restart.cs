namespace Pinetrail.Dev;

public partial class HeadlessGame
{
    bool isBooted;

    /// <summary>Opens the first scene, as the window does, and runs until the tables are read.</summary>
    public void Boot()
    {
        isBooted = true;
        App.Scenes.Open(BootContent.SceneName);
        Until(() => ConfigManager.Instance.IsLoaded && !App.Scenes.IsLoading && LoadingPanel.Instance == null);
    }

    /// <summary>Quits and starts a new run over the same data folder; a game that was booted boots again.</summary>
    public void Restart()
    {
        Dispose();
        App = new(options);
        if (isBooted)
            Boot();
    }
}
