namespace Pinetrail.Content;

/// <summary>
/// Shows a level's terrain in chunks. The first drawing models those in sight and leaves the rest to another thread;
/// a run that never draws models none.
/// </summary>
sealed class TerrainView(Landform land, TerrainStyle style) : Drawable
{
    (Vector3 Center, Lazy<Mesh> Mesh)[]? chunks;

    public override void Draw(IPainter painter, in Matrix4x4 world)
    {
        var camera = Camera.Main;
        foreach (var (center, mesh) in chunks ??= StartModelling())
            if (camera?.Sees(Vector3.Transform(center, world), TerrainMesher.ChunkRadius) ?? true)
                painter.Draw(mesh.Value, world, Finish.Plain);
    }

    (Vector3, Lazy<Mesh>)[] StartModelling()
    {
        var all = new TerrainMesher(land, style).Chunks().ToArray();
        Task.Run(() => Array.ForEach(all, chunk => _ = chunk.Mesh.Value));
        return all;
    }
}
