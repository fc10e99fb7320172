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

    /// <summary>Pictures of a scene drawn whole behind the loading screen before it may go.</summary>
    const int WarmingPictures = 1;

    /// <summary>
    /// How long a picture behind the screen may spend sending the scene's meshes; what it has no time for waits for the
    /// next, and the screen stays until a picture has sent all.
    /// </summary>
    static readonly TimeSpan SendingPerWarmPicture = TimeSpan.FromMilliseconds(8);

    /// <summary>A scene whose first sights are still being made after this many pictures is shown all the same.</summary>
    const int MostPicturesBehindScreen = 120;

    long sceneFrame = -1;
    int picturesOfScene;
    int warmPictures;

    /// <summary>How many ways of drawing the world have been tried out behind the interface.</summary>
    int rehearsedWays;

    /// <summary>Whether what the world first shows was ready at the last picture that only prepared it.</summary>
    bool isPrepared;

    public FrameRenderer() => (world, sheets) = (new(meshes), new(meshes));

    /// <summary>Of the last frame, the interface included.</summary>
    public int DrawCalls => meshes.DrawCalls + FlatBatch.DrawCalls;

    /// <summary>Of the last frame's meshes.</summary>
    public int Triangles => meshes.Triangles;

    /// <summary>Of the last frame: those sent to the graphics card.</summary>
    public int SentVertices => meshes.SentVertices;

    /// <summary>Of the last frame: cells of still scenery built, which later frames draw as they are.</summary>
    public int BuiltCells => meshes.BuiltCells;

    /// <inheritdoc cref="InterfaceRenderer.PlacedPieces"/>
    public int PlacedPieces => sheets.PlacedPieces;

    /// <summary>Whether the last frame showed all there was; pictures of models may wait for later frames.</summary>
    public bool IsComplete => !sheets.IsWaiting;

    /// <summary>
    /// Whether the scene that came in last has been drawn behind the loading screen for long enough that its first
    /// picture without the screen has little left to send.
    /// </summary>
    public bool HasWarmed() => warmPictures >= WarmingPictures || picturesOfScene > MostPicturesBehindScreen;

    /// <summary>
    /// Whether the loading screen may go: the scene has been drawn behind it, and the pictures of the screens beneath it,
    /// which other threads paint meanwhile, are on their pages.
    /// </summary>
    public bool IsNewSceneReady() => HasWarmed() && !sheets.IsPainting;

    public void Draw(App app)
    {
        app.MakeCurrent();
        meshes.NextFrame();
        FlatBatch.DrawCalls = 0;
        Raylib.ClearBackground(Color.Black);
        FrameParts.End("clear");
        sheets.Prepare();
        FrameParts.End("interface prepared");
        var isWarmingUp = IsWarmingUp(app);
        // Only the world, which nobody sees yet, may be left unfinished; never the interface's models.
        meshes.SendingBudget = isWarmingUp ? SendingPerWarmPicture : null;
        if (isWarmingUp || !UiStack.Current.HidesWorld)
            world.Draw(app, sheets.Covers());
        else
        {
            if (world.Rehearse(rehearsedWays))
                rehearsedWays++;
            isPrepared = WorldRenderer.Prepare(app);
        }
        FrameParts.End("world");
        if (isWarmingUp && !meshes.HasPutOff)
            warmPictures++;
        meshes.SendingBudget = null;
        sheets.Draw();
        FlatBatch.Flush();
        FrameParts.End("interface");
    }

    /// <summary>
    /// Whether the loading screen still covers a scene that is in, and what the world first shows has been made on other
    /// threads meanwhile. The world is drawn behind the screen then, though none of it shows, so that its meshes go to
    /// the graphics card and its scenery settles there while the screen stands still, rather than all in the first frame
    /// that shows the level. The pictures of the scene's waking and of its first steps are left out, as those frames are
    /// long enough already; and so are those after the warming, in which the next panel's pictures are made beneath the
    /// screen.
    /// </summary>
    bool IsWarmingUp(App app)
    {
        if (app.Scenes.LoadedInFrame != sceneFrame)
            (sceneFrame, picturesOfScene, warmPictures, isPrepared) = (app.Scenes.LoadedInFrame, 0, 0, false);
        picturesOfScene++;
        // A world that the interface does not hide is drawn whole in every picture anyway.
        isPrepared |= !UiStack.Current.HidesWorld;
        if (
            LoadingPanel.Instance == null
            || app.Scenes.IsLoading
            || picturesOfScene <= PicturesBeforeWarming
            || !isPrepared
            || HasWarmed()
        )
            return false;
        return true;
    }

    public void Dispose()
    {
        sheets.Dispose();
        meshes.Dispose();
    }
}
