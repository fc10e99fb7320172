/*
 * Draws a new clip at random each time the ClipPlayer is found idle, so a running clip is always
 * left to finish.
 */
namespace Pinetrail.Game;

/// <summary>A frog that croaks, hops and sits at random.</summary>
public sealed class Forg : Component
{
    public const string ani1 = "croak_01";
    public const string ani2 = "hop_01";
    public const string ani3 = "idle_01";

    public ClipPlayer animation { get; private set; } = null!;

    protected override void Wake() => animation = Node.Require<ClipPlayer>();

    protected override void Frame()
    {
        // A draw of 1 to 4 croaks, 7 to 9 hops, and the rest, such as 5 or 12, sits.
        if (!animation.IsPlaying())
            animation.Play(
                Chance.Range(1, 15) switch
                {
                    <= 4 => ani1,
                    >= 7 and <= 9 => ani2,
                    _ => ani3,
                }
            );
    }
}
