namespace Pinetrail.Content;

/// <summary>
/// A model in the making: start from <see cref="Solids"/>, then move, paint and add. Every step gives a new shape and
/// leaves the old one as it was. Figures face +z, with their right hand towards +x.
/// </summary>
public sealed class Shape
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    internal Shape(Vertex[] vertices, int[] indices) => (this.vertices, this.indices) = (vertices, indices);

    public static Shape Empty => new([], []);

    /// <summary>Made once, even when threads ask at the same time: a skin knows the pieces of a figure by their meshes.</summary>
    public Mesh Mesh => field ?? Interlocked.CompareExchange(ref field, new(vertices, indices), null) ?? field;

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        // Counted first, so that the corners are copied once into arrays of the right size.
        var parts = shapes as IReadOnlyList<Shape> ?? [.. shapes];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var part in parts)
            (vertexCount, indexCount) = (vertexCount + part.vertices.Length, indexCount + part.indices.Length);
        var (allVertices, allIndices) = (new Vertex[vertexCount], new int[indexCount]);
        (vertexCount, indexCount) = (0, 0);
        foreach (var part in parts)
        {
            part.vertices.CopyTo(allVertices, vertexCount);
            foreach (var index in part.indices)
                allIndices[indexCount++] = index + vertexCount;
            vertexCount += part.vertices.Length;
        }
        return new(allVertices, allIndices);
    }

    /// <summary>Joins the shapes made for 0, 1, 2 and so on.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>
    /// This shape in parts of neighbouring triangles, none with more than so many, which together draw what it does. A
    /// renderer can leave out the parts that are out of sight or hidden.
    /// </summary>
    public IEnumerable<Shape> Parted(int mostTriangles)
    {
        var middles = Enumerable
            .Range(0, indices.Length / 3)
            .Select(t =>
                (
                    vertices[indices[3 * t]].Position
                    + vertices[indices[3 * t + 1]].Position
                    + vertices[indices[3 * t + 2]].Position
                ) / 3
            )
            .ToArray();

        // Halves at the middle of the longer side, across x or y, until every part is small enough.
        IEnumerable<int[]> Split(int[] triangles)
        {
            if (triangles.Length <= mostTriangles)
                return [triangles];
            var extent = triangles.Aggregate(Bounds.Empty, (box, t) => box.Including(middles[t])).Size;
            Func<int, float> along = extent.X >= extent.Y ? t => middles[t].X : t => middles[t].Y;
            var ordered = triangles.OrderBy(along).ToArray();
            var half = ordered.Length / 2;
            return Split([.. ordered[..half].Order()]).Concat(Split([.. ordered[half..].Order()]));
        }

        Shape Part(int[] triangles)
        {
            var (kept, renumbered) = (new List<Vertex>(), new Dictionary<int, int>());
            var partIndices = triangles
                .SelectMany(t => indices.AsSpan(3 * t, 3).ToArray())
                .Select(index =>
                {
                    if (!renumbered.TryGetValue(index, out var number))
                    {
                        renumbered[index] = number = kept.Count;
                        kept.Add(vertices[index]);
                    }
                    return number;
                });
            int[] all = [.. partIndices];
            return new([.. kept], all);
        }

        return Split([.. Enumerable.Range(0, middles.Length)]).Select(Part);
    }

    /// <summary>A node that shows this shape.</summary>
    public Node ToNode(string name = "model", Blend blend = Blend.Solid) =>
        new Node(name).With(new Visual(Mesh) { Blend = blend });

    public Shape At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Positive pitch tips the top forwards (+z); positive roll tips it towards -x.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Turn.Angles(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Map(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
            }
        );
        return matrix.GetDeterminant() < 0 ? new(moved.vertices, [.. indices.Reverse()]) : moved;
    }

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>This and its mirror image: both eyes from one.</summary>
    public Shape Paired() => this + Flipped();

    /// <summary>Copies all round the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turned(yaw: 360f * i / count));

    /// <summary>Copies all round the z axis, as petals seen from the front.</summary>
    public Shape Fanned(int count) => Many(count, i => Turned(roll: 360f * i / count));

    /// <summary>Lays this on an ellipsoid, its +z pointing outwards: yaw degrees round from the front, rise degrees up.</summary>
    public Shape On(Vector3 radii, float yaw, float rise, float lift = 0)
    {
        var direction = Vector3.Transform(Vector3.UnitZ, Turn.Angles(-rise, yaw, 0));
        var normal = (direction / radii).Normalized();
        return Turned(Turn.Facing(normal)).At(direction * radii + normal * lift);
    }

    public Shape Paint(Rgba color)
    {
        var packed = color.Pack();
        return Map(vertex => vertex with { Color = packed });
    }

    /// <summary>A gradient from the lowest point to the highest.</summary>
    public Shape Paint(Rgba bottom, Rgba top)
    {
        var bounds = Mesh.Bounds;
        return Paint((point, _) => Rgba.Mix(bottom, top, Maths.Fraction(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>A colour for each corner, from its place and its normal.</summary>
    public Shape Paint(Func<Vector3, Vector3, Rgba> color) =>
        Map(vertex => vertex with { Color = color(vertex.Position, vertex.Normal).Pack() });

    /// <summary>One colour, deeper below and lighter above: the usual coat of a toy.</summary>
    public Shape Shaded(Rgba color) => Paint(color * new Rgba(0.8f, 0.78f, 0.84f), color.Lighter(0.14f));

    public Shape Shiny(float amount = 0.7f) => Map(vertex => vertex with { Gloss = (byte)(amount * 255) });

    public Shape Glowing(float amount = 1) => Map(vertex => vertex with { Glow = (byte)(amount * 255) });

    /// <summary>Moves every corner, and lights the result as its new form.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        Map(vertex =>
        {
            const float Nudge = 0.01f;
            var (point, normal) = (vertex.Position, vertex.Normal);
            var across = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
            var moved = move(point);
            var (first, second) = (
                move(point + across * Nudge) - moved,
                move(point + Vector3.Cross(normal, across) * Nudge) - moved
            );
            return vertex with { Position = moved, Normal = Vector3.Cross(first / Nudge, second / Nudge).Normalized() };
        });

    /// <summary>Flat faces with hard edges, for crystals and cut stone.</summary>
    public Shape Faceted()
    {
        var corners = new Vertex[indices.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized();
            (corners[i], corners[i + 1], corners[i + 2]) = (
                a with
                {
                    Normal = normal,
                },
                b with
                {
                    Normal = normal,
                },
                c with
                {
                    Normal = normal,
                }
            );
        }
        return new(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>Flat faces, painted from each face's middle, each corner's place and the face's normal: crisp bands and patches.</summary>
    public Shape PaintFaces(Func<Vector3, Vector3, Vector3, Rgba> color)
    {
        var faceted = Faceted();
        var corners = faceted.vertices;
        for (var i = 0; i < corners.Length; i++)
        {
            var first = i - i % 3;
            var middle = (corners[first].Position + corners[first + 1].Position + corners[first + 2].Position) / 3;
            corners[i] = corners[i] with { Color = color(middle, corners[i].Position, corners[i].Normal).Pack() };
        }
        return faceted;
    }

    Shape Map(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change), indices);
}
