namespace Pinetrail.Game;

/// <summary>What set a box off.</summary>
public enum TriggerType
{
    roundBall,
    spinBall,
    head,
    step,
    explode,
}
