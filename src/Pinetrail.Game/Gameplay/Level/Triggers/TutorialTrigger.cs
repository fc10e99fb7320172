namespace Pinetrail.Game;

/// <summary>Shows a hint when the hero arrives.</summary>
public sealed class TutorialTrigger : Component
{
    public static void RemoveAll() { }
}
