/*
 * Moves target between two markers after the first trigger entry; later entries are ignored until
 * ResetState puts it back and rearms it.
 */
namespace Pinetrail.Game;

/// <summary>Sends a platform on its way when something enters its trigger.</summary>
public sealed class TriggerMovePlatform : Component, IResettable
{
    public required Node start { get; init; }
    public required Node end { get; init; }
    public required Node target { get; init; }

    /// <summary>The share of the way in a second.</summary>
    public required float speed { get; init; }
    public bool pingpong { get; init; }
    public MoveCollider? moveCollider { get; init; }
    public bool isTriggered { get; private set; }
    public float time { get; private set; }

    public void ResetState() => (target.Position, isTriggered) = (start.Position, false);

    protected override void Wake() => ResetState();

    protected override void TriggerEntered(Collider other)
    {
        // The clock is zeroed here, not in ResetState, so each run begins at the start marker.
        if (!isTriggered)
            (isTriggered, time) = (true, 0);
    }

    protected override void Frame()
    {
        if (!isTriggered)
            return;
        time += Clock.Delta * speed;
        // With pingpong the share rises and falls over a period of 2: time 0.25 gives 0.25, 1.5
        // gives 0.5 on the way back, and 2.25 gives 0.25 again.
        target.Position = Maths.Lerp(
            start.Position,
            end.Position,
            pingpong ? 1 - MathF.Abs(Maths.Wrap(time, 2) - 1) : time
        );
    }
}
