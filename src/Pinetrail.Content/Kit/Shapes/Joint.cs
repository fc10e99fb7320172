namespace Pinetrail.Content;

/// <summary>A movable piece of a figure: a shape about its own pivot, and the pieces that hang on it.</summary>
/// <param name="At">The pivot, seen from the parent's.</param>
public sealed record Joint(string Name, Vector3 At, Shape? Shape, params Joint[] Children)
{
    /// <summary>Pitch, yaw and roll at rest.</summary>
    public Vector3 Angles { get; init; }

    public float Size { get; init; } = 1;
    public Blend Blend { get; init; }
    public bool Hidden { get; init; }

    /// <summary>This right-hand joint as "NameR", and its mirror image as "NameL"; likewise the joints below it.</summary>
    public Joint[] Paired() => [Sided("R", flip: false), Sided("L", flip: true)];

    /// <summary>This joint and all below it.</summary>
    public IEnumerable<Joint> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    public Joint? Find(string name) => Tree().FirstOrDefault(joint => joint.Name == name);

    public Node Build()
    {
        var node = new Node(Name)
        {
            LocalPosition = At,
            LocalAngles = Angles,
            LocalScale = new(Size),
            Active = !Hidden,
        };
        if (Shape != null)
            node.Add(new Visual(Shape.Mesh) { Blend = Blend });
        foreach (var child in Children)
            node.AddChild(child.Build());
        return node;
    }

    Joint Sided(string side, bool flip) =>
        this with
        {
            Name = Name + side,
            At = flip ? At with { X = -At.X } : At,
            Angles = flip ? Angles * new Vector3(1, -1, -1) : Angles,
            Shape = flip ? Shape?.Flipped() : Shape,
            Children = [.. Children.Select(child => child.Sided(side, flip))],
        };
}
