namespace Pinetrail.Game;

/// <summary>Passes the hits on one of a boss's colliders to the boss.</summary>
public sealed class BossTrigger : Component, IHittable, IStompable, IThrowHittable
{
    public required Node boss { get; init; }

    public void OnHit() => boss.Send<IHittable>(target => target.OnHit());

    public void OnStepHit() => boss.Send<IStompable>(target => target.OnStepHit());

    public void OnThrowHit() => boss.Send<IThrowHittable>(target => target.OnThrowHit());
}
