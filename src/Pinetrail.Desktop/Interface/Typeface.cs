using System.Collections.Concurrent;
using SkiaSharp;

namespace Pinetrail.Desktop;

/// <summary>The system's Chinese font, in bold, with other fonts for what it lacks.</summary>
public sealed class Typeface : IGlyphWidths
{
    const float MeasuringSize = 100;

    /// <summary>Room for the thickened strokes.</summary>
    const float Tracking = 0.03f;

    readonly SKTypeface chinese =
        SKFontManager.Default.MatchCharacter('跳')
        ?? throw new CannotRunException("No Chinese font is installed. Install one, such as fonts-wqy-microhei.");
    readonly Dictionary<char, float> widths = [];
    readonly ConcurrentDictionary<(string, int, SKFontStyleSlant), string> editions = [];

    /// <summary>Whether the Chinese font itself has a character, so that every player will see it.</summary>
    public bool Has(char character)
    {
        using var font = new SKFont(chinese);
        return char.IsWhiteSpace(character) || font.ContainsGlyph(character);
    }

    public float WidthOf(char character)
    {
        if (widths.TryGetValue(character, out var width))
            return width;
        using var font = FontFor(character, MeasuringSize);
        return widths[character] = font.MeasureText(character.ToString()) / MeasuringSize + Tracking;
    }

    /// <summary>
    /// A short digest that tells one font file from another, its version and its dates included, so that glyphs kept from
    /// a font are drawn afresh once it is updated. Any thread may ask.
    /// </summary>
    public string EditionOf(SKTypeface face) =>
        editions.GetOrAdd(
            (face.FamilyName, face.FontWeight, face.FontSlant),
            key =>
            {
                const uint Header = 'h' << 24 | 'e' << 16 | 'a' << 8 | 'd';
                var header = face.TryGetTableData(Header, out var data) ? Convert.ToHexString(data) : "";
                return Sha256.HexOf($"{key}/{header}")[..16];
            }
        );

    public SKFont FontFor(char character, float size) =>
        new(Has(character) ? chinese : SKFontManager.Default.MatchCharacter(character) ?? chinese, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
}
