namespace Pinetrail.Game;

/// <summary>The HUD of a level: it shows the run, works the hero, pauses the game and hands over at the run's end.</summary>
public sealed partial class PlayPanel : Component
{
    /// <summary>The layer of the in-run controls, which a guide takes out of the event mask.</summary>
    public const int ControlLayer = 8;

    const int FrontPriority = 100;

    /// <summary>A run can't be paused in its first seconds.</summary>
    const float UnpausableSeconds = 5;

    static readonly PerRun<PlayPanel?> live = new();

    static readonly string[] PanelsThatKeepBackKey =
    [
        UIPanelNames.DieOverPanel,
        UIPanelNames.StrongerTipsPanel,
        UIPanelNames.StrongerChoosePanel,
        UIPanelNames.CurrencyBuyPanel_2,
        UIPanelNames.Panel_VelmoraGift,
        UIPanelNames.Panel_JijiaGift,
    ];

    public static PlayPanel? self => live.Value;

    static PlayerControl? Hero => PlayerControl.self;

    public void OnPause()
    {
        var runLength = Clock.Time - TmpRecordMgr.Instance.playerStat.GameTime;
        if (GameState.state == eGameState.dead || runLength <= UnpausableSeconds || Clock.Scale == 0)
            return;
        Clock.Scale = 0;
        Node.Active = false;
        UIManager.instance.ShowPanel(UIPanelNames.PausePanel, FrontPriority);
    }

    public void OnResume() => PausePanel.Resume();

    public void SetTimePause() => Clock.Scale = 0;

    public void GameOver()
    {
        UIManager.instance.HidePanel(UIPanelNames.RunningPanel);
        if (GameRecordUtil.IsHasRoleLevelMoreThan2())
        {
            UIManager.instance.ShowPanel(UIPanelNames.DieOverPanel, FrontPriority);
            return;
        }
        WDebug.WLog("第一次");
        UIManager.instance.ShowPanel(UIPanelNames.DieOverPanel2);
    }

    public void GameComplete()
    {
        UIManager.instance.HidePanel(UIPanelNames.RunningPanel);
        UIManager.instance.ShowPanel(UIPanelNames.CompletePanel, FrontPriority);
    }

    public void InitOver() => Node.Active = true;

    /// <summary>Takes the controls away while the camera shows something else.</summary>
    public void DisableUI()
    {
        Hero?.speed = 0;
        Hero?.flight.isFlightPressed = false;
        Node.Active = false;
    }

    /// <summary>Does nothing: a boss has a health bar of its own.</summary>
    public void CheckBoss(Node bossTrans) { }

    /// <summary>Does nothing: the joystick draws itself.</summary>
    public void ShowUIJoyStick(bool pShow) { }

    protected override void Wake()
    {
        live.Value = this;
        TmpRecordMgr.Instance.playerStat.statEvent += UpdateUI;
        UpdateUI();
        UpdateBlood(isHurt: false);
    }

    protected override void Enabled()
    {
        InitPlayer.touch?.Active = true;
        stars.ShowFirst(0);
        coinLabel.Color = Rgba.White;
        // A lost heart's effect may have been cut short when the HUD was hidden.
        UpdateBlood(isHurt: false);
        UpdateUI();
        InitTaskUI();
        UIManager.instance.ShowBossUI();
        ChangeAttackImage();
    }

    protected override void Disabled()
    {
        InitPlayer.touch?.Active = false;
        UIManager.instance?.HideBossUI();
        OnControlButtonRelease();
    }

    protected override void Step() => UpdateIndicators();

    protected override void Frame()
    {
        if (App.Current.Input.WasPressed(Key.Home))
            OnPause();
        UpdateControl();
        UpdateAttackCD();
    }

    protected override void FocusChanged(bool focused) => Interrupt("focus changed");

    protected override void PauseChanged(bool paused) => Interrupt("app paused or resumed");

    protected override void Quitting() => Interrupt("app quitting");

    /// <summary>The payment screen takes the focus too, but the purchase has frozen the game already.</summary>
    void Interrupt(string cause)
    {
        WDebug.WLog(cause);
        if (PaymentManager.Instance.isPay)
            PaymentManager.Instance.isPay = false;
        else
            OnPause();
    }

    void UpdateControl()
    {
        if (Hero is { slideStopTime: not 0 } || Clock.Scale == 0)
            return;
        isMoving = false;
        if (this.BackPressed())
        {
            WDebug.WLog("back key");
            if (UIManager.instance.IsAnyPanelActive(PanelsThatKeepBackKey) || DemoPanel.isInDemo())
                return;
            OnPause();
        }
        PhyCollder();
    }
}
