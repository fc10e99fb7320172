namespace Pinetrail.Engine;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class ColliderBox : Collider
{
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    private protected override Hull Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, Size * scale / 2, rotation, radius: 0);
}
