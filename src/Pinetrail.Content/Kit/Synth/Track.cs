namespace Pinetrail.Content;

/// <summary>A ring of samples that tones are mixed into: what sounds past its end comes in at its start.</summary>
sealed class Track(float seconds)
{
    readonly float[] samples = new float[Count(seconds)];

    public Track Add(Phrase phrase)
    {
        foreach (var tone in phrase.Tones)
        {
            var oscillator = new Oscillator(tone);
            for (int i = Count(tone.Start), end = Count(tone.End); i < end; i++)
                samples[i % samples.Length] += oscillator.Next();
        }
        return this;
    }

    /// <summary>Adds two repeats of what is there so far, which gives it room.</summary>
    public Track Echo(float delay, float strength)
    {
        var (dry, lag) = (samples.ToArray(), Count(delay));
        for (var i = 0; i < dry.Length; i++)
        {
            samples[(i + lag) % dry.Length] += dry[i] * strength;
            samples[(i + 2 * lag) % dry.Length] += dry[i] * strength * strength;
        }
        return this;
    }

    /// <summary>The samples, scaled so that the loudest is <paramref name="peak"/>; so nothing can clip.</summary>
    public float[] Levelled(float peak)
    {
        var gain = peak / MathF.Max(1e-6f, samples.Max(MathF.Abs));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    static int Count(float seconds) => (int)(seconds * Sound.SampleRate);
}
