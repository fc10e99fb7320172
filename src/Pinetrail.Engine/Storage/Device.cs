namespace Pinetrail.Engine;

/// <summary>The machine that the game runs on, as far as its data folder tells.</summary>
public static class Device
{
    const string IdFile = "device-id";
    const int IdLength = 32;

    static readonly PerRun<(string Id, bool IsNew)> id = new(() => ReadOrMakeId(isAgain: false));

    /// <summary>Made once and kept in the data folder; empty when it can be neither read nor kept.</summary>
    public static string Id => id.Value.Id;

    /// <summary>Whether the id could be read or kept.</summary>
    public static bool IsKept => Id.Length > 0;

    /// <summary>
    /// Whether the id was made in this run, because the data folder held none, or one that had been damaged. What is kept
    /// on this machine is then still its own, though it names the old id.
    /// </summary>
    public static bool IsNew => id.Value.IsNew;

    /// <summary>
    /// Tries once more to keep an id that could not be kept, as once a full disk has room again. The save store is bound
    /// to an id only as it is loaded, and takes the new one at the next start.
    /// </summary>
    internal static void TryAgain()
    {
        if (!IsKept)
            id.Value = ReadOrMakeId(isAgain: true);
    }

    static (string, bool) ReadOrMakeId(bool isAgain)
    {
        try
        {
            if (Kept() is { } kept && IsWhole(kept))
                return (kept, false);

            // Not drawn from the run's chance, or a first run would play differently from the second.
            var made = new Random(App.Current.Options.Seed ^ App.Current.Time.GetUtcNow().GetHashCode()).GetHexString(
                IdLength,
                lowercase: true
            );
            DataFolder.Current.Write(IdFile, made);
            return (made, true);
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            if (!isAgain)
                Journal.Error($"The device's id can be neither read nor kept in \"{IdFile}\". {exception.Message}");
            return ("", false);
        }
    }

    /// <summary>The id as the folder holds it; one too long to be an id is damaged, and is made anew like any other.</summary>
    static string? Kept()
    {
        try
        {
            return DataFolder.Current.Read(IdFile)?.Trim();
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    static bool IsWhole(string kept) => kept.Length == IdLength && kept.All(char.IsAsciiHexDigitLower);
}
