namespace Pinetrail.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class Visual(Mesh mesh) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;
    public Skin? Skin { get; set; }
    public Rgba Tint { get; set; } = Rgba.White;
    public Blend Blend { get; set; }
    public float Flash { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.World);

    public override void Draw(IPainter painter, in Matrix4x4 world) =>
        painter.Draw(Skin?.Dress(Mesh) ?? Mesh, world, new(Tint, Blend, Flash));
}
