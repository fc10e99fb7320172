namespace Pinetrail.Content;

/// <summary>One note of a voice, gliding from one pitch to another. Times are seconds, pitches hertz.</summary>
public readonly record struct Tone(Voice Voice, float Start, float Length, float From, float To, float Gain = 1)
{
    public float End => Start + Length + Voice.Release;
}
