/*
 * Files the running colliders in a tree by roomy boxes and finds those near a given box. A proxy
 * whose node moves or whose shape changes notes itself as stale, and nothing is measured again
 * until Refresh. Near refreshes first, so its answers fit the colliders' present places. Movers
 * lists the colliders that have a body or have moved since they joined; contact search starts from
 * these.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pinetrail.Engine;

/// <summary>The running colliders, found by place. One that stands still costs nothing.</summary>
sealed class ColliderSpace(LayerMatrix? matrix)
{
    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<ColliderProxy> stale = [];
    readonly List<IDynamicTreeProxy> candidates = [];
    readonly List<Collider> near = [];
    int serials;

    public List<Collider> Movers { get; } = [];

    public int MaskOf(int layer) => matrix?.MaskOf(layer) ?? Physics.AllLayers;

    public void Add(ColliderProxy proxy)
    {
        proxy.Join(this, ++serials);
        tree.AddProxy(proxy, active: false);
        if (proxy.Collider.Body is not { } body)
            return;
        body.Colliders.Add(proxy.Collider);
        MakeMover(proxy);
    }

    public void Remove(ColliderProxy proxy)
    {
        tree.RemoveProxy(proxy);
        proxy.Collider.Body?.Colliders.Remove(proxy.Collider);
        if (proxy.IsMover)
            Movers.Remove(proxy.Collider);
        proxy.Leave();
    }

    public void NoteStale(ColliderProxy proxy) => stale.Add(proxy);

    public void Refresh()
    {
        foreach (var proxy in stale)
        {
            // A collider may be removed after it was noted; it is no longer in the tree and must
            // not be refiled.
            if (proxy.Space == null)
                continue;
            var (moved, leftItsRoom) = proxy.Remeasure();
            if (leftItsRoom)
                tree.Update(proxy);
            // Remeasure compares middles, so a changed size alone makes no mover.
            if (moved && !proxy.IsMover)
                MakeMover(proxy);
        }
        stale.Clear();
    }

    /// <summary>The colliders whose bounds overlap a box, oldest first. The list holds until the next call.</summary>
    public List<Collider> Near(Bounds box, int layerMask)
    {
        Refresh();
        candidates.Clear();
        near.Clear();
        tree.Query(candidates, new JBoundingBox(box.Min, box.Max));
        // The tree compares roomy boxes, so a candidate may still lie up to that room away from
        // the box.
        foreach (ColliderProxy proxy in candidates)
            if (proxy.Collider.IsOn(layerMask) && proxy.Hull.Bounds.Overlaps(box))
                near.Add(proxy.Collider);
        near.Sort(static (a, b) => a.Proxy.Serial - b.Proxy.Serial);
        return near;
    }

    void MakeMover(ColliderProxy proxy)
    {
        proxy.IsMover = true;
        Movers.Add(proxy.Collider);
    }
}
