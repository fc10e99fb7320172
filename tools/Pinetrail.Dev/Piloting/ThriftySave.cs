namespace Pinetrail.Dev;

/// <summary>
/// The save of a player who buys nothing, as it stands on reaching any level: Munro, given the free upgrade and no other,
/// on foot. The campaign's play from empty data shows that it is so.
/// </summary>
public static class ThriftySave
{
    public const HeroKind Hero = HeroKind.Munro;
    public const int HeroLevel = 2;

    /// <summary>Puts the hero as that player has it into the save, before a level starts.</summary>
    public static void Apply() => GameRecordUtil.SetRoleLevel((int)Hero, HeroLevel);
}
