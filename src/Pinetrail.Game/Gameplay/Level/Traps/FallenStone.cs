/*
 * Drops a stone in a straight line at constant speed. Active starts a delay routine, which sets
 * isActive when it ends, and Frame then moves the stone until it reaches the end marker and plays
 * the sound. soundPlayed doubles as the landed flag that stops the movement.
 */
namespace Pinetrail.Game;

/// <summary>A stone that drops from one marker to another a moment after it is set off.</summary>
public sealed class FallenStone : Component, IResettable
{
    Speaker speaker = null!;
    Routine? delay;

    public required Node start { get; init; }
    public required Node end { get; init; }
    public required float speed { get; init; }
    public float delayTime { get; init; }
    public Sound? fallSound { get; init; }
    public bool isActive { get; private set; }
    public bool soundPlayed { get; private set; }

    /// <summary>Set off, but not falling yet.</summary>
    public bool IsLoose => delay is { IsDone: false };
    public bool HasLanded => isActive && soundPlayed;

    public void Active()
    {
        // A stone that is waiting, falling or landed ignores further calls until ResetState.
        if (!isActive && !IsLoose)
            delay = Run(FallAfterDelay());
    }

    public void ResetState()
    {
        // A delay still running would otherwise set the stone falling after it was put back.
        StopRoutines();
        (Node.Position, isActive) = (start.Position, false);
    }

    protected override void Wake()
    {
        speaker = Node.Add(new Speaker());
        ResetState();
    }

    protected override void Frame()
    {
        if (!isActive || soundPlayed)
            return;
        var way = end.Position - Node.Position;
        // Measured before the move: at speed 6 and a frame of 0.02 seconds the step is 0.12, so a
        // stone 0.1 away lands in this frame.
        soundPlayed = way.Length() <= speed * Clock.Delta;
        Node.Position = Maths.Approach(Node.Position, end.Position, speed * Clock.Delta);
        if (soundPlayed)
            GameTools.PlayEff(speaker, fallSound);
    }

    IEnumerable<Wait> FallAfterDelay()
    {
        yield return Wait.Seconds(delayTime);
        (isActive, soundPlayed) = (true, false);
    }
}
