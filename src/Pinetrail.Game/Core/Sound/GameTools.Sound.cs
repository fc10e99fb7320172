namespace Pinetrail.Game;

public static partial class GameTools
{
    /// <summary>Keeps a running sound going while the music is on; may be called every frame.</summary>
    public static void Play(Speaker source, Sound? clip)
    {
        if (clip != null && GameRecordUtil.MusicVolumn > 0 && !(source.Sound == clip && source.IsPlaying))
            source.Play(clip);
    }

    /// <summary>Plays a clip once while the effects are on.</summary>
    public static void PlayEff(Speaker source, Sound? clip)
    {
        if (GameRecordUtil.EffectVolumn > 0)
            source.PlayEffect(clip);
    }

    /// <summary>Plays a clip once at the effect volume, from no place in the level.</summary>
    public static void PlayUISound(Sound? clip)
    {
        if (clip != null && GameRecordUtil.EffectVolumn > 0)
            App.Current.Audio.Play(clip, GameRecordUtil.EffectVolumn);
    }
}
