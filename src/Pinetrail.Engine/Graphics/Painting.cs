namespace Pinetrail.Engine;

/// <summary>Walks trees of nodes for a painter.</summary>
public static class Painting
{
    /// <summary>Draws what runs on a node and below it, in world space, leaving out the sheets of the interface.</summary>
    /// <param name="layerMask">The layers that show, one bit each.</param>
    public static void DrawTree(this IPainter painter, Node root, int layerMask = ~0) =>
        Visit(new Drawer(painter), root, layerMask, root.DrawnPosition - root.Position);

    /// <summary>Lets what runs on a node and below it get ready to be drawn; see <see cref="Drawable.Prepare"/>.</summary>
    /// <returns>Whether all of it is ready.</returns>
    public static bool PrepareTree(Node root, int layerMask = ~0)
    {
        var preparer = new Preparer();
        Visit(preparer, root, layerMask, root.DrawnPosition - root.Position);
        return preparer.IsReady;
    }

    static void Visit<TVisitor>(TVisitor visitor, Node node, int layerMask, Vector3 shift)
        where TVisitor : IVisitor
    {
        if ((layerMask & (1 << node.Layer)) != 0)
            VisitComponents(visitor, node, shift);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is { IsLive: true } child && child.Get<Sheet>() == null)
                Visit(visitor, child, layerMask, shift + child.DrawShift);
    }

    static void VisitComponents<TVisitor>(TVisitor visitor, Node node, Vector3 shift)
        where TVisitor : IVisitor
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Drawable { IsRunning: true } drawable)
                continue;
            var world = node.World;
            world.Translation += shift;
            visitor.Visit(drawable, world);
        }
    }

    interface IVisitor
    {
        void Visit(Drawable drawable, in Matrix4x4 world);
    }

    readonly struct Drawer(IPainter painter) : IVisitor
    {
        public void Visit(Drawable drawable, in Matrix4x4 world) => drawable.Draw(painter, world);
    }

    sealed class Preparer : IVisitor
    {
        public bool IsReady { get; private set; } = true;

        public void Visit(Drawable drawable, in Matrix4x4 world) => IsReady &= drawable.Prepare(world);
    }
}
