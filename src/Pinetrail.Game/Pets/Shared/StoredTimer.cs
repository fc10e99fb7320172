using System.Globalization;

namespace Pinetrail.Game;

/// <summary>A wait that goes on while the game is closed: its start is a stored setting.</summary>
public readonly record struct StoredTimer(string Key)
{
    public static StoredTimer Search(int pet) => new("isSearchTime" + pet);

    public static StoredTimer Feeding(int pet) => new("isHatchTime" + pet);

    public int Elapsed => SecondsSince(StoredSettings.GetString(Key));

    /// <summary>A text that is no time lies endlessly far back, so that a damaged wait ends.</summary>
    public static int SecondsSince(string time) =>
        DateTime.TryParse(time, CultureInfo.InvariantCulture, out var start) ? SecondsSince(start) : int.MaxValue;

    public static int SecondsSince(DateTime time) => (int)(Clock.Now - time).TotalSeconds;

    public void Start() => StoredSettings.SetString(Key, Clock.Now.ToString("s", CultureInfo.InvariantCulture));
}
