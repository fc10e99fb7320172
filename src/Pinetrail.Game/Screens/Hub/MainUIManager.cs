/*
 * Leaves only RolePanel active among the menus on waking, and steps back through backPanels, a
 * stack whose last entry OnBack shows and removes; when it is empty, OnBack does nothing.
 */
namespace Pinetrail.Game;

/// <summary>Switches between the menus below its node, starting with the hero hub's.</summary>
public sealed class MainUIManager : Component
{
    static readonly PerRun<MainUIManager?> live = new();

    public static MainUIManager? self => live.Value;

    public required Node RolePanel { get; init; }
    public List<Node> backPanels { get; } = [];

    public void OnBack()
    {
        if (backPanels is not [.., var last])
            return;
        last.Active = true;
        backPanels.RemoveAt(backPanels.Count - 1);
    }

    protected override void Wake()
    {
        live.Value = this;
        foreach (var menu in Node.Children)
            menu.Active = menu == RolePanel;
        // The loop reaches direct children only; this covers a RolePanel that lies deeper.
        RolePanel.Active = true;
    }
}
