using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>
/// Draws lit meshes, for the world and for models inside panels: <see cref="Begin"/>, any drawings, <see cref="End"/>.
/// It keeps to the present scissor box, and leaves the graphics state fit for 2D drawing.
/// </summary>
public sealed class MeshPainter : IPainter, IDisposable
{
    /// <summary>More than any depth, so that a drawing order outranks them all.</summary>
    const float OrderStep = 4096;

    /// <summary>A mesh with fewer triangles is cheaper to copy into the batch than to draw by itself.</summary>
    public const int BigMeshTriangles = 500;

    /// <summary>Past this many calls in a frame, big meshes join the batch too.</summary>
    const int MostSingleCalls = 100;

    // Outward triangles run clockwise on the screen, because z points away from the viewer.
    const int CullAnticlockwise = 0;
    const int CullClockwise = 1;

    readonly LitShader shader = new();
    readonly MeshStore store = new();
    readonly MeshBatch batch = new();
    readonly StillScenery stills;
    readonly Frustum frustum = new();
    readonly DrawQueue solid = new();
    readonly DrawQueue translucent = new();
    readonly DrawQueue fading = new();
    readonly DrawQueue additive = new();
    Viewpoint view;
    Daylight daylight = Daylight.Noon;
    float opacity;

    public MeshPainter() => stills = new(batch);

    /// <summary>Since the frame began, still scenery included.</summary>
    public int DrawCalls => Calls + StillCalls;

    /// <summary>Since the frame began, of all but the still scenery; past a number of these, big meshes are batched.</summary>
    int Calls { get; set; }

    int StillCalls { get; set; }

    /// <summary>Since the frame began.</summary>
    public int Triangles { get; private set; }

    /// <summary>Since the frame began: the cells of still scenery built.</summary>
    public int BuiltCells => stills.BuiltCells;

    /// <summary>Since the frame began: the vertices sent to the graphics card.</summary>
    public int SentVertices => batch.SentVertices + store.SentVertices;

    /// <inheritdoc cref="MeshStore.SendingBudget"/>
    public TimeSpan? SendingBudget
    {
        get => store.SendingBudget;
        set => store.SendingBudget = value;
    }

    /// <inheritdoc cref="MeshStore.HasPutOff"/>
    public bool HasPutOff => store.HasPutOff;

    /// <summary>Where the world's drawings go, so that those which stay put are kept on the graphics card.</summary>
    internal IPainter World(HiddenCulling culling) => stills.Aim(culling, view);

    public void NextFrame()
    {
        (Calls, StillCalls, Triangles, batch.SentVertices, store.SentVertices, stills.BuiltCells) = (0, 0, 0, 0, 0, 0);
        store.NextFrame();
    }

    /// <summary>Forgets the depth of what was drawn, within the scissor box, so that what follows lies over it.</summary>
    public static void ClearDepth()
    {
        FlatBatch.Flush();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Begin(in Viewpoint viewpoint, Daylight light, float opacity = 1)
    {
        (view, daylight, this.opacity) = (viewpoint, light, opacity);
        frustum.Aim(view.ToClip);
    }

    public void Draw(Mesh mesh, in Matrix4x4 world, in Finish finish)
    {
        var tint = finish.Tint.Faded(opacity);
        if (mesh.TriangleCount == 0 || tint.A <= 0)
            return;
        var box = mesh.Bounds.Transformed(world);
        if (!frustum.Touches(box))
            return;

        var queue = finish.Blend switch
        {
            Blend.Additive => additive,
            Blend.Translucent => translucent,
            _ => tint.A < 1 ? fading : solid,
        };
        // Near solids go first to spare hidden pixels; whatever is mixed goes far to near.
        var depth = view.DepthOf(box.Center);
        queue.Add(
            new(mesh, world, finish with { Tint = tint }),
            queue == solid ? depth : finish.Order * OrderStep - depth
        );
    }

    public void End()
    {
        FlatBatch.Flush();
        shader.Use(view, daylight);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullAnticlockwise);

        Rlgl.DisableColorBlend();
        DrawSolids();
        Rlgl.EnableColorBlend();
        DrawMixed(translucent, BlendMode.Alpha);
        DrawDepthOf(fading);
        DrawMixed(fading, BlendMode.Alpha);
        DrawMixed(additive, BlendMode.Additive);

        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetCullFace(CullClockwise);
        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        stills.Dispose();
        batch.Dispose();
        store.Dispose();
        shader.Dispose();
    }

    void DrawSolids()
    {
        DrawAll(solid, keepOrder: false);
        // After the big meshes, as the batch that would otherwise hold them is drawn after those.
        var cells = stills.Settle();
        if (cells.Count > 0)
            shader.Place(Matrix4x4.Identity, Matrix4x4.Identity, Finish.Plain);
        foreach (var cell in cells)
        {
            var (calls, triangles) = cell.Draw();
            (StillCalls, Triangles) = (StillCalls + calls, Triangles + triangles);
        }
        solid.Clear();
    }

    /// <summary>With its depth laid first, a fading model shows its outside alone and not its insides.</summary>
    void DrawDepthOf(DrawQueue queue)
    {
        Rlgl.ColorMask(false, false, false, false);
        for (var i = 0; i < queue.Count; i++)
            Submit(queue[i], keepOrder: false, mayBatch: queue[i].Mesh.TriangleCount < BigMeshTriangles);
        FlushBatch();
        Rlgl.ColorMask(true, true, true, true);
    }

    void DrawMixed(DrawQueue queue, BlendMode mode)
    {
        if (queue.Count == 0)
            return;
        Rlgl.SetBlendMode(mode);
        // A change of blend mode unbinds the shader.
        shader.Use(view, daylight);
        Rlgl.DisableDepthMask();
        DrawAll(queue, keepOrder: queue == translucent);
        Rlgl.EnableDepthMask();
        queue.Clear();
    }

    void DrawAll(DrawQueue queue, bool keepOrder)
    {
        queue.Sort();
        // Fading meshes must take the same way as their depth did, or the two would differ by rounding.
        var mayOverflow = queue != fading;
        for (var i = 0; i < queue.Count; i++)
        {
            var isSmall = queue[i].Mesh.TriangleCount < BigMeshTriangles;
            Submit(queue[i], keepOrder, mayBatch: isSmall || (mayOverflow && Calls >= MostSingleCalls));
        }
        FlushBatch();
    }

    void Submit(in Drawing drawing, bool keepOrder, bool mayBatch)
    {
        Triangles += drawing.Mesh.TriangleCount;
        if (mayBatch && MeshBatch.CouldHold(drawing.Mesh))
        {
            if (!batch.HasRoomFor(drawing.Mesh))
                FlushBatch();
            batch.Add(drawing);
            return;
        }
        if (keepOrder)
            FlushBatch();
        DrawAlone(drawing);
    }

    void DrawAlone(in Drawing drawing)
    {
        shader.Place(drawing.World, drawing.NormalTurn, drawing.Finish);
        Rlgl.SetCullFace(drawing.IsMirrored ? CullClockwise : CullAnticlockwise);
        foreach (var part in store.PartsOf(drawing.Mesh))
        {
            part.Draw();
            Calls++;
        }
        Rlgl.SetCullFace(CullAnticlockwise);
    }

    void FlushBatch()
    {
        if (batch.IsEmpty)
            return;
        shader.Place(Matrix4x4.Identity, Matrix4x4.Identity, Finish.Plain);
        batch.DrawAndEmpty();
        Calls++;
    }
}
