namespace Pinetrail.Game;

public static partial class GameRecordUtil
{
    // The hero's hearts are worked out from its level every frame.
    static readonly PerRun<Dictionary<int, string>> roleLevelKeys = new(() => []);

    static int RoleMaxLevel => ConfigManager.Instance.RoleMaxLevel;
    static IEnumerable<int> AllRoles => Enumerable.Range(1, ConfigManager.Instance.RoleCount);

    /// <summary>0 while the hero is locked.</summary>
    public static int GetRoleLevel(int roleId) => GetInt(RoleLevelKey(roleId));

    /// <summary>Raises a hero to a level, or to the highest there is; a level never falls.</summary>
    public static int SetRoleLevel(int roleId, int newVal) =>
        SetInt(RoleLevelKey(roleId), Math.Max(Math.Min(newVal, RoleMaxLevel), GetRoleLevel(roleId)));

    public static int AddRoleLevel(int roleId, int add) => SetRoleLevel(roleId, Sum(GetRoleLevel(roleId), add));

    public static bool IsRoleOpen(int roleId) => GetRoleLevel(roleId) > 0;

    public static bool IsRoleMax(HeroKind hero) => GetRoleLevel((int)hero) >= RoleMaxLevel;

    public static bool IsHasRoleLevelMoreThan2() => AllRoles.Any(id => GetRoleLevel(id) > 1);

    public static bool IsGetAllRole() => AllRoles.All(IsRoleOpen);

    /// <summary>Whether the player has all that the mecha pack holds.</summary>
    public static bool IsGetMecBear2() => IsRoleMax(HeroKind.Tavi_JJ) && DataUtil.GetBool(RecordID.DoubleRewardGot);

    /// <summary>Whether the player has all that the star-mage pack holds.</summary>
    public static bool IsGetMunroBear1() =>
        IsRoleMax(HeroKind.Munro_SX)
        && DataUtil.GetBool(RecordID.DoubleRewardGot)
        && PackGrants.MagePets.All(Pet_Manager.IsOwned);

    public static bool isHaveAllGift() =>
        IsGetAllRole() && IsRoleMax(HeroKind.Munro_SX) && IsRoleMax(HeroKind.Tavi_JJ) && Pet_Manager.IsGetAllPet();

    static string RoleLevelKey(int roleId) =>
        roleLevelKeys.Value.GetValueOrDefault(roleId)
        ?? (roleLevelKeys.Value[roleId] = $"{RecordID.RoleLevel}_{roleId}");
}
