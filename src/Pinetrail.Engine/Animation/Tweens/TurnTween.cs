/*
 * Blends each angle as a plain number, so 350 to 10 passes through 180.
 */
namespace Pinetrail.Engine;

/// <summary>Tweens local angles.</summary>
public sealed class TurnTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float blend) => Node.LocalAngles = Vector3.Lerp(From, To, blend);
}
