using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Pinetrail.Desktop;

/// <summary>
/// The SVG files of content/sprites, by file name. A root's data-slice="x y" gives its borders, and data-opaque="left
/// top right bottom" the margins within which it is opaque.
/// </summary>
public sealed class SpriteLibrary
{
    readonly Dictionary<string, Lazy<Artwork>> drawings = [];

    /// <summary>
    /// The parsed drawings, by file name, which only a picture that is not kept needs. Only the picture is kept: the
    /// parsed document behind it would take several times the room.
    /// </summary>
    readonly Dictionary<string, Lazy<SKPicture>> pictures = [];

    readonly Dictionary<string, string> paths = [];

    SpriteLibrary()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "sprites");
        foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            paths[name] = path;
            var picture = pictures[name] = new(() =>
                new SKSvg().FromSvg(File.ReadAllText(path))
                ?? throw new InvalidDataException($"{path} is not an SVG drawing.")
            );
            drawings[name] = new(() => Load(path, picture));
        }
    }

    public static SpriteLibrary Shipped { get; } = new();

    public IEnumerable<string> Names => drawings.Keys;

    /// <summary>The name that a picture's name stands for in a catalogue.</summary>
    public static string Resolve(string name, Catalog catalog) => catalog.Find<string>(Sprite.Folder + name) ?? name;

    public bool Has(string name, Catalog catalog) =>
        Resolve(name, catalog) is var real
        && (drawings.ContainsKey(real) || catalog.Find<Portrait>(Sprite.Folder + real) != null);

    public Artwork? Find(string name) => drawings.GetValueOrDefault(name)?.Value;

    /// <summary>
    /// Reads every file, so that no panel has to wait for one; and parses them all while no picture has been kept,
    /// as on the first start, when every picture is drawn. It may run on another thread.
    /// </summary>
    public void Preload()
    {
        var drawsAll = !PictureCache.KeepsAny();
        foreach (var (name, drawing) in drawings)
            if (drawing.Value.Source == null || drawsAll)
                _ = pictures[name].Value;
    }

    /// <summary>
    /// Reads a file's size and marks from its root, and parses the drawing only once a picture of it must be drawn:
    /// pictures come from the <see cref="PictureCache"/> as a rule, and the parser and its libraries take some 10 MiB
    /// that a start without them never needs.
    /// </summary>
    static Artwork Load(string path, Lazy<SKPicture> picture)
    {
        var text = File.ReadAllText(path);
        var root = RootOf(text) ?? throw new InvalidDataException($"{path} is not an SVG drawing.");
        Vector2? slice = root.GetValueOrDefault("data-slice")?.Split(' ') is [var x, var y]
            ? new(float.Parse(x), float.Parse(y))
            : null;
        Vector4? opaque = root.GetValueOrDefault("data-opaque")?.Split(' ')
            is [var left, var top, var right, var bottom]
            ? new(float.Parse(left), float.Parse(top), float.Parse(right), float.Parse(bottom))
            : null;
        if (
            !float.TryParse(root.GetValueOrDefault("width"), out var width)
            || !float.TryParse(root.GetValueOrDefault("height"), out var height)
        )
            throw new InvalidDataException($"{path} does not give its width and height in numbers.");
        return new(
            new(width, height),
            slice,
            canvas => canvas.DrawPicture(picture.Value),
            opaque,
            Convert.ToHexString(Sha256.Hash(Encoding.UTF8.GetBytes(text)), 0, 16)
        );
    }

    /// <summary>The attributes of the svg element at a drawing's root, or null if there is none.</summary>
    public static Dictionary<string, string>? RootOf(string text)
    {
        var start = text.IndexOf("<svg", StringComparison.Ordinal);
        var end = start < 0 ? -1 : text.IndexOf('>', start);
        if (end < 0)
            return null;
        var attributes = new Dictionary<string, string>();
        var tag = text.AsSpan(start + "<svg".Length, end - start - "<svg".Length).TrimEnd('/');
        while (tag.IndexOf('=') is var equals and >= 0)
        {
            var value = tag[(equals + 1)..].TrimStart();
            var close = value.Length > 0 && value[0] is '"' or '\'' ? value[1..].IndexOf(value[0]) : -1;
            if (close < 0)
                return null;
            attributes[tag[..equals].Trim().ToString()] = value.Slice(1, close).ToString();
            tag = value[(close + 2)..];
        }
        return attributes;
    }
}
