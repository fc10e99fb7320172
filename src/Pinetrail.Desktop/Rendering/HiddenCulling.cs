namespace Pinetrail.Desktop;

/// <summary>
/// Passes on to a painter the meshes of the world that can be seen: not those wholly behind an <see cref="Occluder"/>,
/// nor those that opaque parts of the interface cover on the screen.
/// </summary>
sealed class HiddenCulling : IPainter
{
    readonly Frustum frustum = new();
    IPainter painter = NoPainter.Instance;
    Viewpoint view;
    Sight sight;
    IReadOnlyList<UiRect> covers = [];

    /// <param name="next">Takes what is not hidden.</param>
    /// <param name="covered">Areas of the interface, in its units, that hide what is behind them.</param>
    public HiddenCulling Aim(IPainter next, Camera camera, IReadOnlyList<UiRect> covered)
    {
        (painter, view, sight, covers) = (next, Viewpoint.Of(camera), Sight.Of(camera), covered);
        frustum.Aim(view.ToClip);
        return this;
    }

    public void Draw(Mesh mesh, in Matrix4x4 world, in Finish finish)
    {
        if (mesh.TriangleCount > 0 && !IsHidden(mesh.Bounds.Transformed(world)))
            painter.Draw(mesh, world, finish);
    }

    /// <summary>Whether a box of the world is in sight but hidden; one out of sight is left to the painter.</summary>
    public bool IsHidden(in Bounds box) => frustum.Touches(box) && (IsCovered(box) || Occluder.AnyHides(box, sight));

    bool IsCovered(in Bounds box)
    {
        if (covers.Count == 0)
            return false;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector4(box.Corner(corner), 1);
            var clip = Vector4.Transform(point, view.ToClip);
            if (clip.W <= 0)
                return false;
            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }
        var half = UiSpace.Size / 2;
        var area = new UiRect(min * half, max * half);
        foreach (var cover in covers)
            if (cover.Contains(area.Min) && cover.Contains(area.Max))
                return true;
        return false;
    }

    sealed class NoPainter : IPainter
    {
        public static readonly NoPainter Instance = new();

        public void Draw(Mesh mesh, in Matrix4x4 world, in Finish finish) { }
    }
}
