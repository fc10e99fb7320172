namespace Pinetrail.Game;

/// <summary>Covers a change of scene, and keeps the new scene frozen until its scenery and the tables are there.</summary>
public sealed class LoadingPanel : Component
{
    const float ScenePerent = 0.15f;
    const int NextPriority = 100;

    static readonly PerRun<LoadingPanel?> showing = new();

    static readonly string[] tipsShow =
    [
        "提示：带[00ff00]“！”[-]的金色石头里藏有宝物，顶击石头就能获得。",
        "提示：找到隐藏的密室可以获得宝藏！",
        "提示：连续点击跳跃键可以进行空中两段跳！",
        "提示：有的星星会躲在金色石头中，千万不要错过呦！",
        "提示：每个角色都有自己的专属服饰，带上酷炫的装备一起出发吧。",
    ];

    SceneLoad? asy;
    string NextPanel = "";
    bool hasShownNext;

    /// <summary>The panel while it shows.</summary>
    public static LoadingPanel? Instance => showing.Value;

    public required Label tips { get; init; }
    public required Label percent { get; init; }
    public required Bar bar { get; init; }

    public string sceneName { get; private set; } = "";

    /// <summary>
    /// Whether the panel waits only for the host to have the scene ready to show, which more frames without a picture
    /// would not bring nearer.
    /// </summary>
    public bool WaitsForPictures { get; private set; }
    public bool isRolePanelChangeRoles { get; private set; }

    public void setNextPanel(SceneLoad asy, string NextPanel, bool rolePanelChangeRoles, string sceneName) =>
        (this.asy, this.NextPanel, isRolePanelChangeRoles, this.sceneName) = (
            asy,
            NextPanel,
            rolePanelChangeRoles,
            sceneName
        );

    public void setPercent(float _percent)
    {
        bar.Value = _percent;
        percent.Text = $"    {(int)(bar.Value * 100)}%";
    }

    public void showNextPanel()
    {
        if (NextPanel.Length == 0)
            return;
        var ui = UIManager.instance;
        ui.ShowPanel(NextPanel, NextPriority);
        isRolePanelChangeRoles = false;
        if (NextPanel == UIPanelNames.RolePanel && !ui.IsPanelActive(UIPanelNames.PublicMenuPanel))
            ui.ShowPanel(UIPanelNames.PublicMenuPanel, NextPriority);
    }

    protected override void Enabled()
    {
        showing.Value = this;
        tips.Text = tipsShow[Chance.Range(0, tipsShow.Length)];
        setPercent(0);
    }

    protected override void Disabled() => showing.Value = null;

    protected override void Frame()
    {
        if (asy == null)
            return;
        if (!asy.IsDone)
            setPercent(asy.Progress * ScenePerent);
        else if (asy.HasFailed && NextPanel == UIPanelNames.StartPanel)
            GiveUpLevel();
        else if (DoRecord.Instance?.GetRemainCount() is null or 0 && ConfigManager.Instance.IsLoaded)
            FinishWhenShown();
        else
            AwaitTheRest();
    }

    /// <summary>
    /// Where the host draws, the screen stays until the host has the scene ready, and then for one picture more with the
    /// next panel up beneath it, so that the panel's pictures are made in a picture of their own, and not in the first
    /// one that shows the scene.
    /// </summary>
    void FinishWhenShown()
    {
        if (App.Current.Options.IsNewSceneReady is not { } isReady)
        {
            Finish();
            return;
        }
        WaitsForPictures = true;
        if (!isReady())
            AwaitTheRest();
        else if (!hasShownNext)
        {
            hasShownNext = true;
            showNextPanel();
        }
        else
            Finish(showsNext: false);
    }

    static void GiveUpLevel()
    {
        UIManager.instance.HideAllPanel();
        UIManager.instance.LoadScene(UIManager.MenuScene, UIPanelNames.RolePanel);
        UITipsShow.self.showAlertTip("关卡加载失败");
    }

    void AwaitTheRest()
    {
        Clock.Scale = 0;
        if (DoRecord.Instance is { RecordCount: > 0 } builder)
            setPercent(Maths.Lerp(1, ScenePerent, (float)builder.GetRemainCount() / builder.RecordCount));
    }

    void Finish(bool showsNext = true)
    {
        (asy, WaitsForPictures, hasShownNext) = (null, false, false);
        Clock.Scale = 1;
        setPercent(1);
        UIManager.instance.HidePanel(UIPanelNames.LoadPanel);
        if (showsNext)
            showNextPanel();
    }
}
