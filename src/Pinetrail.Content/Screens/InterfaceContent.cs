namespace Pinetrail.Content;

/// <summary>The interface's root, and the pieces that belong to no one screen.</summary>
public static class InterfaceContent
{
    /// <summary>
    /// A toast rises 150 to 250 above its layer's middle, rests there, and fades 150 higher still. Lowered by this it
    /// rests a little below the window's middle, over the pictures of the pets screen's and the feeding panel's cards,
    /// and is gone before it reaches their names, which lie higher than 120, or the title ribbons above them.
    /// </summary>
    const float ToastShift = -290;

    public static void Register(Catalog catalog)
    {
        SpriteNames.Register(catalog);
        MenusContent.Register(catalog);
        ShopsContent.Register(catalog);
        HudContent.Register(catalog);
        ResultsContent.Register(catalog);
        UpgradesContent.Register(catalog);
        HeroOffersContent.Register(catalog);
        catalog.AddPanel(UIPanelNames.LoadPanel, Loading);
        catalog.AddPanel("MoveBackground", StoryBars);
    }

    /// <summary>The panel manager, the toasts and the storage notice, for the first scene.</summary>
    public static Node Root()
    {
        var root = new Node("UI Root");
        var layer = root.AddChild("Toasts").With(new Sheet(SheetKind.Notice));
        var toasts = layer.AddChild("below the ribbons", new(0, ToastShift, 0));
        root.AddChild(SavingSign());
        return root.With(new UIManager(), new UITipsShow { AlertTipPanel = toasts, AlertTip = new("AlertTip", Toast) });
    }

    /// <summary>
    /// A plank that hangs from the top edge of the window, in its middle, where the menus keep no more than the tops of
    /// titles; in a level, where the stars are, it hangs in the upper left below the hearts.
    /// </summary>
    static Node SavingSign()
    {
        var size = new Vector2(430, 50);
        var root = new Node("Storage Notice").With(new Sheet(SheetKind.Notice), new Widget());
        // The line sits in what shows of the plank, which hangs partly above the window.
        Label Sign(Vector2 corner, Vector2 at, float middle)
        {
            var plate = root.Edge(corner.X, corner.Y).Picture("plank", at, size).Node.Hidden();
            plate.Picture("alert", new(34 - size.X / 2, middle), 34);
            return plate.Text("", new(18, middle), 21, size.X - 90);
        }
        return root.With(
            new StorageNotice
            {
                line = Sign(new(0, 1), new(0, -11), middle: -4),
                runLine = Sign(new(-1, 1), new(14 + size.X / 2, -112), middle: 2),
            }
        );
    }

    static Node Toast()
    {
        var plate = new Node().With(new Sprite("pill") { Size = new(300, 44) });
        return plate.With(new AlertItem { tipLabel = plate.Text("", size: 20, width: 740) });
    }

    static Node Loading()
    {
        var panel = Panels.Screen(root =>
        {
            root.Rays(new(0, -10), 620, Rgba.White);
            root.ModelSlot(new(0, -172), zoom: 38, yaw: 125).Showing(HeroModels.Playing(HeroKind.Munro, HeroClips.Run));
            var foot = root.Edge(0, -1);
            var bar = foot.Bar(new(0, 150), 820, "gold", height: 48);
            foot.Picture("sprig", new(-404, 160), 84);
            foot.Picture("flag", new(428, 182), 84);
            return new LoadingPanel
            {
                bar = bar,
                percent = foot.Text("", new(-16, 151), 26),
                tips = foot.Picture("pill", new(0, 76), new Vector2(940, 56)).Node.Text("", size: 26, width: 890),
            };
        });
        panel.Require<Sheet>().Kind = SheetKind.Cover;
        return panel;
    }

    /// <summary>Black bars that close in from above and below while a story plays.</summary>
    static Node StoryBars() =>
        Panels.Overlay(root =>
        {
            foreach (var side in new[] { 1, -1 })
                root.Edge(0, side)
                    .Picture("white", default, 0)
                    .Tinted(Rgba.Black)
                    .Node.With(new WindowFill { Height = 170 })
                    .SlidesIn(from: new(0, side * 85));
            return null;
        });
}
