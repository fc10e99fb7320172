/*
 * Plays a short level to its win and checks what the result screen stores, pays and shows, then
 * the chest, level-up and pet screens that can follow, and the chest screen of the menu. Flat puts
 * up the level, the test writes stars, chests or coins into the run's record, and GameComplete or
 * Win ends the run, so the record has to be filled in first. Game state lives in static
 * singletons, read here through Panel, Record and Banked. Expected coin totals count from a
 * starting balance of 1500.
 */
namespace Pinetrail.Tests;

public class VictoryTests
{
    static GameCompletePanel Panel => GameCompletePanel.self!;
    static TmpRecordMgr Record => TmpRecordMgr.Instance;
    static int Banked => GameRecordUtil.GetInt(RecordID.ChestNum);

    /// <summary>
    /// The rows are looked for from 0.1 s before rowsAt to 0.15 s after it: with one star they are
    /// absent at 1.6 s and there at 1.85 s. The pay does not depend on the stars, as 200 coins and
    /// 3 diamonds come in all three cases.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 1.7f)]
    [InlineData(3, 4.2f)]
    public void A_first_win_stores_its_stars_and_pays_and_shows_the_rows_once_the_stars_have_landed(
        int stars,
        float rowsAt
    )
    {
        using var game = Flat();
        (Record.Star, Record.playerStat.Banana) = (stars, 2);

        PlayPanel.self!.GameComplete();
        game.Seconds(rowsAt - 0.1f);
        Assert.False(Panel.timeArea.Active);
        game.Seconds(0.25f);

        Assert.True(Panel.timeArea.Active);
        Assert.Equal(stars, Panel.stars.Count(star => star.Active));
        Assert.Equal((true, stars), (GameRecordUtil.IsMissionPass(1), GameRecordUtil.GetMissionStar(1)));
        Assert.Equal(
            (1700, 3, 2),
            (game.Coins, game.Diamonds, GameRecordUtil.GetCurrency(UICurrencyType.Tools6_Banana))
        );
        Assert.Equal(Vector3.Zero, Panel.center.LocalPosition);
    }

    [Fact]
    public void A_worse_replay_keeps_the_stars_and_pays_nothing_and_a_restart_begins_afresh()
    {
        using var game = Flat(() => GameRecordUtil.SetMissionPass(1, 3));
        (Record.Star, Record.playerStat.GameTime) = (1, Clock.Time - 3725.5f);

        Win(game);

        Assert.Equal((3, 1500, 0), (GameRecordUtil.GetMissionStar(1), game.Coins, game.Diamonds));
        // The run began 3725.5 s ago, which is 3600 + 120 + 5.5, and the half second is cut off
        // instead of rounded up.
        Assert.Equal(("01:02:05", "0", false), (Panel.timeLabel.Text, Panel.enemyLabel.Text, Panel.Diamoid.Active));
        game.Click("重玩");
        game.Until(() => game.Shows(UIPanelNames.RunningPanel));
        Assert.Equal((1, 0), (Record.CurrentMission, Record.Star));
    }

    [Fact]
    public void A_coin_pet_adds_its_share_once()
    {
        using var game = Flat(() =>
        {
            const int Lion = 4;
            Pet_Manager.SetPetLevel(Lion, 1);
            Pet_Manager.SetCurPet(Lion);
        });
        Record.playerStat.Coin = 30;

        Win(game);

        // The pet adds a fifth of the 30 coins, so the balance is 1500 + 200 for the first win +
        // 6. Paying the share twice would end at 1712.
        Assert.Equal(("30(+6)", 1706), (Panel.coinLabel.Text, game.Coins));
    }

    [Theory]
    [InlineData(1, 3, 0, UIPanelNames.RunningPanel, 2)]
    [InlineData(1, 0, 0, UIPanelNames.MissionPanel, 1)]
    [InlineData(10, 3, 1, UIPanelNames.MissionPanel, 11)]
    public void Next_leads_to_the_next_level_unless_it_is_locked_or_in_another_chapter(
        int mission,
        int stars,
        int passedWorld,
        string arrivesAt,
        int currentMission
    )
    {
        // Level 11 is opened beforehand, so that after level 10 only the change of chapter, and
        // not a lock, can keep the next run from starting.
        using var game = Flat(() => GameRecordUtil.SetMissionOpen(11), mission);
        Record.Star = stars;
        Win(game);
        Assert.Equal(passedWorld > 0, GameRecordUtil.GetPassWorld(1));

        game.Click("下一关");
        game.Until(() => game.Shows(UIPanelNames.PublicMenuPanel));
        game.Click("继续闯关");

        game.Until(() => game.Shows(arrivesAt));
        Assert.Equal(currentMission, Record.CurrentMission);
    }

    [Theory]
    [InlineData(2, true, 0)]
    [InlineData(5, true, 2)]
    [InlineData(2, false, 2)]
    public void Chests_are_paid_for_and_opened_three_at_most_and_the_rest_are_banked_once(
        int chests,
        bool opens,
        int banked
    )
    {
        using var game = Flat();
        Record.playerStat.Chest = chests;
        PlayPanel.self!.GameComplete();
        game.Until(() => game.Shows(UIPanelNames.GameBoxOpenPanel));
        // Read only once the chest screen is up, when the pay for the win is already in, so that
        // the later difference comes from the chests alone.
        var (coins, diamonds) = (game.Coins, game.Diamonds);

        game.Click(opens ? "开启" : "close");
        if (opens)
        {
            // With five chests three gifts come out, but the price is 50 for each chest of the
            // run, 250 in all, and the other two are banked.
            var gifts = Gifts(game, UIPanelNames.GameBoxOpenPanel);
            Assert.Equal(Math.Min(chests, 3), gifts.Count);
            (coins, diamonds) = (
                coins - 50 * chests + gifts.Amounts["jinbi"].Sum(),
                diamonds + gifts.Amounts["zuanshi"].Sum()
            );
            game.Until(() => game.Buttons.Count > 0 || !game.Shows(UIPanelNames.GameBoxOpenPanel));
        }
        game.Until(() => Panel.buttons.Active);
        // The buttons have already banked the rest by now. A second call must leave the count as
        // it is, where banking again would turn 2 into 4.
        Panel.showButton();

        Assert.Equal((coins, diamonds, banked), (game.Coins, game.Diamonds, Banked));
    }

    [Theory]
    [InlineData(1, PlayerUpdate.TopLevel, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(0, PlayerUpdate.TopLevel, 3)]
    public void The_chests_the_level_up_or_the_pet_follow_the_last_row_after_one_pause_and_an_opened_chest_is_not_offered_again(
        int chests,
        int playerLevel,
        int mission
    )
    {
        // This write runs after the one in Flat and replaces its top level, so a playerLevel of 0
        // brings the level-up screen.
        using var game = Flat(() => GameRecordUtil.SetInt(RecordID.PlayerLevel, playerLevel), mission);
        // The pet offers itself after the third level only while offers are on.
        GameDefine.isShowGift = true;
        (Record.playerStat.Chest, Record.playerStat.Coin) = (chests, 17);
        var cover =
            chests > 0 ? UIPanelNames.GameBoxOpenPanel
            : playerLevel == 0 ? UIPanelNames.PlayerUpdatePanel
            : UIPanelNames.PetBuyPanel2;
        PlayPanel.self!.GameComplete();
        game.Until(() => Panel.enemyArea.Active);
        game.Frames();

        string[] rows =
        [
            "闯关用时",
            Panel.timeLabel.PlainText,
            "收集金币",
            "17",
            "任务奖励",
            Panel.enemyLabel.PlainText,
        ];
        // Filtering keeps the order of the texts on screen, so this fails on a row that is
        // missing, doubled or out of place.
        Assert.Equal(rows, game.Texts.Where(rows.Contains));
        // The next screen has to come within about 0.1 s of the interval on either side, counted
        // from the last row.
        game.Seconds(Panel.areaShowInterval - 0.1f);
        Assert.False(game.Shows(cover));
        game.Seconds(0.2f);
        Assert.True(game.Shows(cover));
        if (chests == 0)
            return;

        game.Click("开启");
        var chest = UIManager.instance.GetPanel(cover)!.GetBelow<BoxControl>()!;
        game.Until(() => chest.GiftParent.Active);
        game.Until(() => !chest.GiftParent.Active);
        Assert.DoesNotContain("开启", game.Texts);
    }

    [Fact]
    public void A_closed_chest_screen_stays_a_moment_of_game_time_and_hides_before_the_level_up_shows()
    {
        using var game = Flat(() => GameRecordUtil.SetInt(RecordID.PlayerLevel, 0));
        Record.playerStat.Chest = 1;
        PlayPanel.self!.GameComplete();
        game.Until(() => game.Shows(UIPanelNames.GameBoxOpenPanel));
        game.Seconds(0.5f);
        // Slowed, so that the moment shows in game time.
        Clock.Scale = 0.5f;

        game.Press(Key.Escape);
        var (closed, realClosed) = (Clock.Time, Clock.RealTime);
        while (game.Shows(UIPanelNames.GameBoxOpenPanel))
        {
            // Checked on each frame, because a level-up screen that overlaps the chest screen for
            // a single frame would go unseen afterwards.
            Assert.False(game.Shows(UIPanelNames.PlayerUpdatePanel));
            game.Frames();
        }

        Assert.True(game.Shows(UIPanelNames.PlayerUpdatePanel));
        // At half speed 0.2 s of game time lasts 0.4 s of real time. A wait of 0.2 s counted in
        // real time would move the game clock by only 0.1 s and miss the first range.
        Assert.InRange(Clock.Time - closed, 0.18f, 0.25f);
        Assert.InRange(Clock.RealTime - realClosed, 0.36f, 0.45f);
        // The chest that was not opened waits in the run for the buttons, which bank it.
        Assert.Equal(1, Record.playerStat.Chest);
    }

    [Fact]
    public void The_menu_opens_banked_chests_until_none_is_left()
    {
        using var game = TestGame.Booted();
        GameRecordUtil.SetInt(RecordID.ChestNum, 1);
        UIManager.instance.ShowPanel(UIPanelNames.BoxPanel);

        game.Click("开启");
        var gifts = Gifts(game, UIPanelNames.BoxPanel);
        game.Until(() => !game.Shows(UIPanelNames.BoxPanel));
        // The one chest is gone, so Enter on the second showing must neither charge nor give
        // anything. The total holds a single price: 1500 - 50 = 1450, plus the gifts.
        UIManager.instance.ShowPanel(UIPanelNames.BoxPanel);
        game.Press(Key.Enter);
        game.Seconds(4);

        Assert.Equal(
            (1450 + gifts.Amounts["jinbi"].Sum(), gifts.Amounts["zuanshi"].Sum(), 0),
            (game.Coins, game.Diamonds, Banked)
        );
    }

    [Fact]
    public void The_menu_chest_screen_offers_no_opening_without_a_banked_chest_and_still_closes()
    {
        using var game = new TestGame();
        game.ReachHub();
        var coins = game.Coins;
        game.Click("宝箱");
        game.Until(() => game.Shows(UIPanelNames.BoxPanel));
        game.Seconds(0.5f);

        Assert.Contains("x0", game.Texts);
        Assert.DoesNotContain("开启", game.Texts);
        game.Press(Key.Enter);
        game.Seconds(0.5f);
        game.Press(Key.Escape);
        game.Until(() => !game.Shows(UIPanelNames.BoxPanel));
        Assert.Equal((coins, 0), (game.Coins, Banked));
    }

    [Fact]
    public void The_pet_screen_opens_over_the_results_and_the_back_key_leaves_one_at_a_time()
    {
        using var game = Flat(mission: 5);
        GameDefine.isShowGift = true;
        Win(game);

        game.Click("宠物");
        game.Seconds(1.5f);
        game.Press(Key.Escape);
        game.Seconds(1);
        Assert.Equal((false, true), (game.Shows(UIPanelNames.PetPanel), game.Shows(UIPanelNames.CompletePanel)));
        game.Press(Key.Escape);

        game.Until(() => game.Shows(UIPanelNames.RolePanel));
    }

    /// <summary>
    /// Rolls 0 to 99 are counted by award, in the order in which the awards first turn up. The
    /// seven counts add up to 100, so each is a chance in percent, and moving a boundary by one
    /// roll changes two of them.
    /// </summary>
    [Fact]
    public void Each_award_is_drawn_with_its_own_weight() =>
        Assert.Equal(
            [25, 15, 15, 25, 10, 5, 5],
            Enumerable.Range(0, 100).CountBy(BoxControl.CalculateAward).Select(award => award.Value)
        );

    /// <summary>A player who gains no level by winning.</summary>
    static TestGame Flat(Action? prepare = null, int mission = 1) =>
        TestGame.InMap(
            ".@......G.\n##########",
            mission: mission,
            prepare: () =>
            {
                // The top level keeps the level-up screen away from the results. The test's own
                // preparation comes second, so that it can override this.
                GameRecordUtil.SetInt(RecordID.PlayerLevel, PlayerUpdate.TopLevel);
                prepare?.Invoke();
            }
        );

    /// <summary>
    /// Presses nothing on the way, so a test that brings up a chest or level-up screen has to
    /// answer it itself.
    /// </summary>
    static void Win(TestGame game)
    {
        PlayPanel.self!.GameComplete();
        game.Until(() => Panel.buttons.Active);
    }

    /// <summary>The amounts that come out of the chest, by picture.</summary>
    static (int Count, ILookup<string, int> Amounts) Gifts(TestGame game, string panel)
    {
        // Must be called while the gifts are still to come or on show, since only active ones are
        // read. The first character of a label is dropped and the rest parsed as a whole number,
        // so "x50" counts as 50. A picture that did not come out gives an empty group, whose sum
        // is 0.
        var chest = UIManager.instance.GetPanel(panel)!.GetBelow<BoxControl>()!;
        game.Until(() => chest.GiftParent.Active);
        var shown = chest.GiftsItem.Where(gift => gift.Node.Active).ToList();
        return (
            shown.Count,
            shown.ToLookup(gift => gift.Picture, gift => int.Parse(gift.Node.GetBelow<Label>()!.Text[1..]))
        );
    }
}
