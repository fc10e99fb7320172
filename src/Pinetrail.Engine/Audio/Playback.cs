namespace Pinetrail.Engine;

/// <summary>One playing of a sound. It runs on real time, so it goes on while the game is paused.</summary>
public sealed class Playback
{
    readonly float gain;
    Speaker? speaker;
    float position;

    internal Playback(Sound sound, Speaker? speaker, float gain)
    {
        (Sound, this.speaker, this.gain) = (sound, speaker, gain);
        Volume = gain * (speaker?.Loudness ?? 1);
    }

    public Sound Sound { get; }

    /// <summary>How loud it is heard, from 0 to 1.</summary>
    public float Volume { get; private set; }

    public bool Loops { get; internal set; }
    public bool IsOver { get; internal set; }

    internal void Advance(float seconds)
    {
        if (speaker is { IsRunning: false })
            speaker = null;
        if (speaker != null)
            Volume = gain * speaker.Loudness;
        position += seconds;
        if (position < Sound.Length)
            return;
        IsOver |= !Loops;
        position -= Sound.Length;
    }
}
