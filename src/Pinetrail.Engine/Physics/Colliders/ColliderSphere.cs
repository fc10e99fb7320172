namespace Pinetrail.Engine;

/// <summary>A sphere that grows with its node's largest scale.</summary>
public sealed class ColliderSphere : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    private protected override Hull Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, default, rotation, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
