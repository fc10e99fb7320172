namespace Pinetrail.Engine;

/// <summary>Movements for routines to wait through.</summary>
public static class Gliding
{
    /// <summary>Moves a node straight to a place in the world, a little in each frame.</summary>
    public static IEnumerable<Wait> GlideTo(this Node node, Vector3 place, float speed)
    {
        while (Vector3.Distance(node.Position, place) > 1e-3f)
        {
            node.Position = Maths.Approach(node.Position, place, speed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }
}
