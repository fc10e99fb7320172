/*
 * Plays sounds made from known samples through a mixer and compares the numbers it puts out with
 * those that went in. A sound is rendered by its own function, a speaker in the game's scene plays
 * it, and Fill writes what the mixer hears into a plain array, so no sound device is asked for
 * here.
 */
using Pinetrail.Desktop;

namespace Pinetrail.Tests;

public class MixerTests
{
    [Fact]
    public void Many_loud_sounds_never_clip_and_a_stop_fades_to_silence()
    {
        // At 441 samples in 0.01 s the hum is shorter than the 2000 samples filled below, so it
        // has to loop. Eight at 0.9 add up to 7.2, far past full scale.
        var hum = new Sound("hum", 0.01f, () => [.. Enumerable.Repeat(0.9f, 441)]);
        Assert.False(hum.Samples.IsEmpty);
        List<Speaker> speakers = [.. Enumerable.Range(0, 8).Select(_ => new Speaker { Loop = true })];
        using var game = TestGame.With(new Node().With([.. speakers]));
        var (mixer, output) = (new Mixer(game.App.Audio), new float[2000]);

        speakers.ForEach(speaker => speaker.Play(hum));
        mixer.Fill(output);
        Assert.All(output, sample => Assert.InRange(sample, 0.9f, 1));

        speakers.ForEach(speaker => speaker.Stop());
        mixer.Follow();
        mixer.Fill(output);
        // The fade sets out from the level that was playing, as a sudden drop would click, and has
        // to end within this one buffer.
        Assert.True(output[0] > 0.9f);
        Assert.Equal(0, output[^1]);
    }

    [Fact]
    public void A_sound_is_heard_as_rendered_to_within_a_step_of_its_16_bit_samples()
    {
        // Quiet enough that the mixer's bend at the top leaves it alone.
        var rendered = Enumerable.Range(0, 4410).Select(i => 0.5f * MathF.Sin(i * 0.05f) + 0.01f * (i % 7)).ToArray();
        var tone = new Sound("tone", 0.1f, () => [.. rendered]);
        Assert.Equal(rendered.Length, tone.Samples.Length);
        var speaker = new Speaker();
        using var game = TestGame.With(new Node().With(speaker));
        var (mixer, output) = (new Mixer(game.App.Audio), new float[rendered.Length]);

        speaker.Play(tone);
        mixer.Fill(output);

        // Rounding to the nearest 16-bit step errs by up to half a step; the other 0.01 leaves
        // room for float arithmetic.
        Assert.All(
            Enumerable.Range(0, rendered.Length),
            i => Assert.Equal(rendered[i], output[i], 0.51f / short.MaxValue)
        );
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(1.02f)]
    [InlineData(-1.5f)]
    public void A_sample_past_full_scale_is_refused_rather_than_clipped(float level)
    {
        // Making the sound doesn't throw; the refusal has to come when Samples is read.
        var broken = new Sound("broken", 0.001f, () => [0, level, 0]);
        Assert.Throws<InvalidOperationException>(() => broken.Samples);
    }
}
