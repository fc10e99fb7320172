using SkiaSharp;

namespace Pinetrail.Desktop;

/// <summary>Draws labels from glyphs that are made at their size in pixels.</summary>
sealed class LabelPainter(Atlas atlas)
{
    // All as shares of the font size.
    const float Boldness = 0.036f;
    const float OutlineWidth = 0.23f;
    const float OutlineDrop = 0.04f;
    const float Baseline = 0.36f;

    static readonly UiRect Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>Tells glyphs kept in the <see cref="PictureCache"/> by how they were drawn, so that a change draws them afresh.</summary>
    static readonly string Style = Sha256.HexOf($"{Boldness}/{OutlineWidth}/{OutlineDrop}/{Baseline}")[..8];

    readonly Typeface typeface = new();
    readonly Dictionary<(char, int, bool), (Patch Patch, UiRect Pixels)> glyphs = [];

    /// <summary>Glyphs that wait to be made.</summary>
    readonly HashSet<(char, int, bool)> wanted = [];

    public void Forget()
    {
        glyphs.Clear();
        wanted.Clear();
    }

    public void Draw(Label label, in Placement place, float alpha)
    {
        var (layout, size) = Layout(label, place);
        if (label.Outline.A > 0)
            for (var i = 0; i < layout.Glyphs.Count; i++)
                Draw(layout.Glyphs[i], size, isOutline: true, place, label.Outline.Faded(alpha * alpha));
        for (var i = 0; i < layout.Glyphs.Count; i++)
            Draw(layout.Glyphs[i], size, isOutline: false, place, (layout.Glyphs[i].Color ?? label.Color).Faded(alpha));
    }

    /// <summary>Notes the glyphs of a label that are still to be made, for <see cref="Atlas.AddWaiting"/>.</summary>
    public void Prepare(Label label, in Placement place)
    {
        var (layout, size) = Layout(label, place);
        foreach (var placed in layout.Glyphs)
            if (!char.IsWhiteSpace(placed.Character))
            {
                if (label.Outline.A > 0)
                    Want((placed.Character, size, true));
                Want((placed.Character, size, false));
            }
    }

    /// <summary>Notes a glyph, and with a digit the rest of the digits, as <see cref="Glyph"/> would make them.</summary>
    void Want((char Character, int Size, bool IsOutline) key)
    {
        if (!WantAlone(key) || !char.IsAsciiDigit(key.Character))
            return;
        for (var digit = '0'; digit <= '9'; digit++)
            WantAlone(key with { Character = digit });
    }

    bool WantAlone((char Character, int Size, bool IsOutline) key)
    {
        if (glyphs.ContainsKey(key) || !wanted.Add(key))
            return false;
        var box = default(SKRectI);
        atlas.AddLater(
            () =>
            {
                (var bitmap, box) = Draw(key);
                return new(bitmap, box.Width, box.Height);
            },
            patch =>
            {
                glyphs[key] = (patch, PixelsOf(box));
                wanted.Remove(key);
            }
        );
        return true;
    }

    (TextLayout Layout, int Size) Layout(Label label, in Placement place)
    {
        var layout = label.Layout(typeface);
        return (layout, Math.Max(1, (int)MathF.Round(layout.FontSize * place.Density)));
    }

    void Draw(PlacedGlyph placed, int size, bool isOutline, in Placement place, Rgba color)
    {
        if (char.IsWhiteSpace(placed.Character))
            return;
        var glyph = Glyph(placed.Character, size, isOutline);
        var area = new UiRect(
            placed.At + glyph.Pixels.Min / place.Density,
            placed.At + glyph.Pixels.Max / place.Density
        );
        place.Pen(glyph.Patch, color).Quad(area, Whole);
    }

    (Patch Patch, UiRect Pixels) Glyph(char character, int size, bool isOutline)
    {
        var key = (character, size, isOutline);
        // One that is being painted on another thread is worth the wait, as it is drawn now.
        if (wanted.Contains(key))
            atlas.PlacePainted(waits: true);
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            glyphs[key] = glyph = Make(character, size, isOutline);
            if (char.IsAsciiDigit(character))
                MakeDigits(size, isOutline);
        }
        return glyph;
    }

    /// <summary>
    /// A counter, such as the loading screen's percentage, shows new digits frame after frame. A glyph put on a page that
    /// the frame has already drawn from makes the frame wait until the drawing so far is done, so all ten digits of a
    /// size are made at once, in the frame that wanted the first.
    /// </summary>
    void MakeDigits(int size, bool isOutline)
    {
        for (var digit = '0'; digit <= '9'; digit++)
            if (!glyphs.ContainsKey((digit, size, isOutline)))
                glyphs[(digit, size, isOutline)] = Make(digit, size, isOutline);
    }

    (Patch, UiRect) Make(char character, int size, bool isOutline)
    {
        var (bitmap, box) = Draw((character, size, isOutline));
        using (bitmap)
            return Placed(bitmap, box);
    }

    (Patch, UiRect) Placed(SKBitmap bitmap, SKRectI box) => (atlas.Place(bitmap, box.Width, box.Height), PixelsOf(box));

    static UiRect PixelsOf(SKRectI box) => new(new(box.Left, -box.Bottom), new(box.Right, -box.Top));

    /// <summary>Draws a glyph's pixels, and the box that they fill around its origin; any thread may.</summary>
    (SKBitmap Bitmap, SKRectI Box) Draw((char Character, int Size, bool IsOutline) key)
    {
        var (character, size, isOutline) = key;
        using var font = typeface.FontFor(character, size);
        using var path = font.GetTextPath(character.ToString(), new SKPoint(0, MathF.Round(size * Baseline)));
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = size * (isOutline ? OutlineWidth : Boldness),
        };
        var reach = paint.StrokeWidth / 2 + size * OutlineDrop + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, reach, reach), outwards: true);
        var kept =
            $"glyph-{typeface.EditionOf(font.Typeface)}-{Style}-{(int)character:x}-{size}{(isOutline ? "o" : "")}";
        var bitmap = Atlas.Paint(
            box.Width,
            box.Height,
            canvas =>
            {
                canvas.Translate(-box.Left, -box.Top + (isOutline ? size * OutlineDrop : 0));
                canvas.DrawPath(path, paint);
                // Thick strokes can leave pinholes where they cross; a plain fill closes them.
                paint.Style = SKPaintStyle.Fill;
                canvas.DrawPath(path, paint);
            },
            kept
        );
        return (bitmap, box);
    }
}
