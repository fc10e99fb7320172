using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Pinetrail.Game;

/// <summary>The save store: texts by key, enciphered as one stored setting and bound to the device.</summary>
public static class DataUtil
{
    public const string Entry = "data";

    /// <summary>A store that had to be dropped is kept under this key and a number from 1.</summary>
    public const string DroppedEntry = "data.dropped.";

    const string Binding = "secret key";
    const string UnknownDevice = "pinecone";
    const int KeyLength = 32;

    static readonly AppSetting CipherKey = new("save-key", "Harborlight3Ocean5Reed7Kite4Mint");
    static readonly PerRun<Dictionary<string, string>> table = new(() => []);
    static readonly PerRun<BlockCipher> cipher = new(() => new(ReadKey()));

    public static void Load()
    {
        // A new store is bound too, so that the device's id is there from the first run on.
        table.Value = Stored() ?? [];
        CheckDevice();
    }

    public static void Save()
    {
        StoredSettings.SetString(Entry, Encrypt(JsonSerializer.Serialize(table.Value)));
        StoredSettings.Flush();
    }

    public static void ClearData()
    {
        table.Value.Clear();
        Save();
    }

    public static string GetString(string name) => table.Value.GetValueOrDefault(name, "");

    public static int GetInt(string name) =>
        int.TryParse(GetString(name), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float GetFloat(string name, float def) =>
        float.TryParse(GetString(name), CultureInfo.InvariantCulture, out var value) ? value : def;

    public static bool GetBool(string name) => GetInt(name) != 0;

    public static void SetString(string name, string val)
    {
        table.Value[name] = val;
        Save();
    }

    public static void SetInt(string name, int val) => SetString(name, val.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string name, float val) =>
        SetString(name, val.ToString("G7", CultureInfo.InvariantCulture));

    public static void SetBool(string name, bool val) => SetInt(name, val ? 1 : 0);

    public static string Encrypt(string toE) =>
        Convert.ToBase64String(cipher.Value.Encrypt(Encoding.UTF8.GetBytes(toE)));

    /// <summary>Null if the text can't be deciphered.</summary>
    public static string? Decrypt(string toD)
    {
        try
        {
            if (cipher.Value.Decrypt(Convert.FromBase64String(toD)) is { } plain)
                return Encoding.UTF8.GetString(plain);
            WDebug.WLog("Decrypt data failed, reset data. The text does not end in a sound pad.");
        }
        catch (FormatException exception)
        {
            WDebug.WLog("Decrypt data failed, reset data. " + exception.Message);
        }
        return null;
    }

    static void CheckDevice()
    {
        var id = Device.Id is { Length: > 0 } known ? known : UnknownDevice;
        WDebug.WLog("device uniqueIdentifier = " + id);
        var owner = table.Value.GetValueOrDefault(Binding, UnknownDevice);

        // The id is unknown only while the disk fails, which is no reason to drop progress, then or afterwards.
        if (owner == id || id == UnknownDevice)
            return;
        // An id that this machine lost or damaged was made anew: the store is still its own, and learns the new id at
        // once, before the next start would take it for another device's.
        if (owner == UnknownDevice || Device.IsNew)
        {
            table.Value[Binding] = id;
            if (owner != UnknownDevice)
                Save();
            return;
        }
        SetEntryAside();
        ClearData();
    }

    // Among the stored settings, so that the copy and the drop reach the disk together.
    static void SetEntryAside()
    {
        var number = 1;
        while (StoredSettings.Has(DroppedEntry + number))
            number++;
        StoredSettings.SetString(DroppedEntry + number, StoredSettings.GetString(Entry));
        Log.Warning($"The save store is damaged or another device's; it is kept as \"{DroppedEntry}{number}\".");
    }

    /// <summary>Null if there is none, or if it is damaged, which is then set aside.</summary>
    static Dictionary<string, string>? Stored()
    {
        if (!StoredSettings.Has(Entry))
            return null;
        if (Parse(Decrypt(StoredSettings.GetString(Entry))) is { } stored)
            return stored;
        SetEntryAside();
        StoredSettings.Delete(Entry);
        return null;
    }

    static Dictionary<string, string>? Parse(string? json)
    {
        try
        {
            return json == null ? null : JsonSerializer.Deserialize<Dictionary<string, string>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static byte[] ReadKey()
    {
        if (Encoding.UTF8.GetBytes(CipherKey.Value) is { Length: KeyLength } given)
            return given;
        Log.Error($"The setting \"{CipherKey.Name}\" must have {KeyLength} ASCII characters; its default is used.");
        return Encoding.UTF8.GetBytes(CipherKey.Default);
    }
}
