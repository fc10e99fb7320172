/*
 * Plays the prize wheel through a real game and checks its odds, its prices, its payouts and the
 * ways out of it. Apart from the check of the odds, which needs no game, the tests start from
 * AtWheel, which opens the wheel from the hub and returns while the free first spin still turns.
 * AssertPays then waits for the wheel to rest and compares the slot under the needle with the
 * change in the currency counts, so it has to be called before the prize is booked. The wheel is
 * looked up through the UI manager at each use, so the panel must be open by then.
 */
namespace Pinetrail.Tests;

public class PrizeWheelTests
{
    const int Pig = 5;

    static LotteryUI Wheel => UIManager.instance.GetPanel(UIPanelNames.LotteryPanel)!.Require<LotteryUI>();

    [Fact]
    public void Each_prize_is_drawn_with_its_own_rate()
    {
        // The last argument is the rate. The rates add up to 100, so the rolls 0 to 99 cover them
        // exactly and the number of picks must equal the rate: 10 rolls for the first prize, none
        // for the second, 30 and 60 for the others.
        LotteryAward[] prizes = [new(1, 1, 10), new(1, 1, 0), new(1, 1, 30), new(1, 1, 60)];

        var picks = Enumerable.Range(0, 100).Select(roll => LotteryUI.Pick(prizes, roll)).ToList();

        Assert.Equal([10, 0, 30, 60], prizes.Select((_, prize) => picks.Count(pick => pick == prize)));
    }

    [Fact]
    public void The_first_spin_is_free_and_every_spin_pays_what_the_needle_stops_on()
    {
        using var game = AtWheel();
        // AtWheel set 5000 coins before it opened the wheel, so an unchanged sum while the wheel
        // turns shows that the spin cost nothing.
        Assert.Equal(5000, game.Coins);
        AssertPays(game, times: 1);

        // Nine paid spins take 45 diamonds and 600 coins in all, which the 100 diamonds and 5000
        // coins from AtWheel cover even if no prize adds to them.
        foreach (var (kind, coins, diamonds) in new[] { ("中级转盘", 0, 5), ("高级转盘", 0, 10), ("初级转盘", 200, 0) })
        {
            game.Click(kind);
            for (var spin = 0; spin < 3; spin++)
            {
                // The price is taken at the click and the prize comes later, so the sum is
                // compared before AssertPays lets the spin run out.
                var expected = (game.Coins - coins, game.Diamonds - diamonds);
                game.Click("继续");
                Assert.Equal(expected, (game.Coins, game.Diamonds));
                AssertPays(game, times: 1);
            }
        }
    }

    [Fact]
    public void The_pig_doubles_a_prize_and_nothing_interrupts_a_spin_or_its_doubling()
    {
        using var game = AtWheel();
        Pet_Manager.SetPetLevel(Pig, 1);
        Pet_Manager.SetCurPet(Pig);

        // The first round of clicks comes while the wheel turns, the second once 继续 shows and the
        // prize is being doubled. Had one of them got through, the wheel type, the coins or the
        // doubled prize would differ.
        Interrupt();
        game.Until(() => game.Texts.Contains("继续"));
        Interrupt();

        Assert.Equal((LotteryUI.LotteryType.Junior, 5000), (Wheel.curType, game.Coins));
        AssertPays(game, times: 2);

        void Interrupt()
        {
            game.Click("高级转盘");
            game.Click("start");
            game.Press(Key.Escape);
        }
    }

    [Fact]
    public void A_spin_that_cannot_be_paid_offers_coins_and_the_way_back_leads_to_the_pets()
    {
        using var game = AtWheel();
        // The free spin has to end first, or the click on 继续 would meet a busy wheel. One coin
        // short of the price of 200 is the nearest sum that must be refused.
        game.Until(() => !Wheel.IsBusy);
        GameRecordUtil.SetCurrency(UICurrencyType.Coin, 199);

        game.Click("继续");
        Assert.Equal((false, 199), (Wheel.IsBusy, game.Coins));
        game.Click("close");
        game.Click("back");

        Assert.True(game.Shows(UIPanelNames.PetPanel) && !game.Shows(UIPanelNames.PublicMenuPanel));
    }

    [Fact]
    public void A_visit_from_the_hub_leaves_a_running_search_alone()
    {
        using var game = AtWheel();
        Pet_Manager.SetPetLevel(1, 1);
        Pet_Manager.SetGridStat(1, PetGridStat.searchFinish);

        LeaveAfterSpin(then: "获得");
        // The search is started here, between two visits to the wheel, and the wheel is then
        // opened from the hub. Leaving it once more must not set the grid back from searching.
        LeaveAfterSpin("寻宝", "back", "抽奖");
        LeaveAfterSpin();

        Assert.Equal(PetGridStat.searching, Pet_Manager.GetGridStat(1));

        void LeaveAfterSpin(params string[] then)
        {
            game.Until(() => game.Texts.Contains("继续"));
            game.Click("back");
            Array.ForEach(then, game.Click);
        }
    }

    static TestGame AtWheel()
    {
        var game = new TestGame(options => options.WithPublisher("quiet"));
        game.ReachHub();
        GameRecordUtil.SetCurrency(UICurrencyType.Coin, 5000);
        GameRecordUtil.SetCurrency(UICurrencyType.Diamond, 100);
        game.Click("抽奖");
        // Callers get the game in the middle of the free spin and have to dispose of it.
        game.Until(() => Wheel.IsBusy);
        return game;
    }

    static void AssertPays(TestGame game, int times)
    {
        var items = ItemManager.Instance.orvelItemDict.Values.Where(item => item.tag == ItemManager.TAG_Currency);
        // The counts are taken before the wait, since the prize is booked while it lasts.
        var before = items.ToDictionary(item => item, item => item.GetCount());

        game.Until(() => !Wheel.IsBusy);

        var needle = Wheel.needle;
        // The dot product measures how far a slot lies in the direction the needle points, so the
        // largest one belongs to the slot at its tip.
        var slot = Wheel.awardObjects.MaxBy(slot => Vector3.Dot(slot.Position - needle.Position, needle.Up))!;
        // Single also fails when no currency or more than one has changed.
        var (won, had) = Assert.Single(before, entry => entry.Key.GetCount() != entry.Value);
        Assert.Equal(slot.Find("Img")!.Require<Sprite>().Picture, won.spriteName);
        // The label has one sign before the number, which is cut off: with 50 behind the sign, a
        // doubled prize must add 100.
        Assert.Equal(times * int.Parse(slot.Find("count")!.Require<Label>().Text[1..]), won.GetCount() - had);
    }
}
