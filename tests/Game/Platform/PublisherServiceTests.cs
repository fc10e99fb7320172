using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pinetrail.Tests;

public class PublisherServiceTests
{
    /// <summary>
    /// Name of the object that the publisher's messages are addressed to.
    /// </summary>
    const string Link = "SDKLinkUI";

    static KestrovaSDK Sdk => KestrovaSDK.Instance;

    [Fact]
    public void A_gift_code_is_good_once_and_is_never_logged()
    {
        using var game = TestGame.WithPublisher();
        // Logging has to be on, or the check that the code never appears in the log would prove
        // nothing.
        WDebug.AllowLog = true;

        // Two spellings are sent before an answer can arrive, and one more after a restart. All
        // three together may pay 2000 coins once, on top of the first 1500.
        Sdk.OpenCDKey("pinetrail");
        Sdk.OpenCDKey("PINETRAIL");
        game.AwaitPublisher();
        game.Restart();
        Sdk.OpenCDKey("PINETRAIL");
        game.AwaitPublisher();

        Assert.Equal(3500, game.Coins);
        Assert.Equal(0, game.TimesLogged("PINETRAIL") + game.TimesLogged("pinetrail"));
    }

    /// <summary>Answers that fall due in the same frame come a frame apart, each with what it sets off in the game.</summary>
    [Fact]
    public void Answers_that_fall_due_together_come_a_frame_apart()
    {
        // Without a delay both answers are due in the same frame, which is the case under test.
        using var game = TestGame.WithPublisher(adjust: profile => profile with { Delay = 0 });
        var (coins, publisher) = (game.Coins, (LocalPublisher)game.App.Bridge.Side!);

        Sdk.OpenCDKey("PINETRAIL");
        Sdk.OpenCDKey("MUNRO");
        var seen = new List<(int Coins, bool Owes)>();
        for (var frame = 0; frame < 3; frame++)
        {
            game.Frames();
            seen.Add((game.Coins - coins, publisher.OwesAnswers));
        }

        // The first frame brings the 2000 coins of the first code while an answer is still owed.
        // The second frame brings the other answer, which adds no coins, and the third shows that
        // nothing follows.
        Assert.Equal([(2000, true), (2000, false), (2000, false)], seen);
    }

    /// <summary>
    /// Order 2 is worth 10000 coins, so a list with that sound entry ends at 11500 and one without
    /// stays at 1500. The last case adds a negative number and one too large for an int.
    /// </summary>
    [Theory]
    [InlineData("2,x", 11500)]
    [InlineData("x", 1500)]
    [InlineData("2,-2,99999999999", 11500)]
    public void Damaged_stored_orders_are_set_aside_and_the_sound_ones_still_reach_the_game(string orders, int coins)
    {
        using var game = TestGame.WithPublisher();
        StoredSettings.SetString("publisher.orders", orders);

        game.Restart();
        game.Seconds(3);

        Assert.Equal(coins, game.Coins);
        // The whole text is kept under the damaged key, sound entries included, while the working
        // list ends empty and the log gets one line about it.
        Assert.Equal(
            (orders, "", 1),
            (
                StoredSettings.GetString("publisher.orders.damaged"),
                StoredSettings.GetString("publisher.orders"),
                game.TimesLogged("orders")
            )
        );
    }

    /// <summary>
    /// Damage to another row leaves the purchase intact, which gives 1500 + 10000. Damage to the
    /// price, or to the table's own tag, stops the sale, and the coins stay at 1500.
    /// </summary>
    [Theory]
    [InlineData("<Pay id=\"1\"", "<Pay id=\"x\"", 11500)]
    [InlineData("rmbcost=\"600\"", "rmbcost=\"-\"", 1500)]
    [InlineData("<Table>", "<Table", 1500)]
    public void A_broken_price_table_sells_what_it_can_and_fails_no_purchase(string good, string bad, int coins)
    {
        var path = TableFile.PathOf("Paycosts");
        // Lays the altered table over the shipped content for this game only; the shipped files
        // are not touched.
        var content = ContentFiles.Shipped.With(path, ContentFiles.Shipped.Read(path)!.Replace(good, bad));
        using var game = TestGame.Booted(options => options.WithPublisher() with { Content = content });
        game.AwaitPublisher();

        PaymentManager.Instance.StartPayment(ChargeID.Coins_10000);
        // Only the case that can sell reaches a page on which to pay.
        if (coins > 1500)
            game.Pay();
        game.AwaitPublisher();

        // The waiting flag must be down in the refused cases too, since a purchase that never ends
        // would leave the manager waiting for its result.
        Assert.Equal((coins, false), (game.Coins, PaymentManager.Instance.isWaitingForResult));
    }

    [Fact]
    public void Mail_is_claimed_once()
    {
        using var game = TestGame.WithPublisher();
        Assert.Equal(2, Sdk.GetUnReadMailCount());

        Sdk.OpenMailPage();
        game.Click("全部领取");
        game.AwaitPublisher();
        game.Restart();

        // The two mails bring 500 coins on top of 1500. Reading both values after the restart
        // shows that the claim and the coins were stored.
        Assert.Equal((2000, 0), (game.Coins, Sdk.GetUnReadMailCount()));
    }

    [Fact]
    public void A_discount_is_paid_once_and_a_second_offer_does_not_take_its_place()
    {
        using var game = TestGame.WithPublisher();
        var diamonds = game.Diamonds;
        TakeOffer();
        // A second offer arrives while the first waits for its payment. Its data stands for 7
        // coins, so the sum of 4500 shows that the first offer was the one paid out.
        game.FromJava(Link, "discount", """{"chargeId":"2","data":"1_2_7"}""");
        game.Pay();
        Assert.Equal((4500, diamonds + 80), (game.Coins, game.Diamonds));

        game.Restart();
        // The discount has been used, so after the restart the same button opens no payment page
        // and shows a notice instead.
        TakeOffer();
        Assert.Null(game.PhonePage);
        Assert.Contains("请勿重复领取！", game.Texts);

        void TakeOffer()
        {
            Sdk.openRank();
            game.Click("购买");
            game.AwaitPublisher();
        }
    }

    /// <summary>
    /// The broken second entry is skipped and the last still counts: 1500 + 10 + 5 - 100 = 1415.
    /// The mission number of two thousand million is cut down to the last mission, 40.
    /// </summary>
    [Fact]
    public void A_reward_goes_on_past_a_broken_entry_and_opens_no_mission_beyond_the_last()
    {
        using var game = TestGame.WithPublisher();

        game.FromJava(Link, "addUserItem", """{"data":"1_2_10,oops,3_1_2000000000,1_2_5"}""");
        game.FromJava(Link, "reduceUserItems", "2_100");

        Assert.Equal(1415, game.Coins);
        Assert.Contains(game.Texts, text => text.Contains("恭喜你开启第1-40关"));
        Assert.Equal((true, false), (GameRecordUtil.IsMissionOpen(40), GameRecordUtil.IsMissionOpen(41)));
    }

    [Fact]
    public void A_take_items_message_takes_only_a_count_of_one_or_more()
    {
        using var game = TestGame.WithPublisher();
        UICurrencyType[] goods =
        [
            UICurrencyType.Diamond,
            UICurrencyType.Coin,
            UICurrencyType.Tools1_Apple,
            UICurrencyType.Tools7_Watermelon,
        ];
        // Builds a new array at each call, so the one kept before the messages does not change
        // with the records.
        int[] Wealth() => [.. goods.Select(GameRecordUtil.GetCurrency)];
        var before = Wealth();
        // Taking away a negative count would add to the goods, and the smallest int has no
        // positive counterpart. The others are zero, a number beyond int, a fraction and a missing
        // count.
        string[] refused =
        [
            "1_-99999",
            "2_-1",
            "3_-7",
            "13_-50",
            "1_-2147483648",
            "2_0",
            "2_99999999999",
            "2_1.5",
            "2_",
        ];

        // Both receivers take this message, so nine texts make 18 refusals, and the log must show
        // them all.
        foreach (var data in refused)
        foreach (var receiver in (string[])[Link, "JavaCallback11"])
            game.FromJava(receiver, "reduceUserItems", data);

        Assert.Equal(before, Wealth());
        Assert.Equal(refused.Length * 2, game.TimesLogged("is not a count of one or more, so it is refused"));
    }

    [Theory]
    [InlineData("quiet", false, false, false)]
    [InlineData("offers", true, false, false)]
    [InlineData("special", false, true, false)]
    [InlineData("operator", false, false, true)]
    [InlineData("offline", false, false, false)]
    public void A_profile_sets_the_switches(string profile, bool offers, bool special, bool byOperator)
    {
        using var game = TestGame.WithPublisher(profile);

        Assert.Equal((offers, special, byOperator), (Sdk.IsCanShowGift(), UIManager.isSpecialUser, Sdk.IsLianTong()));
        // Gifts are queued under the offers profile and under none of the others here.
        Assert.Equal(offers, GiftManager.Instance.popGiftList.Count > 0);
        Assert.Equal((ShowPayCountType.默认, 0), (GameDefine.isShowPayCount, GameDefine.showBtnCount));
    }

    /// <summary>
    /// The six-part text is sound and the five-part one lacks its last field. The shortened text
    /// still switches the screens that it names before the gap.
    /// </summary>
    [Theory]
    [InlineData("1_0_0_1_0_1", true)]
    [InlineData("1_0_0_1_0", false)]
    public void A_switch_reply_is_applied_up_to_its_first_fault(string screens, bool isSound)
    {
        using var game = TestGame.WithPublisher("offline");

        // The two closing braces at the end of the reply are kept apart because two in a row would
        // end an interpolation in this kind of string.
        game.FromJava(
            Link,
            "onGotGameSwitches",
            $$"""
            {"status":1,"probability":["5",7],"param":{"isShowPayHint":"消失","IsShowGift":"{{screens}}",
            "deadCharge":1,"deadChargeValue":30,"ShowGiftsbox":"91_3_50_1,x,96_5_30"} }
            """
        );

        // These hold in both cases, as they are read before the fault is met.
        Assert.Equal(
            (ShowPayCountType.消失, true, false),
            (GameDefine.isShowPayCount, UIManager.isShowGiftInRide, UIManager.isShowGiftInPet)
        );
        // What is read after the screens depends on their being sound. Of the three gift entries
        // only one is taken up, so a bad entry costs itself and not the whole reply.
        Assert.Equal(isSound ? (30, 1) : (0, 0), (GameDefine.DeadCost, GiftManager.Instance.popGiftList.Count));
        // The chances stand before the switches in the text but are still dropped after a fault,
        // so the order of reading is not that of the text. They may be given as a string or a
        // number.
        Assert.Equal(isSound ? [5, 7] : null, ItemDropMgr.instance!.getLotteryProbebility());
    }

    /// <summary>
    /// A request without an answer still has to finish, with an empty text; otherwise the wait
    /// below would not end.
    /// </summary>
    [Theory]
    [InlineData("quiet", true)]
    [InlineData("offline", false)]
    [InlineData("none", false)]
    public void The_time_service_answers_with_the_games_clock(string profile, bool answers)
    {
        using var game = TestGame.WithPublisher(profile);

        var reply = Web.Get(WebServices.Time);
        game.Until(() => reply.IsDone);

        Assert.Equal(answers ? $"0={game.Time.GetUtcNow().ToUnixTimeSeconds()}" : "", reply.Text);
    }

    [Fact]
    public void Events_pass_their_flags_and_their_file_stays_bounded()
    {
        // The flags go by position: the 1 lets event 1 through and the 0 holds back event 2. Event
        // 10 lies beyond the list and is let through.
        using var game = TestGame.WithPublisher("quiet", profile => profile with { LogFlags = [1, 0] });
        var pages = LogPageManager.Instance;

        LogSender.Instance.sendCurrencyCostLog(UICurrencyType.Diamond, 50, UICurrencyType.DeadRelive);
        LogSender.Instance.sendDieLog(1);
        // Page 3 is added twice and keeps its count of 2 even after it is removed, so the counts
        // are of openings and not of pages still open. Page 1 was already counted while the game
        // started.
        Array.ForEach([3, 12, 3], pages.Add);
        pages.Remove(3);
        pages.Flush();

        Assert.DoesNotContain("event 2", game.PublisherEvents);
        Assert.Contains("event 1 DeathScore=0 DeathDistance=-1", game.PublisherEvents);
        Assert.Contains("""event 10 {"logid":10,"data":"1_1,3_2,12_1"}""", game.PublisherEvents);
        // A hundred page names of 1000 characters are far more than a normal run would log. The
        // lower bound of 1 makes sure that keeping the log short does not leave it empty.
        for (var i = 0; i < 100; i++)
            LogSender.Instance.sendPageLog(1, new('x', 1000), "there");
        Assert.InRange(game.PublisherEvents.Length, 1, EventFile.MostCharacters);
    }

    [Fact]
    public void The_stand_in_answers_the_stores_and_the_small_services()
    {
        using var game = TestGame.WithPublisher();
        var payment = PaymentSDK.getInstance();

        Assert.Equal(
            (-1, 1, 1, "CN"),
            (
                payment.getResult(ChargeID.BulletGift),
                payment.openInternet(),
                payment.getVersionCode(),
                QRVSDK.getCountryCode()
            )
        );
        Assert.Equal(
            (false, false, false, true),
            (payment.IsDianXin(), payment.IsYiDong(), payment.haveMoreGame(), payment.isMusic())
        );
        Assert.Contains("Esc", payment.getHelpStr());
        AnZhiSDK.Instance.Init();
        AnZhiSDK.Instance.Login();
        BaiduSDK.Instance.Init(true);
        BaiduSDK.Instance.GamePause();
        _360SDK.Instance.Init();
        _360SDK.Instance.LandScapeLogin(true);
        TencentSDK.Instance.showInterstitialAd();
        TencentSDK.Instance.closeInterstitialAd();
        game.AwaitPublisher();
        // The calls above have their answers by now, and none of them may have been sent to an
        // object that does not exist.
        Assert.Equal(0, game.TimesLogged("No object"));

        // Asking to exit only opens a question; the game is asked to quit by the click on the
        // button.
        payment.exitGame();
        game.Click("退出");
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void A_price_tables_tag_stays_inside_the_data_folder()
    {
        using var game = new TestGame();
        // The tag tries to climb out of the folder. Its slashes are escaped as %2F, so the whole
        // tag becomes part of a single file name.
        var table = new HostPayConfig { tag = "/../../x", GPPayItems = [new() { chargeId = 7, gpName = "seven" }] };
        // Has nothing but the tag, so its items can only come from what the first table saved.
        var again = new HostPayConfig { tag = table.tag };

        Assert.True(table.Save() && again.Load());

        Assert.Equal(table.GPPayItems, again.GPPayItems);
        Assert.NotNull(DataFolder.Current.Read("hostpayconfig_%2F..%2F..%2Fx.json"));
    }

    /// <summary>
    /// A null text stands for a profile that is not there. The others are a misspelled setting,
    /// which must not be passed over silently, and valid JSON that is not an object.
    /// </summary>
    [Theory]
    [InlineData("missing", null)]
    [InlineData("typo", """{ "onlin": false }""")]
    [InlineData("list", "[]")]
    public void A_bad_profile_is_refused_by_name(string name, string? text)
    {
        var content = ContentFiles.Shipped.With($"publisher/{name}.json", text);

        Assert.Contains(name, Assert.Throws<InvalidDataException>(() => PublisherProfile.Load(name, content)).Message);
    }
}
