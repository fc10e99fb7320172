/*
 * Walks all widgets below the scene root, inactive ones included, and tests each against the
 * shipped sprites and one typeface, which are kept between calls.
 */
namespace Pinetrail.Dev;

/// <summary>Finds the missing pictures, missing glyphs and overflowing texts of a game's widgets, shown or hidden.</summary>
sealed class WidgetInspector
{
    readonly SpriteLibrary sprites = SpriteLibrary.Shipped;
    readonly Typeface typeface = new();

    public IEnumerable<string> FaultsIn(App app) =>
        app
            .Scenes.Root.GetAllBelow<Widget>(includeInactive: true)
            .SelectMany(widget => FaultsOf(widget, app.Catalog).Select(fault => $"{widget.Node.Path}: {fault}"));

    IEnumerable<string> FaultsOf(Widget widget, Catalog catalog)
    {
        // An empty picture name counts as no picture, not as a missing one.
        if (widget is Sprite { Picture.Length: > 0 } sprite && !sprites.Has(sprite.Picture, catalog))
            yield return $"there is no sprite \"{sprite.Picture}\"";
        if (widget is not Label { Text.Length: > 0 } label)
            yield break;
        if (label.Layout(typeface).Overflows)
            yield return $"\"{label.Text}\" overflows its box";
        // Distinct reports a missing glyph once for each label, however often the text repeats it.
        foreach (var character in label.PlainText.Distinct().Where(character => !typeface.Has(character)))
            yield return $"the font has no '{character}'";
    }
}
