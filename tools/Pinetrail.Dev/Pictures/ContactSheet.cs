/*
 * Draws equally sized pictures row by row into one new bitmap, each with its label in a band
 * beneath it.
 */
using SkiaSharp;

namespace Pinetrail.Dev;

/// <summary>Lays pictures of one size out in a labelled grid.</summary>
static class ContactSheet
{
    const int LabelHeight = 22;

    public static SKBitmap Of(IReadOnlyList<(string Label, SKBitmap Picture)> cells)
    {
        // The first picture sets the cell size for the whole sheet, so the list must not be empty.
        var (width, height) = (cells[0].Picture.Width, cells[0].Picture.Height + LabelHeight);
        // Makes the sheet about 1.5 times as wide as it is high. Twelve pictures of 320 by 180
        // give cells 202 high, a root of about 3.4, and so 4 columns and 3 rows.
        var columns = Math.Min(cells.Count, (int)Math.Ceiling(Math.Sqrt(cells.Count * 1.5 * height / width)));
        var sheet = new SKBitmap(columns * width, (cells.Count + columns - 1) / columns * height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKFontManager.Default.MatchCharacter('跳'), 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x22, 0x28, 0x30));
        foreach (var (index, (label, picture)) in cells.Index())
        {
            var (x, y) = (index % columns * width, index / columns * height);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(label, x + width / 2f, y + height - 6, SKTextAlign.Center, font, ink);
        }
        return sheet;
    }
}
