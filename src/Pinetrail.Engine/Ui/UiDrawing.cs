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

    /// <summary>How much of the interface a walk takes.</summary>
    enum Reach
    {
        /// <summary>What shows in this frame.</summary>
        Shown,

        /// <summary>
        /// Also what may soon show of the sheets that are up: those that an opaque one hides, what has faded out, and
        /// what lies outside the window, such as a banner that is to sweep in; but not what a widget clips away.
        /// </summary>
        Soon,

        /// <summary>
        /// All of a sheet that is built but not yet shown: its components are not yet running, and what places them on
        /// the window may not yet have, so nothing is left out for where it stands; and its hidden parts too, as those
        /// may show all at once.
        /// </summary>
        Whole,
    }

    /// <param name="ahead">
    /// Whether all that may soon show of the sheets that are up is taken, as by a painter that makes pictures ahead of
    /// the frame that shows them; see <see cref="Reach.Soon"/>.
    /// </param>
    public static void Paint(IUiPainter painter, bool ahead = false)
    {
        var stack = UiStack.Current;
        var reach = ahead ? Reach.Soon : Reach.Shown;
        painter.Clip(UiSpace.Window);
        for (var i = ahead ? 0 : stack.FirstVisible; i < stack.Sheets.Count; i++)
            Paint(painter, stack.Sheets[i].Node, Matrix4x4.Identity, 1, UiSpace.Window, reach);
    }

    /// <summary>Walks a sheet that is built but not yet shown, for all the pictures that it may show.</summary>
    public static void PaintAhead(IUiPainter painter, Sheet sheet) =>
        Paint(painter, sheet.Node, Matrix4x4.Identity, 1, UiSpace.Window, Reach.Whole);

    static void Paint(IUiPainter painter, Node node, Matrix4x4 squash, float alpha, UiRect outer, Reach reach)
    {
        var widget = node.Get<Widget>();
        alpha *= widget?.Alpha ?? 1;
        var clip = widget is { Clips: true } && reach != Reach.Whole ? outer.Within(widget.Area) : outer;
        if ((alpha < Unseen && reach == Reach.Shown) || !clip.Overlaps(outer))
            return;
        if (widget is { Squash: not 1 })
            squash = Matrix4x4.CreateScale(widget.Squash, node.Position) * squash;
        if (clip != outer)
            painter.Clip(clip);

        // Beyond what shows, a part is taken wherever it stands, unless a widget clips it away.
        var taken = reach != Reach.Shown && clip == UiSpace.Window ? null : (UiRect?)clip;
        PaintOwn(painter, node, node.World * squash, alpha, taken, reach);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { } child && (child.Active || reach == Reach.Whole) && child.Get<Sheet>() == null)
                Paint(painter, child, squash, alpha, clip, reach);

        if (clip != outer)
            painter.Clip(outer);
    }

    /// <param name="clip">What a part must overlap to be taken; none where all is taken.</param>
    static void PaintOwn(IUiPainter painter, Node node, in Matrix4x4 world, float alpha, UiRect? clip, Reach reach)
    {
        // A sheet yet to show has nothing running yet; a model is only ever drawn, never made ahead.
        var takesIdle = reach == Reach.Whole;
        for (var i = 0; i < node.Components.Count; i++)
            switch (node.Components[i])
            {
                case Sprite { Picture.Length: > 0 } sprite
                    when (sprite.IsRunning || takesIdle) && (clip?.Overlaps(sprite.Area) ?? true):
                    painter.Draw(sprite, world, alpha);
                    break;
                case Label { Text.Length: > 0 } label
                    when (label.IsRunning || takesIdle) && (clip?.Overlaps(label.Area) ?? true):
                    painter.Draw(label, world, alpha);
                    break;
                case Drawable { IsRunning: true } model when reach == Reach.Shown:
                    painter.Draw(model, world, alpha);
                    break;
            }
    }
}
