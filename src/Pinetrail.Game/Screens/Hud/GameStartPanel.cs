namespace Pinetrail.Game;

/// <summary>The banner that opens a level and then removes itself.</summary>
public sealed class GameStartPanel : Component
{
    public void OnStartOver()
    {
        UIManager.instance.HidePanel(UIPanelNames.StartPanel, isDestroy: true);
        TmpRecordMgr.Instance.isOverNext = false;
    }
}
