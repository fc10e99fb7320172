/*
 * Checks the offers that sell heroes, hero levels, rides and costumes outside the death panels,
 * and the hammer that changes the hero during a level. The tests open an offer from the hub, the
 * level select or a map, or show its panel directly, then accept, pay or decline. They compare
 * what the player owns and has left with what the answer should have cost, and several also check
 * that the panel has closed and that play can go on.
 */
namespace Pinetrail.Tests;

public class HeroOfferTests
{
    /// <summary>
    /// The hammer stands to the right of the hero on flat ground, so holding Right is enough to
    /// reach it and then to finish the level.
    /// </summary>
    const string HammerMap = ".@..H.....G.\n############";

    [Fact]
    public void The_upgrade_panel_neither_sells_to_a_locked_hero_nor_leaves_one_chosen()
    {
        using var game = TestGame.Booted();
        DieUpdatePanel.Show(priority: 600);

        game.Click("arrow-left");
        // One step left from hero 1 arrives at hero 8, whom the player doesn't own, so buying his
        // levels has to be refused.
        Assert.Equal(8, GameRecordUtil.RoleID);
        game.Click("一键满级");
        game.Press(Key.Enter);
        Assert.Contains("未购买该角色", game.Texts);
        game.Press(Key.Escape);

        // No payment may be pending after the refusal, and leaving the panel puts hero 1 back as
        // the chosen one.
        Assert.False(PaymentManager.Instance.isWaitingForResult);
        Assert.Equal((1, 0), (GameRecordUtil.RoleID, GameRecordUtil.GetRoleLevel(8)));
    }

    [Fact]
    public void A_weak_hero_is_advised_before_a_hard_level_and_may_go_anyway()
    {
        using var game = new TestGame();
        game.ReachHub();
        GameRecordUtil.SetMissionOpen(4);
        // Level 4 borrows the scene of another level, so the mission number checked at the end is
        // what tells that level 4 was started.
        ConfigManager.Instance.GetLevelConfig(4)!.scname = "guanka01";
        game.ReachLevelSelect();

        game.ClickLevel(4);
        game.Click("我要升级");
        // Closing the upgrade panel returns to the advice, where the player can still choose to go
        // on regardless.
        game.Click("close");
        game.Click("强行闯关");

        game.Until(() => game.Shows(UIPanelNames.RunningPanel));
        Assert.Equal(4, TmpRecordMgr.Instance.CurrentMission);
    }

    [Fact]
    public void A_level_bought_through_the_chooser_is_granted_once_and_shown()
    {
        using var game = TestGame.WithPublisher();
        // Keeps the chooser at hand, because its stars must show the new level after the purchase
        // made in the panel above it.
        var chooser = UIManager.instance.ShowPanel<StrongerChoosePanel>(UIPanelNames.StrongerChoosePanel)!;

        game.Click("升级");
        game.Click("升级");
        game.Click("升级");
        game.Pay();
        game.Press(Key.Escape);

        // A single payment must end at level 3 with three lit stars; a level granted twice would
        // show in both numbers.
        Assert.Equal(
            (3, 3),
            (GameRecordUtil.GetRoleLevel(1), chooser.RoleLevel.levels.Count(star => star.Picture == "xing02"))
        );
        Assert.False(game.Shows(UIPanelNames.RoleStrongPanel));
    }

    /// <summary>
    /// Buying costs 6000 of the 7000 coins and makes hero 3 the current one at level 2. Cancelling
    /// keeps the coins and falls back to hero 1.
    /// </summary>
    [Theory]
    [InlineData("6000金币购买", 3, 2, 1000)]
    [InlineData("取消", 1, 0, 7000)]
    public void Starting_with_a_locked_hero_asks_whether_to_buy_it(string answer, int hero, int level, int coins)
    {
        using var game = new TestGame();
        game.ReachHub();
        GameRecordUtil.SetCurrency(UICurrencyType.Coin, 7000);
        GameDefine.isShowGift = true;
        RoleRelatePanel.self!.ChangeCurRoleById(3);

        game.Click("开始游戏");
        game.Click(answer);

        Assert.Equal((hero, level, coins), (GameRecordUtil.RoleID, GameRecordUtil.GetRoleLevel(3), game.Coins));
    }

    /// <summary>
    /// Buying leaves 200 - 190 = 10 diamonds and selects the ride. Cancelling clears the ride and
    /// still moves on to the missions.
    /// </summary>
    [Theory]
    [InlineData("190钻石购买", UIPanelNames.RidePanel, RideDataManager.Mech, 10)]
    [InlineData("取消", UIPanelNames.MissionPanel, 0, 200)]
    public void Setting_out_on_a_locked_ride_asks_whether_to_buy_it(string answer, string panel, int ride, int diamonds)
    {
        using var game = new TestGame();
        game.ReachHub();
        GameRecordUtil.SetCurrency(UICurrencyType.Diamond, 200);
        GameDefine.isShowGift = true;
        game.ReachLevelSelect("机甲战神");

        game.Click(answer);

        Assert.Equal((true, ride, diamonds), (game.Shows(panel), RideDataManager.instance.CurRideID, game.Diamonds));
        // The flag is static and would outlast this offer, so it must be down again after either
        // answer.
        Assert.False(RoleBuySuggest.IsRide);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offer_of_all_heroes_closes_and_lets_time_run_whatever_the_outcome(bool pays)
    {
        using var game = TestGame.WithPublisher();
        UIManager.instance.ShowPanel(UIPanelNames.RoleAllUnlockPanel);

        // Paying and cancelling share the checks below: only the ownership differs, while the
        // panel closes and the clock runs in both cases.
        game.Click("购买");
        (pays ? (Action)game.Pay : game.CancelPayment)();

        Assert.Equal(
            (pays, false, 1),
            (GameRecordUtil.IsGetAllRole(), game.Shows(UIPanelNames.RoleAllUnlockPanel), Clock.Scale)
        );
    }

    [Fact]
    public void The_costume_offer_sells_its_pack_and_closes()
    {
        using var game = TestGame.WithPublisher();
        RoleGiftPanel.Create(ConfigManager.Instance.GetSuggestsConfig((int)ChargeID.Gift_Tavi_JJ)!);

        game.Click("15元购买");
        game.Pay();

        // The pack brings hero 8 straight to level 5.
        Assert.Equal((5, false), (GameRecordUtil.GetRoleLevel(8), game.Shows(UIPanelNames.RoleGiftPanel)));
    }

    [Theory]
    [InlineData("owned", 6)]
    [InlineData("money", 4)]
    [InlineData("diamonds", 7)]
    [InlineData("riding", 7)]
    [InlineData("too poor", 7)]
    public void The_hammer_turns_the_hero_into_one_who_is_owned_or_paid_for(string how, int choice)
    {
        using var game = TestGame.InMap(
            HammerMap,
            "H: hammer",
            () =>
            {
                // Fixes the candidates and their order. The test expects the first three, 6, 4 and
                // 7, and with a ride only 4 and 7.
                ConfigManager.Instance.roleChangeList[1].idList = "6_4_7_8";
                RideDataManager.Instance.CurRideID = how == "riding" ? RideDataManager.Dinosaur : 0;
                GameRecordUtil.SetRoleLevel(6, 1);
                // Hero 7 costs 200 diamonds, so 199 is one short and 200 leaves exactly zero.
                GameRecordUtil.SetCurrency(UICurrencyType.Diamond, how == "too poor" ? 199 : 200);
            }
        );
        game.HoldUntil(Key.Right, () => RoleSelectPanel.Instance != null);
        var cells = RoleSelectPanel.Instance!.Roles;
        Assert.Equal(
            how == "riding" ? "role4 role7" : "role6 role4 role7",
            string.Join(' ', cells.Select(cell => cell.Node.Name))
        );

        game.Click(cells.Single(cell => cell.Node.Name == $"role{choice}").curBtn);
        if (how == "money")
            game.Pay();
        // Escape backs out of the purchase that the missing diamond prevents, so the hero stays as
        // he was.
        if (how == "too poor")
            game.Press(Key.Escape);

        Assert.Equal(how == "too poor" ? TmpRecordMgr.NoRole : choice, TmpRecordMgr.Instance.ChangeRoleId);
        // Diamonds are spent only in the two cases that buy hero 7 with them; the owned hero and
        // the one bought for money leave all 200.
        Assert.Equal(how is "diamonds" or "riding", game.Diamonds == 0);
        Assert.Equal(how != "too poor", GameRecordUtil.IsRoleOpen(choice));
        // Reaching the end of the map shows that the level goes on after every outcome, the
        // refused one included.
        game.HoldUntil(Key.Right, () => GameState.state == eGameState.mission_complete);
    }
}
