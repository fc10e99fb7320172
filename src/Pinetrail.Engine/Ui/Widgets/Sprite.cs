namespace Pinetrail.Engine;

/// <summary>How a sprite shows a part of itself.</summary>
public enum FillKind
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// A picture by name: a vector drawing, or a <see cref="Portrait"/>. It keeps its shape within its box, unless the
/// drawing is sliced or made to stretch.
/// </summary>
public sealed class Sprite(string picture = "") : Widget
{
    /// <summary>Where the catalogue keeps portraits, and the names (strings) that stand for other pictures.</summary>
    public const string Folder = "sprite/";

    public string Picture { get; set; } = picture;

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillKind FillKind { get; set; }
    public bool IsGreyed { get; set; }
}
