namespace Pinetrail.Engine;

/// <summary>What a tween does at its end.</summary>
public enum TweenRepeat
{
    Once,
    Loop,
    BackAndForth,
}

/// <summary>Changes its node while it is enabled, and switches itself off at its end.</summary>
public abstract class Tween : Component
{
    float elapsed;
    bool isBackwards;

    public float Duration { get; set; } = 0.3f;
    public float Delay { get; set; }
    public Ease Ease { get; set; } = Ease.Out;

    /// <summary>Replaces <see cref="Ease"/>: the share of the way over the share of the time.</summary>
    public Curve? Curve { get; set; }

    /// <summary>Off for things in a level, which stand still while the game is paused.</summary>
    public bool RealTime { get; set; } = true;

    public TweenRepeat Repeat { get; set; }
    public Action? Finished { get; set; }

    /// <summary>How many times its duration has passed since it started.</summary>
    public float Progress => MathF.Max(0, elapsed - Delay) / MathF.Max(Duration, 1e-4f);

    /// <summary>Goes back to the start and shows it; a running tween runs on from there.</summary>
    public void Rewind()
    {
        (elapsed, isBackwards) = (0, false);
        Show(0);
    }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Rewind();
        IsEnabled = true;
    }

    /// <summary>Plays from the end to the start.</summary>
    public void PlayBackwards()
    {
        (elapsed, isBackwards, IsEnabled) = (0, true, true);
        Show(0);
    }

    protected abstract void Apply(float blend);

    protected override void Animate()
    {
        elapsed += RealTime ? Clock.RealDelta : Clock.Delta;
        var time = Progress;
        Show(
            Repeat switch
            {
                TweenRepeat.Loop => Maths.Wrap(time, 1),
                TweenRepeat.BackAndForth => 1 - MathF.Abs(Maths.Wrap(time, 2) - 1),
                _ => MathF.Min(time, 1),
            }
        );
        if (Repeat != TweenRepeat.Once || time < 1)
            return;
        IsEnabled = false;
        Finished?.Invoke();
    }

    void Show(float time)
    {
        time = isBackwards ? 1 - time : time;
        Apply(Curve?.At(time) ?? Ease.At(time));
    }
}
