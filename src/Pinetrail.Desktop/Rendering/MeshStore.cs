using System.Diagnostics;

namespace Pinetrail.Desktop;

/// <summary>Keeps big meshes on the graphics card for as long as they are drawn.</summary>
sealed class MeshStore : IDisposable
{
    const int FramesKeptUnused = 600;

    readonly Dictionary<Mesh, Entry> entries = [];
    long frame;

    /// <summary>When the frame began to send meshes, once it has.</summary>
    long? sendingSince;

    /// <summary>Sent to the graphics card since it was last set to 0.</summary>
    public int SentVertices { get; set; }

    /// <summary>
    /// How long a frame may spend sending meshes, after its first; a mesh past it is left out of the frame. None in a
    /// frame that shows, as only one that nobody sees may leave anything out.
    /// </summary>
    public TimeSpan? SendingBudget { get; set; }

    /// <summary>Whether the last frame left out a mesh that its budget had no time to send.</summary>
    public bool HasPutOff { get; private set; }

    public GpuBuffers[] PartsOf(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh, out var entry))
        {
            if (SendingBudget is { } budget && sendingSince is { } since && Stopwatch.GetElapsedTime(since) > budget)
            {
                HasPutOff = true;
                return [];
            }
            sendingSince ??= Stopwatch.GetTimestamp();
            entries[mesh] = entry = new(Upload(mesh));
            SentVertices += mesh.Vertices.Length;
        }
        entry.LastUsed = frame;
        return entry.Parts;
    }

    public void NextFrame()
    {
        (HasPutOff, sendingSince) = (false, null);
        if (++frame % FramesKeptUnused == 0)
            FreeUnusedSince(frame - FramesKeptUnused);
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    void FreeUnusedSince(long limit)
    {
        foreach (var (mesh, entry) in entries)
        {
            if (entry.LastUsed >= limit)
                continue;
            foreach (var part in entry.Parts)
                part.Dispose();
            entries.Remove(mesh);
        }
    }

    static GpuBuffers[] Upload(Mesh mesh)
    {
        // Converted straight from the mesh's own arrays: a big mesh's copies would be large objects, which only a full
        // collection frees.
        var corners = mesh.Vertices;
        var vertices = new GpuVertex[corners.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = GpuVertex.Of(corners[i]);
        if (vertices.Length <= GpuBuffers.MostVertices)
            return [Upload(vertices, mesh.Indices)];

        // Too many for 16-bit indices: go by runs of whole triangles, each with corners of its own.
        return
        [
            .. mesh
                .Indices.ToArray()
                .Chunk(GpuBuffers.MostVertices / 3 * 3)
                .Select(run => Upload(Array.ConvertAll(run, i => vertices[i]), [.. Enumerable.Range(0, run.Length)])),
        ];
    }

    static GpuBuffers Upload(GpuVertex[] vertices, ReadOnlySpan<int> indices)
    {
        var narrow = new ushort[indices.Length];
        for (var i = 0; i < narrow.Length; i++)
            narrow[i] = (ushort)indices[i];
        var buffers = new GpuBuffers(vertices.Length, indices.Length, changes: false);
        buffers.Fill(vertices, narrow);
        return buffers;
    }

    sealed record Entry(GpuBuffers[] Parts)
    {
        public long LastUsed { get; set; }
    }
}
