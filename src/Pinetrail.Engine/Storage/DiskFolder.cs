using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Pinetrail.Engine;

/// <summary>A data folder on the disk, closed to other games until it is disposed.</summary>
public sealed class DiskFolder : DataFolder, IDisposable
{
    const string LockFile = "lock";

    readonly FileStream? claim;

    DiskFolder(string location, FileStream? claim) => (Location, this.claim) = (location, claim);

    public string Location { get; }
    public override bool IsSlow => true;

    /// <summary>
    /// Opens or creates the folder; false if another game has it open, or its lock can't be taken. One that can't be
    /// written opens too.
    /// </summary>
    public static bool TryOpen(string path, [NotNullWhen(true)] out DiskFolder? folder) =>
        TryOpen(path, out folder, out _);

    /// <inheritdoc cref="TryOpen(string, out DiskFolder?)"/>
    /// <param name="refusal">Why the folder can't be opened, and what to do, as a sentence for the player.</param>
    public static bool TryOpen(
        string path,
        [NotNullWhen(true)] out DiskFolder? folder,
        [NotNullWhen(false)] out string? refusal
    )
    {
        var location = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var lockPath = Path.Combine(location, LockFile);
        refusal = null;
        try
        {
            Directory.CreateDirectory(location);
            folder = new(location, new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // Whatever lies in the lock's place and can't be taken keeps every game out. Only a folder that can't even
            // hold a lock opens without one.
            folder = Path.Exists(lockPath) ? null : new(location, claim: null);
            if (folder == null)
                refusal = Refusal(location, lockPath, exception);
        }
        return folder != null;
    }

    static string Refusal(string location, string lockPath, Exception exception)
    {
        const string Otherwise = "or choose another folder with --data.";
        if (Directory.Exists(lockPath))
            return $"The lock {lockPath} is a folder, so no game can take it. Remove it, {Otherwise}";
        if (File.ResolveLinkTarget(lockPath, returnFinalTarget: true) is { Exists: false } target)
            return $"The lock {lockPath} is a link to {target.FullName}, which does not exist, so no game can take it. Remove the link, {Otherwise}";
        if (exception is UnauthorizedAccessException)
            return $"The lock {lockPath} can't be opened: {exception.Message} Let the game read it, remove it, {Otherwise}";
        return $"Another game is using {location}. Close it, {Otherwise}";
    }

    public override string? Read(string name)
    {
        // A folder holds no text; writing in its place fails and says so.
        var path = PathOf(name);
        if (!File.Exists(path))
            return null;
        if (File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: false } target)
            throw new IOException($"\"{name}\" is a link to {target.FullName}, which does not exist.");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        // A device such as /dev/zero never ends, so the file is read up to its limit and no further.
        var chunk = new byte[64 * 1024];
        for (int read; (read = file.Read(chunk)) > 0; )
        {
            if (bytes.Length + read > MostBytes)
                throw TooLong(name);
            bytes.Write(chunk, 0, read);
        }
        bytes.Position = 0;
        using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    public override bool Exists(string name) => Path.Exists(PathOf(name));

    public override void Write(string name, string text)
    {
        var target = Prepare(name);
        var temporary = target + ".tmp";
        try
        {
            using (var stream = File.Create(temporary))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // A full disk keeps no empty or half files, which would only take the room that a later write needs.
            File.Delete(temporary);
            throw;
        }
    }

    public override void Append(string name, string text) => File.AppendAllText(Prepare(name), text);

    public override void Move(string name, string newName) =>
        File.Move(PathOf(name), Prepare(newName), overwrite: true);

    public override void Delete(string name) => File.Delete(Prepare(name));

    public void Dispose() => claim?.Dispose();

    string Prepare(string name)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    string PathOf(string name) =>
        Paths.Inside(Location, name) ?? throw new ArgumentException($"\"{name}\" lies outside the data folder.");
}
