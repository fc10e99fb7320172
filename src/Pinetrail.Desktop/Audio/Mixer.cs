namespace Pinetrail.Desktop;

/// <summary>Mixes what a run is playing. <see cref="Follow"/> belongs to the game's thread, <see cref="Fill"/> to the device's.</summary>
public sealed class Mixer
{
    /// <summary>A change of volume takes about 10 ms, since a jump would click.</summary>
    const float VolumeStep = 100f / Sound.SampleRate;

    /// <summary>Above this level the sum is bent so that it never passes 1.</summary>
    const float Knee = 0.6f;

    readonly Lock gate = new();
    readonly List<Channel> channels = [];

    public Mixer(Soundscape soundscape) => soundscape.Started += Start;

    /// <summary>Takes over the volumes, pauses and stops of the frame.</summary>
    public void Follow()
    {
        lock (gate)
            foreach (var channel in channels)
                channel.Follow();
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(output);
            channels.RemoveAll(static channel => channel.IsDone);
        }
        foreach (ref var sample in output)
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
    }

    void Start(Playback playback)
    {
        // A tune takes longer to render than a frame lasts; its channel waits for it.
        if (!playback.Sound.IsRendered)
            Task.Run(() => playback.Sound.Samples);
        lock (gate)
            channels.Add(new(playback));
    }

    sealed class Channel(Playback playback)
    {
        float volume = playback.Volume;
        float wanted = playback.Volume;
        bool loops = playback.Loops;
        bool isHalted;
        bool isOver;
        int position;

        public bool IsDone => isOver && (volume == 0 || !playback.Sound.IsRendered);

        public void Follow()
        {
            (loops, isHalted) = (playback.Loops, playback.IsOver);
            isOver |= playback.IsOver;
            wanted = isHalted ? 0 : playback.Volume;
        }

        public void AddTo(Span<float> output)
        {
            if (!playback.Sound.IsRendered)
                return;
            var samples = playback.Sound.Samples.Span;
            for (var i = 0; i < output.Length && !(isHalted && volume == 0); i++)
            {
                if (position == samples.Length && loops)
                    position = 0;
                if (position == samples.Length)
                {
                    (isOver, volume) = (true, 0);
                    return;
                }
                volume = Maths.Approach(volume, wanted, VolumeStep);
                output[i] += Sound.Level(samples[position++]) * volume;
            }
        }
    }
}
