namespace Pinetrail.Content;

/// <summary>Shows a level's terrain in chunks that are culled one by one. A run that never draws never builds them.</summary>
sealed class TerrainView(Landform land, TerrainStyle style) : Drawable
{
    Mesh[]? chunks;

    public override void Draw(IPainter painter, in Matrix4x4 world)
    {
        foreach (var chunk in chunks ??= new TerrainMesher(land, style).Chunks())
            painter.Draw(chunk, world, Finish.Plain);
    }
}
