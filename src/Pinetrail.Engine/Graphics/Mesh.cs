namespace Pinetrail.Engine;

/// <summary>A corner of a mesh.</summary>
/// <param name="Color">A packed <see cref="Rgba"/>.</param>
/// <param name="Gloss">The strength of the highlight, 0 to 255.</param>
/// <param name="Glow">How far the colour ignores the light: 0 is lit, 255 shines by itself.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, byte Gloss = 0, byte Glow = 0);

/// <summary>
/// Coloured triangles, never changed once made, so any number of nodes and runs may share them. For a triangle a, b, c
/// the cross product (b - a) × (c - a) points outwards.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
}
