/*
 * Follows a running guide: after an idle frame it waits while GuideJumpHit has speed, then presses
 * the button's hot key, or the right arrow by default.
 */
namespace Pinetrail.Dev;

/// <summary>Presses the key of a guide's highlighted button.</summary>
sealed class GuideSkill : IPilotSkill
{
    public bool TakeOver(Pilot pilot)
    {
        if (!DemoPanel.isInDemo() || GameState.state != eGameState.running)
            return false;
        pilot.Frame();
        if (GuideJumpHit.self?.getSpeed() > 0)
            return true;
        if (DemoPanel.self!.Node.GetBelow<Button>()?.HotKeys[0] is { } key and not Key.Right)
            pilot.Frame(key: key);
        else
            pilot.Frame(arrow: 1);
        return true;
    }
}
