namespace Pinetrail.Game;

/// <summary>A panel whose body slides in, the way its position tween describes, each time it is shown.</summary>
public abstract class SlidingPanel : Component
{
    Curve? curves;
    Vector3 prePos;

    public required Node all { get; init; }
    public float comeTime { get; init; } = 1;

    /// <summary>Where the body rests.</summary>
    protected Vector3 toPos { get; private set; }

    protected override void Wake()
    {
        var way = all.Require<MoveTween>();
        (curves, prePos, toPos) = (way.Curve, way.From, way.To);
    }

    protected override void Enabled()
    {
        all.LocalPosition = prePos;
        all.SlideTo(toPos, comeTime).Curve = curves;
    }
}
