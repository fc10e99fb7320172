namespace Pinetrail.Engine;

/// <summary>A clipped window on a content node that the player drags, flings or rolls sideways.</summary>
public sealed class ScrollView(Node content) : DragArea
{
    const float FlingSeconds = 0.2f;
    const float PageTurningDrag = 60;
    const float WheelStep = 90;
    const float GiveBeyondEnds = 0.35f;

    /// <summary>The room that is left before the first and after the last cell.</summary>
    const float Margin = 8;

    float speed;
    (float Least, float Most) range;

    public Node Content => content;

    /// <summary>Moves the content; its target is where the content will come to rest.</summary>
    public Spring Spring { get; } = content.Add(new Spring { Target = content.LocalPosition });

    /// <summary>When above 0, the content rests only at multiples of this length.</summary>
    public float PageLength { get; init; }

    float Offset => content.LocalPosition.X;

    /// <summary>Springs the content sideways, as far as it goes.</summary>
    public void ScrollBy(float distance)
    {
        range = MeasureRange();
        SettleAt((Spring.IsEnabled ? Spring.Target : content.LocalPosition).X + distance);
    }

    internal void Roll(float notches)
    {
        if (IsRunning)
            ScrollBy(notches * (PageLength > 0 ? PageLength : WheelStep));
    }

    protected internal override void PointerDown(Vector2 point)
    {
        base.PointerDown(point);
        (Spring.IsEnabled, speed, range) = (false, 0, MeasureRange());
    }

    protected internal override void PointerDragged(Vector2 point, Vector2 moved)
    {
        var give = Offset < range.Least || Offset > range.Most ? GiveBeyondEnds : 1;
        content.LocalPosition += Vector3.UnitX * moved.X * give;
        speed = Maths.Lerp(speed, moved.X / MathF.Max(Clock.RealDelta, 1e-3f), 0.5f);
        base.PointerDragged(point, moved);
    }

    protected internal override void PointerUp(bool isClick)
    {
        var dragged = Travel.X;
        var pageLead = MathF.Abs(dragged) > PageTurningDrag ? MathF.Sign(dragged) * PageLength * 0.49f : 0;
        SettleAt(Offset + (PageLength > 0 ? pageLead : speed * FlingSeconds));
        base.PointerUp(isClick);
    }

    void SettleAt(float offset)
    {
        offset = Math.Clamp(offset, range.Least, range.Most);
        if (PageLength > 0)
            offset = MathF.Round(offset / PageLength) * PageLength;
        Spring.MoveTo(content.LocalPosition + Vector3.UnitX * (offset - Offset));
    }

    /// <summary>The offsets between which the content fills the window. Content that fits stays at its start.</summary>
    (float, float) MeasureRange()
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var widget in content.GetAllBelow<Widget>())
        {
            low = MathF.Min(low, Node.ToLocal(new(widget.Area.Min, 0)).X - Offset - Margin);
            high = MathF.Max(high, Node.ToLocal(new(widget.Area.Max, 0)).X - Offset + Margin);
        }
        if (low > high)
            return (Offset, Offset);
        var (least, most) = (Box.LocalArea.Max.X - high, Box.LocalArea.Min.X - low);
        return least <= most ? (least, most) : (most, most);
    }
}
