namespace Pinetrail.Publisher;

/// <summary>Where event logs go in place of a server: a file in the data folder, and the one before it.</summary>
public sealed class EventFile
{
    public const string Name = "publisher/events.log";
    public const int MostCharacters = 64 * 1024;

    int? length;

    public void Write(params object?[] fields)
    {
        var folder = DataFolder.Current;
        var line = $"{Clock.Now:s} {string.Join(' ', fields).ReplaceLineEndings(" ")}";
        line = line[..Math.Min(line.Length, MostCharacters - 1)] + "\n";
        try
        {
            length ??= folder.Read(Name)?.Length ?? 0;
            if (length + line.Length > MostCharacters)
            {
                folder.Write($"{Name}.old", folder.Read(Name) ?? "");
                folder.Delete(Name);
                length = 0;
            }
            folder.Append(Name, line);
            length += line.Length;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            // Events are sent and forgotten.
        }
    }
}
