using Pinetrail.Game;
using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>Draws the sheets over the world: batched quads, with 3D models between them where they stand.</summary>
sealed class InterfaceRenderer : IUiPainter, IDisposable
{
    const float ModelDepth = 8000;

    readonly MeshPainter meshes;
    readonly Atlas atlas = new();
    readonly SpritePainter sprites;
    readonly LabelPainter labels;
    readonly CoverFinder covers = new(SpriteLibrary.Shipped);
    readonly List<Sheet> preparedFor = [];
    readonly HashSet<Sheet> madeAhead = [];
    float density;
    UiRect clip;

    /// <summary>The opacity of the model that is being gathered, if any.</summary>
    float? modelAlpha;

    /// <summary>Whether the interface is being drawn, rather than prepared before the world.</summary>
    bool isDrawing;

    public InterfaceRenderer(MeshPainter meshes)
    {
        this.meshes = meshes;
        sprites = new(atlas, new(meshes, OffScreen));
        labels = new(atlas);
    }

    /// <inheritdoc cref="Atlas.PlacedPieces"/>
    public int PlacedPieces => atlas.PlacedPieces;

    /// <inheritdoc cref="SpritePainter.IsWaiting"/>
    public bool IsWaiting => sprites.IsWaiting;

    /// <inheritdoc cref="Atlas.IsPainting"/>
    public bool IsPainting => atlas.IsPainting;

    /// <summary>How models in the interface are seen: without perspective, in interface units.</summary>
    public static Viewpoint ModelView => Viewpoint.Flat(Bounds.Around(Vector3.Zero, new(UiSpace.Size, ModelDepth)));

    /// <summary>
    /// Before the world is drawn, makes the pictures and glyphs of sheets that have just come up, and a foretold portrait;
    /// those beneath the loading screen, those faded out and those that are to sweep in from outside the window included.
    /// Put on an atlas page after the world, each page that the world has drawn from would make the frame wait until the
    /// world is drawn; and so would reading back a portrait's pixels. Foretold sheets that are not yet shown have their
    /// pictures begun on other threads.
    /// </summary>
    public void Prepare()
    {
        atlas.PlacedPieces = 0;
        sprites.NextFrame();
        sprites.TakeAhead(Sprite.Foretold);
        atlas.PlacePainted();
        MakeAhead();
        var sheets = UiStack.Current.Sheets;
        if (sheets.SequenceEqual(preparedFor))
            return;
        preparedFor.Clear();
        preparedFor.AddRange(sheets);
        KeepToDensity();
        UiDrawing.Paint(new Gatherer(sprites, labels), ahead: true);
        // A screen that comes up beneath the loading screen has frames to spare, which it stays for.
        atlas.AddWaiting(mayWait: LoadingPanel.Instance is { WaitsForPictures: true });
    }

    /// <summary>Begins to make the pictures of foretold sheets that are not yet shown, on other threads.</summary>
    void MakeAhead()
    {
        foreach (var sheet in Sheet.Foretold)
            if (!sheet.IsRunning && madeAhead.Add(sheet))
            {
                KeepToDensity();
                UiDrawing.PaintAhead(new Gatherer(sprites, labels: null, isForeseeing: true), sheet);
            }
    }

    public void Draw()
    {
        KeepToDensity();
        isDrawing = true;
        BeginFlat();
        UiDrawing.Paint(this);
        isDrawing = false;
        EndModel();
        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>Where the interface, as it stands, hides all behind it; in its units.</summary>
    public IReadOnlyList<UiRect> Covers() => covers.Find();

    public void Clip(UiRect area)
    {
        EndModel();
        clip = area;
        var (low, high) = (Vector2.Round(UiSpace.ToScreen(area.Min)), Vector2.Round(UiSpace.ToScreen(area.Max)));
        FlatBatch.Flush();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)low.X, (int)low.Y, (int)(high.X - low.X), (int)(high.Y - low.Y));
    }

    public void Draw(Sprite sprite, in Matrix4x4 world, float alpha)
    {
        EndModel();
        sprites.Draw(sprite, Placement.Of(world), alpha);
    }

    public void Draw(Label label, in Matrix4x4 world, float alpha)
    {
        EndModel();
        labels.Draw(label, Placement.Of(world), alpha);
    }

    public void Draw(Drawable model, in Matrix4x4 world, float alpha)
    {
        if (modelAlpha != alpha)
        {
            EndModel();
            modelAlpha = alpha;
            meshes.Begin(ModelView, Daylight.Studio, alpha);
        }
        model.Draw(meshes, world);
    }

    public void Dispose() => atlas.Dispose();

    void EndModel()
    {
        if (modelAlpha == null)
            return;
        modelAlpha = null;
        MeshPainter.ClearDepth();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        meshes.End();
        BeginFlat();
    }

    /// <summary>Mirrored widgets face away, so nothing is culled.</summary>
    static void BeginFlat()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Draws into a texture, and then goes on as before: with the interface's state while it is being drawn.</summary>
    void OffScreen(Action render)
    {
        Raylib.EndScissorMode();
        render();
        if (!isDrawing)
        {
            Rlgl.SetBlendMode(BlendMode.Alpha);
            return;
        }
        BeginFlat();
        Clip(clip);
    }

    void KeepToDensity()
    {
        if (density != UiSpace.PixelsPerUnit || atlas.IsFull)
            StartAfresh();
    }

    void StartAfresh()
    {
        density = UiSpace.PixelsPerUnit;
        madeAhead.Clear();
        atlas.Clear();
        sprites.Forget();
        labels.Forget();
    }

    /// <summary>
    /// Takes what it is given to draw, and draws nothing: notes its pictures to be made, and its labels if it has a
    /// painter for them; or, foreseeing a sheet yet to show, begins to make its pictures on other threads.
    /// </summary>
    public sealed class Gatherer(SpritePainter sprites, LabelPainter? labels, bool isForeseeing = false) : IUiPainter
    {
        public void Clip(UiRect area) { }

        public void Draw(Sprite sprite, in Matrix4x4 world, float alpha)
        {
            if (isForeseeing)
                sprites.MakeAhead(sprite, Placement.Of(world));
            else
                sprites.Prepare(sprite, Placement.Of(world));
        }

        public void Draw(Label label, in Matrix4x4 world, float alpha) => labels?.Prepare(label, Placement.Of(world));

        public void Draw(Drawable model, in Matrix4x4 world, float alpha) { }
    }
}
