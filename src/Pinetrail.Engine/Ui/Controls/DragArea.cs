namespace Pinetrail.Engine;

/// <summary>Reports drags within its box, also those that start on a button below it.</summary>
public class DragArea : Control
{
    /// <summary>Gets the whole movement when the pointer is let go.</summary>
    public Action<Vector2>? DragEnded { get; set; }

    public bool IsHeld { get; private set; }

    protected Vector2 Travel { get; private set; }

    protected internal override void PointerDown(Vector2 point) => (IsHeld, Travel) = (true, Vector2.Zero);

    protected internal override void PointerDragged(Vector2 point, Vector2 moved) => Travel += moved;

    protected internal override void PointerUp(bool isClick)
    {
        IsHeld = false;
        if (Travel != Vector2.Zero)
            DragEnded?.Invoke(Travel);
    }

    protected override void Disabled()
    {
        base.Disabled();
        IsHeld = false;
    }
}
