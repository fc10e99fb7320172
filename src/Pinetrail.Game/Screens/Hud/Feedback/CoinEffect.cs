/*
 * Moves one pooled icon from a start point to its HUD target. Init places the node and
 * MoveToFixedPosition builds the curve; Frame then advances it until OnMoveOver hides the node,
 * which hands it back to its pool. The curve doubles as the state: while mBZ is null, Frame does
 * nothing.
 */
namespace Pinetrail.Game;

/// <summary>A picked-up thing's icon, which flies along a curve to its place on the HUD and hides there.</summary>
public sealed class CoinEffect : Component
{
    static readonly Vector3 Swerve = new(120, 120, 0);

    Bezier? mBZ;
    float mBZTime;
    float mTrailTime;

    public required Node target { get; init; }
    public required float duration { get; init; }

    public float TrailTime
    {
        get => Node.GetBelow<Trail>()?.Seconds ?? 0;
        set => Node.GetBelow<Trail>()?.Seconds = value;
    }

    /// <summary>Flies from the hero.</summary>
    public void Init() => Init(PlayerControl.self?.Node.Position ?? default);

    /// <summary>Flies from a point of the level.</summary>
    public void Init(Vector3 pos)
    {
        Node.Position = UiSpace.Over(pos);
        MoveToFixedPosition();
    }

    public void MoveToFixedPosition()
    {
        var start = Node.LocalPosition;
        // The target is converted to the parent's space once, so a target that moves during the
        // flight isn't followed.
        mBZ = new(start, start + Swerve, Vector3.Zero, Node.Parent!.ToLocal(target.Position));
        (mBZTime, TrailTime) = (0, mTrailTime);
    }

    public void Reset()
    {
        if (mBZ != null || mBZTime > 0)
            OnMoveOver();
    }

    public void OnMoveOver() => (mBZ, Node.Active) = (null, false);

    /// <summary>
    /// The trail's length is kept here because Frame sets it to zero on arrival, and the next
    /// flight has to restore it.
    /// </summary>
    protected override void Wake() => mTrailTime = TrailTime;

    protected override void Frame()
    {
        if (mBZ == null)
            return;
        mBZTime += Clock.Delta;
        Node.LocalPosition = mBZ.GetPointAtTime(MathF.Min(1, mBZTime / duration));
        // The icon waits at the target while its trail fades. With a duration of 0.4 and a trail
        // of 0.3, it arrives at 0.4 seconds and hides at 0.7; the cap of 1 holds it on the curve's
        // end in between.
        if (mBZTime >= duration)
            TrailTime = 0;
        if (mBZTime >= duration + mTrailTime)
            OnMoveOver();
    }
}
