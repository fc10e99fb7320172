using System.Diagnostics;
using Pinetrail.Game;
using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>Draws a run's whole picture: the world, then the interface. It needs an open window.</summary>
public sealed class FrameRenderer : IDisposable
{
    readonly MeshPainter meshes = new();
    readonly WorldRenderer world;
    readonly InterfaceRenderer sheets;

    const int PicturesBeforeWarming = 2;
    long sceneFrame = -1;
    int picturesOfScene;

    public FrameRenderer() => (world, sheets) = (new(meshes), new(meshes));

    /// <summary>Of the last frame, the interface included.</summary>
    public int DrawCalls => meshes.DrawCalls + FlatBatch.DrawCalls;

    /// <summary>Of the last frame's meshes.</summary>
    public int Triangles => meshes.Triangles;

    /// <summary>Of the last frame: those sent to the graphics card.</summary>
    public int SentVertices => meshes.SentVertices;

    /// <summary>How long each part of the last frame's drawing took, to find what makes a slow picture slow.</summary>
    public PictureParts Parts { get; private set; }

    /// <summary>Whether the last frame showed all there was; pictures of models may wait for later frames.</summary>
    public bool IsComplete => !sheets.IsWaiting;

    public void Draw(App app)
    {
        app.MakeCurrent();
        meshes.NextFrame();
        FlatBatch.DrawCalls = 0;
        Raylib.ClearBackground(Color.Black);
        var start = Stopwatch.GetTimestamp();
        sheets.Prepare();
        var prepared = Stopwatch.GetTimestamp();
        var gathered = prepared;
        if (IsWarmingUp(app) || !UiStack.Current.HidesWorld)
            gathered = world.Draw(app, sheets.Covers());
        else
            WorldRenderer.Prepare(app);
        var drawn = Stopwatch.GetTimestamp();
        sheets.Draw();
        FlatBatch.Flush();
        Parts = new(
            Stopwatch.GetElapsedTime(start, prepared).TotalMilliseconds,
            Stopwatch.GetElapsedTime(prepared, gathered).TotalMilliseconds,
            Stopwatch.GetElapsedTime(gathered, drawn).TotalMilliseconds,
            Stopwatch.GetElapsedTime(drawn).TotalMilliseconds,
            meshes.BuiltCells,
            sheets.PlacedPieces
        );
    }

    /// <summary>
    /// Whether the loading screen still covers a scene that is in. The world is drawn behind it then, though none of it
    /// shows, so that its meshes go to the graphics card and its scenery settles there while the screen stands still,
    /// rather than all in the first frame that shows the level. The pictures of the scene's waking and of its first steps
    /// are left out, as those frames are long enough already.
    /// </summary>
    bool IsWarmingUp(App app)
    {
        if (app.Scenes.LoadedInFrame != sceneFrame)
            (sceneFrame, picturesOfScene) = (app.Scenes.LoadedInFrame, 0);
        picturesOfScene++;
        return LoadingPanel.Instance != null && !app.Scenes.IsLoading && picturesOfScene > PicturesBeforeWarming;
    }

    public void Dispose()
    {
        sheets.Dispose();
        meshes.Dispose();
    }
}

/// <summary>The parts of a frame's drawing, in ms, and what it made that later frames reuse.</summary>
/// <param name="Preparing">Making the pictures and glyphs of sheets that have come up.</param>
/// <param name="Gathering">Walking the world's scene for what is in sight, the interface's hidden parts left out.</param>
/// <param name="World">Sending the world to the graphics card, still scenery's new cells built on the way.</param>
/// <param name="Interface">Drawing the sheets over it.</param>
/// <param name="BuiltCells">Cells of still scenery built for the frame.</param>
/// <param name="PlacedPieces">Pictures and glyphs put on the atlas.</param>
public readonly record struct PictureParts(
    double Preparing,
    double Gathering,
    double World,
    double Interface,
    int BuiltCells,
    int PlacedPieces
);
