namespace Pinetrail.Game;

/// <summary>Tells what an explosion reaches: once for each collider, and never the thing that explodes.</summary>
public static class BlastWave
{
    public static void Around(Node source, float radius, int layerMask, Template? hitParitcle) =>
        Reach(
            source,
            Physics.Overlap(Hull.Sphere(source.Position, radius), layerMask, []),
            target => target.OnExplode(hitParitcle)
        );

    public static void Reach(Node source, IEnumerable<Collider> colliders, Action<IExplodable> explode)
    {
        foreach (var collider in colliders)
            if (collider.Node != source)
                collider.Node.Send(explode);
    }
}
