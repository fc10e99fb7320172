namespace Pinetrail.Game;

/// <summary>Marks a control button with its key.</summary>
public sealed class ControlButton : Component
{
    public string key { get; init; } = "";

    /// <summary>Does nothing: the HUD answers its own buttons.</summary>
    public void OnPress(bool isPressed) { }
}
