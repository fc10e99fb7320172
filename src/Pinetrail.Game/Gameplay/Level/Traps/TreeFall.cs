namespace Pinetrail.Game;

/// <summary>A tree that crashes when its trigger meets something that stands firm.</summary>
public sealed class TreeFall : Component
{
    public Sound? sound { get; init; }

    protected override void Enabled() => Node.Require<Body>().CenterOfMass = Vector3.Zero;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Body is not { IsKinematic: false })
            GameTools.PlayEff(Node.Require<Speaker>(), sound);
    }
}
