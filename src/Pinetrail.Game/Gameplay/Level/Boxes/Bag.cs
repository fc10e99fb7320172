/*
 * Notes a fast fall in Frame, and on the first collision after it adds the score and runs Burst,
 * which hides the sack, scatters its props and then destroys the node.
 */
namespace Pinetrail.Game;

/// <summary>A loose sack that bursts into items when it hits something after a fast fall.</summary>
public sealed class Bag : Component
{
    const float BurstingSpeed = -10;
    const float ScatterSpeed = 30;

    public int score { get; init; } = 10;
    public required Template fxPrefab { get; init; }
    public Sound? sound { get; init; }
    public Prop[] prop { get; init; } = [];
    public Vector3 propMovement { get; init; }
    public bool isTriggered { get; private set; }
    public bool isFall { get; private set; }

    /// <summary>
    /// Once set it stays set, because the impact may already have slowed the body when
    /// CollisionEntered asks.
    /// </summary>
    protected override void Frame() =>
        isFall |= !isTriggered && Node.Require<Body>() is { IsKinematic: false, Velocity.Y: < BurstingSpeed };

    protected override void CollisionEntered(Contact contact)
    {
        if (!isFall || isTriggered)
            return;
        isTriggered = true;
        TmpRecordMgr.Instance.playerStat.Score += score;
        Run(Burst());
    }

    IEnumerable<Wait> Burst()
    {
        Node.Require<Body>().IsKinematic = true;
        Node.Require<Collider>().IsEnabled = Node.Require<Visual>().IsEnabled = false;
        fxPrefab.Spawn(Node.Position, Quaternion.Identity);
        GameTools.PlayUISound(sound);
        // The node has to outlive the drop, since Scatter reads its position for each item.
        yield return Wait.For(Run(Prop.Drop(prop, Scatter)));
        Node.Destroy();
    }

    void Scatter(Template item)
    {
        // Only the random offset loses its Z; the launch velocity below keeps all three axes.
        var copy = item.Spawn(Node.Position + propMovement + AnyDirection() with { Z = 0 }, Quaternion.Identity);
        if (copy.Get<Body>() is { IsKinematic: false } body)
            body.Velocity = AnyDirection() * ScatterSpeed;
    }

    static Vector3 AnyDirection()
    {
        // Spreads directions evenly over the unit sphere: at height z the circle has radius sqrt(1
        // - z * z), so a z of 0.6 gives 0.8.
        var z = Chance.Range(-1f, 1f);
        var (sin, cos) = float.SinCosPi(2 * Chance.Value);
        return new(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }
}
