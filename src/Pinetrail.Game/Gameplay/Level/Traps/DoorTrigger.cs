/*
 * Moves a door between two markers according to the load on the plate. The trigger callbacks set
 * triggered and refresh holdTime, and Frame moves the door first and then lets the hold run out.
 * With once set the door never heads back to start, but it advances only while the plate is
 * loaded.
 */
namespace Pinetrail.Game;

/// <summary>A pressure plate: it holds a door open while something heavy is on it.</summary>
public sealed class DoorTrigger : Component
{
    const float LightestLoad = 0.5f;
    const float Hold = 0.1f;

    public required Node start { get; init; }
    public required Node end { get; init; }
    public required Node door { get; init; }
    public required float moveSpeed { get; init; }
    public Sound? moveSound { get; init; }

    /// <summary>Whether the door stays where it is when the load goes.</summary>
    public bool once { get; init; }
    public bool triggered { get; private set; }
    public float holdTime { get; private set; }

    protected override void Wake() => door.Position = start.Position;

    protected override void TriggerEntered(Collider other) => triggered |= once && IsLoad(other);

    protected override void TriggerStayed(Collider other)
    {
        if (IsLoad(other))
            (triggered, holdTime) = (true, Hold);
    }

    protected override void Frame()
    {
        if (triggered || !once)
            MoveDoor(triggered ? end.Position : start.Position);
        // The hold bridges the gaps between contact callbacks: after the last one the plate stays
        // pressed for another 0.1 seconds.
        holdTime -= Clock.Delta;
        triggered &= holdTime >= 0;
    }

    /// <summary>
    /// Something without a body counts as a load too, as does a mass of exactly 0.5; only lighter
    /// bodies and the node named weaponTrigger don't.
    /// </summary>
    static bool IsLoad(Collider other) =>
        other.Node.Get<Body>() is not { Mass: < LightestLoad } && other.Node.Name != "weaponTrigger";

    void MoveDoor(Vector3 goal)
    {
        // Within 0.01 units the door counts as arrived; going on would keep restarting the sound.
        if (Vector3.DistanceSquared(door.Position, goal) < 1e-4f)
            return;
        door.Position = Maths.Approach(door.Position, goal, moveSpeed * Clock.Delta);
        if (Node.Require<Speaker>() is not { IsPlaying: false } speaker)
            return;
        speaker.Volume = GameRecordUtil.EffectVolumn;
        speaker.Play(moveSound);
    }
}
