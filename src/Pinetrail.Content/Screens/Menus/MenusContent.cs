namespace Pinetrail.Content;

/// <summary>The road from the title to a level: its two scenes and its panels.</summary>
static class MenusContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(UIManager.TitleScene, MenuScenes.Title);
        catalog.AddScene(UIManager.MenuScene, MenuScenes.Hub);

        catalog.AddPanel(UIPanelNames.LogoPanel, () => Page(1, Panels.Overlay(TitleLayout.Fill)));
        catalog.AddPanel(UIPanelNames.RolePanel, () => Page(2, Panels.Overlay(HubLayout.Fill)));
        catalog.AddPanel(UIPanelNames.PublicMenuPanel, () => Panels.Overlay(TopBarLayout.Fill, SheetKind.Bar));
        catalog.AddPanel(UIPanelNames.RidePanel, () => Page(3, Panels.Screen(RideLayout.Fill, "chapter5")));
        catalog.AddPanel(UIPanelNames.MissionPanel, () => Page(5, Panels.Overlay(LevelSelectLayout.Fill)));
        catalog.AddPanel(UIPanelNames.LevelLockPanel, () => Page(14, UnlockDialog.Build()));
        catalog.AddPanel(UIPanelNames.LoginRewardPanel, () => Page(15, TitleDialogs.DailyReward()));
        catalog.AddPanel(UIPanelNames.UserProPriPanel, TitleDialogs.Consent);
        catalog.AddPanel(UIPanelNames.HintPane, TitleDialogs.Hint);
        catalog.AddPanel(UIPanelNames.HelpPanel, TitleDialogs.Help);
        catalog.AddPanel(UIPanelNames.AboutPanel, TitleDialogs.About);
        catalog.AddPanel(UIPanelNames.AgePanel, TitleDialogs.Age);
        catalog.AddPanel(UIPanelNames.CDKeyPanel, TitleDialogs.GiftCodes);

        ChapterPages.Register(catalog);
        RideShowcase.Register(catalog);
    }

    /// <param name="id">The panel's row in "PageConfigs".</param>
    /// <param name="panel">Its root.</param>
    static Node Page(int id, Node panel) => panel.With(new LogPage { pageId = id });
}
