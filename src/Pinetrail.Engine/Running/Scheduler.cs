/*
 * Keeps a run's delayed calls and routines in two lists and works through them once a frame, calls
 * first. Finished entries are only marked while the lists are being walked, and removed
 * afterwards, so actions and routines may start or cancel others meanwhile.
 */
namespace Pinetrail.Engine;

/// <summary>Resumes a run's routines and makes its delayed calls.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void AddCall(Component owner, Action action, float delay, float? interval) =>
        calls.Add(new(owner, action, interval) { Due = App.Current.Clock.Time + delay });

    public void CancelCalls(Component owner, Action? action)
    {
        foreach (var call in calls)
            call.IsOver |= call.Is(owner, action);
    }

    public bool HasCall(Component owner, Action action) => calls.Exists(call => !call.IsOver && call.Is(owner, action));

    public void RunFrame()
    {
        var now = App.Current.Clock.Time;
        // The count is fixed beforehand, so a call added by an action waits for the next frame,
        // even with no delay.
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].MakeIfDue(now);
        calls.RemoveAll(static call => call.IsOver);

        ResumeRoutines();
        routines.RemoveAll(static routine => routine.IsDone);
    }

    void ResumeRoutines()
    {
        var clock = App.Current.Clock;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(clock);
    }

    sealed class DelayedCall(Component owner, Action action, float? interval)
    {
        public double Due { get; set; }
        public bool IsOver
        {
            get => field || owner.IsDestroyed;
            set;
        }

        public bool Is(Component caller, Action? method) => caller == owner && (method == null || method == action);

        public void MakeIfDue(double now)
        {
            if (IsOver || now < Due)
                return;
            // Set before the action runs, so that a repeating call which cancels itself there
            // stays cancelled.
            IsOver = interval == null;
            // Counts from the due time and not from now, so lateness doesn't add up: due at 5,
            // made at 5.02, an interval of 1 gives 6.
            Due += interval ?? 0;
            try
            {
                action();
            }
            catch (Exception exception)
            {
                owner.ReportFault(exception);
            }
        }
    }
}
