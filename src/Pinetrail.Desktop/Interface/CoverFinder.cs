namespace Pinetrail.Desktop;

/// <summary>
/// Finds where the interface hides all that lies behind it on the screen: the opaque middles of pictures that say they
/// have one, shown upright, whole and at full strength.
/// </summary>
sealed class CoverFinder(SpriteLibrary library) : IUiPainter
{
    readonly List<UiRect> covers = [];
    UiRect clip;

    /// <summary>The covers of the interface as it stands, in interface units; the list is reused.</summary>
    public IReadOnlyList<UiRect> Find()
    {
        covers.Clear();
        UiDrawing.Paint(this);
        return covers;
    }

    public void Clip(UiRect area) => clip = area;

    public void Draw(Sprite sprite, in Matrix4x4 world, float alpha)
    {
        if (
            alpha < 1
            || sprite.Color.A < 1
            || sprite.Fill < 1
            || sprite.Size is not { X: > 0, Y: > 0 }
            || world.M12 != 0
            || world.M21 != 0
            || library.Find(SpriteLibrary.Resolve(sprite.Picture, App.Current.Catalog))
                is not { Opaque: { } margins } art
        )
            return;
        var (area, scale) = SpritePainter.Layout(sprite, art);
        // Borders that would overlap are drawn smaller.
        if (art.Slice is { } slice && (area.Size.X < 2 * slice.X * scale || area.Size.Y < 2 * slice.Y * scale))
            return;
        var opaque = new UiRect(
            area.Min + new Vector2(margins.X, margins.W) * scale,
            area.Max - new Vector2(margins.Z, margins.Y) * scale
        )
            .Transformed(world)
            .Within(clip);
        if (opaque.Size is { X: > 0, Y: > 0 })
            covers.Add(opaque);
    }

    public void Draw(Label label, in Matrix4x4 world, float alpha) { }

    public void Draw(Drawable model, in Matrix4x4 world, float alpha) { }
}
