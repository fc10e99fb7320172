namespace Pinetrail.Game;

/// <summary>
/// Lets the play show through a piece of the HUD: it is a little see-through at rest, and nearly clear while a figure, a
/// pick-up, a trap or a moving floor is drawn behind it, so that nothing of the play hides there at any window size.
/// </summary>
public sealed class SeeThrough : Component
{
    /// <summary>How opaque a piece is with nothing behind it.</summary>
    public float Resting { get; init; } = 0.88f;

    /// <summary>How opaque it is with the play behind it.</summary>
    public float Clear { get; init; } = 0.3f;

    /// <summary>How quickly it clears and comes back, in opacity a second.</summary>
    const float Fading = 5;

    /// <summary>Models stand out a little beyond their colliders.</summary>
    const float ModelMargin = 1;

    /// <summary>How deep into the scene the play strip and its props reach.</summary>
    const float PlayDepth = 30;

    /// <summary>Where the play is drawn on the screen this frame, in interface units; worked out once a frame.</summary>
    static readonly PerRun<(long Frame, List<UiRect> Areas)> drawn = new(() => (-1, []));

    static readonly PerRun<List<Collider>> found = new(() => []);

    Widget? widget;

    /// <summary>The widgets that draw the piece, its own and those below it: not the bare boxes that group or take presses.</summary>
    List<Widget> parts = [];

    protected override void Wake() =>
        (widget, parts) = (
            Node.Get<Widget>(),
            [.. Node.GetAllBelow<Widget>(includeInactive: true).Where(part => part.GetType() != typeof(Widget))]
        );

    protected override void Enabled() => widget?.Alpha = Resting;

    /// <summary>Where the piece is drawn now, in interface units.</summary>
    public IEnumerable<UiRect> Areas =>
        parts.Where(part => part.Node.IsLive && part.Size != default).Select(part => part.Area);

    protected override void LateFrame()
    {
        if (widget == null)
            return;
        var play = PlayAreas();
        var isCovering = Areas.Any(area => play.Exists(other => other.Overlaps(area)));
        widget.Alpha = Maths.Approach(widget.Alpha, isCovering ? Clear : Resting, Fading * Clock.RealDelta);
    }

    /// <summary>Where things of the play are drawn: all that isn't the level's still ground, its zones or its scenery.</summary>
    static List<UiRect> PlayAreas()
    {
        var (frame, areas) = drawn.Value;
        if (frame == Clock.FrameCount)
            return areas;
        areas.Clear();
        drawn.Value = (Clock.FrameCount, areas);
        if (Camera.Main is not { } camera)
            return areas;
        var eye = camera.Node.Position;
        var reach = camera.HalfView * (PlayDepth - eye.Z);
        var view = new Hull(new(eye.X, eye.Y, 0), new(reach, PlayDepth), Quaternion.Identity, 0);
        foreach (var collider in Physics.Overlap(view, Physics.AllLayers, found.Value))
            if (IsPlay(collider) && OnScreen(camera, collider.Bounds.Grown(ModelMargin)) is { } place)
                areas.Add(place);
        return areas;
    }

    static bool IsPlay(Collider collider)
    {
        var node = collider.Node;
        if (!collider.IsRunning || node.Layer is Layer.backgroundIndex or Layer.TurnTriggerIndex)
            return false;
        if (collider.IsTrigger)
            return node.Layer
                    is Layer.coinIndex
                        or Layer.PropIndex
                        or Layer.MonsterAttackIndex
                        or Layer.MonsterTriggerIndex
                        or Layer.MonsterShotIndex
                || (node.Get<DeadTrigger>() is { } harm && !harm.directDead);
        // The ground, the ledges and the level's ends stand still and have no body.
        return node.GetAbove<Body>() != null
            || node.Layer is not (Layer.groundIndex or Layer.platformIndex or Layer.CannotThroughIndex);
    }

    /// <summary>The rectangle of the interface over a box of the world, or null if it lies behind the camera.</summary>
    public static UiRect? OnScreen(Camera camera, Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var screen = camera.WorldToScreen(box.Corner(corner));
            if (screen.Z <= camera.Near)
                return null;
            var point = UiSpace.FromScreen(screen.AsVector2());
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new(min, max);
    }
}
