namespace Pinetrail.Game;

/// <summary>The physics layers: the names that end in "Index" are indices, the others masks.</summary>
public static class Layer
{
    public const int groundIndex = 9;
    public const int playerIndex = 10;
    public const int TurnTriggerIndex = 11;
    public const int monsterIndex = 12;
    public const int CanThroughIndex = 13;
    public const int MonsterTriggerIndex = 14;
    public const int PropIndex = 15;
    public const int CannotThroughIndex = 16;
    public const int obstacleIndex = 17;

    /// <summary>The hero while passing through one-way platforms.</summary>
    public const int PlayerFlashIndex = 20;
    public const int coinIndex = 21;
    public const int platformIndex = 22;
    public const int monsterFlashIndex = 23;
    public const int backgroundIndex = 24;
    public const int MonsterAttackIndex = 28;

    public const int player = 1 << playerIndex | 1 << PlayerFlashIndex;
    public const int TurnTrigger = 1 << TurnTriggerIndex;
    public const int CanThrough = 1 << CanThroughIndex;
    public const int CannotThrough = 1 << CannotThroughIndex;
    public const int background = 1 << backgroundIndex;
    public const int platform = 1 << platformIndex;
}
