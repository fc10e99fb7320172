/*
 * Checks the level select page: the eggs that pay for chapters with full stars, turning pages,
 * unlocking levels and leading on after a chapter's last level. InLevelSelect writes passed
 * missions into the records before it opens the page, so an egg can be ready at the first showing.
 * Diamonds are the main evidence, as a new player starts with none and each amount can be traced
 * to one reward or price.
 */
namespace Pinetrail.Tests;

public sealed class LevelSelectTests
{
    [Fact]
    public void An_egg_pays_once_even_if_the_player_leaves_before_collecting()
    {
        // Three stars on each of the first four levels complete the first chapter, which opens its
        // egg at once.
        using var game = InLevelSelect(fullMissions: 4);
        Assert.True(MissionPanel.self!.EffOPenBg.Active);
        game.Press(Key.Escape);

        game.Restart();
        game.ReachHub();
        game.ReachLevelSelect();

        Assert.False(MissionPanel.self!.EffOPenBg.Active);
        // Exactly 20: the reward was kept although nobody collected it, and a second payment after
        // the restart would give 40.
        Assert.Equal(20, game.Diamonds);
    }

    [Fact]
    public void An_egg_that_was_earned_before_the_game_was_closed_still_opens()
    {
        using var game = new TestGame();
        game.ReachHub();
        // Completes only the second chapter, levels 5 to 10. The first has no stars, so the 25 at
        // the end can come from this egg alone.
        for (var mission = 5; mission <= 10; mission++)
            GameRecordUtil.SetMissionPass(mission, 3);
        game.ReachLevelSelect();

        game.Click(MissionPanel.RightArrow);
        // Leaves before collecting. That lands on the ride screen, from which the next two clicks
        // go back to the page.
        game.Press(Key.Escape);
        game.Click("不带坐骑");
        game.Click("出发");

        Assert.Equal(25, game.Diamonds);
    }

    /// <summary>
    /// Columns are the level finished, the panel it leads to and the page shown then. The page is
    /// that of the finished level: 4 closes page 1 and 10 closes page 2.
    /// </summary>
    [Theory]
    [InlineData(4, UIPanelNames.RunningPanel, 1)]
    [InlineData(10, UIPanelNames.MissionPanel, 2)]
    [InlineData(30, UIPanelNames.MissionPanel, 5)]
    [InlineData(40, UIPanelNames.RidePanel, 7)]
    public void A_chapters_last_level_leads_on_once_and_the_page_keeps_up(int mission, string arrivesAt, int page)
    {
        using var game = new TestGame();
        game.ReachHub();
        // Enough hearts keep the advice panel away, and the top player level leaves no level-up to
        // come between the result and the menu.
        GameRecordUtil.SetRoleLevel(1, 5);
        GameRecordUtil.SetInt(RecordID.PlayerLevel, PlayerUpdate.TopLevel);
        for (var open = 1; open <= 40; open++)
            GameRecordUtil.SetMissionOpen(open);
        game.ReachLevelSelect();
        game.PickLevel(mission);
        // Ends the run as won without playing it.
        PlayPanel.self!.GameComplete();
        game.Until(() => GameCompletePanel.self!.buttons.Active);

        // Level 40 is the last, so its buttons have captions of their own.
        game.Click(mission < 40 ? "下一关" : "全部通关");
        game.Until(() => game.Shows(UIPanelNames.PublicMenuPanel));
        game.Click(mission < 40 ? "继续闯关" : "开始游戏");

        // The flag must have dropped as well as the panel shown: leading on happens once, not at
        // each later visit.
        game.Until(() => game.Shows(arrivesAt) && !TmpRecordMgr.Instance.isOverNext);
        Assert.Equal(page, MissionPanel.self!.levelID);
    }

    [Fact]
    public void Collecting_turns_the_page_and_arrows_and_drags_stop_at_the_last()
    {
        using var game = InLevelSelect(fullMissions: 4);
        // Collecting turns to the second page by itself; no arrow is pressed.
        game.Click("领取");
        game.Seconds(1);
        Assert.Contains("松林飞瀑", game.Texts);

        game.Drag(new(200, -240), new(-100, -240));
        game.Seconds(1);
        Assert.Contains("水晶洞窟", game.Texts);

        // More presses than there are pages left, so the surplus has to stop at the last page
        // instead of wrapping round.
        for (var i = 0; i < 7; i++)
            game.Press(Key.Right);
        game.Seconds(1);
        Assert.Contains("烈焰火山", game.Texts);
        Assert.DoesNotContain(game.Buttons, button => button.Node.Name == MissionPanel.RightArrow);
        Assert.Equal(20, game.Diamonds);
    }

    [Fact]
    public void One_level_is_unlocked_by_the_switched_method_and_all_for_diamonds()
    {
        using var game = InLevelSelect();
        // Split in two: 30 for level 6, then the remaining 280 for all levels. Level 2 is paid for
        // with money and takes no diamonds.
        GameRecordUtil.SetCurrency(UICurrencyType.Diamond, 310);
        GameDefine.lockPan = PayMethod.RMB;
        game.ClickLevel(2);
        game.Click("解锁");
        game.Pay();

        (GameDefine.lockPan, GameDefine.LockCost) = (PayMethod.Diamond, 30);
        game.ClickLevel(6);
        game.Click("解锁");
        // Level 6 opens on its own, with 3 to 5 still locked.
        Assert.Equal([1, 2, 6], Unlocked());

        game.ClickLevel(7);
        game.Click("全部解锁");
        Assert.Equal((40, 0), (Unlocked().Count(), game.Diamonds));
    }

    /// <summary>
    /// All levels cost 280. With 160 the pack of 120 reaches that exactly; with 159 it would stop
    /// at 279, so the pack of 300 is sold.
    /// </summary>
    [Theory]
    [InlineData(160, 120)]
    [InlineData(159, 300)]
    public void Short_of_diamonds_for_all_levels_the_pack_that_suffices_is_sold_and_opens_them(int diamonds, int pack)
    {
        using var game = InLevelSelect();
        GameRecordUtil.SetCurrency(UICurrencyType.Diamond, diamonds);
        game.ClickLevel(7);
        game.Click("全部解锁");
        game.Click("Buy");
        game.Pay();

        // The full sum is still there: the pack opens the levels without the 280 being taken.
        Assert.Equal((40, diamonds + pack), (Unlocked().Count(), game.Diamonds));
    }

    [Fact]
    public void A_hero_with_too_few_hearts_gets_advice_instead_of_the_level()
    {
        // Three passed levels make the fourth available, so it is the hearts and not a lock that
        // stop the player.
        using var game = InLevelSelect(fullMissions: 3);
        game.ClickLevel(4);

        Assert.True(game.Shows(UIPanelNames.StrongerTipsPanel));
        Assert.True(game.Shows(UIPanelNames.MissionPanel));
    }

    /// <summary>
    /// A level counts as unlocked when its lock item is hidden. The query is lazy and reads the
    /// page each time it is enumerated, so the page must exist by then.
    /// </summary>
    static IEnumerable<int> Unlocked() =>
        MissionPanel.self!.LevelList.Where(cell => !cell.lockItemTrans.Active).Select(cell => cell.missionIndex);

    static TestGame InLevelSelect(int fullMissions = 0)
    {
        var game = new TestGame();
        game.ReachHub();
        for (var mission = 1; mission <= fullMissions; mission++)
            GameRecordUtil.SetMissionPass(mission, 3);
        game.ReachLevelSelect();
        return game;
    }
}
