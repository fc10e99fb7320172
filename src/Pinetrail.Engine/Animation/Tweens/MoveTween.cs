/*
 * Slides the node within its parent's space: From at blend 0, To at 1.
 */
namespace Pinetrail.Engine;

/// <summary>Tweens a local position.</summary>
public sealed class MoveTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float blend) => Node.LocalPosition = Vector3.Lerp(From, To, blend);
}
