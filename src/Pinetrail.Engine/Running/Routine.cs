/*
 * Steps through an iterator of waits: the Scheduler resumes it at once when it starts, then once a
 * frame at most, when its current wait is over.
 */
namespace Pinetrail.Engine;

/// <summary>A procedure that runs over several frames.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    long resumedInFrame;
    bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone => stopped || owner.IsDestroyed;

    public void Stop() => stopped = true;

    internal void Resume()
    {
        // Stamped before the steps run, so a routine resumed in frame 7 can't go on before frame
        // 8, even if its wait is already over.
        resumedInFrame = Clock.FrameCount;
        try
        {
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            owner.ReportFault(exception);
        }
    }

    internal void ResumeIfDue(ClockState clock)
    {
        if (!IsDone && resumedInFrame < clock.FrameCount && steps.Current.IsOver(clock))
            Resume();
    }
}
