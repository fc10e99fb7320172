namespace Pinetrail.Engine;

/// <summary>Walks trees of nodes for a painter.</summary>
public static class Painting
{
    /// <summary>Draws what runs on a node and below it, in world space, leaving out the sheets of the interface.</summary>
    /// <param name="layerMask">The layers that show, one bit each.</param>
    public static void DrawTree(this IPainter painter, Node root, int layerMask = ~0) =>
        Visit(painter, root, layerMask, root.DrawnPosition - root.Position);

    static void Visit(IPainter painter, Node node, int layerMask, Vector3 shift)
    {
        if ((layerMask & (1 << node.Layer)) != 0)
            DrawComponents(painter, node, shift);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is { IsLive: true } child && child.Get<Sheet>() == null)
                Visit(painter, child, layerMask, shift + child.DrawShift);
    }

    static void DrawComponents(IPainter painter, Node node, Vector3 shift)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Drawable { IsRunning: true } drawable)
                continue;
            var world = node.World;
            world.Translation += shift;
            drawable.Draw(painter, world);
        }
    }
}
