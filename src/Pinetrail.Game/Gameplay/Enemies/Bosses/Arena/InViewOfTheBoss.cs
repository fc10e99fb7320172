namespace Pinetrail.Game;

/// <summary>
/// Shows what lies below it only while the boss is in the picture. The boss's hit points are up from the level's start,
/// and on the long way to the arena they would stand over floors that the hero lands on, where they tell nothing.
/// </summary>
public sealed class InViewOfTheBoss : Component
{
    /// <summary>How quickly it comes and goes, in opacity a second.</summary>
    const float Fading = 4;

    /// <summary>How far beyond its body the boss is counted in view: its model, and a blow it swings.</summary>
    const float Margin = 2;

    Widget widget = null!;
    BossBase? boss;

    protected override void Wake() => widget = Node.Require<Widget>();

    protected override void Enabled() => widget.Alpha = IsBossInView() ? 1 : 0;

    protected override void LateFrame() =>
        widget.Alpha = Maths.Approach(widget.Alpha, IsBossInView() ? 1 : 0, Fading * Clock.RealDelta);

    bool IsBossInView()
    {
        boss = boss.IfAlive() ?? Scene.Find<BossBase>();
        if (boss == null || Camera.Main is not { } camera)
            return true;
        var body =
            boss.Node.Get<Collider>()?.Bounds ?? new Bounds(boss.Node.Position, boss.Node.Position + Vector3.UnitY);
        return SeeThrough.OnScreen(camera, body.Grown(Margin)) is { } drawn && drawn.Overlaps(UiSpace.Window);
    }
}
