namespace Pinetrail.Engine;

/// <summary>An object of a scene: a name, a pose, components and children. A new node lies outside the scene.</summary>
public sealed partial class Node(string name = "Node") : SceneItem
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;
    bool isDying;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>The physics and drawing layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Whether this root node stays when another scene is loaded.</summary>
    public bool KeptAcrossLoads { get; set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>Whether the node is in the scene, and it and all above it are active.</summary>
    public bool IsLive { get; private set; }

    public Node? Parent => parent is { IsSceneRoot: false } ? parent : null;
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is { } above ? $"{above.Path}/{Name}" : Name;

    bool IsSceneRoot { get; init; }

    internal static Node NewSceneRoot() => new("") { IsSceneRoot = true, IsLive = true };

    /// <summary>Adds a component and returns it. On a live node it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Adds components and returns the node.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adds a child, which keeps its local pose, and returns it.</summary>
    public Node AddChild(Node child) => child.Enter(this);

    public Node AddChild(string name, Vector3 at = default) => AddChild(new Node(name) { LocalPosition = at });

    /// <summary>Goes under a parent, or into the scene as a root, with its local pose as it is.</summary>
    public Node Enter(Node? under = null)
    {
        SetParent(under, keepWorldPose: false);
        return this;
    }

    /// <summary>Moves the node under another; null makes it a root of the scene.</summary>
    public void SetParent(Node? under, bool keepWorldPose = true)
    {
        under ??= App.Current.Scenes.Root;
        if (under == parent || IsDestroyed)
            return;
        if (under.IsWithin(this))
            throw new ArgumentException($"{Path} can't go under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(under);
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        if (under.IsDestroyed)
            DestroyNow();
        else
            RefreshLife();
    }

    /// <summary>Makes the node its parent's last child, which in the interface is drawn over the others.</summary>
    public void BringToFront()
    {
        if (parent != null)
            Link(parent);
    }

    /// <summary>Adds many children so that all of them wake before any is enabled.</summary>
    internal void AddChildren(IEnumerable<Node> added)
    {
        var changed = new List<Component>();
        foreach (var child in added)
        {
            child.Link(this);
            child.SpreadLife(changed);
        }
        Notify(changed);
    }

    public override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshLife();
        TearDown();
        parent?.children.Remove(this);
        parent = null;
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);

    void TearDown()
    {
        isDying = true;
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            if (child.parent == this)
                child.TearDown();
        IsDestroyed = true;
    }

    void Link(Node under)
    {
        parent?.children.Remove(this);
        parent = under;
        under.children.Add(this);
        MarkMoved();
    }

    bool ShouldLive => Active && !isDying && parent is { IsLive: true };

    void RefreshLife()
    {
        if (IsLive == ShouldLive)
            return;
        var spare = App.Current.Hooks.SpareLists;
        var changed = spare.TryPop(out var list) ? list : [];
        SpreadLife(changed);
        Notify(changed);
        changed.Clear();
        spare.Push(changed);
    }

    void SpreadLife(List<Component> changed)
    {
        if (IsLive == ShouldLive)
            return;
        IsLive = !IsLive;
        changed.AddRange(components);
        foreach (var child in children)
            child.SpreadLife(changed);
    }

    static void Notify(List<Component> changed)
    {
        foreach (var component in changed)
            component.NodeLifeChanged();
        foreach (var component in changed)
            component.SyncRunning();
    }
}
