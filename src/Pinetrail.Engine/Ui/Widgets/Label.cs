namespace Pinetrail.Engine;

/// <summary>Text in a box, shrunk if it would not fit. "[rrggbb]" starts a colour and "[-]" ends it.</summary>
public sealed class Label(string text = "") : Widget
{
    TextLayout? layout;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = 28;

    /// <summary>The colour of the line around the glyphs; clear for none.</summary>
    public Rgba Outline { get; set; } = Rgba.Clear;

    /// <summary>Where the text sits in the box, in the terms of <see cref="Widget.Pivot"/>.</summary>
    public Vector2 Align { get; set; }

    public bool Wraps { get; set; }

    /// <summary>The text without its colour marks.</summary>
    public string PlainText => TextLayout.WithoutMarks(Text);

    public TextLayout Layout(IGlyphWidths font) => (layout ??= new()).Of(this, font);
}
