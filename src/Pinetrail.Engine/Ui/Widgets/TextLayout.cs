/*
 * Turns a label's marked-up text into coloured glyphs with positions. Of is the way in: Read
 * strips the marks, then BreakLines runs at ever smaller font sizes until the text fits or the
 * limit is reached, and Place gives each glyph its spot. The steps share the glyph and line lists,
 * and lines hold index ranges into the glyphs, so the order matters. The lists are reused, so a
 * later change of the label rewrites what Glyphs shows.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pinetrail.Engine;

/// <summary>A font's measures.</summary>
public interface IGlyphWidths
{
    /// <summary>How far a character moves the pen, at font size 1.</summary>
    float WidthOf(char character);
}

/// <summary>A character at its place: the left end of its line's middle, in the label's own space.</summary>
public readonly record struct PlacedGlyph(char Character, Rgba? Color, Vector2 At = default);

/// <summary>A label's text broken into lines and placed. It is worked out again only when the label has changed.</summary>
public sealed partial class TextLayout
{
    public const float LineHeight = 1.3f;

    const float SmallestShare = 0.6f;
    const string NeverFirstOnALine = "，。！？、；：”）》,.!?";

    readonly List<PlacedGlyph> glyphs = [];
    /// <summary>
    /// End is exclusive. A newline glyph stays in the glyph list but falls between two ranges, so
    /// it adds no width and is not placed.
    /// </summary>
    readonly List<(int Start, int End, float Width)> lines = [];
    (string, float, UiRect, Vector2, bool) madeFor;

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Whether the text is too much for its box even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>
    /// The first line counts as one font size and each further line adds 1.3 of it: three lines at
    /// size 20 take 20 * (1 + 2 * 1.3) = 72.
    /// </summary>
    float Height => FontSize * (1 + (lines.Count - 1) * LineHeight);

    internal static string WithoutMarks(string text) => Mark().Replace(text, "");

    internal TextLayout Of(Label label, IGlyphWidths font)
    {
        // Whatever a layout reads from the label must be in this key, or a change to it would
        // leave the old layout in use.
        var wanted = (label.Text, label.FontSize, label.LocalArea, label.Align, label.Wraps);
        if (wanted == madeFor)
            return this;
        madeFor = wanted;
        Read(label.Text);
        // Widths grow with the font size, so each size needs its lines broken afresh. From 28 the
        // floor is 16.8: size 17 is the last one tried, since 16 would fall below it, and
        // Overflows then keeps the result for 17.
        for (FontSize = label.FontSize; ; FontSize--)
        {
            BreakLines(font, label.Wraps ? label.Size.X : float.MaxValue);
            Overflows = Height > label.Size.Y || IsWiderThan(label.Size.X);
            if (!Overflows || FontSize - 1 < label.FontSize * SmallestShare)
                break;
        }
        Place(label, font);
        return this;
    }

    [GeneratedRegex(@"\[([0-9a-fA-F]{6}|-)\]")]
    private static partial Regex Mark();

    void Read(ReadOnlySpan<char> text)
    {
        glyphs.Clear();
        Rgba? color = null;
        var next = 0;
        foreach (var mark in Mark().EnumerateMatches(text))
        {
            Append(text[next..mark.Index], color);
            var code = text.Slice(mark.Index + 1, mark.Length - 2);
            // Marks don't nest: a new colour replaces the last, and "[-]" goes back to none. The
            // pattern lets only six hex digits through, so the parse can't fail or overflow.
            color = code is "-" ? null : (Rgba)int.Parse(code, NumberStyles.HexNumber);
            next = mark.Index + mark.Length;
        }
        Append(text[next..], color);
    }

    void Append(ReadOnlySpan<char> text, Rgba? color)
    {
        // Dropping the other control characters makes "\r\n" a single line break.
        foreach (var character in text)
            if (character == '\n' || !char.IsControl(character))
                glyphs.Add(new(character, color));
    }

    bool IsWiderThan(float limit)
    {
        foreach (var line in lines)
            if (line.Width > limit + 0.5f)
                return true;
        return false;
    }

    void BreakLines(IGlyphWidths font, float limit)
    {
        lines.Clear();
        var (start, width, lastBreak, widthAtBreak) = (0, 0f, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            if (glyphs[i].Character == '\n')
            {
                lines.Add((start, i, width));
                (start, width) = (i + 1, 0);
                continue;
            }
            // Remembers the latest place to break, with the width before it. With glyphs 20 wide
            // and a limit of 70, the "c" of "ab cd" reaches 80, so "ab " closes at 60 and "c"
            // starts the next line at 20.
            if (i > start && MayBreakBefore(i))
                (lastBreak, widthAtBreak) = (i, width);
            width += font.WidthOf(glyphs[i].Character) * FontSize;
            // A break at or before the line's start is spent. A run with no break of its own goes
            // past the limit, and IsWiderThan then makes the font shrink.
            if (width > limit && lastBreak > start)
            {
                lines.Add((start, lastBreak, widthAtBreak));
                (start, width) = (lastBreak, width - widthAtBreak);
            }
        }
        // Added even for empty text, so there is at least one line and Height is never less than
        // one font size.
        lines.Add((start, glyphs.Count, width));
    }

    /// <summary>
    /// Keeps ASCII words and numbers whole, while Chinese text may break between any two characters
    /// but not before closing punctuation. It looks at the previous glyph, so the index must be
    /// above 0.
    /// </summary>
    bool MayBreakBefore(int index) =>
        !NeverFirstOnALine.Contains(glyphs[index].Character)
        && !(
            char.IsAsciiLetterOrDigit(glyphs[index].Character) && char.IsAsciiLetterOrDigit(glyphs[index - 1].Character)
        );

    void Place(Label label, IGlyphWidths font)
    {
        var center = label.LocalArea.Center;
        // The middle of the top line. Three centred lines at size 20 are 72 high and lie at 26, 0
        // and -26 from the centre.
        var y = center.Y + label.Align.Y * (label.Size.Y - Height) / 2 + (Height - FontSize) / 2;
        foreach (var (start, end, width) in lines)
        {
            var x = center.X + label.Align.X * (label.Size.X - width) / 2 - width / 2;
            for (var i = start; i < end; i++)
            {
                glyphs[i] = glyphs[i] with { At = new(x, y) };
                x += font.WidthOf(glyphs[i].Character) * FontSize;
            }
            y -= FontSize * LineHeight;
        }
    }
}
