namespace Pinetrail.Game;

/// <summary>A hint on the HUD that stays over a point of the level.</summary>
public sealed class TutorialItem : Component
{
    public Node? target { get; private set; }

    /// <summary>Whether the game stands still while the hint shows.</summary>
    public bool doPause { get; init; }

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
            Node.Position = UiSpace.Over(place.Position);
    }
}
