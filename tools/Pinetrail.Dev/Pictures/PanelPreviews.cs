namespace Pinetrail.Dev;

/// <summary>How panels are brought up for pictures and checks. One that is not listed is simply shown.</summary>
static class PanelPreviews
{
    static readonly Dictionary<string, Action<HeadlessGame>> setUps = new()
    {
        [UIPanelNames.LoadPanel] = _ =>
            UIManager.instance.ShowPanel<LoadingPanel>(UIPanelNames.LoadPanel)!.setPercent(0.62f),
    };

    public static void Show(HeadlessGame game, string panelName)
    {
        if (setUps.TryGetValue(panelName, out var setUp))
            setUp(game);
        else
            UIManager.instance.ShowPanel(panelName, showGift: false);
    }
}
