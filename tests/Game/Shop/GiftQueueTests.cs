/*
 * Sets three gift rules for the pause page and checks that they are served one at a time,
 * Panel_JijiaGift before Panel_VelmoraGift. Served counts the journal's "show" entries.
 */
namespace Pinetrail.Tests;

public class GiftQueueTests
{
    [Fact]
    public void A_pages_gifts_open_last_first_one_per_show_or_hide_until_their_rules_are_spent()
    {
        using var game = TestGame.Booted();
        var panels = UIManager.instance;
        var page = ConfigManager.Instance.GetPageIdByName(UIPanelNames.PausePanel);
        KestrovaSDK.Instance.SetGiftConfig($"96_{page}_100_1,91_{page}_0_9,97_{page}_100_1");
        WDebug.AllowLog = true;
        int Served() => game.Journal.Count(entry => entry.Text == "show");

        GiftManager.Instance.ShowGift(UIPanelNames.PausePanel);
        Assert.Equal(1, Served());
        Assert.True(
            WasAskedFor(game, UIPanelNames.Panel_JijiaGift) && !WasAskedFor(game, UIPanelNames.Panel_VelmoraGift)
        );
        // Hiding a panel and asking again are two more occasions, yet the count rises only from 1
        // to 2, so one of them serves nothing.
        panels.HidePanel(UIPanelNames.LoadPanel);
        GiftManager.Instance.ShowGift(UIPanelNames.PausePanel);

        Assert.Equal(2, Served());
        Assert.True(WasAskedFor(game, UIPanelNames.Panel_VelmoraGift));
    }

    static bool WasAskedFor(TestGame game, string panel) =>
        UIManager.instance.GetPanel(panel) != null || game.TimesLogged(panel) > 0;
}
