/*
 * Follows the offers of pets that appear outside the pet screen: the tip of a freed pet, the
 * devil's offer during a run, the update panel and a single pet card. Buttons are clicked by the
 * text or name they show, and Pay completes a purchase that asks for payment. The tests then check
 * ownership and balances, and that the run or the opening window comes back.
 */
namespace Pinetrail.Tests;

public class PetOfferTests
{
    const int Fox = 1,
        Devil = 2,
        Dog = 6,
        Rabbit = 8;

    [Theory]
    [InlineData("anywhere", 0)]
    [InlineData("8元购买", 1)]
    public void Every_way_out_of_a_freed_pets_tip_lets_the_hero_go_on(string button, int devilLevel)
    {
        // The cage holds a lion, but the purchase in the tip it opens raises the level of the
        // devil, which is what is checked below.
        using var game = TestGame.InMap(".@...c...\n#########", "c: { kind: gift-cage, pet: lion }");
        game.HoldUntil(Key.Right, () => game.Shows(UIPanelNames.PopPetPanel));
        Assert.True(game.Hero.dontmove && !game.Shows(UIPanelNames.RunningPanel));

        game.Click(button);
        // Payment is completed only in the row that buys; the other row must free the hero without
        // it.
        if (button == "8元购买")
            game.Pay();

        Assert.False(game.Hero.dontmove || game.Shows(UIPanelNames.PopPetPanel));
        Assert.Equal((true, devilLevel), (game.Shows(UIPanelNames.RunningPanel), Pet_Manager.GetPetLevel(Devil)));
    }

    [Theory]
    [InlineData("close", 0)]
    [InlineData("8元购买", Devil)]
    public void The_devils_offer_freezes_the_run_until_it_is_answered(string button, int petInPlay)
    {
        using var game = TestGame.InMap(".@...\n#####");
        PlayPanel.self!.ClickButtonNoPetAttack();
        // The offer has to stop the clock first, or the scale of 1 at the end would prove nothing.
        Assert.Equal(0, Clock.Scale);

        game.Click(button);
        if (button == "8元购买")
            game.Pay();

        Assert.Equal(
            (1, true, petInPlay),
            (Clock.Scale, game.Shows(UIPanelNames.RunningPanel), PetControl.instance!.curPetId)
        );
    }

    [Fact]
    public void The_missing_pets_are_offered_from_the_last_until_the_opener_comes_back()
    {
        using var game = TestGame.WithPublisher("quiet");
        // Leaves two pets missing. The later one, the rabbit, is offered first and paid for; the
        // dog comes next and takes the 6000 coins, so the balance ends at 0.
        foreach (var pet in Pet_Manager.PetIds.Except([Dog, Rabbit]))
            Pet_Manager.SetPetLevel(pet, 1);
        GameRecordUtil.SetCurrency(UICurrencyType.Coin, 6000);
        // Starts hidden and is set as the window to return to, so it can be active at the end only
        // if the closing panel showed it again.
        var opener = new Node().Hidden().Enter();
        UIManager.instance.ShowPanel<petupdatepanel>(UIPanelNames.PetUpdatePanel)!.preWindow = opener;

        game.Click("buy");
        game.Pay();
        game.Frames(2);
        Assert.Contains("宠物狗", game.Texts);
        game.Click("buy");
        game.Frames(2);

        Assert.Equal((true, 0, true), (Pet_Manager.IsGetAllPet(), game.Coins, opener.Active));
        Assert.False(game.Shows(UIPanelNames.PetUpdatePanel));
    }

    [Fact]
    public void A_card_searches_pays_its_drawn_reward_and_feeds_and_summons_its_own_pet()
    {
        using var game = TestGame.Booted();
        Pet_Manager.SetPetLevel(Fox, 1);
        GameRecordUtil.SetCurrency(UICurrencyType.Diamond, 5);
        GameRecordUtil.SetCurrency(UICurrencyType.Tools5_Orange, 2);
        // Clears the other panels, so that the clicks by text below reach the buttons of the card.
        UIManager.instance.HideAllPanel();
        var card = UIManager.instance.ShowPanel<pet_Item>(PetScreensContent.CardName)!;
        var coins = game.Coins;

        game.Click("寻 宝");
        // A reward set by hand replaces what the search drew, so the outcome does not hang on
        // chance: its first entries, 1 and 500, become the 500 coins checked below.
        card.reward = new(1, "", ["1", "2"], ["500", "9"], ["broken", "50"]);
        card.setReward();
        game.Click("加 速");
        game.Click("获 得");
        game.Click("召唤");
        game.Click("喂 养");
        game.Click("喂养");

        // Speeding up the search uses up the 5 diamonds given at the start.
        Assert.Equal((coins + 500, 0), (game.Coins, game.Diamonds));
        Assert.Equal((Fox, 2), (Pet_Manager.GetCurPet(), Pet_Manager.GetPetCurExp(Fox)));
        // 3725 seconds are 3600 + 120 + 5, so one hour, two minutes and five seconds, each padded
        // to two digits.
        Assert.Equal("01:02:05", pet_Item.formatTime(3725));
    }
}
