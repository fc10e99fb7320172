/*
 * Volumes live in the DataUtil store, and each setter saves before it calls its listeners, so a
 * listener that reads the property gets the new volume. Reading limits the stored number to 0
 * through 1.
 */
namespace Pinetrail.Game;

public static partial class GameRecordUtil
{
    const float FullVolume = 1;

    static readonly PerRun<Action<float>?> musicListeners = new();
    static readonly PerRun<Action<float>?> effectListeners = new();

    /// <summary>
    /// Subscribing does not report the current volume; a new listener has to read MusicVolumn
    /// itself.
    /// </summary>
    public static event Action<float> MusicEvent
    {
        add => musicListeners.Value += value;
        remove => musicListeners.Value -= value;
    }

    public static event Action<float> EffectEvent
    {
        add => effectListeners.Value += value;
        remove => effectListeners.Value -= value;
    }

    public static float MusicVolumn
    {
        get => Volume(RecordID.MusicVolumn);
        set
        {
            // SetFloat enciphers and flushes the whole store, so every assignment costs a full
            // save.
            DataUtil.SetFloat(RecordID.MusicVolumn, value);
            musicListeners.Value?.Invoke(value);
        }
    }

    public static float EffectVolumn
    {
        get => Volume(RecordID.EffectVolumn);
        set
        {
            DataUtil.SetFloat(RecordID.EffectVolumn, value);
            effectListeners.Value?.Invoke(value);
        }
    }

    /// <summary>A stored volume, from 0 to 1 whatever is stored; one that is no number at all reads as the default, 1.</summary>
    static float Volume(string key) =>
        DataUtil.GetFloat(key, FullVolume) is var stored && float.IsNaN(stored)
            ? FullVolume
            : Math.Clamp(stored, 0, FullVolume);
}
