namespace Pinetrail.Engine;

/// <summary>Something that the player works, within the box of its node's widget.</summary>
public abstract class Control : Component
{
    public Widget Box => field ??= Node.Require<Widget>();

    protected internal virtual void PointerDown(Vector2 point) { }

    protected internal virtual void PointerDragged(Vector2 point, Vector2 moved) { }

    /// <param name="isClick">Whether the pointer was let go over this control.</param>
    protected internal virtual void PointerUp(bool isClick) { }

    internal virtual bool WantsKeys(InputDevices input) => false;

    internal virtual void ReadKeys(InputDevices input) { }

    protected override void Enabled() => UiInput.Current.Listeners.Add(this);

    protected override void Disabled() => UiInput.Current.Listeners.Remove(this);
}
