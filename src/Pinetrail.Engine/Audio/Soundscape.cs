namespace Pinetrail.Engine;

/// <summary>All that sounds in a run. A sound device, if there is one, only reads from it.</summary>
public sealed class Soundscape
{
    readonly List<Playback> playing = [];

    /// <summary>Raised for every sound that starts.</summary>
    public event Action<Playback>? Started;

    public IReadOnlyList<Playback> Playing => playing;

    /// <summary>Plays a sound once, from no place in particular.</summary>
    public void Play(Sound sound, float volume = 1) => Start(new(sound, speaker: null, volume));

    internal Playback Start(Playback playback)
    {
        playing.Add(playback);
        Started?.Invoke(playback);
        return playback;
    }

    internal void Advance(float seconds)
    {
        foreach (var playback in playing)
            playback.Advance(seconds);
        playing.RemoveAll(static playback => playback.IsOver);
    }
}
