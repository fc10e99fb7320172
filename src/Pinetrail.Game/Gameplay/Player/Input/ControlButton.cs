namespace Pinetrail.Game;

/// <summary>Marks a control button with its key.</summary>
public sealed class ControlButton : Component
{
    public string key { get; init; } = "";
}
