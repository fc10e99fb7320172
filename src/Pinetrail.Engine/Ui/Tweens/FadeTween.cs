namespace Pinetrail.Engine;

/// <summary>Tweens the alpha of its node's widget, and so of all below it.</summary>
public sealed class FadeTween : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void Apply(float blend) => Node.Require<Widget>().Alpha = Maths.Lerp(From, To, blend);
}
