namespace Pinetrail.Game;

/// <summary>The arrow of the HUD that is held.</summary>
public enum PlayerMoveControl
{
    Stop,
    Right,
    Left,
}
