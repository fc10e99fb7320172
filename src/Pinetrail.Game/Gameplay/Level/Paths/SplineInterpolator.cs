/*
 * Samples a curve through timed points, where a stretch needs a neighbour on either side. The list
 * therefore gets a guard node at both ends, and the line itself runs from index 1 to the second
 * last. mState enforces the order of calls: Reset opens the list, AddPoint and SetAutoCloseMode
 * need it open, and StartInterpolation closes it.
 */
namespace Pinetrail.Game;

/// <summary>A smooth line through timed nodes. It is reset, given its nodes, started, and then sampled.</summary>
public sealed class SplineInterpolator : Component
{
    const string Open = "Reset";

    public List<SplineNode> mNodes { get; } = [];
    public eEndPointsMode mEndPointsMode { get; set; }
    public string mState { get; private set; } = "";
    public bool mRotations { get; private set; }

    public void Reset()
    {
        mNodes.Clear();
        (mState, mRotations, mEndPointsMode) = (Open, false, eEndPointsMode.AUTO);
    }

    public void AddPoint(SplineNode node)
    {
        Demand(mState == Open, "Cannot add points after start");
        mNodes.Add(node);
    }

    /// <summary>Leads the line back to its first node, which it reaches at <paramref name="time"/>.</summary>
    public void SetAutoCloseMode(float time)
    {
        Demand(mState == Open, "Cannot change mode after start");
        Demand(mNodes.Count > 0, "Invalid number of points");
        mEndPointsMode = eEndPointsMode.AUTOCLOSED;
        var first = mNodes[0];
        mNodes.Add(first with { Time = time });
        // The guards shape the seam: the one at the end lies towards the second node, the one at
        // the front towards the last. With neighbours 4 ahead and 2 behind, the guards lie 2 ahead
        // and 4 behind.
        var (ahead, behind) = (mNodes[1].Point - first.Point, mNodes[^2].Point - first.Point);
        mNodes.Add(mNodes[^1] with { Point = first.Point + ahead.Normalized() * behind.Length() });
        mNodes.Insert(0, first with { Point = first.Point + behind.Normalized() * ahead.Length() });
    }

    public void StartInterpolation(bool rotations, eWrapMode mode)
    {
        Demand(mState == Open, "First reset, add points and then call here");
        (mState, mRotations) = (mode == eWrapMode.ONCE ? "Once" : "Loop", rotations);
        // A quaternion and its negative are the same turn; flipping the sign where the dot product
        // is negative lets a blend between neighbours take the short way.
        for (var i = 1; rotations && i < mNodes.Count; i++)
            if (Quaternion.Dot(mNodes[i].Rot, mNodes[i - 1].Rot) < 0)
                mNodes[i] = mNodes[i] with { Rot = -mNodes[i].Rot };
        // Counted before the copies below are made: AUTO doubles its end nodes as guards, while
        // EXPLICIT must bring its own two.
        Demand(mNodes.Count >= (mEndPointsMode == eEndPointsMode.EXPLICIT ? 4 : 2), "Invalid number of points");
        if (mEndPointsMode != eEndPointsMode.AUTO)
            return;
        mNodes.Insert(0, mNodes[0]);
        mNodes.Add(mNodes[^1]);
    }

    public Vector3 PointAt(float time)
    {
        // From the last real node on, the line stays at its end. This also bounds the search
        // below, so that i + 2 stays inside the list.
        if (time >= mNodes[^2].Time)
            return mNodes[^2].Point;
        var i = 1;
        // With node times 0, 0, 2, 4, 4 and a time of 3, i stops at 2 and the share is 0.5.
        while (mNodes[i + 1].Time <= time)
            i++;
        var share = Maths.Fraction(mNodes[i].Time, mNodes[i + 1].Time, time);
        return Spline.Between(mNodes[i - 1].Point, mNodes[i].Point, mNodes[i + 1].Point, mNodes[i + 2].Point, share);
    }

    static void Demand(bool condition, string error)
    {
        if (!condition)
            throw new InvalidOperationException(error);
    }
}
