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

    static readonly PerRun<HashSet<string>> foretold = new(() => []);

    public string Picture { get; set; } = picture;

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillKind FillKind { get; set; }
    public bool IsGreyed { get; set; }

    /// <summary>The pictures named by <see cref="Foretell"/> in this run.</summary>
    public static IReadOnlyCollection<string> Foretold => foretold.Value;

    /// <summary>
    /// Names pictures that are to show before long, such as the portraits in a talk that a level holds, so that they can
    /// be made while the loading screen is up, not in the frame that first shows them. It changes nothing in the game.
    /// </summary>
    public static void Foretell(params ReadOnlySpan<string> pictures)
    {
        foreach (var picture in pictures)
            if (picture != "")
                foretold.Value.Add(picture);
    }
}
