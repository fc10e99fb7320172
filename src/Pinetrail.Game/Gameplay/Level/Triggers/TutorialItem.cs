namespace Pinetrail.Game;

/// <summary>A hint on the HUD that stays over a point of the level.</summary>
public sealed class TutorialItem : Component
{
    public Node? target { get; private set; }

    /// <summary>Whether the game stands still while the hint shows.</summary>
    public bool doPause { get; init; }

    /// <summary>
    /// Where the hint is drawn about the point it stands over, with the room it keeps from the window's edges: it moves
    /// in as far as it must to stay whole in the window.
    /// </summary>
    public UiRect Reach { get; init; }

    public void SetTarget(Node t) => target = t;

    public void Close()
    {
        Clock.Scale = 1;
        Node.Active = false;
    }

    protected override void Enabled()
    {
        if (doPause)
            Clock.Scale = 0;
        Follow();
    }

    protected override void LateFrame() => Follow();

    protected override void Destroyed()
    {
        if (doPause && Node.Active)
            Clock.Scale = 1;
    }

    void Follow()
    {
        if (target.IfAlive() is { } place)
            Node.Position = new(Inside(UiSpace.Over(place.Position).AsVector2()), 0);
    }

    Vector2 Inside(Vector2 point)
    {
        if (Reach.Size == default)
            return point;
        var (window, reach) = (UiSpace.Window, Reach.Size);
        var lowest = window.Min - Reach.Min;
        var highest = window.Max - Reach.Max;
        // A hint wider or taller than the window keeps to its middle.
        return new(
            reach.X > window.Size.X ? (lowest.X + highest.X) / 2 : Math.Clamp(point.X, lowest.X, highest.X),
            reach.Y > window.Size.Y ? (lowest.Y + highest.Y) / 2 : Math.Clamp(point.Y, lowest.Y, highest.Y)
        );
    }
}
