namespace Pinetrail.Content;

/// <summary>
/// Shows a level's terrain in chunks. A chunk is modelled when it is first in sight, or on another thread as it comes
/// near or while the loading screen is up, and forgotten once the camera has left it well behind: a whole level's
/// chunks would take tens of megabytes. A run that never draws models none.
/// </summary>
sealed class TerrainView(Landform land, TerrainStyle style) : Drawable
{
    /// <summary>How far out of sight a chunk is modelled before it is needed.</summary>
    const float Lead = TerrainMesher.ChunkRadius / 2;

    /// <summary>How far out of sight a chunk is kept: farther than the lead, so that none is made over and over.</summary>
    const float Keep = TerrainMesher.ChunkRadius * 1.5f;

    readonly List<Lazy<Mesh>> seen = [];
    Chunk[]? chunks;
    Task modellingAhead = Task.CompletedTask;

    public override void Draw(IPainter painter, in Matrix4x4 world)
    {
        var camera = Camera.Main;
        var chunks = Chunks();
        List<Lazy<Mesh>>? ahead = null;
        seen.Clear();
        foreach (var chunk in chunks)
        {
            var center = Vector3.Transform(chunk.Center, world);
            if (camera?.Sees(center, TerrainMesher.ChunkRadius) ?? true)
                seen.Add(chunk.Mesh);
            else if (camera.Sees(center, TerrainMesher.ChunkRadius + Lead))
            {
                if (!chunk.IsStarted && modellingAhead.IsCompleted)
                    (ahead ??= []).Add(chunk.Mesh);
            }
            else if (!camera.Sees(center, TerrainMesher.ChunkRadius + Keep))
                chunk.Forget();
        }
        if (ahead != null)
            modellingAhead = Task.Run(() => ahead.ForEach(mesh => _ = mesh.Value));
        // After a jump, as to the start of a level, many chunks are wanted at once.
        if (seen.Count(mesh => !mesh.IsValueCreated) > 1)
            Parallel.ForEach(seen, mesh => _ = mesh.Value);
        foreach (var mesh in seen)
            painter.Draw(mesh.Value, world, Finish.Plain);
    }

    /// <summary>Models on other threads the chunks that the first picture will show, while a loading screen is up.</summary>
    public override bool Prepare(in Matrix4x4 world)
    {
        if (Camera.Main is not { } camera)
            return true;
        if (!modellingAhead.IsCompleted)
            return false;
        var wanted = new List<Lazy<Mesh>>();
        foreach (var chunk in Chunks())
            if (
                !chunk.IsStarted
                && camera.Sees(Vector3.Transform(chunk.Center, world), TerrainMesher.ChunkRadius + Lead)
            )
                wanted.Add(chunk.Mesh);
        if (wanted.Count == 0)
            return true;
        modellingAhead = Task.Run(() => Parallel.ForEach(wanted, mesh => _ = mesh.Value));
        return false;
    }

    Chunk[] Chunks() => chunks ??= LayOut();

    Chunk[] LayOut()
    {
        // Made by whichever thread models the first chunk.
        var mesher = new Lazy<TerrainMesher>(() => new TerrainMesher(land, style));
        return
        [
            .. TerrainMesher
                .Chunks(land)
                .Select(chunk => new Chunk(chunk.Center, () => mesher.Value.Chunk(chunk.X, chunk.Y))),
        ];
    }

    /// <summary>Only the drawing thread changes which mesh a chunk has; another may model it.</summary>
    sealed class Chunk(Vector3 center, Func<Mesh> model)
    {
        Lazy<Mesh>? mesh;

        public Vector3 Center => center;
        public bool IsStarted => mesh != null;
        public Lazy<Mesh> Mesh => mesh ??= new(model);

        public void Forget() => mesh = null;
    }
}
