using Pinetrail.Desktop;

namespace Pinetrail.Tests;

public class MixerTests
{
    [Fact]
    public void Many_loud_sounds_never_clip_and_a_stop_fades_to_silence()
    {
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
        Assert.True(output[0] > 0.9f);
        Assert.Equal(0, output[^1]);
    }
}
