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
            length ??= Length(folder);
            if (length + line.Length > MostCharacters)
            {
                folder.Move(Name, $"{Name}.old");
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

    /// <summary>A file too long to be read is too long to be added to, and goes the way of a full one.</summary>
    static int Length(DataFolder folder)
    {
        try
        {
            return folder.Read(Name)?.Length ?? 0;
        }
        catch (InvalidDataException)
        {
            return MostCharacters;
        }
    }
}
