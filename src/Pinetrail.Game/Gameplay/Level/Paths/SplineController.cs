namespace Pinetrail.Game;

/// <summary>A path through nodes, along which a slide carries the hero.</summary>
public sealed class SplineController : Component
{
    Vector3[] points = [];

    public required Node[] mTransforms { get; init; }
    public required float Duration { get; init; }

    public void Setup(bool _isRot) => points = Array.ConvertAll(mTransforms, node => node.Position);

    public Vector3 getPointAtTime(float time) => Spline.Through(points, time / Duration);
}
