namespace Pinetrail.Engine;

/// <summary>
/// A button. A hot key presses it only when the pointer could. Neither works it while its screen is still on its way in,
/// and a key counts only if it went down after the screen had come in: a press meant for what was there before spends
/// nothing here. The back key is the exception: it only ever leaves or declines, and each of its taps, however fast,
/// does one thing in turn.
/// </summary>
public sealed class Button : Control
{
    const float SquashSpeed = 2.5f;
    const float UnusableAlpha = 0.55f;

    bool isHeldByPointer;
    Key? heldKey;

    /// <summary>The last frame of input on which the button's screen was still on its way in, or had not yet shown it.</summary>
    long arriving;

    /// <summary>Runs when the pointer is let go over the button, or when a hot key goes down.</summary>
    public Action? Clicked { get; set; }

    public Action? Pressed { get; set; }
    public Action? Released { get; set; }
    public Key[] HotKeys { get; set; } = [];

    /// <summary>The size at which it shows while held.</summary>
    public float PressedScale { get; set; } = 0.9f;

    public bool IsHeld => isHeldByPointer || heldKey != null;

    /// <summary>A button that can't be used is grey and swallows its presses.</summary>
    public bool IsUsable
    {
        get;
        set
        {
            field = value;
            Box.Alpha = value ? 1 : UnusableAlpha;
            foreach (var sprite in Node.GetAllBelow<Sprite>(includeInactive: true))
                sprite.IsGreyed = !value;
        }
    } = true;

    /// <summary>Whether the button and what holds it have come to rest where they show: no tween brings them in still.</summary>
    public bool HasArrived
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
                foreach (var component in node.Components)
                    if (component is Tween { IsEnabled: true, Repeat: TweenRepeat.Once })
                        return false;
            return true;
        }
    }

    void Click() => Clicked?.Invoke();

    protected override void Enabled()
    {
        base.Enabled();
        arriving = App.Current.Input.Frame;
    }

    protected internal override void PointerDown(Vector2 point)
    {
        isHeldByPointer = IsUsable && HasArrived;
        if (isHeldByPointer)
            Pressed?.Invoke();
    }

    protected internal override void PointerUp(bool isClick)
    {
        if (!isHeldByPointer)
            return;
        isHeldByPointer = false;
        Released?.Invoke();
        if (isClick && IsUsable)
            Click();
    }

    internal override bool WantsKeys(InputDevices input)
    {
        if (!HasArrived)
            arriving = input.Frame;
        return heldKey != null || PressedKey(input) != null;
    }

    internal override void ReadKeys(InputDevices input)
    {
        if (heldKey is { } held && !input.IsHeld(held))
        {
            heldKey = null;
            Released?.Invoke();
        }
        if (PressedKey(input) is not { } key || !MayTake(key))
            return;
        input.TakePress(key);
        heldKey = key;
        Pressed?.Invoke();
        Click();
    }

    protected override void Animate() =>
        Box.Squash = Maths.Approach(Box.Squash, IsHeld ? PressedScale : 1, SquashSpeed * Clock.RealDelta);

    protected override void Disabled()
    {
        base.Disabled();
        var wasHeld = IsHeld;
        (isHeldByPointer, heldKey, Box.Squash) = (false, null, 1);
        if (wasHeld)
            Released?.Invoke();
    }

    /// <summary>A screen that reads the back key itself goes before the buttons on it and behind it.</summary>
    bool MayTake(Key key)
    {
        var stack = UiStack.Current;
        return IsUsable
            && stack.Reaches(this)
            && !(key == Key.Escape && (stack.IsBackWantedFrom(stack.IndexOf(Node)) || stack.IsStaleBack(Node)));
    }

    Key? PressedKey(InputDevices input)
    {
        foreach (var key in HotKeys)
            if (input.WasPressed(key) && (key == Key.Escape || input.PressOfferedAt(key) > arriving))
                return key;
        return null;
    }
}
