namespace Pinetrail.Game;

/// <summary>Starts a slide, along its node's path if it has one, in every step that the hero is inside.</summary>
public sealed class SlideTrigger : Component
{
    public float slideTime { get; init; } = 1;

    /// <summary>Whether it also takes a hero who walks left.</summary>
    public bool isBounce { get; init; }
    public bool isTriggered { get; private set; }

    protected override void TriggerStayed(Collider other)
    {
        if (!PlayerControl.Is(other) || PlayerControl.self is not { } hero || (!isBounce && hero.speed < 0))
            return;
        hero.start_slide(Node.Get<SplineController>(), slideTime);
        if (!isTriggered)
            hero.slideInit = isTriggered = true;
    }
}
