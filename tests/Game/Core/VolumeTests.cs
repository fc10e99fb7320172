namespace Pinetrail.Tests;

public sealed class VolumeTests
{
    static bool Plays(Sound sound) => App.Current.Audio.Playing.Any(playback => playback.Sound == sound);

    static TestGame InMeadow() => TestGame.InMap("# @ #\n#####");

    [Fact]
    public void With_the_volumes_off_only_the_boss_warning_sounds()
    {
        using var game = InMeadow();
        GameRecordUtil.MusicVolumn = GameRecordUtil.EffectVolumn = 0;

        musicManager.self!.onClickBtn();
        GameTools.PlayUISound(Sounds.Coin);
        musicManager.self.OnBossWarnig();

        Assert.Equal((false, false, true), (Plays(Sounds.Click), Plays(Sounds.Coin), Plays(Sounds.BossWarning)));
        Assert.Equal(0, MusicManager.self!.Speaker.Volume);
    }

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
}
