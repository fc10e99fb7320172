namespace Pinetrail.Engine;

/// <summary>
/// A shape that blocks, or as a trigger senses, what its node's layer meets. It belongs to the nearest <see cref="Engine.Body"/>
/// at or above its node; without one it stands where its node is put.
/// </summary>
public abstract class Collider : Component
{
    protected Collider() => Proxy = new(this);

    public bool IsTrigger { get; set; }

    /// <summary>The shape's middle in the node's space.</summary>
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    public Body? Body { get; internal set; }
    public Bounds Bounds => Hull.Bounds;

    /// <summary>The shape as it stands in the world.</summary>
    public Hull Hull => IsRunning ? Proxy.Hull : Measure();

    internal ColliderProxy Proxy { get; }

    public bool IsOn(int layerMask) => (layerMask >> Node.Layer & 1) != 0;

    internal Hull Measure() => Measure(Node.ToWorld(Center), Node.Rotation, Node.WorldScale);

    private protected abstract Hull Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Resize<T>(ref T measure, T value)
    {
        measure = value;
        Proxy.MarkStale();
    }

    protected override void Enabled()
    {
        Body = Node.GetAbove<Body>();
        App.Current.Physics.Space.Add(Proxy);
    }

    protected override void Disabled() => App.Current.Physics.Space.Remove(Proxy);
}
