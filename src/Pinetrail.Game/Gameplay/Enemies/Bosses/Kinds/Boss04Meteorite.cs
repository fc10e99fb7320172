namespace Pinetrail.Game;

/// <summary>A rock that falls to a place, hurts the hero on its way and bursts there.</summary>
public sealed class Boss04Meteorite : Component
{
    public required float speed { get; init; }
    public required Template explodeFx { get; init; }
    public Vector3 target { get; private set; }

    public void SetTarget(Vector3 place) => target = place;

    protected override void Frame()
    {
        Node.Position = Maths.Approach(Node.Position, target, speed * Clock.Delta);
        if (Node.Position != target)
            return;
        explodeFx.Spawn(target, Quaternion.Identity);
        Node.Destroy();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (PlayerControl.self is { invincibleStopTime: < 0 } hero && other.Node == hero.Node)
            hero.OnHurt(0, false, Node);
    }
}
