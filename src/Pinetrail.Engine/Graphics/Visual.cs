namespace Pinetrail.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class Visual(Mesh mesh) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;
    public Skin? Skin { get; set; }
    public Blend Blend { get; set; }
    public int Order { get; set; }

    /// <summary>A map of baked light and the scale and offset within it. Kept for scenery records; drawing lights live.</summary>
    public (int Map, Vector4 Area) BakedLight { get; set; } = (-1, default);

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.World);

    public override void Draw(IPainter painter, in Matrix4x4 world) =>
        painter.Draw(Skin?.Dress(Mesh) ?? Mesh, world, new(Rgba.White, Blend, Order: Order));
}
