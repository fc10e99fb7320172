namespace Pinetrail.Engine;

/// <summary>What a routine waits for before it goes on. Every wait lasts a frame at least.</summary>
public readonly struct Wait
{
    double GameDeadline { get; init; }
    double RealDeadline { get; init; }
    Func<bool>? Condition { get; init; }

    public static Wait NextFrame => default;

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { GameDeadline = App.Current.Clock.Time + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDeadline = App.Current.Clock.RealTime + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    internal bool IsOver(ClockState clock) =>
        clock.Time >= GameDeadline && clock.RealTime >= RealDeadline && (Condition?.Invoke() ?? true);
}
