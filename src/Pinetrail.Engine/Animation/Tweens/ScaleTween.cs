/*
 * Blends the node's local scale; an end left unset is one, the unscaled size.
 */
namespace Pinetrail.Engine;

/// <summary>Tweens a local scale.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float blend) => Node.LocalScale = Vector3.Lerp(From, To, blend);
}
