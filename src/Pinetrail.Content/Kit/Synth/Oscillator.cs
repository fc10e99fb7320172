/*
 * Turns one tone into samples: each call of Next moves time on by a tick, advances pitch and
 * phase, mixes a wavetable with filtered noise and shapes the sum with an envelope. Phase, decays
 * and filters carry over between calls, so samples come strictly in order and an instance plays
 * its tone once.
 */
namespace Pinetrail.Content;

/// <summary>Makes the samples of one tone, one after another.</summary>
sealed class Oscillator(Tone tone)
{
    const float Tick = 1f / Sound.SampleRate;
    const int TableSize = 1024;
    const float RingSeconds = 0.12f;
    const float HighestNoise = 7000;

    static readonly float[] Sine = Table([1]);

    readonly Voice voice = tone.Voice;
    readonly float[] wave = tone.Voice.Harmonics is [1] ? Sine : Table(tone.Voice.Harmonics);
    /// <summary>
    /// Seeded from the tone itself, so the same tone gives the same noise each time.
    /// </summary>
    readonly Dice dice = new((int)(tone.From + tone.Start * 1000));
    /// <summary>
    /// A factor for each tick, which multiplies up to To / From over the tone's length; equal
    /// pitches give 1.
    /// </summary>
    readonly float glide = MathF.Pow(tone.To / tone.From, Tick / tone.Length);
    readonly float decay = MathF.Exp(-Tick / tone.Voice.Decay);
    readonly float ringDecay = MathF.Exp(-Tick / RingSeconds);
    int sample;
    double phase;
    float pitch = tone.From;
    float fall = 1;
    float ring = tone.Voice.Ring.Depth;
    float mellowed;
    float noiseLow;
    float noiseBand;

    public float Next()
    {
        var time = sample++ * Tick;
        if (time < tone.Length)
            pitch *= glide;
        // Phase is summed in turns, not worked out from time, so a changing pitch bends the wave
        // without a jump.
        phase += pitch * (1 + voice.Vibrato.Depth * Read(Sine, time * voice.Vibrato.Rate)) * Tick;
        var value = voice.Noise < 1 ? Pitched(time) * (1 - voice.Noise) : 0;
        if (voice.Noise > 0)
            value += BandOfNoise() * voice.Noise;
        return value * Level(time) * tone.Gain;
    }

    float Pitched(float time)
    {
        // The small floor keeps fading values out of the range in which floating point is slow.
        ring = ring * ringDecay + 1e-12f;
        var value = Read(wave, phase + ring * Read(Sine, phase * voice.Ring.Ratio));
        if (voice.Mellowing == 0)
            return value;
        // Falls from 11.5 times the pitch towards 1.5 times; with Mellowing 2 it is 6.5 times
        // after half a second.
        var cutoff = pitch * (1.5f + 10 * voice.Mellowing / (voice.Mellowing + 4 * time));
        return mellowed += (value - mellowed) * MathF.Min(1, MathF.Tau * cutoff * Tick);
    }

    float BandOfNoise()
    {
        var width = MathF.Tau * MathF.Min(pitch, HighestNoise) * Tick;
        noiseLow += width * noiseBand;
        noiseBand += width * (dice.Around(1) - noiseLow - 0.7f * noiseBand);
        // A narrow band passes less of the noise; this makes all bands about as loud.
        return noiseBand * 0.8f / MathF.Sqrt(width);
    }

    float Level(float time)
    {
        fall = fall * decay + 1e-12f;
        var swell = MathF.Min(1, time / voice.Attack);
        // The ends are given in reverse: 1 when the tone's length is over, 0 once the release has
        // passed.
        var release = Maths.Fraction(tone.Length + voice.Release, tone.Length, time);
        return swell * Maths.Lerp(voice.Sustain, 1, fall) * release * release;
    }

    static float Read(float[] table, double turns)
    {
        // Floor also wraps negative turns: -0.25 reads at 768.
        var place = (turns - Math.Floor(turns)) * TableSize;
        var index = (int)place;
        return float.Lerp(table[index % TableSize], table[(index + 1) % TableSize], (float)(place - index));
    }

    static float[] Table(float[] harmonics)
    {
        var table = new float[TableSize];
        // Keeps the power equal for any mix: shares 3 and 4 become 0.6 and 0.8.
        var strength = MathF.Sqrt(harmonics.Sum(share => share * share));
        for (var i = 0; i < TableSize; i++)
        for (var overtone = 0; overtone < harmonics.Length; overtone++)
            table[i] += harmonics[overtone] / strength * float.SinPi(2f * (overtone + 1) * i / TableSize);
        return table;
    }
}
