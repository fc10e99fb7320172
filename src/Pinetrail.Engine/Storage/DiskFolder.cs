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
    public static bool TryOpen(string path, [NotNullWhen(true)] out DiskFolder? folder)
    {
        var location = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var lockPath = Path.Combine(location, LockFile);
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
        }
        return folder != null;
    }

    public override string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public override void Write(string name, string text)
    {
        var target = Prepare(name);
        var temporary = target + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, target, overwrite: true);
    }

    public override void Append(string name, string text) => File.AppendAllText(Prepare(name), text);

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
