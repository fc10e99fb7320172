/*
 * Walks the hero along a short corridor over one kind of pickup and checks what the run, the
 * stored balance or the open panels show afterwards. Most tests go through Collect, which builds
 * the game, walks and waits; those that need a panel, a set health or no map at all build their
 * own. Run reads the record of the current game, so it has to be read after the game is built.
 */
namespace Pinetrail.Tests;

public sealed class PickupTests
{
    const string Corridor = """
        #          #
        #          #
        # @  a   P #
        ############
        """;

    static TmpRecordMgr Run => TmpRecordMgr.Instance;

    /// <summary>
    /// The pickup is three cells ahead, so walking more than five cells crosses it and leaves room
    /// for others close by. The 1.5 s afterwards let effects finish before the caller looks. The
    /// caller owns the returned game and must dispose it.
    /// </summary>
    static TestGame Collect(string kind, Action? prepare = null, string map = Corridor)
    {
        var game = TestGame.InMap(map, $"a: {{ kind: {kind} }}", prepare);
        var start = PlayerControl.self!.Node.Position.X;
        game.HoldUntil(Key.Right, () => PlayerControl.self!.Node.Position.X > start + 5 * Cell.Size);
        game.Seconds(1.5f);
        return game;
    }

    /// <summary>
    /// The rows pin down when coins double: with a tool count of 1 a big coin gives 20, with a
    /// count of 2 it gives 10.
    /// </summary>
    [Theory]
    [InlineData("coin", 0, 1)]
    [InlineData("silver-coin", 1, 2)]
    [InlineData("big-coin", 1, 20)]
    [InlineData("big-coin", 2, 10)]
    public void A_coin_counts_in_the_run_and_survives_a_restart(string kind, int doubleCoinTools, int value)
    {
        using var game = Collect(
            kind,
            () => GameRecordUtil.SetCurrency(UICurrencyType.Tools4_DoubleCoin, doubleCoinTools)
        );
        Assert.Equal(value, Run.playerStat.Coin);

        game.Restart();

        // The balance starts at 1500, so a big coin worth 20 has to read 1520 after the restart,
        // which it can only do if the run's coins were stored.
        Assert.Equal(1500 + value, game.Coins);
    }

    /// <summary>
    /// The readings are functions because the table is built apart from any game; each is called
    /// after the pickup, when there is a record to read. The lucky coin is expected to leave Coin
    /// at 0.
    /// </summary>
    public static TheoryData<string, Func<int>, int> Grants =>
        new()
        {
            { "star", () => Run.Star, 1 },
            { "nuts", () => Run.playerStat.NutCount, 5 },
            { "honey", () => Run.Honey, 1 },
            { "pineapple", () => Run.playerStat.Apple, 1 },
            { "strawberry", () => Run.playerStat.Orange, 1 },
            { "banana", () => Run.playerStat.Banana, 1 },
            { "watermelon", () => Run.playerStat.WaterMelon, 1 },
            { "chest", () => Run.playerStat.Chest, 1 },
            { "lucky-coin", () => Run.playerStat.Coin, 0 },
            { "staff", () => Run.ChangeRoleId, (int)HeroKind.Munro_SX },
            { "helmet", () => Run.ChangeRoleId, (int)HeroKind.Tavi_JJ },
        };

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_pick_up_grants_once_and_is_gone(string kind, Func<int> reading, int expected)
    {
        using var game = Collect(kind);

        Assert.Equal(expected, reading());
        Assert.Empty(Scene.FindAll<PropTrigger>());
    }

    /// <summary>
    /// The mission matters for the boss chest, which opens a different panel in mission 1 than in
    /// mission 2.
    /// </summary>
    [Theory]
    [InlineData("hammer", 2, UIPanelNames.RoleSelectPanel)]
    [InlineData("ride", 2, UIPanelNames.RideSelectPanel)]
    [InlineData("red-packet", 2, UIPanelNames.HongBaoPanel)]
    [InlineData("boss-chest", 1, UIPanelNames.Panel_VelmoraGift)]
    [InlineData("boss-chest", 2, UIPanelNames.Panel_JijiaGift)]
    public void An_offer_opens_its_panel_and_the_run_goes_on_once_that_is_declined(
        string kind,
        int mission,
        string panel
    )
    {
        using var game = TestGame.InMap(Corridor, $"a: {kind}", mission: mission);
        GameDefine.isShowGift = true;
        game.HoldUntil(Key.Right, () => game.Shows(panel), seconds: 3);
        game.Seconds(3);

        game.Press(Key.Escape);

        // Walking on proves that the hero is free again, and a clock scale of 1 that time is no
        // longer stopped.
        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 9 * Cell.Size, seconds: 3);
        Assert.Equal((false, true, 1), (game.Shows(panel), game.Shows(UIPanelNames.RunningPanel), Clock.Scale));
    }

    [Fact]
    public void Stars_in_a_row_all_count_up_to_three()
    {
        // The new text is as long as the old, and puts stars two, three and four cells ahead, all
        // within Collect's walk.
        using var game = Collect("star", map: Corridor.Replace("@  a ", "@ aaa"));
        Assert.Equal(3, Run.Star);
    }

    [Fact]
    public void The_magnet_draws_in_a_coin_that_is_out_of_reach()
    {
        // The extra row on top puts the coin three cells above the hero's path, so walking alone
        // cannot touch it.
        using var game = Collect("magnet", map: "#     o    #\n" + Corridor);
        Assert.Equal(1, Run.playerStat.Coin);
    }

    [Theory]
    [InlineData("heart", 4)]
    [InlineData("doughnut", 6)]
    public void Food_heals(string kind, int halfHearts)
    {
        using var game = TestGame.InMap(Corridor, $"a: {{ kind: {kind} }}", () => GameRecordUtil.SetRoleLevel(1, 3));
        // RealHP counts half hearts: from 2, a heart leads to 4 and a doughnut to 6, which is full
        // health for three hearts.
        PlayerControl.self!.RealHP = 2;

        game.HoldUntil(Key.Right, () => PlayerControl.self!.RealHP > 2);

        Assert.Equal(halfHearts, PlayerControl.self.RealHP);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(RideDataManager.Dinosaur, 0)]
    public void A_ride_is_offered_only_to_a_hero_without_one(int ride, int offers)
    {
        using var game = TestGame.Booted();
        RideDataManager.instance.CurRideID = ride;
        // Spawned by name without a map, so the number of triggers in the scene is the number of
        // offers made.
        Pickups.Named("ride").Spawn();

        Assert.Equal(offers, Scene.FindAll<PropTrigger>().Count);
    }
}
