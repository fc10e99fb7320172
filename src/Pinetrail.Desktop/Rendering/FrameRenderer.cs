using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>Draws a run's whole picture: the world, then the interface. It needs an open window.</summary>
public sealed class FrameRenderer : IDisposable
{
    readonly MeshPainter meshes = new();
    readonly WorldRenderer world;
    readonly InterfaceRenderer sheets;

    public FrameRenderer() => (world, sheets) = (new(meshes), new(meshes));

    /// <summary>Of the last frame, the interface included.</summary>
    public int DrawCalls => meshes.DrawCalls + FlatBatch.DrawCalls;

    /// <summary>Of the last frame's meshes.</summary>
    public int Triangles => meshes.Triangles;

    /// <summary>Of the last frame: those sent to the graphics card.</summary>
    public int SentVertices => meshes.SentVertices;

    /// <summary>Whether the last frame showed all there was; pictures of models may wait for later frames.</summary>
    public bool IsComplete => !sheets.IsWaiting;

    public void Draw(App app)
    {
        app.MakeCurrent();
        meshes.NextFrame();
        FlatBatch.DrawCalls = 0;
        Raylib.ClearBackground(Color.Black);
        sheets.Prepare();
        if (!UiStack.Current.HidesWorld)
            world.Draw(app, sheets.Covers());
        else
            WorldRenderer.Prepare(app);
        sheets.Draw();
        FlatBatch.Flush();
    }

    public void Dispose()
    {
        sheets.Dispose();
        meshes.Dispose();
    }
}
