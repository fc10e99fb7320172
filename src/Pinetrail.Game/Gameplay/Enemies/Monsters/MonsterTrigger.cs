/*
 * Forwards hits to the Monster above it in the tree; only a stomp passes true to OnStepHit, so
 * only that bounces the hero.
 */
namespace Pinetrail.Game;

/// <summary>Passes the hero's hits on to a monster.</summary>
public sealed class MonsterTrigger : Component, IHittable, IStompable, IThrowHittable, IHeadHittable
{
    public Monster monster => Node.GetAbove<Monster>()!;

    public void OnHit() => monster.OnHit();

    public void OnStepHit() => monster.OnStepHit(true);

    public void OnThrowHit() => monster.OnStepHit(false);

    public void OnHeadHit() => monster.OnHeadHit();
}
