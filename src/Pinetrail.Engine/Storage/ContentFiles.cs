using System.Collections.Immutable;

namespace Pinetrail.Engine;

/// <summary>The read-only files that ship with a game, by paths such as "tables/Heros.xml".</summary>
public sealed record ContentFiles(string Folder)
{
    ImmutableDictionary<string, string?> Overrides { get; init; } = ImmutableDictionary<string, string?>.Empty;

    /// <summary>The folder "content" beside the program.</summary>
    public static ContentFiles Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public static ContentFiles Current => App.Current.Options.Content;

    /// <summary>The same files with one added or replaced; null takes it away.</summary>
    public ContentFiles With(string path, string? text) => this with { Overrides = Overrides.SetItem(path, text) };

    /// <summary>A file's text, or null if there is no such file.</summary>
    public string? Read(string path)
    {
        if (Overrides.TryGetValue(path, out var text))
            return text;
        var file = Paths.Inside(Folder, path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>The paths of the files in a folder and below it, sorted.</summary>
    public IEnumerable<string> List(string folder)
    {
        var directory = Paths.Inside(Folder, folder);
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*", SearchOption.AllDirectories) : [];
        return files
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
            .Union(Overrides.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)))
            .Where(path => !Overrides.TryGetValue(path, out var text) || text != null)
            .Order(StringComparer.Ordinal);
    }
}
