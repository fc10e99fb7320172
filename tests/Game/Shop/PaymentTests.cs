/*
 * Drives PaymentManager from StartPayment through the payment sheet to the result, and checks that
 * paid goods arrive exactly once. FromJava plays the part of the phone and hands in results as
 * text, where "1" means paid. Orders also have to survive odd results, pauses, restarts and a kill
 * at any moment, so several tests start the game again on the same saved data. The pack used in
 * most cases lifts the coins from 1500 to 11500.
 */
namespace Pinetrail.Tests;

public class PaymentTests
{
    static PaymentManager Pipe => PaymentManager.Instance;

    [Fact]
    public void A_paid_purchase_freezes_the_game_then_grants_logs_counts_and_calls_back()
    {
        using var game = TestGame.WithPublisher();
        var calls = new List<string>();
        Clock.Scale = 0.5f;

        Pipe.StartPayment(
            ChargeID.Coins_10000,
            (id, paid, data) => calls.Add($"{id} {paid} {data}"),
            "mine",
            () => calls.Add($"{game.Coins}")
        );
        // A purchase is already waiting, so this one is dropped, and "second" must not turn up
        // among the calls.
        Pipe.StartPayment(ChargeID.Diamond_300, successCall: () => calls.Add("second"));
        game.Frames();
        Assert.Equal((0, false), (Clock.Scale, game.App.HasFocus));
        Assert.Superset(new HashSet<string> { "10000金币", "¥6.00" }, game.Texts.ToHashSet());
        game.Pay();

        // The success action already sees the new balance, so the goods are granted first, and the
        // general callback comes last.
        Assert.Equal(["11500", "Coins_10000 True mine"], calls);
        // The scale goes back to the 0.5 from before the purchase, not to 1.
        Assert.Equal((0.5f, true, null), (Clock.Scale, game.App.HasFocus, game.PhonePage));
        Assert.Equal(6, PayStatistics.Instance.TotalPrice);
        Assert.Contains("event 3 ChargeId=2 ChargeMoney=6 ChargeLevel=-9999", game.PublisherEvents);
        Assert.DoesNotContain(game.Journal, entry => entry is { Severity: > Severity.Info, IsRoutine: false });

        // A repeated result with no purchase open must not pay again, neither now nor after the
        // restart.
        game.FromJava("JavaInterface", "handleResult", "1");
        game.Restart();
        game.Seconds(3);
        Assert.Equal(11500, game.Coins);
    }

    [Theory]
    [InlineData("quiet", Key.Enter, 11500)]
    [InlineData("quiet", Key.Escape, 1500)]
    [InlineData("failing", Key.Enter, 1500)]
    public void The_keys_answer_the_sheet_and_only_a_payment_calls_back(string profile, Key key, int coins)
    {
        using var game = TestGame.WithPublisher(profile);
        var calledBack = false;
        Pipe.StartPayment(ChargeID.Coins_10000, (_, _, _) => calledBack = true);
        // A key is read once the sheet has come in: one that comes with it was meant for what was there before.
        game.Until(() => game.Buttons.Exists(button => button.Node.Name == "Confirm"));

        game.Press(key);
        if (profile == "failing")
            game.DismissPhonePage();
        game.AwaitPublisher();

        Assert.Equal((coins, coins > 1500, 1, false), (game.Coins, calledBack, Clock.Scale, Pipe.isWaitingForResult));
    }

    [Fact]
    public void A_cancelled_purchase_and_a_garbled_result_grant_nothing_and_nothing_is_never_for_sale()
    {
        using var game = TestGame.WithPublisher();
        Pipe.StartPayment(ChargeID.None);
        Assert.Equal((null, 1), (game.PhonePage, Clock.Scale));

        Pipe.StartPayment(ChargeID.Coins_10000);
        game.CancelPayment();
        Pipe.StartPayment(ChargeID.Coins_10000);
        // "1.0" is not the text "1", so it does not count as paid, but it does end the wait.
        game.FromJava("JavaInterface", "handleResult", "1.0");

        Assert.Equal((1500, false), (game.Coins, Pipe.isWaitingForResult));
    }

    [Fact]
    public void A_failing_success_action_keeps_neither_the_goods_nor_the_pipe()
    {
        using var game = TestGame.WithPublisher("none");
        var calledBack = false;

        // Under this profile the goods come without a sheet to answer. The exception does not
        // leave this call: the level is granted, the callback runs and the clock is freed first,
        // and the next frame throws it.
        Pipe.StartPayment(
            ChargeID.RoleAdd2_3,
            (_, _, _) => calledBack = true,
            successCall: () => throw new InvalidOperationException("broken screen")
        );

        Assert.Equal(
            (2, true, 1, false),
            (GameRecordUtil.GetRoleLevel(1), calledBack, Clock.Scale, Pipe.isWaitingForResult)
        );
        Assert.Contains("broken screen", Assert.Throws<InvalidOperationException>(() => game.Frames()).Message);
    }

    [Fact]
    public void A_kill_at_any_frame_after_paying_delivers_the_goods_exactly_once()
    {
        var disks = new List<MemoryFolder>();
        using (var game = TestGame.WithPublisher())
        {
            Pipe.StartPayment(ChargeID.Coins_10000);
            game.Click("支付");
            var disk = (MemoryFolder)game.App.Options.Data;
            game.Until(() =>
            {
                // Copies the saved data on each check until the result is in. Each copy is what a
                // kill at that moment would leave behind.
                disks.Add(disk.Snapshot());
                return !Pipe.isWaitingForResult;
            });
        }

        foreach (var disk in disks)
        {
            MemoryFolder killedAgain;
            using (var game = TestGame.Booted(options => options with { Data = disk }))
            {
                game.Until(() => game.Coins > 1500);
                // Taken as soon as the coins are there, to act as a second kill just after
                // recovery. The third start must not deliver the order again.
                killedAgain = disk.Snapshot();
            }
            using var last = TestGame.Booted(options => options with { Data = killedAgain });
            last.Seconds(3);
            Assert.Equal(11500, last.Coins);
        }
    }

    [Theory]
    [InlineData("-1", false)]
    [InlineData("0", true)]
    [InlineData("2", false)]
    [InlineData("abc", true)]
    public void A_payment_that_follows_an_odd_result_reaches_its_goods_once_after_a_restart_or_a_pause(
        string odd,
        bool byPause
    )
    {
        using var game = TestGame.WithPublisher();
        Pipe.StartPayment(ChargeID.Coins_10000);
        game.Until(() => game.PhonePage == "PaymentSheet");
        // The odd result ends the wait while the sheet is still open, so the payment that follows
        // finds no purchase to complete and the coins stay at 1500 for now.
        game.FromJava("JavaInterface", "handleResult", odd);
        game.Pay();
        Assert.False(game.FromJava("JavaInterface", "handleResult", "1"));
        Assert.False(game.FromJava("JavaInterface", "handleResult", "1"));
        Assert.Equal(1500, game.Coins);

        if (byPause)
            PauseAndResume(game);
        else
            game.Restart();
        game.AwaitPublisher();
        game.Seconds(2);
        Assert.Equal(11500, game.Coins);

        // A further pause and restart show that the recovered order is closed. Another delivery
        // would make 21500.
        PauseAndResume(game);
        game.Restart();
        game.Seconds(3);
        Assert.Equal(11500, game.Coins);
    }

    /// <summary>
    /// RoleAdd4_5 on a hero of level 1 gives level 2, so the charge adds a level and does not set
    /// one. The last column is the last pet owned in the order of PetIds, or 0 for none: the Munro
    /// pack gives pets 3 and 6, so 6.
    /// </summary>
    [Theory]
    [InlineData(ChargeID.Role_Tavi_JJ, 8, 2, 0)]
    [InlineData(ChargeID.RoleAdd_Max, 1, 5, 0)]
    [InlineData(ChargeID.RoleAdd4_5, 1, 2, 0)]
    [InlineData(ChargeID.Gift_Munro_SX, 4, 5, 6)]
    [InlineData(ChargeID.Pet_Zhu, 1, 1, 5)]
    public void A_charge_grants_its_hero_and_its_pet(ChargeID charge, int hero, int level, int pet)
    {
        using var game = TestGame.WithPublisher("none");

        Pipe.StartPayment(charge);

        Assert.Equal(level, GameRecordUtil.GetRoleLevel(hero));
        Assert.Equal(pet, Pet_Manager.PetIds.LastOrDefault(Pet_Manager.IsOwned));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Recovery_skips_broken_and_empty_orders_and_does_not_overflow(bool asJson)
    {
        using var game = TestGame.WithPublisher();
        LastingComponent.Create("Orders", new FailPayManager { useJsonAny = asJson });
        var diamonds = game.Diamonds;

        // Two orders of 21 give 2 x 50 diamonds, and three of 10 lift the hero from level 1 to 4.
        // The counts -1 and 0 are the two refusals in the log, and "x" is no charge number. Two
        // billion coin packs go far beyond an int, so the balance stops at int.MaxValue.
        game.FromJava("Orders", "MissionOrders", """{"x":1,"21":2,"22":-1,"42":0,"10":3,"1":2000000000}""");
        game.Seconds(1.6f);

        Assert.Equal((diamonds + 100, int.MaxValue), (game.Diamonds, game.Coins));
        Assert.Equal((4, 0), (GameRecordUtil.GetRoleLevel(1), GameRecordUtil.GetRoleLevel(2)));
        Assert.Equal(2, game.TimesLogged("is not a count of one or more, so it is refused"));
    }

    static void PauseAndResume(TestGame game)
    {
        game.App.SetPaused(true);
        // Lets a frame pass in the paused state, so that the game goes through a real pause before
        // it resumes and collects what is outstanding.
        game.Frames();
        game.App.SetPaused(false);
        game.AwaitPublisher();
    }
}
