namespace Pinetrail.Dev;

public partial class HeadlessGame
{
    /// <summary>The hero of the level that is being played.</summary>
    public PlayerControl Hero => PlayerControl.self ?? throw new InvalidOperationException("No level is being played.");

    /// <summary>The map and the objects of that level.</summary>
    public Level Level => Scene.Find<Level>() ?? throw new InvalidOperationException("No level is being played.");

    /// <summary>Boots into a level, and runs through the loading and the start banner until the hero may act.</summary>
    /// <inheritdoc cref="LevelStart.Open"/>
    public void EnterLevel(string scene, Action? prepare = null, int? mission = null)
    {
        isBooted = true;
        LevelStart.Open(App, scene, prepare, mission);
        Until(() =>
            GameState.state != eGameState.init
            && !UIManager.instance.IsAnyPanelActive(UIPanelNames.LoadPanel, UIPanelNames.StartPanel)
        );
    }
}
