/*
 * Checks the samples of the game's sounds as numbers, without playing them: each sound alone for
 * peak, length and matching ends, then the effects against each other for loudness.
 */
namespace Pinetrail.Tests;

public class SoundTests
{
    [Fact]
    public void Every_effect_and_tune_is_audible_as_long_as_it_says_and_free_of_clipping_and_clicks()
    {
        Assert.All(
            AllSounds.Each,
            sound =>
            {
                var samples = Levels(sound);
                Assert.InRange(samples.Max(MathF.Abs), 0.04f, 0.8f);
                Assert.Equal(sound.Length, (float)samples.Length / Sound.SampleRate, 0.001f);
                // An effect starts and ends in silence, and a loop's end meets its start.
                Assert.InRange(MathF.Abs(samples[^1] - samples[0]), 0, 0.02f);
            }
        );
    }

    [Fact]
    public void No_effect_is_far_louder_than_the_others()
    {
        // Tunes are left out by reading the properties of Music, which must therefore all be
        // static and hold a Sound.
        var loudness = AllSounds
            .Each.Except(typeof(Music).GetProperties().Select(tune => (Sound)tune.GetValue(null)!))
            .ToDictionary(sound => sound.Name, sound => LoudestTenth(Levels(sound)));
        // With an even count this is the upper of the two middle values: the third of four.
        var middle = loudness.Values.Order().ElementAt(loudness.Count / 2);

        Assert.All(loudness, effect => Assert.True(effect.Value < middle * 1.6f, $"{effect.Key} is too loud"));
    }

    static float[] Levels(Sound sound) => Array.ConvertAll(sound.Samples.ToArray(), Sound.Level);

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    static float LoudestTenth(ReadOnlySpan<float> samples)
    {
        var (window, loudest) = (Math.Min(samples.Length, Sound.SampleRate / 10), 0f);
        // Windows overlap by three quarters, so a burst that straddles two of them still falls
        // mostly within another.
        for (var start = 0; start + window <= samples.Length; start += window / 4)
        {
            var sum = 0f;
            foreach (var sample in samples.Slice(start, window))
                sum += sample * sample;
            // Windows are equally long, so their sums of squares rank them; the mean and root are
            // taken once, at the end.
            loudest = MathF.Max(loudest, sum);
        }
        return MathF.Sqrt(loudest / window);
    }
}
