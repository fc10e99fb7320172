/*
 * Plays one long road from the title through the first level into the second, then restarts the
 * game to see that stars, coins and diamonds were saved. The helpers are legs of that road rather
 * than separate checks: each starts on the screen where the one before it ended, so their order
 * matters. They wait for a panel or a state before they click.
 */
namespace Pinetrail.Tests;

public class MainRoadTests
{
    [Fact]
    public void A_new_player_gets_from_the_title_through_the_first_level_to_the_second_and_keeps_the_winnings()
    {
        using var game = new TestGame();
        game.ReachHub();
        game.ReachLevelSelect();
        game.PickLevel(1);

        PauseAndResume(game);
        DieAndRevive(game);
        new Pilot(game).PlayLevel();
        OpenChests(game);
        TakeLevelUp(game);
        game.Click("下一关");
        game.Until(() => game.Shows(UIPanelNames.PublicMenuPanel));
        game.Click("继续闯关");
        game.Until(() => game.Shows(UIPanelNames.RunningPanel));
        Assert.Equal(("guanka02", 2), (Scene.Name, TmpRecordMgr.Instance.CurrentMission));
        // Read after the chest, the level-up and the way into the next level, so the restart is
        // compared with the final balance.
        var (coins, diamonds) = (game.Coins, game.Diamonds);

        game.Restart();

        Assert.False(game.Shows(UIPanelNames.UserProPriPanel));
        game.ReachHub();
        Assert.Equal((3, coins, diamonds), (GameRecordUtil.GetMissionStar(1), game.Coins, game.Diamonds));
        game.Until(() => game.Texts.Contains($"{coins}"));
        game.ReachLevelSelect();
        game.PickLevel(2);
    }

    static void PauseAndResume(TestGame game)
    {
        game.Seconds(5);
        game.Click("pause");
        Assert.Equal(0, Clock.Scale);
        game.Click("继续");
        // A running clock alone is not enough: the next leg also needs any phone page to be gone.
        game.Until(() => Clock.Scale == 1 && game.PhonePage == null);
    }

    static void DieAndRevive(TestGame game)
    {
        game.Hero.DirectDead();
        game.Until(() => game.Shows(UIPanelNames.DieOverPanel2));
        game.Click("看视频复活");
        game.WatchAd();
        game.Until(() => GameState.state == eGameState.running);
    }

    static void OpenChests(TestGame game)
    {
        game.Until(() => game.Shows(UIPanelNames.GameBoxOpenPanel));
        // Read once the chest panel is up, so that the difference of 50 is the price of the chest
        // and no earlier reward blurs it.
        var coins = game.Coins;
        game.Click("开启");
        Assert.Equal(coins - 50, game.Coins);
    }

    static void TakeLevelUp(TestGame game)
    {
        game.Until(() => game.Shows(UIPanelNames.PlayerUpdatePanel));
        game.Click("领取");
        // A new player's saved level becomes 1 with this first level-up.
        Assert.Equal(1, GameRecordUtil.GetInt(RecordID.PlayerLevel));
    }
}
