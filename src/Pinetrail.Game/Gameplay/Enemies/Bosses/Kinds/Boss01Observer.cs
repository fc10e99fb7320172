namespace Pinetrail.Game;

/// <summary>A zone that makes a boss attack when anything enters it.</summary>
public sealed class Boss01Observer : Component
{
    public required Boss01 boss { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        if (boss is { IsDestroyed: false, att.hp: > 0 })
            boss.StartAttack();
    }
}
