using System.Globalization;

namespace Pinetrail.Game;

/// <summary>The player's progress: heroes, balances, missions and volumes.</summary>
public static partial class GameRecordUtil
{
    /// <summary>The value of "FirstPayGift" once that gift has been granted.</summary>
    public const int FirstPayGiftBought = 100;

    const int StartingCoins = 1500;
    const int StartingApples = 6;

    // Records are read every frame, so each is decoded only when its stored text changes.
    static readonly PerRun<Dictionary<string, (string Key, string? Text, int Value)>> decoded = new(() => []);

    /// <summary>The hero that is chosen: always one that exists, so hero 1 where the store holds no hero.</summary>
    public static int RoleID
    {
        get
        {
            var stored = GetInt(RecordID.RoleID);
            if (Enum.IsDefined((HeroKind)stored))
                return stored;
            Log.Error($"The stored hero {stored} does not exist; hero {(int)HeroKind.Munro} is chosen.");
            return SetInt(RecordID.RoleID, (int)HeroKind.Munro);
        }
        set => SetInt(RecordID.RoleID, value);
    }

    public static bool HasFirstPayGift => GetInt(RecordID.FirstPayGift) == FirstPayGiftBought;

    /// <summary>Writes the records of a new player, unless there are some.</summary>
    public static void Init()
    {
        if (StoredSettings.Has(MD5Code.Encode(RecordID.RoleID)))
            return;
        RoleID = (int)HeroKind.Munro;
        SetRoleLevel(RoleID, 1);
        SetMissionOpen(1);
        SetCurrency(UICurrencyType.Coin, StartingCoins);
        SetCurrency(UICurrencyType.Tools1_Apple, StartingApples);
        StoredSettings.Flush();
    }

    /// <summary>A record's value; 0 if it is absent or does not decode.</summary>
    public static int GetInt(string strKey)
    {
        var known = decoded.Value.GetValueOrDefault(strKey);
        known.Key ??= MD5Code.Encode(strKey);
        var text = StoredSettings.GetString(known.Key);
        if (text == known.Text)
            return known.Value;

        if (!int.TryParse(MD5Code.Decode(text), CultureInfo.InvariantCulture, out var value) && text.Length > 0)
            Log.Error($"The record \"{strKey}\" does not decode and reads 0.");
        decoded.Value[strKey] = (known.Key, text, value);
        return value;
    }

    public static int SetInt(string strKey, int newVal)
    {
        StoredSettings.SetString(MD5Code.Encode(strKey), MD5Code.Encode(newVal.ToString(CultureInfo.InvariantCulture)));
        return newVal;
    }

    public static int AddInt(string strKey, int add) => SetInt(strKey, Sum(GetInt(strKey), add));

    public static int AddPlayLevel() => AddInt(RecordID.PlayerLevel, 1);

    static int Sum(int a, int b) => int.CreateSaturating((long)a + b);
}
