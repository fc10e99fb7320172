namespace Pinetrail.Game;

/// <summary>The staff's strike: it blasts all that lies in a tall lane from the hero along its own right axis.</summary>
public sealed class WeaponJGB : Component
{
    const float TowardsCamera = 5;
    const float LaneHeight = 10;
    const float LaneRadius = 5;
    const float Lasts = 3;

    public required int destoryLayer { get; init; }
    public Sound? destorySound { get; init; }
    public Template? hitParitcle { get; init; }

    /// <summary>The lane's length.</summary>
    public float attRadius { get; init; } = 30;

    public void DestroySelf() => Node.Destroy();

    protected override void Wake() => Node.Position -= TowardsCamera * Vector3.UnitZ;

    protected override void Begin()
    {
        GameTools.PlayUISound(destorySound);
        if (PlayerControl.self?.Node.Position is { } feet)
            Sweep(Hull.Capsule(feet, feet + LaneHeight * Vector3.UnitY, LaneRadius));
        After(Lasts, DestroySelf);
    }

    void Sweep(Hull lane)
    {
        var hits = Physics.Cast(lane, Node.Right, attRadius, destoryLayer, []);
        BlastWave.Reach(Node, hits.Select(hit => hit.Collider), target => target.OnExplode(hitParitcle));
    }
}
