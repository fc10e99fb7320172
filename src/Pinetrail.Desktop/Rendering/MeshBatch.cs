namespace Pinetrail.Desktop;

/// <summary>Gathers small meshes, moved into the world and tinted, so that one call draws them all.</summary>
sealed class MeshBatch : IDisposable
{
    const int MostIndices = GpuBuffers.MostVertices * 6;

    /// <summary>The room that the batch begins with, and that it doubles as it needs, up to the most that it holds.</summary>
    const int FirstRoom = 4096;

    GpuVertex[] vertices = new GpuVertex[FirstRoom];
    ushort[] indices = new ushort[FirstRoom];
    readonly GpuBuffers buffers = new(GpuBuffers.MostVertices, MostIndices, changes: true);
    int vertexCount;
    int indexCount;

    public bool IsEmpty => indexCount == 0;

    /// <summary>Sent to the graphics card since it was last set to 0.</summary>
    public int SentVertices { get; set; }

    public static bool CouldHold(Mesh mesh) =>
        mesh.Vertices.Length <= GpuBuffers.MostVertices && mesh.Indices.Length <= MostIndices;

    public bool HasRoomFor(Mesh mesh) =>
        vertexCount + mesh.Vertices.Length <= GpuBuffers.MostVertices
        && indexCount + mesh.Indices.Length <= MostIndices;

    public void Add(in Drawing drawing)
    {
        MakeRoom(ref vertices, vertexCount + drawing.Mesh.Vertices.Length, GpuBuffers.MostVertices);
        MakeRoom(ref indices, indexCount + drawing.Mesh.Indices.Length, MostIndices);
        AddIndices(drawing.Mesh.Indices, drawing.IsMirrored);

        var (world, normalTurn, tint) = (drawing.World, drawing.NormalTurn, drawing.Finish.Tint);
        var isTinted = tint != Rgba.White;
        var flash = (byte)(Maths.Clamp01(drawing.Finish.Flash) * 255);
        foreach (ref readonly var vertex in drawing.Mesh.Vertices)
            vertices[vertexCount++] = new(
                Vector3.Transform(vertex.Position, world),
                Vector3.TransformNormal(vertex.Normal, normalTurn),
                isTinted ? Tinted(vertex.Color, tint) : vertex.Color,
                vertex.Gloss,
                vertex.Glow,
                flash
            );
    }

    public void DrawAndEmpty()
    {
        Send(buffers);
        buffers.Draw();
    }

    /// <summary>Of the triangles added so far.</summary>
    public int IndexCount => indexCount;

    /// <summary>
    /// Empties the batch into buffers of its own, for as long as what it held stays put, and gives its indices, of which
    /// each frame may draw some.
    /// </summary>
    public (GpuBuffers Buffers, ushort[] Indices) Bake()
    {
        var kept = indices.AsSpan(0, indexCount).ToArray();
        var baked = new GpuBuffers(vertexCount, indexCount, changes: true);
        Send(baked);
        return (baked, kept);
    }

    void Send(GpuBuffers target)
    {
        target.Fill(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));
        SentVertices += vertexCount;
        (vertexCount, indexCount) = (0, 0);
    }

    public void Dispose() => buffers.Dispose();

    void AddIndices(ReadOnlySpan<int> added, bool reversed)
    {
        var target = indices.AsSpan(indexCount, added.Length);
        for (var i = 0; i < added.Length; i++)
            target[i] = (ushort)(vertexCount + added[i]);
        if (reversed)
            target.Reverse();
        indexCount += added.Length;
    }

    /// <summary>
    /// Grows a staging array to hold some length. Most frames and cells fill a small part of the most that a batch holds,
    /// which would otherwise stay in memory whole.
    /// </summary>
    static void MakeRoom<T>(ref T[] array, int length, int most)
    {
        if (array.Length < length)
            Array.Resize(ref array, Math.Clamp(array.Length * 2, length, most));
    }

    static uint Tinted(uint color, Rgba tint) =>
        (new Rgba(Channel(color, 0), Channel(color, 8), Channel(color, 16), Channel(color, 24)) * tint).Pack();

    static float Channel(uint color, int shift) => (color >> shift & 255) * (1 / 255f);
}
