namespace Pinetrail.Engine;

/// <summary>Hands the pointer and the keys to the controls, before the frame's physics steps.</summary>
sealed class UiInput
{
    /// <summary>How far the pointer moves before a press becomes a drag.</summary>
    const float DragSlack = 12;

    static readonly PerRun<UiInput> current = new(() => new());

    readonly List<Control> due = [];
    Control? held;
    Vector2 pressedAt,
        lastAt;
    bool isDragging;

    public static UiInput Current => current.Value;

    /// <summary>The running controls that read the keyboard.</summary>
    public List<Control> Listeners { get; } = [];

    public void Route(InputDevices input)
    {
        try
        {
            RoutePointer(input);
            RouteKeys(input);
        }
        catch (Exception exception)
        {
            Journal.Fault("Interface input", exception);
        }
    }

    void RoutePointer(InputDevices input)
    {
        var point = UiSpace.Pointer;
        if (held is { IsRunning: false })
            held = null;
        if (input.PointerPressed)
        {
            Press(point);
            // The click is over already: it ends now, before a key read later in the frame can take its button away.
            if (input.PointerTapped)
                Release(point);
        }
        else if (input.PointerHeld)
            Drag(point);
        else
            Release(point);
        if (input.Wheel != 0)
            UiStack.Current.HitAt(point)?.Node.GetAbove<ScrollView>()?.Roll(input.Wheel);
        lastAt = point;
    }

    void Press(Vector2 point)
    {
        Release(lastAt);
        (pressedAt, isDragging) = (point, false);
        held = UiStack.Current.HitAt(point)?.Node.Get<Control>();
        held?.PointerDown(point);
    }

    void Drag(Vector2 point)
    {
        if (held == null)
            return;
        if (!isDragging && Vector2.Distance(point, pressedAt) > DragSlack)
            BeginDrag(held);
        if (isDragging)
            held.PointerDragged(point, point - lastAt);
    }

    /// <summary>A drag that starts on a button inside a list belongs to the list.</summary>
    void BeginDrag(Control pressed)
    {
        (isDragging, lastAt) = (true, pressedAt);
        if (pressed is not Button || pressed.Node.GetAbove<DragArea>() is not { IsRunning: true } area)
            return;
        pressed.PointerUp(isClick: false);
        held = area;
        area.PointerDown(pressedAt);
    }

    void Release(Vector2 point)
    {
        if (held is not { } control)
            return;
        held = null;
        control.PointerUp(isClick: UiStack.Current.HitAt(point)?.Node == control.Node);
    }

    /// <summary>The front sheet's controls are asked first.</summary>
    void RouteKeys(InputDevices input)
    {
        due.Clear();
        foreach (var control in Listeners)
            if (control.WantsKeys(input))
                due.Add(control);
        due.Sort(static (a, b) => UiStack.Current.IndexOf(b.Node).CompareTo(UiStack.Current.IndexOf(a.Node)));
        foreach (var control in due)
            if (control.IsRunning)
                control.ReadKeys(input);
    }
}
