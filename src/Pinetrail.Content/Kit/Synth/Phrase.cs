using System.Runtime.CompilerServices;

namespace Pinetrail.Content;

/// <summary>Tones in time. Phrases are layered with + and made louder or softer with *.</summary>
public sealed class Phrase(Tone[] tones)
{
    const float EffectPeak = 0.45f;

    public static Phrase Silence { get; } = new([]);

    public IReadOnlyList<Tone> Tones => tones;

    public static Phrase operator +(Phrase a, Phrase b) => new([.. a.Tones, .. b.Tones]);

    public static Phrase operator *(Phrase phrase, float gain) =>
        phrase.Map(tone => tone with { Gain = tone.Gain * gain });

    public Phrase After(float seconds) => Map(tone => tone with { Start = tone.Start + seconds });

    /// <summary>Repeats the phrase, each time at <paramref name="pitch"/> times the pitch before.</summary>
    public Phrase Times(int count, float every, float pitch = 1) =>
        count == 1 ? this : this + Pitched(pitch).Times(count - 1, every, pitch).After(every);

    public Phrase Pitched(float factor) => Map(tone => tone with { From = tone.From * factor, To = tone.To * factor });

    public Phrase Map(Converter<Tone, Tone> change) => new(Array.ConvertAll(tones, change));

    /// <summary>An effect, named after the member that holds it, whose loudest sample is <paramref name="peak"/>.</summary>
    public Sound ToSound(float peak = EffectPeak, [CallerMemberName] string name = "")
    {
        var length = tones.Max(tone => tone.End);
        return new(name, length, () => new Track(length).Add(this).Levelled(peak));
    }

    /// <summary>An effect that repeats without a seam: what rings past its end sounds at its start.</summary>
    public Sound ToLoop(float length, float peak = EffectPeak / 2, [CallerMemberName] string name = "") =>
        new(name, length, () => new Track(length).Add(this).Levelled(peak));
}
