namespace Pinetrail.Game;

/// <summary>A zone that hurts the hero, or kills at once.</summary>
public sealed class DeadTrigger : Component
{
    public bool directDead { get; init; }

    /// <summary>What sounds when the zone kills the hero.</summary>
    public Sound? deathSound { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        if (PlayerControl.Is(other))
            Harm(PlayerControl.self!);
        else if (directDead && other.Node.Get<Body>() is { IsKinematic: true })
            other.Node.Destroy();
    }

    void Harm(PlayerControl hero)
    {
        if (directDead)
            Kill(hero);
        else if (hero.invincibleStopTime < 0)
            hero.OnHurt(0, false, Node);
    }

    void Kill(PlayerControl hero)
    {
        var wasAlive = !hero.isMunroDead;
        hero.DirectDead(Node);
        if (wasAlive && hero.isMunroDead)
            GameTools.PlayUISound(deathSound);
    }
}
