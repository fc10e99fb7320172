namespace Pinetrail.Game;

/// <summary>Plays the button click, the heroes' voices and the boss music. Its node carries two speakers.</summary>
public sealed class musicManager : Component
{
    const float WarningLength = 3;

    Speaker BG = null!;
    Speaker EFF = null!;

    static readonly PerRun<musicManager?> selfCell = new();

    public static musicManager? self
    {
        get => selfCell.Value;
        private set => selfCell.Value = value;
    }

    /// <summary>The heroes' voices in the order of their ids.</summary>
    public required IReadOnlyList<Sound> RolesChose { get; init; }
    public required Sound Btnclick { get; init; }
    public required Sound bossWarning { get; init; }
    public required Sound bossBG { get; init; }

    /// <summary>The sound of goods that have been paid for.</summary>
    public Sound? purchased { get; init; }

    public static void stopBG()
    {
        // Also boss music that is still to come after its warning.
        self?.CancelCalls();
        self?.BG.Stop();
    }

    public void onClickBtn()
    {
        if (GameRecordUtil.MusicVolumn > 0)
            EFF.PlayOnce(Btnclick);
    }

    public void play(Speaker source, Sound? clip) => GameTools.Play(source, clip);

    public void onChoseRole() => play(EFF, RolesChose.ElementAtOrDefault(GameRecordUtil.RoleID - 1));

    public void OnBossWarnig()
    {
        StopSceneMusic();
        EFF.PlayOnce(bossWarning);
        After(WarningLength, OnPlayBossBG);
    }

    public void OnPlayBossBG() => play(BG, bossBG);

    public void OnStopBossBG()
    {
        stopBG();
        MusicManager.self?.Speaker.Play();
    }

    public void onPlayBG_RoleSelect() => StopSceneMusic();

    protected override void Wake()
    {
        self = this;
        var speakers = Node.GetAllBelow<Speaker>();
        (BG, EFF) = (speakers[0], speakers[1]);
        BG.Loop = true;
        EFF.Loop = false;
    }

    static void StopSceneMusic() => MusicManager.self?.Speaker.Stop();
}
