namespace Pinetrail.Content;

/// <summary>A model whose meshes are made once, at first use, and shared by all its copies. Keep it in a static field.</summary>
public sealed class Figure(Func<Joint> make)
{
    readonly Lazy<Joint> root = new(make);

    /// <summary>A figure of one piece.</summary>
    public Figure(Func<Shape> make, Blend blend = Blend.Solid)
        : this(() => new Joint("model", default, make()) { Blend = blend }) { }

    public Joint Root => root.Value;

    /// <summary>The mesh of the topmost joint.</summary>
    public Mesh Mesh => Root.Shape!.Mesh;

    public Node Build() => Root.Build();
}
