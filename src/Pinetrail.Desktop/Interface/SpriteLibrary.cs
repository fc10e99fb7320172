using System.Text;
using System.Xml.Linq;
using Svg.Skia;

namespace Pinetrail.Desktop;

/// <summary>
/// The SVG files of content/sprites, by file name. A root's data-slice="x y" gives its borders, and data-opaque="left
/// top right bottom" the margins within which it is opaque.
/// </summary>
public sealed class SpriteLibrary
{
    readonly Dictionary<string, Lazy<Artwork>> drawings = Directory
        .EnumerateFiles(
            Path.Combine(AppContext.BaseDirectory, "content", "sprites"),
            "*.svg",
            SearchOption.AllDirectories
        )
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => new Lazy<Artwork>(() => Load(path)));

    SpriteLibrary() { }

    public static SpriteLibrary Shipped { get; } = new();

    public IEnumerable<string> Names => drawings.Keys;

    /// <summary>The name that a picture's name stands for in a catalogue.</summary>
    public static string Resolve(string name, Catalog catalog) => catalog.Find<string>(Sprite.Folder + name) ?? name;

    public bool Has(string name, Catalog catalog) =>
        Resolve(name, catalog) is var real
        && (drawings.ContainsKey(real) || catalog.Find<Portrait>(Sprite.Folder + real) != null);

    public Artwork? Find(string name) => drawings.GetValueOrDefault(name)?.Value;

    /// <summary>Parses every file, so that no panel has to wait for one. It may run on another thread.</summary>
    public void Preload()
    {
        foreach (var drawing in drawings.Values)
            _ = drawing.Value;
    }

    static Artwork Load(string path)
    {
        var text = File.ReadAllText(path);
        // Only the picture is kept: the parsed document behind it would take several times the room.
        var picture = new SKSvg().FromSvg(text) ?? throw new InvalidDataException($"{path} is not an SVG drawing.");
        var root = XElement.Parse(text);
        Vector2? slice = root.Attribute("data-slice")?.Value.Split(' ') is [var x, var y]
            ? new(float.Parse(x), float.Parse(y))
            : null;
        Vector4? opaque = root.Attribute("data-opaque")?.Value.Split(' ') is [var left, var top, var right, var bottom]
            ? new(float.Parse(left), float.Parse(top), float.Parse(right), float.Parse(bottom))
            : null;
        return new(
            new(picture.CullRect.Width, picture.CullRect.Height),
            slice,
            canvas => canvas.DrawPicture(picture),
            opaque,
            Convert.ToHexString(Sha256.Hash(Encoding.UTF8.GetBytes(text)), 0, 16)
        );
    }
}
