namespace Pinetrail.Game;

/// <summary>The hero's shot. It flies away from the hero, and blasts all around a monster that it hits.</summary>
public sealed class BulletItem : StraightShot
{
    const float BlastRadius = 7;

    protected override void Wake() => mdir = Node.Position.X > PlayerControl.self?.Node.Position.X ? 1 : -1;

    protected override void TriggerEntered(Collider other)
    {
        if (IsSpent || !other.IsOn(destoryLayer))
            return;
        Burst();
        if (other.Node.Layer == Layer.MonsterTriggerIndex)
            BlastWave.Around(Node, BlastRadius, destoryLayer, hitParitcle);
    }
}
