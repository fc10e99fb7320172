using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pinetrail.Engine;

/// <summary>A collider's entry in the broad phase, with its shape as last measured.</summary>
sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    // A roomy entry is filed anew only now and then while its collider moves.
    const float Room = 2;

    Hull hull;
    Bounds filed;
    bool isStale;

    public Collider Collider => collider;
    public ColliderSpace? Space { get; private set; }

    /// <summary>Gives queries and hooks an order that doesn't depend on the tree's.</summary>
    public int Serial { get; private set; }

    /// <summary>Whether it looks for contacts itself, as it does once it has a body or has moved.</summary>
    public bool IsMover { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox => new(filed.Min, filed.Max);

    public ref readonly Hull Hull
    {
        get
        {
            if (isStale)
                Space?.Refresh();
            return ref hull;
        }
    }

    public void Join(ColliderSpace space, int serial)
    {
        (Space, Serial, isStale, IsMover) = (space, serial, false, false);
        hull = collider.Measure();
        filed = hull.Bounds.Grown(Room);
        collider.Node.Moved += MarkStale;
    }

    public void Leave()
    {
        collider.Node.Moved -= MarkStale;
        Space = null;
    }

    public void MarkStale()
    {
        if (isStale || Space == null)
            return;
        isStale = true;
        Space.NoteStale(this);
    }

    public (bool Moved, bool LeftItsRoom) Remeasure()
    {
        var before = hull.Center;
        (hull, isStale) = (collider.Measure(), false);
        var bounds = hull.Bounds;
        var left = !filed.Contains(bounds.Min) || !filed.Contains(bounds.Max);
        if (left)
            filed = bounds.Grown(Room);
        return (Vector3.DistanceSquared(before, hull.Center) > 1e-6f, left);
    }
}
