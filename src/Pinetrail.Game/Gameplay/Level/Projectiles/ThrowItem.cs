namespace Pinetrail.Game;

/// <summary>A thrown nut. It explodes at a monster, or wherever it lies when its time is up.</summary>
public sealed class ThrowItem : Component
{
    bool hasExploded;

    public float destroyTime { get; set; } = 5;
    public float explodeRadius { get; init; } = 7;
    public required int explodeLayer { get; init; }
    public required Template explodeFx { get; init; }
    public Sound? directSound { get; init; }

    /// <summary>Shown on whatever the explosion hurts.</summary>
    public Template? hitParitcle { get; init; }

    public void DestroySelf()
    {
        if (hasExploded)
            return;
        hasExploded = true;
        Node.Destroy();
        GameTools.PlayUISound(directSound);
        explodeFx.Spawn(Node.Position, Quaternion.Identity);
        BlastWave.Around(Node, explodeRadius, explodeLayer, hitParitcle);
    }

    protected override void Frame()
    {
        if ((destroyTime -= Clock.Delta) < 0)
            DestroySelf();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Node.Layer == Layer.MonsterTriggerIndex)
            DestroySelf();
    }
}
