/*
 * Closes the age advice by hiding its panel with isDestroy set.
 */
namespace Pinetrail.Game;

/// <summary>The age advice.</summary>
public sealed class AgePanel : Component
{
    public void OnClickClose() => UIManager.instance.HidePanel(UIPanelNames.AgePanel, isDestroy: true);
}
