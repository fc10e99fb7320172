/*
 * Waking publishes this manager as the live instance, keeps its node across scene loads, fits the
 * design height and builds the hidden story frame. Begin may then open the title. LoadScene starts
 * a load and hands it to the loading panel, with the name of the panel to show next. RestartLevel
 * and Back2MainUI also clear tutorial triggers and scores, which would otherwise carry over.
 */
namespace Pinetrail.Game;

// Start-up and the changes of scene.
public sealed partial class UIManager
{
    public const string TitleScene = "opening";
    public const string MenuScene = "main UI";

    const int LoadingPriority = 500;
    /// <summary>
    /// Above LoadingPriority, so the story frame lies in front of the loading screen.
    /// </summary>
    const int MoveBackgroundPriority = 1000;
    /// <summary>
    /// Height divided by width: 2048 by 1536 gives 0.75 and counts as squarish, 1920 by 1080 gives
    /// 0.56 and does not.
    /// </summary>
    const float SquarishScreen = 0.7f;
    const float SquarishDesignHeight = 850;

    public bool IsAllowLog { get; init; }
    public bool IsAllowLogError { get; init; }
    public bool IsAllowLogWarning { get; init; }

    /// <summary>Whether starting loads the title; a host that opens a scene of its own turns this off.</summary>
    public bool OpensTitle { get; set; } = true;

    /// <summary>The frame around story sequences.</summary>
    public Node? moveBG { get; private set; }

    /// <summary>Loads a scene behind the loading screen, which then shows a panel.</summary>
    public void LoadScene(string sceneName, string nextPanel, bool rolesChange = false)
    {
        var load = Scene.Load(sceneName);
        ShowPanel<LoadingPanel>(UIPanelNames.LoadPanel, LoadingPriority)
            ?.setNextPanel(load, nextPanel, rolesChange, sceneName);
    }

    /// <summary>Loads the current mission afresh, with a new run record.</summary>
    public void RestartLevel()
    {
        var run = TmpRecordMgr.Instance;
        // A mission without a level config reloads the scene that is current.
        LoadScene(
            ConfigManager.Instance.GetLevelConfig(run.CurrentMission)?.scname ?? Scene.Name,
            UIPanelNames.StartPanel
        );
        // A purchase window over the death panel sets the scale to 0; without this the restarted
        // level would stand still.
        Clock.Scale = 1;
        TutorialTrigger.RemoveAll();
        ScoreList.ResetAll();
        run.Reset(run.CurrentMission);
    }

    public void Back2MainUI(string showPanelName, bool rolesChange)
    {
        TutorialTrigger.RemoveAll();
        ScoreList.ResetAll();
        // Must precede the calls below, or it would hide the panel they have just shown.
        HideAllPanel();
        // Only the role panel waits behind the loading screen, and only this path uses
        // rolesChange.
        if (Scene.Name != MenuScene && showPanelName == UIPanelNames.RolePanel)
        {
            LoadScene(MenuScene, showPanelName, rolesChange);
            return;
        }
        if (Scene.Name != MenuScene)
            Scene.Load(MenuScene);
        ShowPanel(showPanelName);
    }

    public void AddIsAllowLog() =>
        (WDebug.AllowLog, WDebug.AllowLogError, WDebug.AllowLogWarning) = (
            IsAllowLog,
            IsAllowLogError,
            IsAllowLogWarning
        );

    protected override void Wake()
    {
        PlayerVideoManager.ResetVideoCount();
        live.Value = this;
        Node.KeptAcrossLoads = true;
        FitScreen();
        CreateMoveBackground();
        AddIsAllowLog();
    }

    protected override void Begin()
    {
        // With no camera control at all the title still loads; only a test game suppresses it.
        if (OpensTitle && CameraControl.self is not { IsTestGame: true })
            LoadScene(TitleScene, UIPanelNames.LogoPanel);
    }

    static void FitScreen()
    {
        var screen = App.Current.ScreenSize;
        Log.Info("Screen___width:{0}, height:{1}", screen.X, screen.Y);
        if (screen.Y > UiSpace.Design.Y && screen.Y / screen.X > SquarishScreen)
            UiSpace.Design = UiSpace.Design with { Y = SquarishDesignHeight };
    }

    void CreateMoveBackground()
    {
        moveBG = App.Current.Catalog.Template(UIPrefabPath + "MoveBackground")?.Build();
        if (moveBG == null)
            return;
        // Inactive before it enters the tree, so it does not show at start-up. It is not in
        // PanelsPool, so HideAllPanel leaves it alone.
        moveBG.Active = false;
        SetDepth(moveBG.Enter(UIRoot), MoveBackgroundPriority);
    }
}
