namespace Pinetrail.Game;

/// <summary>Marks the node that holds the hero's controls.</summary>
public sealed class InputControl : Component;
