namespace Pinetrail.Game;

/// <summary>What has arrived at the end of a weightless flight.</summary>
public enum CloseBounceType
{
    None,
    Player,
    RoundBall,
}
