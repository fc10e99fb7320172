/*
 * Names the entries under which progress is stored, so that code that reads a value and code that
 * writes it use the same string. What counts in the store is the string and not the constant's
 * name, and the two differ in places, as with IsSpecialUser and "SpecialControl". Changing a
 * string leaves a value saved under the old one unread.
 */
namespace Pinetrail.Game;

/// <summary>The keys, and key prefixes, of stored progress.</summary>
public static class RecordID
{
    public const string RoleID = "RoleID";
    public const string RoleLevel = "RoleLevel";
    public const string FirstPayGift = "FirstPayGift";
    public const string Currency = "Currency";
    public const string PlayerLevel = "PlayerLevel";
    public const string PlayerExp = "PlayerExp";
    public const string ChestNum = "ChestNum";
    public const string PetShow = "PPet";
    public const string RideLevel = "RideLevel";
    public const string RideCurID = "RideCurID";
    public const string PetGift = "PetGift";
    public const string RoleGift = "RoleGift";
    public const string IsFreeRelive = "IsFreeRelive";
    public const string IsShowGift = "IsShowGift";
    public const string IsShowPayHint = "isShowPayHint";
    public const string IsSpecialUser = "SpecialControl";
    public const string IsAllOpen = "GeneralControl";
    public const string MissionIndex = "CurChooseMissionIndex";
    public const string LoginDay = "LoginDay";
    public const string LastLoginTime = "LastLoginTime";
    /// <summary>
    /// A prefix and not a whole key: the underscore sets off what is appended to it, as in the star
    /// and pet unlock keys.
    /// </summary>
    public const string PassWorld = "PassWorld_";
    public const string MissionStar = "MissionStar_";
    public const string PetMangent = "PetMagnet";
    public const string PetArmor = "Armor";
    public const string PetUnLock = "GetPet_";
    public const string MusicVolumn = "MusicVolumn";
    public const string EffectVolumn = "EffectVolumn";
    public const string UserProPriWindows = "UserProPriWindows";
    public const string TodayRewardGot = "TodayRewardGot";
    public const string DoubleRewardGot = "DoubleRewardGot";
    public const string Endlessbullet = "Endlessbullet";
    public const string FristBuybullet = "FristBuybullet";
}
