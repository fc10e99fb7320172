/*
 * Keeps one vertex buffer and one index buffer under a vertex array that records their layout. The
 * constructor reserves fixed room, Fill uploads from the start of both buffers, and Draw() draws
 * the indices last counted. The other Draw keeps the vertices but streams its own indices through
 * the same index buffer. The calls need a current OpenGL context.
 */
using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>Vertices and their 16-bit indices on the graphics card.</summary>
sealed unsafe class GpuBuffers : IDisposable
{
    /// <summary>
    /// With this many vertices the highest index is 65534, which still fits in 16 bits.
    /// </summary>
    public const int MostVertices = ushort.MaxValue;

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly int indexRoom;
    int indexCount;

    public GpuBuffers(int vertexRoom, int indexRoom, bool changes)
    {
        this.indexRoom = indexRoom;
        // The array must be bound first, as it records the index buffer and the attributes that
        // are set while it is bound.
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexRoom * GpuVertex.Size, changes);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexRoom * sizeof(ushort), changes);
        Describe(0, 3, Rlgl.FLOAT, 0);
        Describe(1, 3, Rlgl.FLOAT, GpuVertex.NormalOffset);
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, GpuVertex.ColorOffset);
        Describe(3, 4, Rlgl.UNSIGNED_BYTE, GpuVertex.SurfaceOffset);
    }

    /// <summary>
    /// Neither length may exceed the room given to the constructor, since the buffers do not grow.
    /// </summary>
    public void Fill(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(array);
        fixed (GpuVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * GpuVertex.Size, 0);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indices.Length * sizeof(ushort), 0);
        indexCount = indices.Length;
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
    }

    /// <summary>Draws some of the triangles of the vertices that it holds, in the order given.</summary>
    /// <returns>The draw calls that it took.</returns>
    public int Draw(ReadOnlySpan<ushort> indices)
    {
        var calls = 0;
        Rlgl.EnableVertexArray(array);
        // The step reads indexCount after the body has set it. The last chunk's indices and count
        // stay behind, so a later Draw() repeats that chunk until Fill runs again.
        for (var start = 0; start < indices.Length; start += indexCount, calls++)
        {
            // Rounding the room down to a multiple of 3 keeps triangles whole: with room for 100,
            // 240 indices go as 99, 99 and 42, in three calls. The room must be at least 3 for the
            // loop to advance.
            indexCount = Math.Min(indices.Length - start, indexRoom / 3 * 3);
            fixed (ushort* data = indices[start..])
                Rlgl.UpdateVertexBufferElements(indexBuffer, data, indexCount * sizeof(ushort), 0);
            Rlgl.DrawVertexArrayElements(0, indexCount, null);
        }
        return calls;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static void Describe(uint attribute, int parts, int type, int offset)
    {
        // Bytes are normalized, so 255 reaches the shader as 1.0, while floats pass unchanged.
        Rlgl.SetVertexAttribute(attribute, parts, type, type == Rlgl.UNSIGNED_BYTE, GpuVertex.Size, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
