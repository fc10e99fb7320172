/*
 * Stands between a level cell and the start of its level. The button's caption, set in Enabled,
 * also decides what OnUpdate does: one wording opens the hero upgrade, the other goes through
 * StrongerRouting. OnForceGo starts the level of curMissionItem regardless.
 */
namespace Pinetrail.Game;

/// <summary>Advises a player whose hero has too few hearts for a level to get stronger first.</summary>
public sealed class StrongerTipsPanel : SlidingPanel
{
    public required Node[] RolesAnim { get; init; }
    public required Label UpdateLabel { get; init; }

    /// <summary>The level cell that opened the panel.</summary>
    public MissionItem? curMissionItem { get; set; }

    public void OnUpdate()
    {
        if (UpdateLabel.Text.Contains(StrongerRouting.Stronger))
            UpdateOrStrong();
        else if (UpdateLabel.Text.Contains(StrongerRouting.Upgrade))
        {
            OnClose();
            // Passing this node lets the upgrade panel bring the advice back when it closes.
            DieUpdatePanel.Show(StrongerRouting.AdvicePriority, preWindow: Node);
        }
    }

    public void UpdateOrStrong()
    {
        if (UpdateLabel.Text.Contains(StrongerRouting.Upgrade))
            DieUpdatePanel.Show(StrongerRouting.OfferPriority);
        else if (!StrongerRouting.Route(Node))
            return;
        OnClose();
    }

    public void OnForceGo()
    {
        LogSender.Instance.sendPageLog(2, "关卡选择", $"关卡{curMissionItem?.missionIndex}强行闯关", "强行闯关");
        OnClose();
        curMissionItem?.startGame(isForce: true);
    }

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.StrongerTipsPanel);

    public void OnClosePanel() => OnClose();

    protected override void Enabled()
    {
        base.Enabled();
        CharacterFigures.ShowCurrent(RolesAnim);
        // Both captions must contain the words that OnUpdate looks for. The third one Caption can
        // return, "已满级", matches neither, so the button then does nothing.
        UpdateLabel.Text = StrongerRouting.Caption(StrongerRouting.CanUpgrade, "我要升级", "我要变强");
    }

    protected override void Frame() => this.OnBackKey(static panel => panel.OnClose());
}
