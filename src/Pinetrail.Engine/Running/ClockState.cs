namespace Pinetrail.Engine;

/// <summary>Cuts a run's frames into physics steps.</summary>
sealed class ClockState
{
    // Keeps rounding from turning frames of exactly one step into none and then two.
    const double Slack = 1e-6;

    double unstepped;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public long FrameCount { get; private set; }
    public bool InStep { get; private set; }
    public float StepBlend => Maths.Clamp01((float)(unstepped / Clock.StepLength));

    public void BeginFrame(float seconds)
    {
        FrameCount++;
        RealDelta = Math.Clamp(seconds, 0, Clock.LongestFrame);
        Delta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += Delta;
        unstepped += Delta;
    }

    public bool TakeStep()
    {
        InStep = unstepped + Slack >= Clock.StepLength;
        if (InStep)
            unstepped -= Clock.StepLength;
        return InStep;
    }
}
