namespace Pinetrail.Game;

/// <summary>A sense of rotation: clockwise or anticlockwise.</summary>
public enum MoveType
{
    顺时针,
    逆时针,
}
