/*
 * Runs the title screen, tying its buttons to panels, the publisher's SDKs and stored settings,
 * and guards the way into the game. Wake publishes the instance, starts the payment SDK and reads
 * the stored agreement; Enabled refreshes the platform's buttons and the player number, and Begin
 * sets the music mark, the mail badge and the optional buttons. OnLoading lets the player through
 * once isUserAgree and canLoading are both set and the daily reward panel is not running. The
 * login check and the timer started in Enabled also set canLoading.
 */
namespace Pinetrail.Game;

/// <summary>The title screen: start, the agreement, the settings and the publisher's pages.</summary>
public sealed partial class OpeningScene : Component
{
    const string AgreedKey = "isFirstPolicy";
    const int InfoPriority = 10;
    const float StartDelay = 3;

    static readonly PerRun<OpeningScene?> live = new();
    static readonly PerRun<bool> iscodeCell = new();

    public static OpeningScene? self => live.Value;

    /// <summary>Allows gift codes on an iPhone.</summary>
    public static bool iscode
    {
        get => iscodeCell.Value;
        set => iscodeCell.Value = value;
    }

    public required Node settingHide { get; init; }
    public required Node musicOff { get; init; }
    public required Node MoreGame { get; init; }
    public required Node KefuObj { get; init; }

    /// <summary>Its parent is the badge.</summary>
    public required Label mailCntLbl { get; init; }
    public required Node Login360 { get; init; }
    public required Label Uid { get; init; }
    public required Node BtnClose { get; init; }
    public required Node BtnCDKey { get; init; }
    public required Node BtnReply { get; init; }
    public required Node userAgreeMark { get; init; }
    public required Node policyTut { get; init; }
    /// <summary>
    /// Starts false and is only ever set to true, so once the start is open it stays open for this
    /// instance.
    /// </summary>
    public bool canLoading { get; private set; }
    /// <summary>
    /// A copy of the stored agreement, refreshed by ShowUserAgreeMark. Change it through SetAgreed,
    /// or the stored value and the marks won't follow.
    /// </summary>
    public bool isUserAgree { get; private set; }

    static UIManager Ui => UIManager.instance;

    public void OnLoading()
    {
        // Checked first, so a missing agreement is explained by a tip, while the conditions below
        // end the press silently.
        if (!isUserAgree)
        {
            UITipsShow.self.showAlertTip(
                "请阅读并勾选同意下方的[00ffff]游戏用户协议[-]和[00ffff]隐私保护指引，即可进入游戏"
            );
            return;
        }
        // LoginRewardPanel doesn't clear its Instance on closing, so a non-null value alone
        // doesn't mean the panel is up; IsRunning has to be asked too.
        if (!canLoading || LoginRewardPanel.Instance is { IsRunning: true })
            return;
        Node.Active = false;
        Ui.Back2MainUI(UIPanelNames.RolePanel, rolesChange: false);
    }

    public void ClickUserChangeMark()
    {
        SetAgreed(!isUserAgree);
        // Must follow SetAgreed, which shows the hint again when the agreement is withdrawn. After
        // a press the hint is hidden either way.
        policyTut.Active = false;
    }

    /// <summary>
    /// Stores the choice as 1 or 0 and flushes it at once, then lets ShowUserAgreeMark read it
    /// back, so the screen shows what is stored.
    /// </summary>
    public void SetAgreed(bool agreed)
    {
        StoredSettings.SetInt(AgreedKey, agreed ? 1 : 0);
        StoredSettings.Flush();
        ShowUserAgreeMark();
    }

    public void ShowUserAgreeMark()
    {
        isUserAgree = StoredSettings.GetInt(AgreedKey) != 0;
        (userAgreeMark.Active, policyTut.Active) = (isUserAgree, !isUserAgree);
    }

    public void ClickUserAgree() => AgreementPages.OpenUserAgreement();

    public void ClickPrivacy() => AgreementPages.OpenPrivacyPolicy();

    public void OnSetting() => settingHide.Active = !settingHide.Active;

    public void OnMusic()
    {
        // The music volume decides for both: at 1, music and effects go to 0; at any other value,
        // both go to 1.
        GameRecordUtil.EffectVolumn = GameRecordUtil.MusicVolumn = GameRecordUtil.MusicVolumn == 1 ? 0 : 1;
        ShowMusicMark();
        WDebug.WLog("音效！");
        musicManager.self?.onClickBtn();
    }

    public void OnHelp()
    {
        WDebug.WLog("开启帮助界面！");
        Ui.ShowPanel(UIPanelNames.HelpPanel, InfoPriority);
    }

    public void OnAbout()
    {
        WDebug.WLog("开启关于界面！");
        Ui.ShowPanel(UIPanelNames.AboutPanel, InfoPriority);
    }

    public void OnClickAge() => Ui.ShowPanel(UIPanelNames.AgePanel);

    public void OnCDKey() => Ui.ShowPanel(UIPanelNames.CDKeyPanel, InfoPriority);

    public void OnOpenMail() => KestrovaSDK.Instance.OpenMailPage();

    public void OnAction() => KestrovaSDK.Instance.openRank();

    public void OnKefu() => KestrovaSDK.Instance.OpenKefu();

    public void OnMoreGame() => PaymentSDK.Instance.startMoreGame();

    public void OnClose()
    {
        // Comes before the exit, since code after it may not get to run.
        LogPageManager.Instance.Flush();
        PaymentSDK.Instance.exitGame();
    }

    /// <summary>The stores log the player in by themselves.</summary>
    public void OnLogin360() { }

    /// <inheritdoc cref="OnLogin360"/>
    public void onBaidu1813() { }

    public void ShowCloseBtn() => (BtnClose.Active, BtnReply.Active) = (Platform.IsAndroid, !Platform.IsAndroid);

    /// <summary>
    /// Acts on an iPhone only and leaves the button as it was elsewhere. Setting iscode doesn't
    /// refresh the button, so call this again after a change.
    /// </summary>
    public void ShowCDKeyBtn()
    {
        if (Platform.Kind == PlatformKind.IPhone)
            BtnCDKey.Active = iscode && PaymentSDK.Instance.isHaveInternet;
    }

    public void wait() => canLoading = true;

    public void updateMailCnt()
    {
        // The badge is the label's parent, so the label must have one. With 3 unread mails the
        // badge shows 3; with none it is hidden whole.
        var unread = KestrovaSDK.Instance.GetUnReadMailCount();
        (mailCntLbl.Node.Parent!.Active, mailCntLbl.Text) = (unread != 0, $"{unread}");
    }

    protected override void Wake()
    {
        live.Value = this;
        PaymentSDK.Instance.InitPaymentSDK();
        if (!Platform.IsAndroid)
            HintPanel.Show();
        ShowUserAgreeMark();
    }

    protected override void Enabled()
    {
        ShowCloseBtn();
        ShowCDKeyBtn();
        // A null or empty player number leaves the label blank instead of showing the caption
        // alone.
        Uid.Text = KestrovaSDK.Instance.GetUID() is { Length: > 0 } uid ? $"玩家编号:{uid}" : "";
        After(StartDelay, wait);
        canLoading = true;
        UserProPriPanel.Show();
    }

    protected override void Begin()
    {
        Login360.Active = KefuObj.Active = false;
        ShowMusicMark();
        MoreGame.Active = PaymentSDK.Instance.haveMoreGame();
        updateMailCnt();
    }

    /// <summary>
    /// The back key does the same as the close button, click sound included, but only when
    /// OnBackKey finds that the press is for this screen.
    /// </summary>
    protected override void Frame() => this.OnBackKey(static title => title.OnClose());

    /// <summary>
    /// The mark follows the music volume alone, and OnMusic calls this after changing it.
    /// </summary>
    void ShowMusicMark() => musicOff.Active = GameRecordUtil.MusicVolumn == 0;
}
