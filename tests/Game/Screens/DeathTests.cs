/*
 * Plays the game through the hero's death and checks which revive, upgrade or way out the player
 * gets and what it costs. Two panels carry the flow. A hero above level 1 first meets
 * DieOverPanel, a countdown of about a minute that offers a revive; when it is closed or runs out,
 * DieOverPanel2, the last screen, follows. A hero at level 1 goes straight to that last screen.
 * Tests set levels, currency and stored settings first, reach a panel through Die or DieAtTheToad,
 * act on it, and call AwaitRevival where the run should go on.
 */
namespace Pinetrail.Tests;

public class DeathTests
{
    [Fact]
    public void Revives_are_free_once_and_then_cost_more_coins_or_diamonds_or_a_purchase()
    {
        // Level 2 is what brings up the countdown panel with its price; at level 1 the last screen
        // would open instead.
        using var game = AtLevel(2);
        // The coins cover the three coin prices and leave 100: 3600 - 500 - 1000 - 2000 = 100. The
        // 12 diamonds then cover one revive at 10 and leave 2.
        GameRecordUtil.SetCurrency(UICurrencyType.Coin, 3600);
        GameRecordUtil.SetCurrency(UICurrencyType.Diamond, 12);
        (string Price, int Coins, int Diamonds)[] revives =
        [
            ("免费", 3600, 12),
            ("500", 3100, 12),
            ("1000", 2100, 12),
            ("2000", 100, 12),
            ("10", 100, 2),
        ];

        // The rows depend on their order, because all the deaths happen in one run and each
        // balance carries over to the next row.
        foreach (var (price, coins, diamonds) in revives)
        {
            Die(game);
            Assert.Contains(price, game.Texts);
            game.Click("复活");
            AwaitRevival(game);
            Assert.Equal((coins, diamonds), (game.Coins, game.Diamonds));
        }

        // With 2 diamonds left the price can't be met, so the click leads to a purchase. The wait
        // outlasts the countdown to show that the offer survives it, and the paid purchase leaves
        // the balance 120 higher, at 122.
        Die(game);
        game.Click("复活");
        game.Seconds(61);
        game.Press(Key.Enter);
        game.Pay();
        AwaitRevival(game);
        Assert.Equal(122, game.Diamonds);
    }

    /// <summary>
    /// Runs against three publisher profiles, since the countdown has to stand still under each of
    /// them.
    /// </summary>
    [Theory]
    [InlineData("quiet")]
    [InlineData("special")]
    [InlineData("operator")]
    public void The_countdown_stands_while_diamonds_are_offered_and_goes_on_when_they_are_declined(string profile)
    {
        using var game = new TestGame(options => options.WithPublisher(profile));
        game.EnterLevel("guanka01", () => GameRecordUtil.SetRoleLevel(1, 2));
        game.AwaitPublisher();
        // Marks the free revive as used and empties the coins, so that the click on revive has to
        // turn to diamonds.
        StoredSettings.SetInt(RecordID.IsFreeRelive, 1);
        GameRecordUtil.SetCurrency(UICurrencyType.Coin, 0);
        Die(game);

        game.Click("复活");
        // The countdown would run out within these 61 seconds if it were still going. That
        // DieOverPanel is still there at the end proves that it stood.
        game.Seconds(61);
        game.Press(Key.Escape);
        game.Seconds(1);

        // A clock scale of 1 shows that time runs again after Escape has declined the diamonds.
        Assert.Equal((true, 1), (game.Shows(UIPanelNames.DieOverPanel), Clock.Scale));
    }

    /// <summary>
    /// Both profiles keep the video from playing. No level is set, so the beginner lands on the
    /// last screen, where the video is the first offer.
    /// </summary>
    [Theory]
    [InlineData("offline")]
    [InlineData("failing")]
    public void A_beginner_whose_video_does_not_play_is_offered_the_other_revive(string profile)
    {
        using var game = new TestGame(options => options.WithPublisher(profile));
        game.EnterLevel("guanka01");
        Die(game);

        game.Click("看视频复活");
        // The free offer comes up only after the video has failed, so the test waits for its text
        // before Enter accepts it.
        game.Until(() => game.Texts.Contains("免费"));
        game.Press(Key.Enter);

        AwaitRevival(game);
    }

    [Fact]
    public void Without_a_checkpoint_nothing_is_charged_and_the_panel_stays()
    {
        using var game = AtLevel(2);
        // With the free revive used up, this one would cost coins, so an unchanged balance of 1500
        // means that nothing was charged.
        StoredSettings.SetInt(RecordID.IsFreeRelive, 1);
        Die(game);
        // The checkpoint goes after the panel has opened, so the offer is still on screen and the
        // click itself has to find out that there is nowhere to return to.
        ResurrectPoint.current!.Node.DestroyNow();

        game.Click("复活");

        Assert.Equal((1500, true), (game.Coins, game.Shows(UIPanelNames.DieOverPanel)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Where_the_hero_has_no_checkpoint_to_return_to_no_revive_is_offered_and_the_last_screen_says_why(
        int heroLevel
    )
    {
        using var game = AtLevel(heroLevel);
        // Here the checkpoint goes before the death, so the panels are built without a revive from
        // the start.
        ResurrectPoint.current!.Node.DestroyNow();
        Die(game);
        // Only the level 2 hero passes through the countdown panel, which must be closed to reach
        // the last screen that gives the reason.
        if (heroLevel > 1)
        {
            Assert.DoesNotContain("复活", game.Texts);
            game.Click("close");
            game.Until(() => game.Shows(UIPanelNames.DieOverPanel2));
            game.Seconds(1);
        }

        Assert.Contains("这里回不到存档点了\n只能重新闯关", game.Texts);
        Assert.DoesNotContain("看视频复活", game.Texts);
        Assert.DoesNotContain("复活", game.Texts);
        // Enter has no revive to accept here, so the hero stays dead and the screen stays open.
        // The cross is what leads out to the role panel.
        game.Press(Key.Enter);
        Assert.Equal((eGameState.dead, true), (GameState.state, game.Shows(UIPanelNames.DieOverPanel2)));
        game.Click("close");
        game.Until(() => game.Shows(UIPanelNames.RolePanel));
    }

    /// <summary>
    /// Covers both moments at which the loss can be noticed: on the click that asks for the video,
    /// and after a video has been watched to its end.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_checkpoint_that_goes_after_the_last_screen_opened_takes_the_video_revive_away_and_the_screen_says_why(
        bool duringTheVideo
    )
    {
        using var game = AtLevel(1);
        Die(game);
        game.Seconds(1);
        if (duringTheVideo)
        {
            game.Click("看视频复活");
            // PhonePage is non-null while the video is up, so the checkpoint is sure to vanish
            // during it and not before.
            game.Until(() => game.PhonePage != null);
        }

        ResurrectPoint.current!.Node.DestroyNow();
        if (duringTheVideo)
            game.WatchAd();
        else
            game.Click("看视频复活");
        game.Seconds(1);

        // The null page shows that no video is left open, or that none was started, while the hero
        // remains dead on the last screen.
        Assert.Equal(
            (eGameState.dead, true, null),
            (GameState.state, game.Shows(UIPanelNames.DieOverPanel2), game.PhonePage)
        );
        Assert.Contains("这里回不到存档点了\n只能重新闯关", game.Texts);
        Assert.DoesNotContain("看视频复活", game.Texts);
    }

    [Theory]
    [InlineData("cross")]
    [InlineData("escape")]
    [InlineData("countdown")]
    public void At_the_toad_a_new_player_revives_free_once_and_then_by_video_from_the_last_screen(string leaving)
    {
        using var game = TestGame.InLevel("guanka03", prepare: () => GameRecordUtil.SetRoleLevel(1, 2));
        // Starts at the level's last checkpoint, so that the walk in DieAtTheToad is short and a
        // checkpoint is there to revive at.
        game.Hero.Node.Position = game.Level.OfKind("checkpoint").Last().Feet;
        DieAtTheToad(game);
        Assert.Contains("仅此一次", game.Texts);
        game.Click("复活");
        AwaitRevival(game);
        DieAtTheToad(game);

        // Three ways off the countdown panel: its cross, Escape, or 61 seconds of waiting. They
        // must all end on the same last screen.
        if (leaving == "cross")
            game.Click("close");
        else if (leaving == "escape")
            game.Press(Key.Escape);
        else
            game.Seconds(61);
        game.Until(() => game.Shows(UIPanelNames.DieOverPanel2));
        game.Click("看视频复活");
        game.WatchAd();

        AwaitRevival(game);
        // One counted video and an unchanged scene show that the second revive was paid for by
        // watching and went on in the same level.
        Assert.Equal(1, PlayerVideoManager.GetCurVideoCount(PlayerVideoManager.VideoPosition.死亡复活视频));
        Assert.Equal("guanka03", Scene.Name);
    }

    [Fact]
    public void The_countdown_beeps_its_last_seconds_and_gives_way_to_the_last_screen_whose_cross_gives_up()
    {
        using var game = AtLevel(2);
        var heard = new List<Sound>();
        // Listening starts before the death, so that a beep that came too early would be caught as
        // well.
        game.App.Audio.Started += playback => heard.Add(playback.Sound);
        Die(game);

        // The panel has already stood for half a second when Die returns. No beep has sounded
        // after 56 more seconds, the panel is still up after 59, and after 61 it has gone, with
        // three beeps heard.
        game.Seconds(56);
        Assert.DoesNotContain(Sounds.Countdown, heard);
        game.Seconds(3);
        Assert.True(game.Shows(UIPanelNames.DieOverPanel));
        game.Seconds(2);
        Assert.Equal(3, heard.Count(sound => sound == Sounds.Countdown));
        game.Click("看视频复活");
        // Dismissing the video page early gives no revive and leaves the last screen as it was, so
        // its cross can still be tried.
        game.DismissPhonePage();
        Assert.True(game.Shows(UIPanelNames.DieOverPanel2));
        game.Click("close");
        Assert.Equal(Sounds.Click, heard[^1]);

        game.Until(() => game.Shows(UIPanelNames.RolePanel) && game.Shows(UIPanelNames.PublicMenuPanel));
        Assert.Equal((UIManager.MenuScene, 1), (Scene.Name, Clock.Scale));
    }

    [Fact]
    public void A_late_click_on_the_countdowns_revive_as_the_last_screen_drops_in_lands_on_none_of_its_buttons()
    {
        using var game = AtLevel(2);
        Die(game);
        // The spot is taken while the countdown still shows its button, because the clicks below
        // must land there after that panel has gone.
        var revive = game.Buttons.Last(button => button.Node.Name == "复活").Box.Area.Center;

        game.Until(() => game.Shows(UIPanelNames.DieOverPanel2), 61);
        // Clicks every 0.05 seconds for about 1.5 seconds, to cover the whole time in which the
        // last screen's buttons move through that spot.
        for (var waited = 0f; waited < 1.5f; waited += 0.05f)
        {
            game.ClickAt(revive);
            game.Seconds(0.05f);
        }

        Assert.Equal((true, false), (game.Shows(UIPanelNames.DieOverPanel2), game.Shows(UIPanelNames.DieUpdatePanel)));
    }

    /// <summary>
    /// Pairs both death panels with a wide, a squarer and an upright screen, since the layout
    /// decides what a toast can cover.
    /// </summary>
    [Theory]
    [InlineData(2, 1280, 720)]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 800, 600)]
    [InlineData(1, 800, 600)]
    [InlineData(2, 720, 1280)]
    [InlineData(1, 720, 1280)]
    public void A_toast_over_a_death_panel_hides_none_of_its_texts_from_its_rise_to_its_fading(
        int heroLevel,
        int width,
        int height
    )
    {
        using var game = TestGame.InMap(
            ".@......G.\n##########",
            prepare: () => GameRecordUtil.SetRoleLevel(1, heroLevel),
            adjust: options => options.WithPublisher("failing")
        );
        // The size is set before the death, so the panel opens in the layout under test.
        game.App.ScreenSize = new(width, height);
        Die(game);
        game.Seconds(1);

        // The last screen's video fails and says so; the countdown has no video, but other toasts come over it too.
        var hidden = game.HiddenByToasts(
            () =>
            {
                if (heroLevel == 1)
                    game.Click("看视频复活");
                else
                    UITipsShow.self.showAlertTip("播放失败");
            },
            () => game.PlacedTexts
        );

        // Checks that the panel and its revive text are still there; otherwise an empty list of
        // hidden texts would prove nothing.
        Assert.True(game.Shows(heroLevel == 1 ? UIPanelNames.DieOverPanel2 : UIPanelNames.DieOverPanel));
        Assert.Contains("复活", game.Texts);
        Assert.Empty(hidden);
    }

    [Fact]
    public void Two_quick_taps_of_escape_on_a_revive_video_give_up_the_video_and_not_the_level()
    {
        using var game = AtLevel(2);
        Die(game);
        game.Seconds(61);
        game.Click("看视频复活");
        game.Until(() => game.PhonePage != null);

        // The first tap closes the video. The second must not go through to the last screen, where
        // Escape could give up the level.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Hold(Key.Escape);
            game.Release(Key.Escape);
        }
        game.AwaitPublisher();
        game.Seconds(1);

        Assert.Equal((null, true), (game.PhonePage, game.Shows(UIPanelNames.DieOverPanel2)));
        Assert.NotEqual(UIManager.MenuScene, Scene.Name);
    }

    /// <summary>
    /// Enter held from before the hero's death, tapped and clicked while the offer springs in, buys nothing; a tap once it
    /// stands buys the revive.
    /// </summary>
    [Fact]
    public void Presses_meant_for_something_else_as_the_revive_offer_comes_in_spend_no_coins()
    {
        using var game = AtLevel(2);
        // Without the free revive a stray press would cost 500 of the 1500 coins, which makes it
        // show up in the balance.
        StoredSettings.SetInt(RecordID.IsFreeRelive, 1);
        game.Hold(Key.Enter);
        // Die isn't used here, because its half second of waiting would let the offer settle
        // before the early presses.
        game.Hero.DirectDead();
        game.Until(() => game.Shows(UIPanelNames.DieOverPanel));
        game.Frames();
        var revive = Scene.Find<DieOverPanel>()!.Diam.Require<Button>();

        game.Release(Key.Enter);
        game.Hold(Key.Enter);
        game.Frames();
        game.Release(Key.Enter);
        game.ClickAt(revive.Box.Area.Center);
        // Proves that the presses above came while the button was still on its way in, which the
        // test depends on.
        Assert.False(revive.HasArrived);
        game.Seconds(1);
        Assert.Equal((1500, true), (game.Coins, game.Shows(UIPanelNames.DieOverPanel)));

        game.Press(Key.Enter);
        AwaitRevival(game);
        Assert.Equal(1000, game.Coins);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void A_quick_click_of_the_second_revive_holds_against_an_escape_that_follows(float escapeAfter)
    {
        using var game = AtLevel(2);
        // The first revive is free and the second costs 500, so 100 coins are left if the quick
        // click counted once.
        GameRecordUtil.SetCurrency(UICurrencyType.Coin, 600);
        Die(game);
        game.Click("复活");
        AwaitRevival(game);
        Die(game);

        game.Tap("复活");
        // For a delay of zero, Escape goes down before the next frame runs, so the tap and the key
        // meet in the same frame.
        if (escapeAfter == 0)
            game.Hold(Key.Escape);
        game.Frames();
        game.Seconds(escapeAfter);
        game.Press(Key.Escape);
        game.Release(Key.Escape);

        game.Until(() => GameState.state == eGameState.running && Clock.Scale == 1);
        Assert.Equal(
            (100, false, false),
            (game.Coins, game.Shows(UIPanelNames.DieOverPanel2), game.Shows(UIPanelNames.DieOverPanel))
        );
    }

    [Fact]
    public void After_the_days_videos_the_last_screen_sells_the_revive_and_a_beginner_cannot_back_out_of_it()
    {
        using var game = AtLevel(1);
        // Stores five videos as already watched, under the name of the revive video's position,
        // which uses up the day's allowance.
        StoredSettings.SetInt($"{PlayerVideoManager.VideoPosition.死亡复活视频}", 5);
        Die(game);
        game.Seconds(1);

        // Escape must do nothing for a beginner, so the Enter that follows still finds the offer
        // and accepts it.
        game.Press(Key.Escape);
        game.Press(Key.Enter);

        AwaitRevival(game);
        // The free revive is the one spent: its flag turns to 1 while ReliveCount stays at 0.
        Assert.Equal((1, 0), (StoredSettings.GetInt(RecordID.IsFreeRelive), TmpRecordMgr.Instance.ReliveCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_revive_for_money_goes_on_with_the_run_if_paid_and_to_the_level_select_if_not(bool isPaid)
    {
        using var game = AtLevel(1);
        Die(game);

        Scene.Find<DieOverPanel2>()!.OnContinue();
        if (isPaid)
        {
            game.Pay();
            AwaitRevival(game);
        }
        else
        {
            game.CancelPayment();
            game.Until(() => Scene.Name == UIManager.MenuScene);
            // Picking a level after the cancelled payment shows that the menu is usable and that
            // time runs again in the new run.
            game.PickLevel(1);
        }

        Assert.Equal((false, 1), (game.Shows(UIPanelNames.DieOverPanel2), Clock.Scale));
    }

    [Fact]
    public void An_upgrade_after_a_death_is_free_first_then_paid_and_leads_back_to_the_last_screen()
    {
        using var game = AtLevel(1);
        Die(game);
        game.Click("升级");

        // The free step takes the hero from level 1 to 2. The cancelled payment then leaves him at
        // 2, a paid one brings 3, and the last purchase goes to the top level, 5.
        game.Click("免费升级");
        game.Click("升级角色2到3");
        game.CancelPayment();
        Assert.Equal(2, GameRecordUtil.GetRoleLevel(1));
        game.Click("升级角色2到3");
        game.Pay();
        Assert.Contains("升级角色3到4", game.Texts);
        game.Click("一键满级");
        game.Pay();
        game.Click("close");

        Assert.Equal((5, true), (GameRecordUtil.GetRoleLevel(1), game.Shows(UIPanelNames.DieOverPanel2)));
        game.Until(() => game.Texts.Contains("已满级"));
    }

    /// <summary>
    /// A missing hero 3 brings the gift bag, too few pets bring the pet panel, and a player with
    /// both is offered currency.
    /// </summary>
    [Theory]
    [InlineData(true, true, UIPanelNames.CurrencyBuyPanel_2)]
    [InlineData(true, false, UIPanelNames.PetUpdatePanel)]
    [InlineData(false, true, UIPanelNames.GiftBagPanel)]
    public void A_hero_at_the_top_is_offered_what_the_player_lacks_and_returns(
        bool hasFriends,
        bool hasPets,
        string offer
    )
    {
        using var game = AtLevel(5);
        GameDefine.isShowGift = true;
        GameRecordUtil.SetRoleLevel(2, 1);
        GameRecordUtil.SetRoleLevel(3, hasFriends ? 1 : 0);
        foreach (var pet in Pet_Manager.PetIds.Take(hasPets ? 8 : 3))
            Pet_Manager.SetPetLevel(pet, 1);
        Die(game);

        game.Click("变强");
        Assert.Equal((true, false), (game.Shows(offer), game.Shows(UIPanelNames.DieOverPanel)));
        game.Click("close");

        game.Until(() => game.Shows(UIPanelNames.DieOverPanel2));
    }

    [Fact]
    public void A_level_with_its_own_panels_returns_from_the_store_to_the_game_over_panel()
    {
        var root = new Node("UI");
        // Builds the panels by hand, for a level that brings its own start and game over panels in
        // place of the shared death panels.
        var (start, over) = (root.AddChild("start"), root.AddChild("over").Add(new GameOverPanel()));
        var panels = root.Add(new PlayUIManager { gameStartPanel = start, storePanel = new("store", () => new()) });
        using var game = TestGame.With(root);
        Assert.Equal((true, false), (start.Active, over.Node.Active));

        over.OnStore();
        panels.OnBack();

        // The third child is the one added to start and over when the store opened; going back
        // makes the game over panel active again.
        Assert.Equal((3, true), (root.Children.Count, over.Node.Active));
    }

    static TestGame AtLevel(int heroLevel) =>
        TestGame.InMap(".@......G.\n##########", prepare: () => GameRecordUtil.SetRoleLevel(1, heroLevel));

    /// <summary>
    /// Kills the hero outright and accepts either panel, since his level decides which one opens.
    /// The extra half second lets it come in, because presses on a revive that is still arriving
    /// buy nothing.
    /// </summary>
    static void Die(TestGame game)
    {
        game.Hero.DirectDead();
        game.Until(() => game.Shows(UIPanelNames.DieOverPanel) || game.Shows(UIPanelNames.DieOverPanel2));
        game.Seconds(0.5f);
    }

    /// <summary>Walks into the toad until he has struck the hero down, and waits for the death panel.</summary>
    static void DieAtTheToad(TestGame game)
    {
        for (var turn = 0; GameState.state != eGameState.dead; turn++)
        {
            // Ends the test with a message instead of looping forever; 200 turns of 0.6 seconds
            // are two minutes of walking.
            Assert.True(turn < 200, "The toad never struck the hero.");
            if (game.Hero.dontmove)
                game.Press(Key.Enter);
            // The guide to the toad's weak spot holds the game until the player throws.
            if (Clock.Scale == 0)
                game.Press(Key.X);
            // The direction is worked out anew on each turn, because the hero and the toad can
            // pass each other.
            var towards = Boss01.self!.Node.Position.X > game.Hero.Node.Position.X ? Key.Right : Key.Left;
            game.Hold(towards);
            game.Seconds(0.6f);
            game.Release(towards);
        }
        // Waits for the countdown panel alone, so the caller must have set the hero above level 1.
        game.Until(() => game.Shows(UIPanelNames.DieOverPanel));
        game.Seconds(0.5f);
    }

    /// <summary>
    /// All three conditions are needed: the state may change before the running panel is back or
    /// while time is still stopped.
    /// </summary>
    static void AwaitRevival(TestGame game) =>
        game.Until(() =>
            GameState.state == eGameState.running && game.Shows(UIPanelNames.RunningPanel) && Clock.Scale == 1
        );
}
