/*
 * Holds the panels of a level that brings its own, and opens them on request. Wake resets the
 * clock and leaves the start panel showing, and other code reaches the instance through self. A
 * panel that opens another with AddPanel hides itself and pushes itself on backPanels, as
 * GameOverPanel does for the store, and OnBack then brings it back.
 */
namespace Pinetrail.Game;

/// <summary>An interface root for a level that carries its own panels instead of using the pooled ones.</summary>
public sealed class PlayUIManager : Component
{
    static readonly PerRun<PlayUIManager?> live = new();

    public static PlayUIManager? self => live.Value;

    public Node? playPanel { get; init; }
    public Node? pausePanel { get; init; }
    public Node? gameStartPanel { get; init; }
    public Node? gameOverPanel { get; init; }
    public Node? gameOverPanel2 { get; init; }
    public Node? gameCompletePanel { get; init; }
    public Node? optionPanel { get; init; }
    public Node? demoPanel1 { get; init; }
    public Node? demoPanel2 { get; init; }
    public Node? demoPanel3 { get; init; }
    public Template? storePanel { get; init; }
    public float showCompletePanelDelay { get; init; } = 3;
    public Stack<Node> backPanels { get; } = [];

    public void OnInitOver() => playPanel?.Active = true;

    public void ShowCompletePanel() => After(showCompletePanelDelay, () => gameCompletePanel?.Active = true);

    public Node AddPanel(Template panel)
    {
        var copy = panel.Spawn(Node);
        copy.Active = true;
        return copy;
    }

    /// <summary>
    /// Shows the panel hidden last and does nothing when the stack is empty. The panel being left
    /// is not closed here.
    /// </summary>
    public void OnBack()
    {
        if (backPanels.TryPop(out var panel))
            panel.Active = true;
    }

    protected override void Wake()
    {
        live.Value = this;
        Clock.Scale = 1;
        // The children are hidden first, so that the start panel stays visible if it is one of
        // them.
        Node.Children.ShowFirst(0);
        gameStartPanel?.Active = true;
    }
}
