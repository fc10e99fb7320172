namespace Pinetrail.Game;

/// <summary>A spin ball hurts the hero; a round ball is pushed, and flies from weightless pads.</summary>
public enum BallType
{
    spinBall,
    roundBall,
}
