using System.Text.Json.Nodes;

namespace Pinetrail.Game;

/// <summary>The ad module's own store: a JSON file of texts, written at most once a second.</summary>
public static class DataHelper
{
    const string FileName = "__sdk_ads.conf";
    const string LastDayKey = "ads__last_day";
    const int AutoSaveMilliseconds = 30_000;
    const float SecondsBetweenWrites = 1;

    static readonly PerRun<Dictionary<string, string>?> configMap = new();
    static readonly PerRun<string> mConfigPath = new(() => $"{Folder()}/{FileName}");
    static readonly PerRun<float> LastSaveTime = new();

    /// <summary>The file's name within the data folder.</summary>
    public static string SAVER_PATH => mConfigPath.Value;

    public static void load()
    {
        var isFirstLoad = configMap.Value == null;
        var map = configMap.Value = [];
        var (lastDay, today) = (StoredSettings.GetString(LastDayKey), AdHelper.GetDayKey());
        var isNewDay = lastDay != "" && lastDay != today;
        foreach (var (key, value) in ReadFile())
        {
            if (isNewDay && key.Contains(lastDay))
                Journal.Info($"skip: {key}");
            else
                map[key] = value.Text();
        }
        StoredSettings.SetString(LastDayKey, today);
        if (isFirstLoad)
            SaveLater();
    }

    public static void save()
    {
        if (Clock.RealTime - LastSaveTime.Value >= SecondsBetweenWrites)
            SaveNow();
    }

    /// <summary>Also writes what the limit of one write a second has held back.</summary>
    public static void SaveNow()
    {
        LastSaveTime.Value = Clock.RealTime;
        var json = new JsonObject(getMap().Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));
        // After a failure the map still holds the values, and the next save tries again.
        DataFolder.Current.TryWrite(SAVER_PATH, json.Text());
    }

    public static Dictionary<string, string> getMap()
    {
        if (configMap.Value == null)
            load();
        return configMap.Value!;
    }

    public static int GetInt(string key, int defaultValue) => Wire.IntegerOr(GetString(key, ""), defaultValue);

    public static void SetInt(string key, int value) => SetString(key, $"{value}");

    public static string GetString(string key, string defaultValue) => getMap().GetValueOrDefault(key, defaultValue);

    public static void SetString(string key, string value)
    {
        getMap()[key] = value;
        save();
    }

    /// <summary>Adds one to a counter and returns it.</summary>
    public static int Increment(string key)
    {
        var count = GetInt(key, 0) + 1;
        SetInt(key, count);
        return count;
    }

    /// <summary>Sets a mark that lasts for the installation, and says whether it is new.</summary>
    public static bool MarkOnce(string key)
    {
        if (GetInt(key, 0) == 1)
            return false;
        SetInt(key, 1);
        return true;
    }

    static void SaveLater() =>
        GHandler.WaitForMillSeconds(
            AutoSaveMilliseconds,
            () =>
            {
                save();
                SaveLater();
            }
        );

    static JsonObject ReadFile()
    {
        try
        {
            return Wire.Object(DataFolder.Current.Read(SAVER_PATH) ?? "{}");
        }
        // A file too long to be read is damaged too.
        catch (Exception failure)
            when (failure is FormatException or InvalidDataException || DataFolder.IsDiskFailure(failure))
        {
            Journal.Info($"e: {failure.Message}");
            return [];
        }
    }

    static string Folder()
    {
        try
        {
            return Java.Activity.Call<IJavaObject>("getDir", "configs", 0).Call<string>("getAbsolutePath");
        }
        catch (BridgeException failure)
        {
            Journal.Warning(failure.Message);
            return ".";
        }
    }
}
