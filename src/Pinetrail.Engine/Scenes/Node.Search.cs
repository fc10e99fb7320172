namespace Pinetrail.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a type or interface on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the node's template must carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>The first such component on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>All such components on this node and below it, parents first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = true)
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                if (includeInactive || node.children[i].Active)
                    waiting.Push(node.children[i]);
        }
    }

    /// <summary>The child of a name, or the node at a path such as "all/title", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>The first node of a name at any depth below this one.</summary>
    public Node? FindBelow(string name, bool includeInactive = true)
    {
        foreach (var child in children)
            if (includeInactive || child.Active)
                if ((child.Name == name ? child : child.FindBelow(name, includeInactive)) is { } found)
                    return found;
        return null;
    }

    /// <summary>Whether this node is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || (parent?.IsWithin(other) ?? false);

    /// <summary>Puts this node and all below it on a layer.</summary>
    public Node OnLayer(int layer)
    {
        foreach (var node in Tree())
            node.Layer = layer;
        return this;
    }

    /// <summary>Tells every <typeparamref name="T"/> on this node, enabled or not, while the node is live; says whether there was one.</summary>
    public bool Send<T>(Action<T> message)
        where T : class => Send<T, Action<T>>(static (receiver, deliver) => deliver(receiver), message);

    /// <summary>A message with an argument, which needs no closure.</summary>
    public bool Send<T, TArgument>(Action<T, TArgument> message, TArgument argument)
        where T : class
    {
        var received = false;
        for (var i = 0; IsLive && i < components.Count; i++)
        {
            if (components[i] is not T receiver)
                continue;
            received = true;
            try
            {
                message(receiver, argument);
            }
            catch (Exception exception)
            {
                Journal.Fault(Path, exception);
            }
        }
        return received;
    }

    /// <summary>Sends a message to this node and every live node below it.</summary>
    public void Broadcast<T>(Action<T> message)
        where T : class
    {
        foreach (var node in Tree(includeInactive: false).ToList())
            node.Send(message);
    }
}
