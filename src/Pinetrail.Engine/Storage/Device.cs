namespace Pinetrail.Engine;

/// <summary>The machine that the game runs on, as far as its data folder tells.</summary>
public static class Device
{
    const string IdFile = "device-id";

    static readonly PerRun<string> id = new(ReadOrMakeId);

    /// <summary>Made once and kept in the data folder; empty when it can be neither read nor kept.</summary>
    public static string Id => id.Value;

    static string ReadOrMakeId()
    {
        try
        {
            if (DataFolder.Current.Read(IdFile)?.Trim() is { Length: > 0 } kept)
                return kept;

            // Not drawn from the run's chance, or a first run would play differently from the second.
            var made = new Random(App.Current.Options.Seed ^ App.Current.Time.GetUtcNow().GetHashCode()).GetHexString(
                32,
                lowercase: true
            );
            DataFolder.Current.Write(IdFile, made);
            return made;
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            return "";
        }
    }
}
