namespace Pinetrail.Game;

/// <summary>The way a row lies from its anchor: up, down, left, right, up-left, down-left, up-right, down-right.</summary>
public enum BoxArray
{
    正上,
    正下,
    正左,
    正右,
    左上,
    左下,
    右上,
    右下,
}
