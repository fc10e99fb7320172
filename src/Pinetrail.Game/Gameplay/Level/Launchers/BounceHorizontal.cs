/*
 * Starts its animation when a collider enters; the clip's events then call OnBounce, which slides
 * the hero along this node's spline, and OnBounceOver, which accepts the next entry.
 */
namespace Pinetrail.Game;

/// <summary>A bumper whose animation sends the hero sliding along its path.</summary>
public sealed class BounceHorizontal : Component
{
    public const string boundHash = Bounce.boundHash;
    public const string boundTrigger = Bounce.boundTrigger;

    public required float slideTime { get; init; }
    public Sound? effect { get; init; }
    public Animator animator => Node.Require<Animator>();
    public bool canBounce { get; private set; } = true;

    public void OnBounce() => PlayerControl.self?.start_slide(Node.Get<SplineController>(), slideTime);

    public void OnBounceOver() => canBounce = true;

    protected override void TriggerEntered(Collider other)
    {
        // Unlike in Bounce, no elapsed time lifts this block: entries are ignored until
        // OnBounceOver runs.
        if (!canBounce)
            return;
        canBounce = false;
        GameTools.PlayEff(Node.Require<Speaker>(), effect);
        animator.Trigger(boundTrigger);
    }
}
