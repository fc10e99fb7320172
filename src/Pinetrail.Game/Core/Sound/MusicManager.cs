namespace Pinetrail.Game;

/// <summary>Plays its node's speaker and keeps it at the music volume.</summary>
public sealed class MusicManager : Component
{
    /// <summary>The node that plays a scene's tune.</summary>
    public const string NodeName = "bgm_01";

    static readonly PerRun<MusicManager?> selfCell = new();

    /// <summary>The scene's own music.</summary>
    public static MusicManager? self
    {
        get => selfCell.Value;
        private set => selfCell.Value = value;
    }

    public bool isBackgroundMusic { get; init; }
    public Speaker Speaker => Node.Require<Speaker>();

    protected override void Wake()
    {
        if (!isBackgroundMusic)
            return;
        self = this;
        musicManager.stopBG();
    }

    protected override void Enabled()
    {
        GameRecordUtil.MusicEvent += SetVolume;
        SetVolume(GameRecordUtil.MusicVolumn);
        Speaker.Play();
    }

    protected override void Disabled() => GameRecordUtil.MusicEvent -= SetVolume;

    void SetVolume(float volume) => Speaker.Volume = volume;
}
