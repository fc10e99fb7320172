namespace Pinetrail.Game;

public static partial class GameRecordUtil
{
    static readonly PerRun<Action<float>?> musicListeners = new();
    static readonly PerRun<Action<float>?> effectListeners = new();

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
        get => DataUtil.GetFloat(RecordID.MusicVolumn, 1);
        set
        {
            DataUtil.SetFloat(RecordID.MusicVolumn, value);
            musicListeners.Value?.Invoke(value);
        }
    }

    public static float EffectVolumn
    {
        get => DataUtil.GetFloat(RecordID.EffectVolumn, 1);
        set
        {
            DataUtil.SetFloat(RecordID.EffectVolumn, value);
            effectListeners.Value?.Invoke(value);
        }
    }
}
