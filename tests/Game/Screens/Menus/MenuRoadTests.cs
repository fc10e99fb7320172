/*
 * Walks the whole chain of menus, once by clicks and once by keys alone, from the title into a
 * level and back. The chain runs title, hub, ride screen, level select, run, and Escape takes it
 * in reverse up to the title. Each step waits for its target before the next input, since scenes
 * load in between.
 */
namespace Pinetrail.Tests;

public sealed class MenuRoadTests
{
    [Fact]
    public void A_new_player_clicks_into_the_first_level_and_back_and_is_asked_for_consent_once()
    {
        using var game = new TestGame();
        game.OpenTitle();
        // Before consent is given the start button must not be there at all.
        Assert.DoesNotContain(game.Buttons, button => button.Node.Name == "开始游戏");

        game.ReachHub();
        game.ReachLevelSelect();
        game.PickLevel(1);
        // A player without rides sets off on foot, which is id 0.
        Assert.Equal(("guanka01", 0), (Scene.Name, RideDataManager.instance.CurRideID));

        PauseOncePossible(game);
        game.Click("选关");
        game.Until(() => Scene.Name == UIManager.MenuScene);
        game.PickLevel(1);
        PauseOncePossible(game);
        game.Click("主菜单");
        game.Until(() => game.Shows(UIPanelNames.PublicMenuPanel));

        game.Restart();
        Assert.False(game.Shows(UIPanelNames.UserProPriPanel));
        game.ReachHub();
    }

    [Fact]
    public void Enter_leads_into_the_level_and_Escape_back_to_the_title()
    {
        using var game = new TestGame();
        game.OpenTitle();
        // Presses one key and waits for the panel. It waits for the loading panel to go too, so
        // that the next key meets a screen that is ready. The text names the step if the wait
        // fails.
        void Step(Key key, string panel)
        {
            game.Seconds(1);
            game.Press(key);
            game.Until(() => game.Shows(panel) && LoadingPanel.Instance == null, what: $"{key} leads to {panel}");
        }

        // The first Enter only settles the consent, so the title stays in front.
        Step(Key.Enter, UIPanelNames.LogoPanel);
        string[] road = [UIPanelNames.RolePanel, UIPanelNames.RidePanel, UIPanelNames.MissionPanel];
        foreach (var panel in road)
            Step(Key.Enter, panel);
        // Up stays on the page but moves the choice to a locked level, which is why the next Enter
        // opens the lock panel.
        Step(Key.Up, UIPanelNames.MissionPanel);
        Step(Key.Enter, UIPanelNames.LevelLockPanel);
        Step(Key.Escape, UIPanelNames.MissionPanel);
        foreach (var panel in new[] { UIPanelNames.RidePanel, UIPanelNames.RolePanel, UIPanelNames.LogoPanel })
            Step(Key.Escape, panel);
        foreach (var panel in road)
            Step(Key.Enter, panel);
        // After the way out and in again the choice is back on an open level, so Enter starts a
        // run this time.
        Step(Key.Enter, UIPanelNames.RunningPanel);
    }

    /// <summary>A run can't be paused in its first seconds.</summary>
    static void PauseOncePossible(TestGame game)
    {
        game.Seconds(5);
        game.Press(Key.Escape);
    }
}
