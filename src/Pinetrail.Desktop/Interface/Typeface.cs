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

    public SKFont FontFor(char character, float size) =>
        new(Has(character) ? chinese : SKFontManager.Default.MatchCharacter(character) ?? chinese, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
}
