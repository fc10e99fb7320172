/*
 * Checks which sounds play in a small map under given volumes and during a boss fight. Plays looks
 * through the running game's audio, so a game has to be made first.
 */
namespace Pinetrail.Tests;

public sealed class VolumeTests
{
    static bool Plays(Sound sound) => App.Current.Audio.Playing.Any(playback => playback.Sound == sound);

    static TestGame InMeadow() => TestGame.InMap("# @ #\n#####");

    [Fact]
    public void With_the_volumes_off_only_the_boss_warning_sounds()
    {
        using var game = InMeadow();
        // Both volumes are 0, yet the boss warning must still be playing, while the click and the
        // coin are not.
        GameRecordUtil.MusicVolumn = GameRecordUtil.EffectVolumn = 0;

        musicManager.self!.onClickBtn();
        GameTools.PlayUISound(Sounds.Coin);
        musicManager.self.OnBossWarnig();

        Assert.Equal((false, false, true), (Plays(Sounds.Click), Plays(Sounds.Coin), Plays(Sounds.BossWarning)));
        Assert.Equal(0, MusicManager.self!.Speaker.Volume);
    }

    /// <summary>
    /// After 1 second neither music plays yet; after 4 the boss music does. Once the fight ends,
    /// the meadow's music returns in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void Boss_music_follows_the_warning_and_ends_with_the_fight(float fightLasts, bool isHeard)
    {
        using var game = InMeadow();
        musicManager.self!.OnBossWarnig();
        game.Seconds(fightLasts);
        Assert.Equal((isHeard, false), (Plays(Music.Boss), Plays(Music.Meadow)));

        musicManager.self.OnStopBossBG();
        game.Seconds(4);

        Assert.Equal((false, true), (Plays(Music.Boss), Plays(Music.Meadow)));
    }

    /// <summary>
    /// NaN needs care of its own, since it compares false with both bounds and would slip through a
    /// plain clamp; here it reads as 1.
    /// </summary>
    [Theory]
    [InlineData("NaN", 1)]
    [InlineData("Infinity", 1)]
    [InlineData("-Infinity", 0)]
    [InlineData("-1", 0)]
    [InlineData("2.1E+09", 1)]
    [InlineData("0.25", 0.25)]
    public void A_stored_volume_out_of_range_plays_as_a_volume_from_0_to_1(string stored, float heard)
    {
        using var game = TestGame.InMap(
            "# @ #\n#####",
            prepare: () =>
            {
                // Stored before the map is entered, so that the speaker starts from these values.
                DataUtil.SetString(RecordID.MusicVolumn, stored);
                DataUtil.SetString(RecordID.EffectVolumn, stored);
            }
        );

        Assert.Equal((heard, heard), (GameRecordUtil.MusicVolumn, GameRecordUtil.EffectVolumn));
        Assert.Equal(heard, MusicManager.self!.Speaker.Volume);
    }
}
