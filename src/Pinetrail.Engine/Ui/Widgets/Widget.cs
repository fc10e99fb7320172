namespace Pinetrail.Engine;

/// <summary>A box of the interface. By itself it shows nothing: it groups, fades, clips or takes presses.</summary>
public class Widget : Component
{
    public Vector2 Size { get; set; }

    /// <summary>Where in the box the node lies: (0, 0) is the middle, (-1, 0) the left edge, (1, 1) the upper right.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>Multiplies this widget's own colours.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The opacity of this widget and of all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether what is below it shows, and takes presses, inside this box only.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether it keeps presses from what lies behind it.</summary>
    public bool Blocks { get; set; }

    /// <summary>A scale for the eye alone, so that a pressed button neither dodges the pointer nor fights a tween.</summary>
    public float Squash { get; set; } = 1;

    public UiRect LocalArea => new((-Vector2.One - Pivot) * Size / 2, (Vector2.One - Pivot) * Size / 2);

    /// <summary>The box in interface units.</summary>
    public UiRect Area => LocalArea.Transformed(Node.World);

    public bool Covers(Vector2 point) => Area.Contains(point);
}
