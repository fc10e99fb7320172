/*
 * Steers the hero from a touch strip. OnPress only records the state; while it is held, Frame
 * works out the half under the pointer, tints it and repeats the direction to PlayPanel. Release,
 * sliding off the right edge and disabling all end in OnPress(false), which clears the tints and
 * stops the run.
 */
namespace Pinetrail.Game;

/// <summary>The strip in the lower left corner: pressing its left half runs left, its right half right.</summary>
public sealed class OnPlayerControlBtnPress : Control
{
    static readonly Rgba PressedTint = 0xB7A37B;

    /// <summary>The strip's extent from the window's corner, in interface units.</summary>
    public required Vector2 touchArea { get; init; }
    public required Sprite left { get; init; }
    public required Sprite right { get; init; }

    public bool isPress { get; private set; }

    public void OnPress(bool isPress)
    {
        this.isPress = isPress;
        if (isPress)
            return;
        left.Color = right.Color = Rgba.White;
        PlayPanel.self?.OnControlButtonRelease();
    }

    protected override void PointerDown(Vector2 point) => OnPress(true);

    protected override void PointerUp(bool isClick) => OnPress(false);

    protected override void Disabled()
    {
        base.Disabled();
        // A strip that is hidden while held must still let go, or the last direction would stay
        // set.
        OnPress(false);
    }

    protected override void Frame()
    {
        if (!isPress)
            return;
        // With a width of 400 units at 1.5 pixels each, the strip spans 600 pixels: x = 240 gives
        // 0.4, so left; 300 gives exactly 0.5, still left; 660 gives 1.1 and releases. Sliding
        // back in does nothing until a new press.
        var across = App.Current.Input.Pointer.X / (touchArea.X * UiSpace.PixelsPerUnit);
        if (across > 1)
        {
            OnPress(false);
            return;
        }
        var isLeft = across <= 0.5f;
        (left.Color, right.Color) = isLeft ? (PressedTint, Rgba.White) : (Rgba.White, PressedTint);
        if (isLeft)
            PlayPanel.self?.OnLeftButtonPress();
        else
            PlayPanel.self?.OnRightButtonPress();
    }
}
