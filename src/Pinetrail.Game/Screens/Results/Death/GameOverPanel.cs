namespace Pinetrail.Game;

/// <summary>A plain game-over panel for a level with a <see cref="PlayUIManager"/>.</summary>
public sealed class GameOverPanel : Component
{
    public void Resurrect()
    {
        Node.Active = false;
        PlayerControl.self?.Resurrect();
    }

    public void Restart()
    {
        Scene.Load(ConfigManager.Instance.GetLevelConfig(TmpRecordMgr.Instance.CurrentMission)?.scname ?? Scene.Name);
        Node.Active = false;
    }

    public void OnStore()
    {
        if (PlayUIManager.self is not { storePanel: { } store } root)
            return;
        Node.Active = false;
        root.AddPanel(store);
        root.backPanels.Push(Node);
    }

    /// <summary>Does nothing: the panel waits for the player.</summary>
    public void OnAnimationOver() { }

    /// <summary>Does nothing: one of the buttons has to be chosen.</summary>
    public void Back() { }
}
