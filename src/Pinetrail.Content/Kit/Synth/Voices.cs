/*
 * Presets of Voice, which differ only in the values they set: what one leaves out keeps Voice's
 * default, such as a lone fundamental, an attack of 0.006 s and a sustain of 0. Slide, Hit and
 * Play wrap a voice in tones, and a tone's End adds the voice's Release, so a longer Release here
 * can lengthen an effect made with Phrase.ToSound. Each voice is built once and shared by its
 * users. The initializers run from top to bottom, so a voice that is derived with "with" must
 * stand below the one it copies.
 */
namespace Pinetrail.Content;

/// <summary>The instruments that all sounds and tunes are played on (<c>using static</c>).</summary>
public static class Voices
{
    public static Voice Pure { get; } = new() { Harmonics = [1, 0.12f, 0.06f], Sustain = 0.45f };
    public static Voice Drop { get; } = new() { Decay = 0.08f, Attack = 0.003f };
    /// <summary>
    /// With no sustain it dies away even while held. A hit of 0.1 s takes up 0.45 s, because the
    /// release of 0.35 s is added to its end.
    /// </summary>
    public static Voice Bell { get; } =
        new()
        {
            Ring = (3.5f, 0.11f),
            Decay = 0.35f,
            Release = 0.35f,
        };
    public static Voice Glass { get; } =
        new()
        {
            Ring = (7, 0.06f),
            Decay = 0.5f,
            Release = 0.6f,
        };
    public static Voice Marimba { get; } =
        new()
        {
            Ring = (4, 0.13f),
            Decay = 0.17f,
            Release = 0.15f,
            Attack = 0.003f,
        };
    public static Voice Wood { get; } =
        new()
        {
            Ring = (2.4f, 0.25f),
            Decay = 0.035f,
            Attack = 0.002f,
        };
    public static Voice Metal { get; } =
        new()
        {
            Ring = (1.41f, 0.45f),
            Decay = 0.12f,
            Release = 0.15f,
        };

    /// <summary>
    /// Mellowing dulls the six harmonics soon after the start, while the level itself falls more
    /// slowly, over Decay.
    /// </summary>
    public static Voice Pluck { get; } =
        new()
        {
            Harmonics = [1, 0.7f, 0.45f, 0.3f, 0.2f, 0.12f],
            Mellowing = 0.12f,
            Decay = 0.3f,
            Release = 0.14f,
        };

    public static Voice Flute { get; } =
        new()
        {
            Harmonics = [1, 0.22f, 0.12f, 0.03f],
            Attack = 0.03f,
            Sustain = 0.65f,
            Noise = 0.05f,
            Vibrato = (5.2f, 0.005f),
        };

    /// <summary>
    /// The first entry is the fundamental, so the strong ones are the odd multiples 1, 3, 5 and 7.
    /// The 0 holds the place of the sixth; without it, 0.08 would move there.
    /// </summary>
    public static Voice Reed { get; } =
        new()
        {
            Harmonics = [1, 0.05f, 0.45f, 0.04f, 0.2f, 0, 0.08f],
            Attack = 0.018f,
            Sustain = 0.55f,
            Vibrato = (5.5f, 0.004f),
        };

    public static Voice Horn { get; } =
        new()
        {
            Harmonics = [1, 0.65f, 0.45f, 0.28f, 0.16f, 0.09f, 0.04f],
            Attack = 0.025f,
            Sustain = 0.6f,
            Release = 0.1f,
            Vibrato = (5, 0.003f),
        };

    /// <summary>
    /// The slow attack needs long notes: one shorter than 0.22 s ends before it has swelled fully.
    /// </summary>
    public static Voice Strings { get; } =
        new()
        {
            Harmonics = [1, 0.45f, 0.25f, 0.14f, 0.08f],
            Attack = 0.22f,
            Sustain = 0.9f,
            Release = 0.35f,
            Vibrato = (4.3f, 0.003f),
        };

    public static Voice Bass { get; } =
        new()
        {
            Harmonics = [1, 0.6f, 0.3f, 0.14f],
            Mellowing = 0.3f,
            Decay = 0.25f,
            Sustain = 0.35f,
        };

    /// <summary>A small creature's call.</summary>
    public static Voice Throat { get; } =
        new()
        {
            Harmonics = [0.7f, 1, 0.6f, 0.2f, 0.25f, 0.08f],
            Attack = 0.02f,
            Sustain = 0.6f,
            Vibrato = (9, 0.02f),
        };

    /// <summary>
    /// The copy is shallow, so it shares Throat's Harmonics array. Its vibrato is wide: a pitch of
    /// 100 Hz wavers by 16 Hz, 31 times a second.
    /// </summary>
    public static Voice Growl { get; } = Throat with { Noise = 0.35f, Vibrato = (31, 0.16f), Release = 0.15f };
    public static Voice Boing { get; } = Pure with { Vibrato = (19, 0.13f), Sustain = 0.1f };

    /// <summary>A burst of noise.</summary>
    public static Voice Puff { get; } =
        new()
        {
            Noise = 1,
            Decay = 0.06f,
            Attack = 0.003f,
        };

    /// <summary>Noise that swells and holds.</summary>
    public static Voice Wind { get; } =
        new()
        {
            Noise = 1,
            Attack = 0.07f,
            Sustain = 0.7f,
            Release = 0.12f,
        };

    /// <summary>
    /// Longer than Puff in both decay and release: a hit of 0.1 s lasts 0.3 s here, but 0.16 s
    /// there.
    /// </summary>
    public static Voice Blast { get; } =
        new()
        {
            Noise = 1,
            Decay = 0.22f,
            Release = 0.2f,
        };
}
