namespace Pinetrail.Game;

/// <summary>The names of tuning objects in the resource folder "config".</summary>
public static class Configs
{
    public const string Player = "Player";
    public const string Monster = "MonsterConfig";
    public const string MissionConfig = "MissionConfig";
    public const string StoreConfig = "StoreConfig";
}
