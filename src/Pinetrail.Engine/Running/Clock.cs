namespace Pinetrail.Engine;

/// <summary>The current run's time, in seconds.</summary>
public static class Clock
{
    public const float StepLength = 1f / 60;
    public const float LongestFrame = 1f / 15;

    static ClockState State => App.Current.Clock;

    /// <summary>How fast game time runs: 0 pauses it.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    /// <summary>The game time of this frame; during a physics step, of that step.</summary>
    public static float Delta => State.InStep ? StepLength : State.Delta;

    public static float RealDelta => State.RealDelta;
    public static float Time => (float)State.Time;
    public static float RealTime => (float)State.RealTime;
    public static long FrameCount => State.FrameCount;

    /// <summary>The player's local date and time.</summary>
    public static DateTime Now => App.Current.Time.GetLocalNow().DateTime;
}
