namespace Pinetrail.Engine;

/// <summary>Takes the interface, from the back to the front. Matrices lead to interface units.</summary>
public interface IUiPainter
{
    /// <summary>Limits all that follows to an area.</summary>
    void Clip(UiRect area);

    void Draw(Sprite sprite, in Matrix4x4 world, float alpha);

    void Draw(Label label, in Matrix4x4 world, float alpha);

    /// <summary>A part of a 3D model. Parts that follow one another share their depth.</summary>
    void Draw(Drawable model, in Matrix4x4 world, float alpha);
}

/// <summary>Walks the visible interface for a painter.</summary>
public static class UiDrawing
{
    const float Unseen = 0.004f;

    public static void Paint(IUiPainter painter)
    {
        var stack = UiStack.Current;
        painter.Clip(UiSpace.Window);
        for (var i = stack.FirstVisible; i < stack.Sheets.Count; i++)
            Paint(painter, stack.Sheets[i].Node, Matrix4x4.Identity, 1, UiSpace.Window, ahead: false);
    }

    /// <summary>
    /// Walks a sheet that is built but not yet shown, for the pictures that it may show: its components are not yet
    /// running, and what places them on the window may not yet have, so nothing is left out for where it stands; and
    /// its hidden parts are walked too, as those may show all at once.
    /// </summary>
    public static void PaintAhead(IUiPainter painter, Sheet sheet) =>
        Paint(painter, sheet.Node, Matrix4x4.Identity, 1, UiSpace.Window, ahead: true);

    static void Paint(IUiPainter painter, Node node, Matrix4x4 squash, float alpha, UiRect outer, bool ahead)
    {
        var widget = node.Get<Widget>();
        alpha *= widget?.Alpha ?? 1;
        var clip = widget is { Clips: true } && !ahead ? outer.Within(widget.Area) : outer;
        if (alpha < Unseen || !clip.Overlaps(outer))
            return;
        if (widget is { Squash: not 1 })
            squash = Matrix4x4.CreateScale(widget.Squash, node.Position) * squash;
        if (clip != outer)
            painter.Clip(clip);

        PaintOwn(painter, node, node.World * squash, alpha, clip, ahead);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { } child && (child.Active || ahead) && child.Get<Sheet>() == null)
                Paint(painter, child, squash, alpha, clip, ahead);

        if (clip != outer)
            painter.Clip(outer);
    }

    static void PaintOwn(IUiPainter painter, Node node, in Matrix4x4 world, float alpha, UiRect clip, bool ahead)
    {
        for (var i = 0; i < node.Components.Count; i++)
            switch (node.Components[i])
            {
                case Sprite { Picture.Length: > 0 } sprite
                    when (sprite.IsRunning && sprite.Area.Overlaps(clip)) || ahead:
                    painter.Draw(sprite, world, alpha);
                    break;
                case Label { Text.Length: > 0 } label when (label.IsRunning && label.Area.Overlaps(clip)) || ahead:
                    painter.Draw(label, world, alpha);
                    break;
                case Drawable { IsRunning: true } model when !ahead:
                    painter.Draw(model, world, alpha);
                    break;
            }
    }
}
