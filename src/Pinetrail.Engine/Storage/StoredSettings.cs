using System.Globalization;

namespace Pinetrail.Engine;

/// <summary>Values by key that outlive the run. What one frame changes reaches the disk together or not at all.</summary>
public static class StoredSettings
{
    static SettingsStore Store => App.Current.Settings;

    /// <summary>What keeps progress from being kept at the moment; the game tells the player.</summary>
    public static StorageProblems Problems =>
        Store.Problems | (Device.IsKept ? StorageProblems.None : StorageProblems.NoDeviceId);

    /// <summary>Whether every change so far has reached the disk; they are written off the main thread.</summary>
    public static bool IsSaved => Store.IsSaved;

    public static bool Has(string key) => Store.Get(key) != null;

    public static string GetString(string key, string absent = "") => Store.Get(key) ?? absent;

    public static int GetInt(string key, int absent = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : absent;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Store.Set(key, null);

    /// <summary>Writes the changes at the end of this frame; without it they are written within a second.</summary>
    public static void Flush() => Store.Flush();
}
