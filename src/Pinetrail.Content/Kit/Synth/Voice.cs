namespace Pinetrail.Content;

/// <summary>An instrument: a waveform, how it swells and dies, and how it is coloured. Times are seconds.</summary>
public sealed record Voice
{
    /// <summary>The strengths of the fundamental and its overtones.</summary>
    public float[] Harmonics { get; init; } = [1];

    public float Attack { get; init; } = 0.006f;

    /// <summary>The time in which the level falls about two thirds of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;

    public float Sustain { get; init; }
    public float Release { get; init; } = 0.06f;

    /// <summary>The share of noise, which is filtered to a band around the pitch.</summary>
    public float Noise { get; init; }

    /// <summary>The time in which a filter closes on the overtones, as on a plucked string; 0 leaves them.</summary>
    public float Mellowing { get; init; }

    /// <summary>A second tone, at a multiple of the pitch, that bends the first and fades: the ring of metal or wood.</summary>
    public (float Ratio, float Depth) Ring { get; init; }

    /// <summary>A waver of the pitch: how many times a second, and by what share.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>A tone that glides between two pitches, in hertz.</summary>
    public Phrase Slide(float from, float to, float seconds) => new([new(this, 0, seconds, from, to)]);

    public Phrase Hit(float pitch, float seconds) => Slide(pitch, pitch, seconds);

    /// <summary>Notes in <see cref="Notation"/>, each step <paramref name="step"/> seconds long.</summary>
    public Phrase Play(string notes, float step) => Notation.Read(this, notes, step, name => [Notation.KeyOf(name)]);
}
