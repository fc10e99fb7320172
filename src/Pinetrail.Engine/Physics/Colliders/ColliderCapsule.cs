namespace Pinetrail.Engine;

/// <summary>A capsule along its node's up axis: the best shape for whatever walks.</summary>
public sealed class ColliderCapsule : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2;

    private protected override Hull Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new(center, new(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), rotation, radius);
    }
}
