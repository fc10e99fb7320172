namespace Pinetrail.Engine;

/// <summary>
/// Plays sounds at its node: one that it holds, and any number of one-shots over it. When it stops running a loop
/// ends, while other sounds ring out, so a thing may make a sound and vanish.
/// </summary>
public sealed class Speaker : Component
{
    Playback? held;

    /// <summary>What <see cref="Play()"/> plays. Setting another sound stops the one that is playing.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            held?.Loops = value;
        }
    }

    public float Volume { get; set; } = 1;
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>How far from the middle of the picture it can be heard; it fades over the outer half. Null is everywhere.</summary>
    public float? Range { get; set; }

    public bool IsPlaying => held is { IsOver: false };

    internal float Loudness => Maths.Clamp01(Volume) * FallOff;

    float FallOff =>
        Range is { } range && Camera.Main is { } camera
            ? Maths.Fraction(range, range / 2, (Node.Position - camera.Node.Position).AsVector2().Length())
            : 1;

    /// <summary>Plays the held sound from its start.</summary>
    public void Play()
    {
        Stop();
        if (Sound != null && CanSound)
            held = App.Current.Audio.Start(new(Sound, this, gain: 1) { Loops = Loop });
    }

    public void Play(Sound? sound)
    {
        Sound = sound;
        Play();
    }

    /// <summary>Plays a sound once, over whatever else is playing.</summary>
    public void PlayOnce(Sound? sound)
    {
        if (sound != null && CanSound)
            App.Current.Audio.Start(new(sound, this, gain: 1));
    }

    public void Stop()
    {
        held?.IsOver = true;
        held = null;
    }

    protected override void Enabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void Disabled()
    {
        if (Loop || !IsPlaying)
            Stop();
        held = null;
    }

    // Not IsRunning: a neighbour on the node may start a sound before this speaker's own turn to be enabled.
    bool CanSound => IsEnabled && !IsDestroyed && Node.IsLive;
}
