/*
 * The trigger callbacks and OpenDoor only set flags; Frame does the moving. Once triggered, both
 * leaves slide to the height of end until isEnd is set, and only then can isOpenDoor send them
 * back to start. An OpenDoor call made during the closing therefore waits until it is over.
 */
namespace Pinetrail.Game;

/// <summary>Shuts two doors when the hero enters an arena, and opens them when its boss has died.</summary>
public sealed class BossDoorTrigger : Component
{
    /// <summary>Markers of the open and of the closed height.</summary>
    public required Node start { get; init; }
    public required Node end { get; init; }

    public required Node door { get; init; }
    public required Node door1 { get; init; }
    public required float moveSpeed { get; init; }
    public Sound? moveSound { get; init; }

    public bool triggered { get; private set; }

    /// <summary>Whether the closing is over.</summary>
    public bool isEnd { get; private set; }
    public bool isOpenDoor { get; set; }

    public void OpenDoor() => isOpenDoor = true;

    /// <summary>
    /// The unlimited step puts both leaves at the open height at once, so they set off level.
    /// </summary>
    protected override void Wake() => MoveLeaves(start, float.PositiveInfinity);

    protected override void TriggerEntered(Collider other) => TriggerStayed(other);

    protected override void TriggerStayed(Collider other)
    {
        if (other.IsOn(Layer.player))
            triggered = TmpRecordMgr.Instance.isBoos = true;
    }

    protected override void Frame()
    {
        if (triggered && !isEnd)
            isEnd = Slide(end);
        if (isEnd && isOpenDoor)
            Slide(start);
    }

    /// <returns>Whether a leaf has arrived.</returns>
    bool Slide(Node marker)
    {
        // Returning here keeps the sound from starting on arrival; before that, it starts again
        // whenever it has run out.
        if (MoveLeaves(marker, moveSpeed * Clock.Delta))
            return true;
        if (Node.Require<Speaker>() is { IsPlaying: false } speaker)
        {
            (speaker.Sound, speaker.Volume) = (moveSound, GameRecordUtil.EffectVolumn);
            speaker.Play();
        }
        return false;
    }

    /// <summary>
    /// The single | moves door1 even when door has already arrived; || would skip it.
    /// </summary>
    bool MoveLeaves(Node marker, float most) =>
        MoveLeaf(door, marker.Position.Y, most) | MoveLeaf(door1, marker.Position.Y, most);

    static bool MoveLeaf(Node leaf, float height, float most)
    {
        var reached = Maths.Approach(leaf.Position.Y, height, most);
        if (reached != leaf.Position.Y)
            leaf.Position = leaf.Position with { Y = reached };
        return reached == height;
    }
}
