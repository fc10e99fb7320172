namespace Pinetrail.Engine;

/// <summary>A recipe for a tree of nodes. Every copy is built afresh.</summary>
public sealed class Template(string name, Func<Node> build)
{
    /// <summary>Ends the name of every copy.</summary>
    public const string CopySuffix = "(Clone)";

    public string Name => name;

    /// <summary>Builds a copy outside the scene. Nothing in it wakes until it gets a live parent or enters the scene.</summary>
    public Node Build()
    {
        var copy = build();
        copy.Name = name + CopySuffix;
        return copy;
    }

    /// <summary>Puts a copy into the scene, with the template's own pose as its local pose.</summary>
    public Node Spawn(Node? parent = null) => Build().Enter(parent);

    /// <summary>Puts a copy into the scene at a place; it keeps the template's rotation unless one is given.</summary>
    public Node Spawn(Vector3 position, Quaternion? rotation = null)
    {
        var copy = Build();
        copy.LocalPosition = position;
        copy.LocalRotation = rotation ?? copy.LocalRotation;
        return copy.Enter();
    }
}
