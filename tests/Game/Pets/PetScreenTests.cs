/*
 * Works the pet screen as a player would, from the hub on: choosing, buying, feeding, levelling
 * and sending pets to search. OnPetScreen sets balances and owned pets before it opens the screen,
 * Choose turns to the page of a pet and picks it, and AcceptOffer takes and pays an offer that
 * pops up. Results are read from Pet_Manager, the balances, and the texts and sprites on display.
 * Later steps of a test often rely on the panel that an earlier click opened, so the order of
 * clicks matters.
 */
namespace Pinetrail.Tests;

public class PetScreenTests
{
    const int Fox = 1,
        Devil = 2,
        Lion = 4,
        Dog = 6,
        Rabbit = 8;

    [Fact]
    public void From_the_hub_every_pet_is_bought_fed_levelled_summoned_and_sent_out_for_a_spin()
    {
        using var game = OnPetScreen(coins: 100_000, diamonds: 2000);
        GameRecordUtil.SetCurrency(UICurrencyType.Tools5_Orange, 6 * Pet_Manager.PetCount);

        foreach (var pet in Pet_Manager.PetIds)
        {
            Choose(game, pet);
            // Taken before the purchase, so that the sums below cover all that is spent on this
            // one pet.
            var (coins, diamonds) = (game.Coins, game.Diamonds);
            game.Click("购买");
            // The fox and the dog are bought with coins at once; the other pets need a payment to
            // be completed.
            if (pet is not (Fox or Dog))
                game.Pay();
            game.Click("召唤");
            Assert.Equal((1, pet), (Pet_Manager.GetPetLevel(pet), Pet_Manager.GetCurPet()));

            // The first click opens the feeding panel, the three in the loop feed, and Escape
            // returns to the screen where the pet is levelled.
            game.Click("喂养");
            for (var portion = 0; portion < 3; portion++)
                game.Click("喂养");
            game.Press(Key.Escape);
            game.Click("升级");
            Assert.Contains("等级:3", game.Texts);
            game.Click("一键满级");
            game.Click("寻宝");
            game.Click("加速");

            var price = pet switch
            {
                Fox => 2000,
                Dog => 6000,
                _ => 0,
            };
            // Besides its price each pet costs 2000 coins and 105 diamonds, 5 of them for speeding
            // up the search. For the first pet, a fox at 2000 coins, 100,000 falls to 96,000.
            Assert.Equal(
                (8, coins - price - 2000, diamonds - 105),
                (Pet_Manager.GetPetLevel(pet), game.Coins, game.Diamonds)
            );
            // At the top level of 8 the button that levels all the way has to be gone.
            Assert.DoesNotContain("一键满级", game.Texts);
            game.Click("获得");
            game.Until(() => game.Texts.Any(text => text.StartsWith("恭喜您获得")));
            game.Click("back");
            Assert.Equal(PetGridStat.normal, Pet_Manager.GetGridStat(pet));
            Assert.DoesNotContain("哇，发现好东西了。", game.Texts);
        }

        // With all pets owned there is nothing left for the pack to offer.
        Assert.DoesNotContain("宠物礼包", game.Texts);
        game.Press(Key.Escape);
        Assert.True(game.Shows(UIPanelNames.PublicMenuPanel) && !game.Shows(UIPanelNames.PetPanel));
    }

    [Fact]
    public void Every_pet_is_framed_on_its_stand_from_the_first_frame()
    {
        using var game = OnPetScreen(prepare: () => Pet_Manager.SetPetLevel(Lion, 5));

        foreach (var pet in new[] { Devil, Lion, Rabbit, Fox })
        {
            // No time runs after the pet is clicked, so the checks see the models as they first
            // appear and not after they have settled.
            Choose(game, pet);

            var models = PetPanelManager.instance!.Node.GetAllBelow<ClipPlayer>();
            Assert.Equal(pet == Lion ? 3 : 2, models.Count);
            Assert.All(
                models,
                model =>
                {
                    Assert.InRange(model.Node.WorldScale.Y, 25, 70);
                    // A model counts as framed when it is at most one unit from the widget that
                    // holds it.
                    Assert.InRange(
                        Vector3.Distance(model.Node.Position, model.Node.GetAbove<Widget>()!.Node.Position),
                        0,
                        1
                    );
                }
            );
        }
    }

    [Fact]
    public void A_pet_that_was_too_dear_is_bought_once_the_coins_are()
    {
        // One coin short of the fox's price of 2000, so the first click brings up an offer and no
        // pet.
        using var game = OnPetScreen(coins: 1999);

        game.Click("购买");
        game.Click("close");
        Assert.False(Pet_Manager.IsOwned(Fox));
        game.Click("购买");
        AcceptOffer(game);

        // The offer adds 10,000 coins and the purchase then goes through without another click:
        // 1999 + 10,000 - 2000 = 9999.
        Assert.Equal((1, 9999), (Pet_Manager.GetPetLevel(Fox), game.Coins));
        Assert.Contains("9999", game.Texts);
    }

    [Fact]
    public void A_pet_at_the_top_level_is_not_charged_for_again()
    {
        using var game = OnPetScreen(coins: 5000, diamonds: 100, () => Pet_Manager.SetPetLevel(Fox, 8));

        // The handlers are called directly, because the screen does not show the button for full
        // levelling at level 8.
        PetPanelManager.instance!.BtnOneKeyLevel();
        PetPanelManager.instance.BtnLevelUpPet();

        Assert.Equal((5000, 100), (game.Coins, game.Diamonds));
    }

    [Fact]
    public void A_search_counts_down_and_ends_by_itself_across_a_restart()
    {
        using var game = OnPetScreen(prepare: () => Pet_Manager.SetPetLevel(Fox, 1));
        game.Click("寻宝");
        Assert.Contains("10:00", game.Texts);

        game.Restart();
        // The search takes 600 s, so 30 s are left after the jump. The wait catches the count at
        // 10 s, and 12 s more carry it past its end while the screen stays open.
        game.Time.Advance(TimeSpan.FromSeconds(570));
        game.ReachHub();
        game.Click("宠物");
        game.Until(() => game.Texts.Contains("00:10"), seconds: 30);
        game.Seconds(12);

        Assert.Superset(new HashSet<string> { "获得", "哇，发现好东西了。" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void Missing_fruit_is_offered_in_its_pack_and_a_grown_pet_ends_the_feeding()
    {
        using var game = OnPetScreen(coins: 10_000, prepare: () => Pet_Manager.SetPetLevel(Fox, 2));
        game.Click("喂养");
        game.Click("arrow-right");
        // The row of fruit needs time to move before the watermelon can be clicked.
        game.Seconds(1);
        game.Click("西瓜");

        // There is no watermelon yet, so this click brings up the pack. The next one buys it for
        // all 10,000 coins, and only the third feeds the pet, to 10 of 15.
        game.Click("喂养");
        game.Click("购买");
        game.Click("喂养");
        Assert.Contains("10/15", game.Texts);
        // The second portion fills the bar: the fox reaches level 3 and the panel closes by
        // itself, with two watermelons left.
        game.Click("喂养");

        Assert.Equal(
            (3, 0, 2),
            (Pet_Manager.GetPetLevel(Fox), game.Coins, GameRecordUtil.GetCurrency(UICurrencyType.Tools7_Watermelon))
        );
        Assert.False(game.Shows(UIPanelNames.PetHatchPanel));
    }

    [Fact]
    public void Pets_granted_from_elsewhere_show_at_once()
    {
        using var game = OnPetScreen();

        // Granted past the screen while it is open; the click on the summon button works only if
        // the screen has already taken note of it.
        ItemManager.Instance.GetItem((int)UICurrencyType.Pet_HuLi)!.AddCount(1);
        game.Click("召唤");
        game.Click("宠物礼包");
        AcceptOffer(game);

        Assert.DoesNotContain("lock", game.Pictures);
    }

    [Fact]
    public void A_special_user_confirms_a_pets_price_before_it_is_charged()
    {
        using var game = OnPetScreen(profile: "special");
        Choose(game, Devil);

        game.Click("购买");
        // The first click may only bring up the confirmation. The pet must not be owned until that
        // is accepted and paid.
        Assert.True(game.Shows(UIPanelNames.SpecialUserPanel) && !Pet_Manager.IsOwned(Devil));
        game.Click("确定");
        game.Pay();
        game.Seconds(1);

        Assert.Equal(1, Pet_Manager.GetPetLevel(Devil));
        game.Click("召唤");
        Assert.Equal(Devil, Pet_Manager.GetCurPet());
    }

    [Fact]
    public void The_toast_that_a_pet_is_out_rests_below_the_title_ribbons_of_the_screen_and_the_feeding_panel()
    {
        using var game = OnPetScreen(prepare: () =>
        {
            Pet_Manager.SetPetLevel(Fox, 1);
            // A current pet is set before the screen opens, so that opening it raises the toast.
            Pet_Manager.SetCurPet(Fox);
        });
        game.Seconds(0.5f);
        AssertToastClearOfRibbons(game);

        // The toast is still up as the feeding panel opens over the screen.
        game.Click("喂养");
        game.Seconds(0.3f);
        AssertToastClearOfRibbons(game);
    }

    /// <summary>
    /// An empty panel name stands for the pet screen itself. Both views are tried in a wide, a
    /// squarer and an upright window, as the layout depends on the shape.
    /// </summary>
    [Theory]
    [InlineData("", 1280, 720)]
    [InlineData("喂养", 1280, 720)]
    [InlineData("", 800, 600)]
    [InlineData("喂养", 800, 600)]
    [InlineData("", 720, 1280)]
    [InlineData("喂养", 720, 1280)]
    public void A_toast_hides_no_title_ribbon_and_no_name_of_a_card_from_its_rise_to_its_fading(
        string panel,
        int width,
        int height
    )
    {
        using var game = OnPetScreen(prepare: () => Pet_Manager.SetPetLevel(Fox, 1));
        game.App.ScreenSize = new(width, height);
        if (panel != "")
            game.Click(panel);
        game.Seconds(2);

        // The things to keep clear are given as a function, so their places can be read again
        // while the toast moves. The filter on the text picks the name on the fox's card.
        var hidden = game.HiddenByToasts(
            () => UITipsShow.self.showAlertTip("宠物已出战"),
            () =>
                game
                    .Sprites.Where(sprite => sprite.Picture == "ribbon")
                    .Select(sprite => ("ribbon", sprite.Area))
                    .Concat(game.PlacedTexts.Where(text => text.Name.Contains('狐')))
        );

        Assert.Empty(hidden);
    }

    static void AssertToastClearOfRibbons(TestGame game)
    {
        var toasts = TestGame.Toasts.Select(toast => toast.Area);
        var ribbons = game.Sprites.Where(sprite => sprite.Picture == "ribbon").Select(ribbon => ribbon.Area).ToList();
        // Guards the check below, which would pass with no ribbon on display. The last line does
        // the same for the toast, as Assert.All accepts an empty sequence.
        Assert.NotEmpty(ribbons);
        Assert.All(toasts, toast => Assert.DoesNotContain(ribbons, toast.Overlaps));
        Assert.Contains("宠物已出战", game.Texts);
    }

    /// <summary>
    /// Balances and `prepare` are applied after the hub is reached and before the screen is opened,
    /// so the screen is built from them. The caller must dispose the game.
    /// </summary>
    static TestGame OnPetScreen(int coins = 0, int diamonds = 0, Action? prepare = null, string profile = "quiet")
    {
        var game = new TestGame(options => options.WithPublisher(profile));
        game.ReachHub();
        GameRecordUtil.SetCurrency(UICurrencyType.Coin, coins);
        GameRecordUtil.SetCurrency(UICurrencyType.Diamond, diamonds);
        prepare?.Invoke();
        game.Click("宠物");
        return game;
    }

    static void Choose(TestGame game, int pet)
    {
        // Pets below 6 are on the left page, the others on the right: 2 goes left, 8 goes right.
        // The second of waiting lets the page arrive before its card is clicked.
        game.Click(pet < Dog ? "arrow-left" : "arrow-right");
        game.Seconds(1);
        game.Click($"pet{pet}");
    }

    static void AcceptOffer(TestGame game)
    {
        // Time runs before Enter so that the offer is up to receive it, and after the payment so
        // that its goods have arrived when the caller checks.
        game.Seconds(1);
        game.Press(Key.Enter);
        game.Pay();
        game.Seconds(1);
    }
}
