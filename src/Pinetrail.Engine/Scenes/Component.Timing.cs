namespace Pinetrail.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>Runs a routine up to its first wait, and the rest later. It stops when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        if (!Node.IsLive)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        App.Current.Scheduler.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Makes a call after some game time, also if the node is inactive by then, but not once it is destroyed.</summary>
    public void After(float seconds, Action call) => App.Current.Scheduler.AddCall(this, call, seconds, interval: null);

    /// <summary>Like <see cref="After"/>, and then again at an interval.</summary>
    public void Every(float interval, Action call, float firstAfter) =>
        App.Current.Scheduler.AddCall(this, call, firstAfter, interval);

    /// <summary>Cancels this component's delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => App.Current.Scheduler.CancelCalls(this, call);

    public bool IsCallPending(Action call) => App.Current.Scheduler.HasCall(this, call);
}
