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

    /// <param name="ahead">
    /// Whether all that may soon show is taken, as by a painter that makes pictures ahead of the frame that shows them:
    /// the sheets that an opaque one hides, what has faded out, and what lies outside the window, such as a banner that
    /// is to sweep in; but not what a widget clips away.
    /// </param>
    public static void Paint(IUiPainter painter, bool ahead = false)
    {
        var stack = UiStack.Current;
        painter.Clip(UiSpace.Window);
        for (var i = ahead ? 0 : stack.FirstVisible; i < stack.Sheets.Count; i++)
            Paint(painter, stack.Sheets[i].Node, Matrix4x4.Identity, 1, UiSpace.Window, ahead);
    }

    static void Paint(IUiPainter painter, Node node, Matrix4x4 squash, float alpha, UiRect outer, bool ahead)
    {
        var widget = node.Get<Widget>();
        alpha *= widget?.Alpha ?? 1;
        var clip = widget is { Clips: true } ? outer.Within(widget.Area) : outer;
        if ((alpha < Unseen && !ahead) || !clip.Overlaps(outer))
            return;
        if (widget is { Squash: not 1 })
            squash = Matrix4x4.CreateScale(widget.Squash, node.Position) * squash;
        if (clip != outer)
            painter.Clip(clip);

        PaintOwn(painter, node, node.World * squash, alpha, ahead && clip == UiSpace.Window ? null : clip);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { Active: true } child && child.Get<Sheet>() == null)
                Paint(painter, child, squash, alpha, clip, ahead);

        if (clip != outer)
            painter.Clip(outer);
    }

    /// <param name="clip">What a part must overlap to be taken; none where all is taken.</param>
    static void PaintOwn(IUiPainter painter, Node node, in Matrix4x4 world, float alpha, UiRect? clip)
    {
        for (var i = 0; i < node.Components.Count; i++)
            switch (node.Components[i])
            {
                case Sprite { IsRunning: true, Picture.Length: > 0 } sprite when clip?.Overlaps(sprite.Area) ?? true:
                    painter.Draw(sprite, world, alpha);
                    break;
                case Label { IsRunning: true, Text.Length: > 0 } label when clip?.Overlaps(label.Area) ?? true:
                    painter.Draw(label, world, alpha);
                    break;
                case Drawable { IsRunning: true } model:
                    painter.Draw(model, world, alpha);
                    break;
            }
    }
}
