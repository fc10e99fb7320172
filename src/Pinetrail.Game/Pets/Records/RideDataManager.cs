using System.Globalization;

namespace Pinetrail.Game;

/// <summary>Which rides the player owns, which is chosen, and what they cost.</summary>
public sealed class RideDataManager : TSingleton<RideDataManager>
{
    public const int Dinosaur = 1;
    public const int Mech = 2;
    public const int RideMaxLevel = 3;
    public const string MenuModelFolder = "prefab/Rider/UIRider/";

    public static RideDataManager instance => Instance;

    /// <summary>0 for none.</summary>
    public int CurRideID
    {
        get => GetCurRideID();
        set => SetCurRideID(value);
    }

    public int GetCurRideID() => GameRecordUtil.GetInt(RecordID.RideCurID);

    public void SetCurRideID(int id) => GameRecordUtil.SetInt(RecordID.RideCurID, id);

    /// <summary>0 while the ride is not owned.</summary>
    public int GetRideLevel(int id)
    {
        if (LevelKey(id) is not { } key)
            return 0;
        var stored = GameRecordUtil.GetInt(key);
        return stored != 0 ? stored : GetBaseRideInfo(id)?.level ?? 0;
    }

    /// <summary>Raises a ride to a level, or to the highest there is; a level never falls.</summary>
    public void SetRideLevel(int id, int level)
    {
        if (LevelKey(id) is { } key && level > GetRideLevel(id))
            GameRecordUtil.SetInt(key, Math.Min(level, RideMaxLevel));
    }

    public bool IsRideHave(int rideID) => GetRideLevel(rideID) != 0;

    public bool IsRideMax(int rideID) => GetRideLevel(rideID) >= RideMaxLevel;

    /// <summary>The hearts that a ride adds.</summary>
    public int GetRideLife(int id) =>
        GetBaseRideInfo(id) is { } ride ? ride.Baselife + GetRideLevel(id) * ride.AddLife : 0;

    public string GetRideName(int id) => GetBaseRideInfo(id)?.name ?? "";

    public RideXML? GetBaseRideInfo(int id) => ConfigManager.Instance.GetRideInfo(id);

    public int GetRideCount() => ConfigManager.Instance.GetRideCount();

    public List<RideXML> GetRdieBaseList() => ConfigManager.Instance.GetRdieBaseList();

    public List<int> GetHaveRide(bool isHaveRide) =>
        [.. GetRdieBaseList().Select(ride => ride.rideID).Where(id => IsRideHave(id) == isHaveRide)];

    /// <summary>A price in one number: the amount in the high 32 bits and the currency in the low.</summary>
    public long GetRidePay(RidePayType type, int rideID, int rideLvel)
    {
        if (!Enum.IsDefined(type) || GetBaseRideInfo(rideID) is not { } ride)
            return 0;
        long? amount = type switch
        {
            RidePayType.坐骑购买 => ride.buyCount,
            RidePayType.坐骑升级 => Entry(ride.leveCount, rideLvel - 1),
            _ => ride.onekeyCount,
        };
        // A price that the table does not spell out, and which therefore reads 0, sells nothing.
        return amount is > 0 and { } known && Entry(ride.payType, (int)type) is { } currency
            ? (known << 32) + currency
            : 0;
    }

    /// <summary>Takes a price of <see cref="GetRidePay"/> apart.</summary>
    public static (int Amount, UICurrencyType Currency) Unpack(long price) =>
        ((int)(price >> 32), (UICurrencyType)(int)price);

    public Node? CreatRide(string name) => App.Current.Catalog.Template(MenuModelFolder + name)?.Spawn();

    static int? Entry(string list, int index) =>
        int.TryParse(list.Split('_').ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var entry)
            ? entry
            : null;

    static string? LevelKey(int id) =>
        id switch
        {
            Dinosaur => RecordID.RideLevel + "1",
            Mech => RecordID.RideLevel + "2",
            _ => null,
        };
}
