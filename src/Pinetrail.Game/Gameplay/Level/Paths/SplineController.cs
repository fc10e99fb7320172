/*
 * Feeds its nodes to a SplineInterpolator as timed points. Setup has to run before getPointAtTime,
 * since it finds or adds the interpolator and fills and starts it. Positions are read at that
 * moment, so nodes that move later need a new Setup.
 */
namespace Pinetrail.Game;

/// <summary>A path through nodes, along which a slide carries the hero.</summary>
public sealed class SplineController : Component
{
    public required Node[] mTransforms { get; init; }

    /// <summary>Seconds from the first node to the last.</summary>
    public required float Duration { get; init; }
    public Node? SplineRoot { get; init; }
    public eOrientationMode OrientationMode { get; init; }
    public eWrapMode WrapMode { get; init; }
    public bool AutoStart { get; init; }
    public bool AutoClose { get; init; }
    public bool HideOnExecute { get; init; }
    public SplineInterpolator mSplineInterp { get; private set; } = null!;

    public void Setup(bool _isRot)
    {
        mSplineInterp = Node.Get<SplineInterpolator>() ?? Node.Add(new SplineInterpolator());
        mSplineInterp.Reset();
        // A closed path has one more stretch, back to the first node. With a Duration of 6 and
        // four nodes, an open path passes them at 0, 2, 4 and 6; a closed one at 0, 1.5, 3 and
        // 4.5, and returns at 6.
        var step = Duration / (mTransforms.Length - (AutoClose ? 0 : 1));
        for (var c = 0; c < mTransforms.Length && Enum.IsDefined(OrientationMode); c++)
            mSplineInterp.AddPoint(new(mTransforms[c].Position, RotationAt(c), step * c, Vector2.UnitY));
        if (AutoClose)
            mSplineInterp.SetAutoCloseMode(step * mTransforms.Length);
        mSplineInterp.StartInterpolation(_isRot, WrapMode);
    }

    public Vector3 getPointAtTime(float time) => mSplineInterp.PointAt(time);

    /// <summary>
    /// The last node of an open path has no successor to look at and keeps its own rotation; in a
    /// closed path the remainder wraps to the first node.
    /// </summary>
    Quaternion RotationAt(int c) =>
        OrientationMode == eOrientationMode.NODE || (c == mTransforms.Length - 1 && !AutoClose)
            ? mTransforms[c].Rotation
            : Turn.Facing(
                mTransforms[(c + 1) % mTransforms.Length].Position - mTransforms[c].Position,
                mTransforms[c].Up
            );
}
