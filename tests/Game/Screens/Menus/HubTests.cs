/*
 * Checks the hero carousel of the hub and the ride screen behind it: turning, buying, levelling,
 * setting off and the offers in between. Tests begin in InHub, which brings a new player to the
 * hub and lets it settle. Balances and ownership are then often written straight into the records,
 * and the outcome is read back from the records, the labels and the panel's nodes. BuyThePack
 * finishes the purchases that the player cannot afford.
 */
namespace Pinetrail.Tests;

public sealed class HubTests
{
    [Fact]
    public void Keys_and_swipes_turn_the_carousel_around_its_ring()
    {
        using var game = InHub();
        game.Press(Key.Right);
        game.Seconds(0.5f);
        // The ring wraps: one step from hero 1 in this direction lands on hero 8.
        Assert.Equal(8, GameRecordUtil.RoleID);
        // The last hero stands in the middle at 0, its neighbours on the ring, the seventh and the
        // first, at 450 and -450, and the other five wait at -900.
        Assert.Equal(
            [-450, -900, -900, -900, -900, -900, 450, 0],
            RoleCreator.Instance!.Roles.Values.Select(cell => cell.Node.LocalPosition.X)
        );

        // This swipe turns the opposite way to the Right key, from 8 over the end of the ring to
        // 1.
        game.Drag(new(-100, 100), new(100, 100));
        Assert.Equal(1, GameRecordUtil.RoleID);

        // The same swipe at height 300 and a plain click at the side must both leave the choice
        // alone.
        game.Drag(new(-100, 300), new(100, 300));
        game.ClickAt(new(400, 100));
        Assert.Equal(1, GameRecordUtil.RoleID);
    }

    [Fact]
    public void A_locked_hero_starts_no_level()
    {
        using var game = InHub();
        game.Press(Key.Left);
        game.Click("开始游戏");

        // Turning the carousel does change RoleID, as the test above shows with 8. Reading 1 here
        // means that the refused start left no locked hero chosen.
        Assert.Equal(1, GameRecordUtil.RoleID);
        Assert.Contains("未购买该角色", game.Texts);
        Assert.Contains("一键满级", game.Texts);
    }

    [Fact]
    public void Heroes_are_bought_for_coins_or_money_and_a_cancelled_purchase_returns_to_the_first()
    {
        using var game = InHub();
        // The coins cover only the purchase at the end: 6500 - 6000 leaves the 500 that a label
        // must show. The hero before it is paid for with money.
        GameRecordUtil.SetCurrency(UICurrencyType.Coin, 6500);
        game.Press(Key.Left);
        game.Click("购买");
        game.CancelPayment();
        // Cancelling goes back to index 0, so the next press of Left arrives at the same hero
        // again and the purchase can be repeated.
        Assert.Equal(0, RoleRelatePanel.self!.roleIndex);

        game.Press(Key.Left);
        game.Click("购买");
        game.Pay();
        Assert.Contains("Lv2", game.Texts);

        game.Press(Key.Left);
        game.Click("购买");
        Assert.Equal(2, GameRecordUtil.GetRoleLevel((int)HeroKind.Tavi));
        Assert.Contains("500", game.Texts);
    }

    [Fact]
    public void A_hero_that_the_coins_fall_short_of_comes_with_the_pack()
    {
        using var game = InHub();
        RoleRelatePanel.self!.ChangeCurRoleById((int)HeroKind.Tavi);
        game.Click("购买");
        BuyThePack(game);

        // A single payment has to bring both the hero at level 2 and the coins left over.
        Assert.Equal((2, 5500), (GameRecordUtil.GetRoleLevel((int)HeroKind.Tavi), game.Coins));
    }

    [Fact]
    public void A_ride_is_bought_levelled_and_taken_along_even_after_a_look_at_going_on_foot()
    {
        using var game = InHub();
        // Exactly enough for the purchase and one upgrade, so the balance ends at 0.
        GameRecordUtil.SetCurrency(UICurrencyType.Coin, 8000);
        game.Click("开始游戏");
        game.Click("长舌龙");
        Assert.DoesNotContain("升级", game.Texts);
        game.Click("购买");
        game.Click("升级");
        // Two looks elsewhere before setting off: at going on foot, then at the mech, which is not
        // owned. The start must still take the dinosaur, the one ride owned.
        game.Click("不带坐骑");
        game.Click("机甲战神");
        game.Click("出发");

        var rides = RideDataManager.instance;
        Assert.Equal(
            (0, 2, RideDataManager.Dinosaur),
            (game.Coins, rides.GetRideLevel(RideDataManager.Dinosaur), rides.CurRideID)
        );
    }

    [Fact]
    public void The_ride_screen_marks_going_on_foot_whenever_setting_off_takes_no_ride_and_shows_the_hero_alone_when_chosen()
    {
        using var game = InHub();
        game.Click("开始游戏");
        // The same panel object is read through all the showings below, so it has to survive being
        // closed and opened again.
        var screen = Scene.Find<RidePanel>()!;
        // Nothing owned: a start takes no ride.
        Assert.Equal((true, true), (screen.noRideMark.Active, screen.rideOnStage.Active));
        game.Click("back");

        // Written to the record while the screen is closed, so the next showing has an owned ride
        // to pick from.
        RideDataManager.instance.SetRideLevel(RideDataManager.Dinosaur, 1);
        game.Click("开始游戏");
        game.Click("长舌龙");
        Assert.Equal(
            (false, true, false),
            (screen.noRideMark.Active, screen.rideOnStage.Active, screen.heroOnFoot.Active)
        );
        game.Click("不带坐骑");
        Assert.Equal(
            (true, false, true),
            (screen.noRideMark.Active, screen.rideOnStage.Active, screen.heroOnFoot.Active)
        );
        // The hero was put on this stage by switching to it. A second ClipPlayer would mean two
        // figures on top of each other.
        Assert.Single(screen.heroOnFoot.GetAllBelow<ClipPlayer>());
        game.Click("出发");
        // A ride id of 0 stands for going on foot.
        Assert.Equal(0, RideDataManager.instance.CurRideID);

        // Each showing picks its ride afresh: the mech, not owned, with the dinosaur to take in its stead.
        game.Click("back");
        game.Until(() => screen.Node.Active);
        Assert.Equal(
            (false, true, false),
            (screen.noRideMark.Active, screen.rideOnStage.Active, screen.heroOnFoot.Active)
        );
    }

    [Fact]
    public void A_ride_that_the_diamonds_fall_short_of_is_bought_after_the_top_up()
    {
        using var game = InHub();
        game.Click("开始游戏");
        game.Click("机甲战神");
        game.Click("购买");
        BuyThePack(game);

        // The pack's diamonds pay for the mech at once, and 10 are left.
        Assert.Equal((1, 10), (RideDataManager.instance.GetRideLevel(RideDataManager.Mech), game.Diamonds));
    }

    [Fact]
    public void With_offers_on_the_hub_advertises_a_costume_and_declining_it_returns_to_the_first_hero()
    {
        using var game = InHub();
        // Switched on only after the hub is reached, so the offer appears when the hub is shown
        // again on the way back from the ride screen.
        GameDefine.isShowGift = true;
        game.Click("开始游戏");
        game.Click("back");
        // Either costume will do, so the test does not depend on which one is picked.
        Assert.Contains((HeroKind)GameRecordUtil.RoleID, new[] { HeroKind.Munro_SX, HeroKind.Tavi_JJ });

        game.Click("开始游戏");
        game.Click("close");

        Assert.Equal(1, GameRecordUtil.RoleID);
        Assert.Contains("Lv1", game.Texts);
    }

    static void BuyThePack(TestGame game)
    {
        // Gives the offer time to open, since Enter has to reach it and not the screen below. The
        // wait after the payment lets the purchase go through before the caller reads balances.
        game.Seconds(0.5f);
        game.Press(Key.Enter);
        game.Pay();
        game.Seconds(1);
    }

    static TestGame InHub()
    {
        var game = new TestGame();
        game.ReachHub();
        game.Seconds(1);
        return game;
    }
}
