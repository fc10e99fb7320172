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

    /// <summary>Loose or moving solids. One without a dynamic body crushes a standing hero from above.</summary>
    public const int obstacleIndex = 17;

    public const int HeroShotIndex = 18;
    public const int MonsterShotIndex = 19;

    /// <summary>The hero while passing through one-way platforms.</summary>
    public const int PlayerFlashIndex = 20;
    public const int coinIndex = 21;
    public const int platformIndex = 22;
    public const int monsterFlashIndex = 23;
    public const int backgroundIndex = 24;

    /// <summary>Triggers that sense nothing but monsters' bodies.</summary>
    public const int MonsterZoneIndex = 25;

    /// <summary>Triggers that sense nothing but the hero.</summary>
    public const int HeroZoneIndex = 26;
    public const int MonsterAttackIndex = 28;

    public const int player = 1 << playerIndex | 1 << PlayerFlashIndex;
    public const int TurnTrigger = 1 << TurnTriggerIndex;
    public const int CanThrough = 1 << CanThroughIndex;
    public const int CannotThrough = 1 << CannotThroughIndex;
    public const int background = 1 << backgroundIndex;
    public const int platform = 1 << platformIndex;
}
