/*
 * Lays out the shipped sprites, sorted by name, and then the portraits in one captioned grid that
 * fills the design width.
 */
namespace Pinetrail.Dev;

/// <summary>Every drawing and portrait with its name.</summary>
sealed class SpritesSubject() : Subject("sprites")
{
    public override void Stage(HeadlessGame game, Staging staging)
    {
        game.App.Scenes.Open(Name, () => [Panels.Overlay(Fill)]);
        game.Frames();
    }

    static Component? Fill(Node root)
    {
        var portraits = GameContent.Catalog.All<Portrait>().Select(entry => entry.Path[Sprite.Folder.Length..]);
        List<string> names = [.. SpriteLibrary.Shipped.Names.Order(), .. portraits];
        // More columns than rows, to suit a wide screen: 100 names give √220 ≈ 14.8, so 15 columns
        // and 7 rows.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(names.Count * 2.2f));
        var side = UiSpace.Design.X / columns;
        var cells = root.Cells(default, new(side, side * 1.1f), columns).Node;
        foreach (var name in names)
            cells.Picture(name, default, side * 0.8f).Node.Paragraph(name, new(0, -side * 0.52f), new(side, 28), 11);
        return null;
    }
}
