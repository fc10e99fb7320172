/*
 * Plays a one-second sound through speakers in a test game and looks at what is still playing, and
 * how loudly. No sound is rendered: the tests go by its stated length, and read the game's own
 * list of playing sounds.
 */
namespace Pinetrail.Tests;

public class SpeakerTests
{
    static readonly Sound Second = new(
        "second",
        1,
        () => throw new InvalidOperationException("Rendered without a device.")
    );

    [Fact]
    public void A_sound_ends_on_real_time_unless_it_loops()
    {
        var (once, looping) = (new Speaker(), new Speaker { Loop = true });
        using var game = TestGame.With(new Node().With(once, looping));
        // Game time stands still from here, so the sound can only end by real time.
        Clock.Scale = 0;
        foreach (var speaker in new[] { once, looping })
            speaker.Play(Second);
        game.Seconds(0.8f);
        Assert.True(once.IsPlaying);

        game.Seconds(2);
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));
    }

    [Fact]
    public void When_its_node_goes_a_loop_stops_and_an_effect_rings_out()
    {
        var (effect, loop) = (
            new Speaker(),
            new Speaker
            {
                Sound = Second,
                Loop = true,
                PlaysWhenEnabled = true,
            }
        );
        using var game = TestGame.With(new Node().With(effect, loop));
        effect.Play(Second);

        effect.Node.Destroy();
        game.Frames(2);

        // One sound must be left and it must not loop, which shows both that the loop stopped and
        // that the effect outlived its node.
        Assert.False(Assert.Single(game.App.Audio.Playing).Loops);
    }

    [Theory]
    [InlineData(40, 1)]
    [InlineData(75, 0.5f)]
    [InlineData(120, 0)]
    public void A_speaker_with_a_range_fades_with_distance(float x, float volume)
    {
        var speaker = new Speaker { Range = 100 };
        using var game = TestGame.With(
            new Node().With(new Camera()),
            new Node { LocalPosition = new(x, 0, 47) }.With(speaker)
        );

        speaker.PlayOnce(Second);

        // The cases fit full volume up to half the range and then a straight fall to zero at the
        // range, taken along x alone: (100 - 75) / 50 = 0.5.
        Assert.Equal(volume, game.App.Audio.Playing[0].Volume, 0.001f);
    }
}
