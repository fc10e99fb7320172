/*
 * Enters the menus' scenes, pages and panels in the catalog under the names that UIManager and
 * UIPanelNames define. It hands over functions, not nodes, so registering builds no screen.
 */
namespace Pinetrail.Content;

/// <summary>The road from the title to a level: its two scenes and its panels.</summary>
static class MenusContent
{
    /// <summary>
    /// Layouts whose Fill only fills a given root are wrapped in Panels.Overlay or Panels.Screen,
    /// which supply that root. The dialogs return a whole node and are passed as they are.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(UIManager.TitleScene, MenuScenes.Title);
        catalog.AddScene(UIManager.MenuScene, MenuScenes.Hub);

        catalog.AddPage(1, UIPanelNames.LogoPanel, () => Panels.Overlay(TitleLayout.Fill));
        catalog.AddPage(2, UIPanelNames.RolePanel, () => Panels.Overlay(HubLayout.Fill));
        catalog.AddPanel(UIPanelNames.PublicMenuPanel, () => Panels.Overlay(TopBarLayout.Fill, SheetKind.Bar));
        catalog.AddPage(3, UIPanelNames.RidePanel, () => Panels.Screen(RideLayout.Fill, "chapter5"));
        catalog.AddPage(5, UIPanelNames.MissionPanel, () => Panels.Overlay(LevelSelectLayout.Fill));
        catalog.AddPage(14, UIPanelNames.LevelLockPanel, UnlockDialog.Build);
        catalog.AddPage(15, UIPanelNames.LoginRewardPanel, TitleDialogs.DailyReward);
        catalog.AddPanel(UIPanelNames.UserProPriPanel, TitleDialogs.Consent);
        catalog.AddPanel(UIPanelNames.HintPane, TitleDialogs.Hint);
        catalog.AddPanel(UIPanelNames.HelpPanel, TitleDialogs.Help);
        catalog.AddPanel(UIPanelNames.AboutPanel, TitleDialogs.About);
        catalog.AddPanel(UIPanelNames.AgePanel, TitleDialogs.Age);
        catalog.AddPanel(UIPanelNames.CDKeyPanel, TitleDialogs.GiftCodes);

        // These two register their own entries; the ride models among them are looked up by path.
        ChapterPages.Register(catalog);
        RideShowcase.Register(catalog);
    }
}
