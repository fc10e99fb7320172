/*
 * Checks where a wish for coins, diamonds, magnets or nuts leads under different publisher
 * profiles, and what it costs. A test asks through BuyCurrency or a key in a level, clicks through
 * the dialogs, lets the payment succeed or fail, and compares balances. Clock.Scale is the other
 * thing watched: it has to stay 0 while a window holds the run and return to 1 when the last one
 * has gone.
 */
namespace Pinetrail.Tests;

public sealed class CurrencyDialogTests
{
    const UICurrencyType Magnet = UICurrencyType.Tools2_Magnet;

    [Theory]
    [InlineData("quiet", "金币不足,是否花费10元购买20000金币", "Buy")]
    [InlineData("special", "是否花费10元购买20000金币", "确定")]
    [InlineData("operator", "金币不足,是否前往商城购买金币", "前往商城", "Shop_5")]
    public void Each_channel_names_the_pack_that_it_then_sells(string profile, string question, params string[] clicks)
    {
        using var game = TestGame.WithPublisher(profile);
        GameRecordUtil.BuyCurrency(UICurrencyType.Coin, 3000);
        game.Seconds(0.5f);
        Assert.Contains(question, game.Texts);

        // The last click starts the payment, and the ones before it only lead there. Under
        // "operator" the pack is sold in the shop, which stays open afterwards and shows the new
        // balance of 1500 + 20000.
        Array.ForEach(clicks, game.Click);
        game.Pay();
        game.Seconds(1);

        Assert.Equal(21500, game.Coins);
        Assert.Equal(profile == "operator", game.Texts.Contains("21500"));
        Assert.Equal(profile == "operator", UIManager.instance.IsWindowPanel());
    }

    /// <summary>
    /// The last two rows differ only in the amount: 120 goes straight to the payment sheet, while
    /// 100 opens nothing.
    /// </summary>
    [Theory]
    [InlineData("quiet", 120, true, true, UIPanelNames.CurrencyBuyPanel_2)]
    [InlineData("operator", 120, true, true, UIPanelNames.CurrShopPanel)]
    [InlineData("operator", 120, true, false, UIPanelNames.SureBuyCurrPanel)]
    [InlineData("special", 120, false, false, UIPanelNames.SpecialUserPanel)]
    [InlineData("quiet", 120, false, false, "PaymentSheet")]
    [InlineData("quiet", 100, false, false, null)]
    public void A_wish_for_diamonds_opens_the_window_of_its_channel(
        string profile,
        int count,
        bool popsUp,
        bool isDirect,
        string? window
    )
    {
        using var game = TestGame.WithPublisher(profile);
        string[] windows =
        [
            UIPanelNames.CurrencyBuyPanel_2,
            UIPanelNames.CurrShopPanel,
            UIPanelNames.SureBuyCurrPanel,
            UIPanelNames.SpecialUserPanel,
        ];

        GameRecordUtil.BuyCurrency(UICurrencyType.Diamond, count, popsUp, isDirectBuy: isDirect);

        // A phone page comes first. Otherwise exactly one window may be up: none gives null, and
        // two make SingleOrDefault throw.
        Assert.Equal(window, game.PhonePage ?? windows.SingleOrDefault(game.Shows));
    }

    [Theory]
    [InlineData("quiet", "Buy")]
    [InlineData("special", "确定")]
    [InlineData("operator", "前往商城")]
    public void Magnets_cost_coins_and_a_player_short_of_them_is_offered_a_pack(string profile, string packButton)
    {
        using var game = InLevel(profile);
        AskForMagnets(game);
        game.Click("1000金币");
        Assert.Equal((10, 500, 1), (GameRecordUtil.GetCurrency(Magnet), game.Coins, Clock.Scale));

        // Without magnets the key asks again, and the 500 coins that are left do not cover the
        // price of 1000.
        GameRecordUtil.SetCurrency(Magnet, 0);
        AskForMagnets(game);
        game.Click("1000金币");
        game.Seconds(0.5f);
        Assert.Contains(game.Buttons, button => button.Node.Name == packButton);
        Assert.Equal((0, 0), (GameRecordUtil.GetCurrency(Magnet), Clock.Scale));

        // Under "quiet" one window is open, under the others two lie on top of each other, and the
        // run goes on only after the last is closed.
        for (var windows = profile == "quiet" ? 1 : 2; windows > 0; windows--)
            game.Press(Key.Escape);
        Assert.Equal((1, false), (Clock.Scale, UIManager.instance.IsWindowPanel()));
    }

    [Fact]
    public void The_run_waits_while_coins_for_magnets_are_bought_in_the_operators_shop()
    {
        using var game = InLevel("operator");
        GameRecordUtil.SetCurrency(UICurrencyType.Coin, 0);
        AskForMagnets(game);
        Array.ForEach(["1000金币", "前往商城", "Shop_4"], game.Click);
        game.Pay();
        game.Seconds(1);
        Assert.Equal(0, Clock.Scale);

        // The shop has to be closed before the magnet offer can be answered. The 10000 coins
        // bought less the price of 1000 leave 9000.
        Array.ForEach(["close", "1000金币"], game.Click);
        Assert.Equal((10, 9000, 1), (GameRecordUtil.GetCurrency(Magnet), game.Coins, Clock.Scale));
    }

    /// <summary>
    /// The price is 200. With 150 diamonds the pack of 120 is added, 150 + 120 - 200 = 70, and with
    /// none the pack of 200 is used up whole.
    /// </summary>
    [Theory]
    [InlineData(250, false, 50)]
    [InlineData(150, true, 70)]
    [InlineData(0, true, 0)]
    public void Endless_nuts_cost_diamonds_topped_up_by_the_smallest_pack(int diamonds, bool needsPack, int left)
    {
        using var game = InLevel("quiet");
        // This flag decides which of the two nut offers key X brings up.
        DataUtil.SetBool(RecordID.FristBuybullet, true);
        GameRecordUtil.SetCurrency(UICurrencyType.Diamond, diamonds);
        game.Press(Key.X);
        game.Click("Buy");
        if (needsPack)
        {
            // Closes only the pack dialog. The offer below still holds the run, so Buy is needed
            // twice: once there and once for the pack.
            game.Click("close");
            Assert.Equal(0, Clock.Scale);
            game.Click("Buy");
            game.Click("Buy");
            game.Pay();
        }
        game.Seconds(1);
        // With endless nuts the key must no longer open an offer, which the last line checks.
        game.Press(Key.X);

        Assert.Equal((left, 1), (game.Diamonds, Clock.Scale));
        Assert.True(game.Shows(UIPanelNames.RunningPanel) && !UIManager.instance.IsWindowPanel());
    }

    [Fact]
    public void The_ammunition_offer_holds_the_run_when_its_confirmation_is_cancelled()
    {
        using var game = InLevel("special");
        game.Press(Key.X);
        Array.ForEach(["Buy", "取消"], game.Click);
        Assert.Equal(0, Clock.Scale);

        Array.ForEach(["Buy", "确定"], game.Click);
        game.Pay();
        Assert.Equal((1, true), (Clock.Scale, game.Shows(UIPanelNames.RunningPanel)));
    }

    static TestGame InLevel(string profile)
    {
        var game = new TestGame(options => options.WithPublisher(profile));
        game.EnterLevel("stage1-1");
        game.AwaitPublisher();
        return game;
    }

    [Fact]
    public void A_late_payment_result_does_not_freeze_a_run_whose_dialog_has_been_closed()
    {
        using var game = InLevel("failing");
        Clock.Scale = 0;
        GameRecordUtil.BuyCurrency(UICurrencyType.Coin, 10000);
        game.Seconds(0.6f);
        game.Press(Key.Enter);
        game.Until(() => game.PhonePage == "PaymentSheet");
        game.Click("Dismiss");

        // Closing the dialog sets the run going while the result is still outstanding. When that
        // arrives, it must not put back the scale of 0 from when the payment began.
        game.Press(Key.Escape);
        Assert.True(PaymentManager.Instance.isWaitingForResult);
        game.AwaitPublisher();

        Assert.Equal(1, Clock.Scale);
    }

    static void AskForMagnets(TestGame game)
    {
        game.Press(Key.V);
        game.Seconds(0.6f);
    }
}
