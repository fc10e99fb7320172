namespace Pinetrail.Content;

/// <summary>The roots of panels. Each takes a function that fills it and returns the panel's component.</summary>
public static class Panels
{
    public static Template AddPanel(this Catalog catalog, string name, Func<Node> build) =>
        catalog.Add(UIManager.UIPrefabPath + name, build);

    /// <summary>Registers a panel whose showings are counted under its id in "PageConfigs".</summary>
    public static Template AddPage(this Catalog catalog, int id, string name, Func<Node> build) =>
        catalog.AddPanel(name, () => build().With(new LogPage { pageId = id }));

    /// <summary>A framed window that pops up over a dimmed screen. The body's origin is the frame's middle.</summary>
    /// <param name="at">The frame's middle, if not a little below the screen's.</param>
    public static Node Dialog(string title, Vector2 size, Func<Node, Component?> fill, Vector2? at = null) =>
        Popup(root => fill(root.Frame(title, size, at ?? new(0, -10)).PopsIn()));

    /// <summary>A dialog without a frame.</summary>
    public static Node Popup(Func<Node, Component?> fill) =>
        Overlay(
            root =>
            {
                root.Dimmer();
                return fill(root);
            },
            SheetKind.Dialog
        );

    /// <summary>A whole screen on a backdrop of its own.</summary>
    public static Node Screen(Func<Node, Component?> fill, string backdrop = "backdrop") =>
        Overlay(root =>
        {
            root.Require<Sheet>().IsOpaque = true;
            root.Picture(backdrop, default, 0).Node.Add(new WindowFill { Aspect = 16f / 9 });
            return fill(root);
        });

    /// <summary>Widgets over whatever lies behind, such as a 3D scene.</summary>
    public static Node Overlay(Func<Node, Component?> fill, SheetKind kind = SheetKind.Screen)
    {
        var root = new Node("Panel").With(new Sheet(kind), new Widget());
        if (fill(root) is { } panel)
            root.Add(panel);
        return root;
    }
}
