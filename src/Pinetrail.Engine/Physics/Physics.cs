namespace Pinetrail.Engine;

/// <summary>Asks the current run's colliders. A query that finds many clears and fills the caller's list, and returns it.</summary>
public static class Physics
{
    public const int AllLayers = ~0;
    const float Unlimited = 5000;

    public static Vector3 Gravity => new(0, -100, 0);

    static ColliderSpace Space => App.Current.Physics.Space;

    /// <summary>The layers that a layer meets.</summary>
    public static int MaskOf(int layer) => Space.MaskOf(layer);

    /// <summary>The first solid collider on a ray, but for those that it starts in.</summary>
    public static Hit? Ray(Vector3 origin, Vector3 direction, float length = Unlimited, int layerMask = AllLayers)
    {
        Hit? nearest = null;
        var point = Hull.Sphere(origin, 0);
        direction = direction.Normalized();
        foreach (var collider in Space.Near(Swept(point, direction * length), layerMask))
            if (!collider.IsTrigger && point.Sweep(direction, length, collider.Hull) is { Distance: > 0 } touch)
                (nearest, length) = (new(collider, touch.Point, touch.Normal, touch.Distance), touch.Distance);
        return nearest;
    }

    /// <summary>Every collider, solid or trigger, that a shape such as <see cref="Hull.Capsule"/> starts in or meets on its way.</summary>
    public static List<Hit> Cast(in Hull shape, Vector3 direction, float length, int layerMask, List<Hit> hits)
    {
        hits.Clear();
        direction = direction.Normalized();
        foreach (var collider in Space.Near(Swept(shape, direction * length), layerMask))
            if (shape.Sweep(direction, length, collider.Hull) is { } touch)
                hits.Add(new(collider, touch.Point, touch.Normal, touch.Distance));
        return hits;
    }

    /// <summary>Every collider, solid or trigger, that a shape such as <see cref="Hull.Sphere"/> overlaps.</summary>
    public static List<Collider> Overlap(in Hull shape, int layerMask, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Space.Near(shape.Bounds, layerMask))
            if (shape.GapTo(collider.Hull).Distance <= 0)
                found.Add(collider);
        return found;
    }

    public static bool AnyOverlap(in Hull shape, int layerMask)
    {
        foreach (var collider in Space.Near(shape.Bounds, layerMask))
            if (shape.GapTo(collider.Hull).Distance <= 0)
                return true;
        return false;
    }

    static Bounds Swept(in Hull shape, Vector3 way) => shape.Bounds.Including(shape.Shifted(way).Bounds);
}
