namespace Pinetrail.Tests;

public class SoundTests
{
    [Fact]
    public void Every_effect_and_tune_is_audible_as_long_as_it_says_and_free_of_clipping()
    {
        var sounds = new[] { typeof(Sounds), typeof(Music) }
            .SelectMany(type => type.GetProperties())
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<Sound> ?? [(Sound)value!]);

        Assert.All(
            sounds,
            sound =>
            {
                var samples = sound.Samples.ToArray();
                Assert.True(Array.TrueForAll(samples, float.IsFinite));
                Assert.InRange(samples.Max(MathF.Abs), 0.04f, 0.8f);
                Assert.Equal(sound.Length, (float)samples.Length / Sound.SampleRate, 0.001f);
            }
        );
    }
}
