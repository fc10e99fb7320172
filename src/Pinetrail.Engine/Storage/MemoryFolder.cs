namespace Pinetrail.Engine;

/// <summary>A data folder without a disk, for headless games.</summary>
public sealed class MemoryFolder : DataFolder
{
    readonly Dictionary<string, string> files = [];

    /// <summary>Makes every change fail, as a full disk would.</summary>
    public bool IsReadOnly { get; set; }

    Dictionary<string, string> Writable => IsReadOnly ? throw new IOException("The folder is read-only.") : files;

    public override string? Read(string name) =>
        files.GetValueOrDefault(name) is { Length: > MostBytes } ? throw TooLong(name) : files.GetValueOrDefault(name);

    public override bool Exists(string name) => files.ContainsKey(name);

    public override void Write(string name, string text) => Writable[name] = text;

    public override void Append(string name, string text) => Writable[name] = Read(name) + text;

    public override void Move(string name, string newName)
    {
        var text = files.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no \"{name}\".");
        Writable[newName] = text;
        files.Remove(name);
    }

    public override void Delete(string name) => Writable.Remove(name);

    /// <summary>What a game killed at this moment would leave behind.</summary>
    public MemoryFolder Snapshot()
    {
        var copy = new MemoryFolder();
        foreach (var (name, text) in files)
            copy.Write(name, text);
        return copy;
    }
}
