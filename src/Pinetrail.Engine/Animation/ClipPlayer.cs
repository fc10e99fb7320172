namespace Pinetrail.Engine;

/// <summary>Plays one of a model's clips at a time, by name. The first clip is its default.</summary>
public sealed class ClipPlayer(params (string Name, Clip Clip)[] clips) : Component
{
    const float FadeSeconds = 0.1f;

    Clip? playing;
    float fadeLeft;

    /// <summary>Whether the default clip starts when the player is enabled with nothing to play.</summary>
    public bool PlaysByItself { get; init; } = true;

    /// <summary>Whether it also moves while the game is paused.</summary>
    public bool RealTime { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that plays.</summary>
    public string? Current { get; private set; }

    /// <summary>Seconds into that clip.</summary>
    public float Time { get; set; }

    Pose Pose => field ??= new(Node);

    public Clip? Find(string name)
    {
        foreach (var entry in clips)
            if (entry.Name == name)
                return entry.Clip;
        return null;
    }

    /// <summary>Whether a clip plays: that one, or any.</summary>
    public bool IsPlaying(string? name = null) => Current != null && (name == null || name == Current);

    /// <summary>Starts a clip, or the default one, unless it plays already.</summary>
    public void Play(string? name = null)
    {
        name ??= clips[0].Name;
        if (name == Current)
            return;
        playing = Find(name) ?? throw new ArgumentException($"{Node.Path} has no clip \"{name}\".");
        fadeLeft = Time > 0 ? FadeSeconds : 0;
        (Current, Time) = (name, 0);
        Pose.BeginFade();
    }

    /// <summary>Leaves the model as it stands.</summary>
    public void Stop() => (Current, playing) = (null, null);

    /// <summary>Moves on by some time at once.</summary>
    public void Advance(float seconds)
    {
        if (playing is not { } clip)
            return;
        var before = Time / clip.Length;
        Time += seconds * Speed;
        fadeLeft -= seconds;
        var progress = Time / clip.Length;
        var isOver = progress >= 1 && !clip.Loops;
        Pose.Show(clip, progress, isOver ? 1 : 1 - fadeLeft / FadeSeconds);
        if (isOver)
            Stop();
        if (progress > before)
            clip.RaiseEvents(Node, before, progress);
    }

    protected override void Enabled()
    {
        if (PlaysByItself && Current == null)
            Play();
    }

    protected override void Disabled()
    {
        Stop();
        Time = 0;
    }

    protected override void Animate() => Advance(RealTime ? Clock.RealDelta : Clock.Delta);
}
