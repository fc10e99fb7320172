namespace Pinetrail.Dev;

/// <summary>
/// Counts a frame's triangles without a window, and says where they come from. It walks the world and the interface
/// as the renderer does and keeps what the renderer keeps; it leaves out the sky and the taking of portraits, which
/// the renderer spreads over frames.
/// </summary>
public sealed class DrawingTally : IPainter, IUiPainter
{
    readonly Frustum frustum = new();
    readonly HiddenCulling culling = new();
    readonly CoverFinder covers = new(SpriteLibrary.Shipped);
    readonly Dictionary<string, (int Meshes, int Triangles)>? sources;
    string source = "";
    float opacity = 1;

    DrawingTally(bool bySource) => sources = bySource ? [] : null;

    public int Triangles { get; private set; }

    /// <summary>The triangles of the frame that the game would draw now.</summary>
    public static int Count(App app) => new DrawingTally(bySource: false).Walk(app).Triangles;

    /// <summary>The triangles of the frame by the node that draws them, the most first.</summary>
    public static IReadOnlyList<(string Source, int Meshes, int Triangles)> Sources(App app) =>
        [
            .. new DrawingTally(bySource: true)
                .Walk(app)
                .sources!.OrderByDescending(entry => entry.Value.Triangles)
                .Select(entry => (entry.Key, entry.Value.Meshes, entry.Value.Triangles)),
        ];

    DrawingTally Walk(App app)
    {
        app.MakeCurrent();
        if (!UiStack.Current.HidesWorld && Camera.Main is { } camera)
        {
            frustum.Aim(Viewpoint.Of(camera).ToClip);
            culling.Aim(this, camera, covers.Find());
            if (sources == null)
                culling.DrawTree(app.Scenes.Root, camera.LayerMask);
            else
                World(app.Scenes.Root, camera.LayerMask, app.Scenes.Root.DrawnPosition - app.Scenes.Root.Position);
        }
        frustum.Aim(InterfaceRenderer.ModelView.ToClip);
        UiDrawing.Paint(this);
        return this;
    }

    public void Draw(Mesh mesh, in Matrix4x4 world, in Finish finish)
    {
        if (mesh.TriangleCount == 0 || finish.Tint.A * opacity <= 0 || !frustum.Touches(mesh.Bounds.Transformed(world)))
            return;
        Triangles += mesh.TriangleCount;
        if (sources == null)
            return;
        var (meshes, triangles) = sources.GetValueOrDefault(source);
        sources[source] = (meshes + 1, triangles + mesh.TriangleCount);
    }

    public void Clip(UiRect area) { }

    public void Draw(Sprite sprite, in Matrix4x4 world, float alpha) { }

    public void Draw(Label label, in Matrix4x4 world, float alpha) { }

    public void Draw(Drawable model, in Matrix4x4 world, float alpha)
    {
        (source, opacity) = ("panel: " + Source(model), alpha);
        model.Draw(this, world);
        opacity = 1;
    }

    /// <summary>Like the painter's own walk, but it notes which node draws.</summary>
    void World(Node node, int layerMask, Vector3 shift)
    {
        if ((layerMask & (1 << node.Layer)) != 0)
            foreach (var component in node.Components)
                if (component is Drawable { IsRunning: true } drawable)
                {
                    source = "world: " + Source(drawable);
                    var world = node.World;
                    world.Translation += shift;
                    drawable.Draw(culling, world);
                }
        foreach (var child in node.Children)
            if (child is { IsLive: true } && child.Get<Sheet>() == null)
                World(child, layerMask, shift + child.DrawShift);
    }

    /// <summary>The first names of the path to a drawing's node, without numbers, so that copies add up together.</summary>
    static string Source(Drawable drawable)
    {
        var names = new List<string>();
        for (var at = drawable.Node; at != null; at = at.Parent)
            names.Add(at.Name.Replace("(Clone)", "").TrimEnd("0123456789 ".ToCharArray()));
        names.Reverse();
        return string.Join('/', names.Take(3)) + (drawable is Visual ? "" : $" ({drawable.GetType().Name})");
    }
}
