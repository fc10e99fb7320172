/*
 * Handles the ways out of a paused level. Resume hides the menu and brings the running panel back,
 * while the other choices call Leave and then let UIManager change the screen. Each exit sets
 * Clock.Scale back to 1, as the next screen would otherwise inherit the paused clock. Instance is
 * set and cleared as the panel is enabled and disabled.
 */
namespace Pinetrail.Game;

/// <summary>The frozen game's menu: resume, restart, level select or the hero hub.</summary>
public sealed class PausePanel : Component
{
    static readonly PerRun<PausePanel?> open = new();

    /// <summary>The panel while it shows.</summary>
    public static PausePanel? Instance => open.Value;

    public void OnResume() => Resume();

    public void OnBackToMain()
    {
        Leave();
        UIManager.instance.Back2MainUI(UIPanelNames.RolePanel, rolesChange: true);
    }

    public void OnStore()
    {
        Leave();
        UIManager.instance.Back2MainUI(UIPanelNames.MissionPanel, rolesChange: false);
    }

    public void OnRestart()
    {
        Leave();
        UIManager.instance.RestartLevel();
    }

    /// <summary>
    /// Being static, it can resume the game without a reference to the panel; the back key and the
    /// button share it.
    /// </summary>
    internal static void Resume()
    {
        Clock.Scale = 1;
        UIManager.instance.HidePanel(UIPanelNames.PausePanel);
        UIManager.instance.ShowPanel(UIPanelNames.RunningPanel);
    }

    protected override void Enabled()
    {
        open.Value = this;
        // Requested each time the menu is enabled, with no callback, so nothing here waits for the
        // video.
        PlayerVideoManager.PlayVideoAds(PlayerVideoManager.VideoPosition.暂停界面插频);
    }

    protected override void Disabled() => open.Value = null;

    protected override void Frame()
    {
        if (this.BackPressed())
            OnResume();
    }

    void Leave()
    {
        Clock.Scale = 1;
        Node.Active = false;
    }
}
