/*
 * Covers the offers that reach the player outside a plain purchase: pop-ups on the way to the hub,
 * shop packs, the hero carousel, the twin gift panels, suggestions and red packets. InHub and
 * Reach bring a game to the hub with its pop-ups closed, and the tests then click, pay and look at
 * the panels. Balances start at 1500 coins and no diamonds.
 */
namespace Pinetrail.Tests;

public sealed class OfferTests
{
    [Theory]
    [InlineData("offers", true)]
    [InlineData("quiet", false)]
    public void Offers_pop_up_only_where_the_publisher_asks_for_them(string profile, bool expected)
    {
        using var game = InHub(profile, out var poppedUp);
        Assert.Equal(expected, poppedUp);

        game.Click("商城");
        game.Seconds(1);
        Assert.Equal(expected, game.Texts.Contains("Velmora特惠礼包"));

        // Long frames get through the 61 s in fewer steps. By then a packet has to be in flight,
        // or none at all where offers are off.
        game.FrameLength = Clock.LongestFrame;
        game.Seconds(61);
        Assert.Equal(expected, Scene.Find<BezierHongBao>() is { startMove: true });
    }

    [Fact]
    public void The_shop_shows_what_was_bought_and_leads_back_to_the_hub()
    {
        using var game = InHub("quiet", out _);
        game.Click("商城");
        game.Seconds(1);
        foreach (var clicks in new string[][] { ["role1"], ["role8", "Buy"], ["首充礼包", "Buy"] })
        {
            Array.ForEach(clicks, game.Click);
            game.Pay();
        }
        game.Click("role8");

        // The first pack gives 50 diamonds, and the welcome pack adds 10 diamonds and 1000 coins,
        // which makes 60 and 2500.
        Assert.Superset(new HashSet<string> { "60", "2500", "已购买" }, game.Texts.ToHashSet());
        Assert.DoesNotContain("首充礼包", game.Texts);
        Assert.False(game.Shows(UIPanelNames.GiftBagPanel));

        game.Press(Key.Escape);
        game.Click("商城");
        // A shop opened anew must not still have the focus on role8, the pack that was looked at
        // last.
        Assert.NotEqual(ChargeID.Gift_Tavi_JJ, ShopCreator.Instance!.curShopFocus!.Charge);
    }

    [Fact]
    public void The_carousel_shows_every_hero_in_turn_however_often_it_is_presented()
    {
        using var game = TestGame.Booted();
        GiftBagPanel.Show(GiftBagPanel.GiftType.BearAll);
        game.Seconds(1);
        // The second call comes while the carousel is already turning. A second cycle started by
        // it would upset the turns counted below.
        var panel = GiftBagPanel.Show(GiftBagPanel.GiftType.BearAll)!;
        game.Seconds(2);

        var shown = new HashSet<Node>();
        for (var turn = 0; turn < 7; turn++)
        {
            var model = panel.roleModelList.Single(hero => hero.Active);
            // The hero on stage is the one whose card is hidden, so the two are matched by name.
            // Single also fails if two models show at once.
            var card = panel.roleCardList.Single(hero => !hero.Active);
            Assert.NotNull(card.Find($"head_{model.Name}"));
            shown.Add(model);
            game.Seconds(panel.roleShowTime + panel.delayTime);
        }
        Assert.Equal(7, shown.Count);
    }

    [Fact]
    public void The_carousel_card_that_leaves_slides_on_out_of_its_frame_which_cuts_it_off_and_comes_back_from_before_the_first_slot()
    {
        using var game = TestGame.Booted();
        var panel = GiftBagPanel.Show(GiftBagPanel.GiftType.BearAll)!;
        var slots = panel.roleCardList.Select(card => card.LocalPosition.X).Order().ToArray();
        var (farthest, nearest, strays) = (float.MinValue, float.MaxValue, 0);
        for (var step = 0; step < 60 * (panel.roleShowTime + panel.delayTime); step++)
        {
            game.Frames();
            foreach (var card in panel.roleCardList.Where(card => card.Active))
            {
                (farthest, nearest) = (
                    MathF.Max(farthest, card.LocalPosition.X),
                    MathF.Min(nearest, card.LocalPosition.X)
                );
                // Clipping an area that lies wholly inside the frame leaves it unchanged, so a
                // difference means that the card sticks out.
                var area = card.Require<Widget>().Area;
                strays += area.Within(Frame(card)) == area ? 0 : 1;
            }
        }

        Assert.Equal(slots[^1] + 100, farthest, 0.5f);
        Assert.Equal(slots[0] - 100, nearest, 0.5f);
        Assert.True(strays > 0);

        // Climbs to the nearest ancestor that clips. A card without one would run past the root
        // and throw.
        static UiRect Frame(Node node) =>
            node.Parent!.Get<Widget>() is { Clips: true } window ? window.Area : Frame(node.Parent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_twins_hand_over_their_cancel_action_which_a_purchase_drops(bool buys)
    {
        using var game = InHub("quiet", out _);
        var cancels = 0;
        game.Click("特权");
        GiftMunroPanel.Instance!.Setup(() => cancels++);
        game.Click("arrow-right");
        game.Click(buys ? "Buy" : "close");
        if (buys)
            game.Pay();

        // Shows the panel once more and closes it, to prove that the action is spent: the count
        // stays 1 after a cancel and 0 after a purchase.
        UIManager.instance.ShowPanel(UIPanelNames.Panel_JijiaGift);
        game.Seconds(0.5f);
        Assert.Equal(buys, game.Texts.Contains("已购买"));
        game.Press(Key.Escape);
        Assert.Equal(buys ? (0, 8) : (1, 1), (cancels, GameRecordUtil.RoleID));
    }

    [Fact]
    public void A_bought_suggestion_leaves_the_list_and_with_every_pack_owned_the_opener_goes_on()
    {
        using var game = TestGame.WithPublisher();
        var wentOn = 0;
        void Suggest() =>
            UIManager.instance.ShowPanel<SuggestsPanel>(UIPanelNames.SuggestPanel)!.SetHideCall(() => wentOn++);
        Suggest();
        game.Click("20元购买");
        game.Pay();
        game.Frames(2);
        Assert.DoesNotContain("星法师礼包", game.Texts);
        Assert.Contains("15元购买", game.Texts);

        game.Click("arrow-left");
        game.Click("10元购买");
        game.Pay();
        game.Frames(2);
        Assert.Contains("20000金币", game.Texts);

        UIManager.instance.HidePanel(UIPanelNames.SuggestPanel, isDestroy: true);
        // Grants the remaining packs without a payment, so that the next showing has nothing to
        // suggest.
        Array.ForEach([ChargeID.Gift_Tavi_JJ, ChargeID.Gift_Pet, ChargeID.AllRoleUnlock], PackGrants.Grant);
        Suggest();
        game.Frames(3);
        // The count covers both showings. If HidePanel had run the hide call as well as the empty
        // panel, it would be 2.
        Assert.Equal((1, false), (wentOn, game.Shows(UIPanelNames.SuggestPanel)));
    }

    [Fact]
    public void Flying_packets_are_free_and_for_sale_by_turns_and_ten_a_day_at_most()
    {
        using var game = InHub("offers", out _);
        game.FrameLength = Clock.LongestFrame;
        CatchPacket(game);
        game.Click("立即领取");
        game.Click("立即领取");
        game.Seconds(1);
        Assert.Equal((1, 1, null), (game.Diamonds, Clock.Scale, HongBaoDialog.Instance));

        CatchPacket(game);
        game.Seconds(7);
        game.Click("15元购买");
        game.CancelPayment();
        Assert.Equal(0, Clock.Scale);
        game.Click("15元购买");
        game.Pay();
        game.Seconds(1);
        // The free packet gave 1 diamond and the bought one 200. The cancelled attempt added
        // nothing and left the dialog holding the game.
        Assert.Equal((201, 1), (game.Diamonds, Clock.Scale));

        // Writes a count above the daily limit instead of catching that many packets. The first
        // pass restarts on the same day, so a restart alone must not clear the count, and the
        // second moves on by a day.
        StoredSettings.SetInt("HongBaoNum", 11);
        foreach (var days in new[] { 0, 1 })
        {
            game.Time.Advance(TimeSpan.FromDays(days));
            game.Restart();
            Reach(game);
            game.Seconds(61);
            Assert.Equal(days > 0, Scene.Find<BezierHongBao>()!.startMove);
        }
    }

    [Fact]
    public void A_packet_in_a_level_pays_once_or_leads_to_the_missions_pack_and_back_to_the_run()
    {
        using var game = TestGame.InMap("@  r    r   \n############", "r: { kind: red-packet }");
        game.HoldUntil(Key.Right, () => game.Shows(UIPanelNames.HongBaoPanel));
        Array.ForEach(["领取", "领取", "更多好礼"], game.Click);
        game.Until(() => game.Shows(UIPanelNames.RunningPanel));
        // Claiming was clicked twice but pays 100 once. After a claim the third button ends in the
        // run, whereas below, without a claim, it opens the pack.
        Assert.Equal((1600, false), (game.Coins, game.Shows(UIPanelNames.GiftBagPanel)));

        game.HoldUntil(Key.Right, () => game.Shows(UIPanelNames.HongBaoPanel));
        game.Click("更多好礼");
        game.Click("Buy");
        game.Pay();
        game.Seconds(0.3f);
        Assert.True(GameRecordUtil.IsGetMunroBear1() && game.Shows(UIPanelNames.RunningPanel));
        Assert.Contains("购买成功", game.Texts);
    }

    static void CatchPacket(TestGame game)
    {
        var flights = Scene.Find<BezierHongBao>()!;
        // Waits until the packet is flying and has risen above -200, because a click before that
        // could miss it.
        game.Until(() => flights.startMove && flights.obj.LocalPosition.Y > -200, 90);
        game.Click(flights.obj);
    }

    static TestGame InHub(string profile, out bool poppedUp)
    {
        var game = new TestGame(options => options.WithPublisher(profile));
        poppedUp = Reach(game);
        return game;
    }

    /// <summary>Walks to the hub, closing the offers on the way, and says whether there were any.</summary>
    static bool Reach(TestGame game)
    {
        game.ReachHub();
        game.Seconds(1);
        // An advert page may lie over the hub and has to be watched before the offers below it can
        // be closed.
        if (game.PhonePage != null)
            game.WatchAd();
        var offers = 0;
        for (; game.Texts.Contains("立即购买"); offers++)
            game.Click("close");
        return offers > 0;
    }
}
