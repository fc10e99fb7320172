/*
 * Puts each charge except None through one course: cancelled it grants nothing, and paid it leaves
 * exactly its goods after a restart. The Sales table holds for each charge the goods as text, the
 * way to its screen and the action that starts it. Holdings lists what the player owns and
 * GainsSince turns the difference into the same kind of text, so the two can be compared directly.
 */
using static Pinetrail.Game.ChargeID;

namespace Pinetrail.Tests;

public sealed class EveryChargeTests
{
    /// <summary>
    /// The cases come from the enum, so a new charge without an entry here fails on the lookup.
    /// Goods have to be written in the order of Holdings, with unchanged things left out:
    /// "Coin+1000 Diamond+10 Nut+5".
    /// </summary>
    static readonly Dictionary<ChargeID, Sale> Sales = new()
    {
        [Coins_20000] = InShop("Coin+20000", "role6"),
        [Coins_10000] = InShop("Coin+10000", "role5"),
        [Diamond_50] = InShop("Diamond+50", "role1"),
        [Diamond_120] = InShop("Diamond+120", "role2"),
        [Diamond_200] = InShop("Diamond+200", "role3"),
        [Diamond_300] = InShop("Diamond+300", "role4"),
        [Gift_Munro_SX] = InShop("hero4+5 pet3+1 pet6+1 DoubleRewardGot+1", "role7", "Buy"),
        [Gift_Tavi_JJ] = InShop("hero8+5 DoubleRewardGot+1", "role8", "Buy"),
        [Gift_Pet] = InShop("pet1+1 pet2+1 pet3+1 pet4+1 pet5+1 pet6+1 pet7+1 pet8+1", "role9", "Buy"),
        [AllRoleUnlock] = InShop("hero1+1 hero2+2 hero3+2 hero4+2 hero5+2 hero6+2 hero7+2 hero8+2", "role10", "Buy"),
        [SuperGift] = InShop("Coin+1000 Diamond+10 Nut+5", "首充礼包", "Buy"),
        [RoleAdd2_3] = Upgrade(from: 2),
        [RoleAdd3_4] = Upgrade(from: 3),
        [RoleAdd4_5] = Upgrade(from: 4),
        [RoleAdd_Max] = new("hero1+4", game => game.ReachHub(), "一键满级"),
        [Role_Orrin] = Hero(2),
        [Role_Munro_SX] = Hero(4),
        [Role_Orrin_TZB] = Hero(5),
        [Role_Munro_FBI] = Hero(6),
        [Role_Tavi_JJ] = Hero(8),
        [Pet_EMO] = Pet(2),
        [Pet_Mao] = Pet(3),
        [Pet_ShiZi] = Pet(4),
        [Pet_Zhu] = Pet(5),
        [Pet_XiongMao] = Pet(7),
        [Pet_TuZi] = Pet(8),
        [LevelUnLock] = new("mission2+1", ReachLockedLevel, "解锁"),
        // No button is bound to the paid revive.
        [RoleRevive] = new("", ReachDefeat, _ => Scene.Find<DieOverPanel2>()!.OnContinue())
        {
            Then = game => game.Until(() => game.Hero.RealHP > 0),
        },
        [FirstBulletGift] = new("Nut+10 FristBuybullet+1", game => RunOutOfNuts(game, boughtBefore: false), "Buy"),
        [BulletGift] = new("Nut+10", game => RunOutOfNuts(game, boughtBefore: true), "Refill"),
    };

    public static TheoryData<ChargeID> Charges => [.. Enum.GetValues<ChargeID>().Where(charge => charge != None)];

    [Theory]
    [MemberData(nameof(Charges))]
    public void A_cancelled_charge_grants_nothing_and_a_paid_one_survives_a_restart(ChargeID charge)
    {
        var sale = Sales[charge];
        using var game = new TestGame();
        sale.Reach(game);
        // Taken after Reach, because the way to a screen may itself set a hero level or a flag,
        // which must not count as a gain.
        var before = Holdings();

        sale.Start(game);
        game.CancelPayment();
        game.Seconds(0.5f);
        Assert.Equal("", GainsSince(before));
        Assert.NotEmpty(game.Buttons);
        // The nut offer may go on holding the run after a cancelled payment, but nothing else may.
        Assert.True(Clock.Scale > 0 || game.Shows(UIPanelNames.NutPayPanel), "The game was left frozen.");

        game.Restart();
        // Reach runs a second time on the same save, so it has to end in the same state as before
        // or the final difference would be off.
        sale.Reach(game);
        sale.Start(game);
        game.Pay();
        sale.Then?.Invoke(game);
        // The space ends the number, so that charge 2 is not found in the event of charge 21.
        Assert.Contains($"ChargeId={(int)charge} ", game.PublisherEvents);
        Assert.Equal(1, Clock.Scale);

        game.Restart();
        // Leaves time for a second delivery after the restart, which would then show up as extra
        // goods.
        game.Seconds(3);
        Assert.Equal(sale.Goods, GainsSince(before));
    }

    static Sale InShop(string goods, params string[] clicks) =>
        new(
            goods,
            game =>
            {
                game.ReachHub();
                game.Click("商城");
                game.Seconds(0.8f);
                // All clicks but the last lead to the offer, and the last becomes the button that
                // starts the charge. With a single click there is nothing to do here.
                Array.ForEach(clicks[..^1], game.Click);
            },
            clicks[^1]
        );

    static Sale Upgrade(int from) =>
        new(
            "hero1+1",
            game =>
            {
                game.Agree();
                // Written again after the restart, which does no harm as the cancelled charge left
                // the level at this value. The last restart does not come through here, so the
                // paid level stays.
                GameRecordUtil.SetRoleLevel(1, from);
                game.ReachHub();
                game.Click("升级");
            },
            "升级"
        );

    static Sale Hero(int id) =>
        new(
            $"hero{id}+2",
            game =>
            {
                game.ReachHub();
                game.Seconds(1);
                // Steps through the heroes with the arrow that answers to the Left key. The loop
                // has no limit, so an id that the arrow never reaches would hang the test.
                while (GameRecordUtil.RoleID != id)
                    game.Click(
                        RoleRelatePanel
                            .self!.Node.GetAllBelow<Button>()
                            .Single(arrow => arrow.HotKeys.Contains(Key.Left))
                    );
            },
            "购买"
        );

    static Sale Pet(int id) =>
        new(
            $"pet{id}+1",
            game =>
            {
                game.ReachHub();
                game.Click("宠物");
                var list = PetPanelManager.instance!.PetCreat;
                game.Frames();
                // The cell is brought into view first, since it is clicked like a button on the
                // screen.
                list.Reveal(id);
                game.Seconds(1);
                game.Click(list.CellOf(id));
            },
            "购买"
        );

    static void ReachLockedLevel(TestGame game)
    {
        game.ReachHub();
        game.ReachLevelSelect();
        game.ClickLevel(2);
    }

    static void ReachDefeat(TestGame game)
    {
        game.EnterLevel("stage1-1");
        // Drops the hero 30 units, below the ground of the level, so that the run is lost without
        // a fight.
        game.Hero.Node.Position -= new Vector3(0, 30, 0);
        game.Until(() => game.Shows(UIPanelNames.DieOverPanel2), 30);
    }

    static void RunOutOfNuts(TestGame game, bool boughtBefore)
    {
        // The flag is set before the level starts and selects the offer: false brings
        // FirstBulletGift, true BulletGift.
        game.EnterLevel("stage1-1", () => DataUtil.SetBool(RecordID.FristBuybullet, boughtBefore));
        game.Press(Key.X);
    }

    /// <summary>
    /// Order and length have to be the same on each call, because GainsSince pairs two lists by
    /// position. Missions and flags count as 0 or 1, so opening one reads as a gain of 1.
    /// </summary>
    static List<(string Name, int Amount)> Holdings() =>
        [
            .. new[] { UICurrencyType.Coin, UICurrencyType.Diamond, UICurrencyType.Nut }.Select(type =>
                ($"{type}", GameRecordUtil.GetCurrency(type))
            ),
            .. Enumerable.Range(1, 8).Select(id => ($"hero{id}", GameRecordUtil.GetRoleLevel(id))),
            .. Pet_Manager.PetIds.Select(id => ($"pet{id}", Pet_Manager.GetPetLevel(id))),
            .. Enumerable
                .Range(1, ConfigManager.MissionCount)
                .Select(id => ($"mission{id}", GameRecordUtil.IsMissionOpen(id) ? 1 : 0)),
            .. new[] { RecordID.DoubleRewardGot, RecordID.FristBuybullet }.Select(flag =>
                (flag, DataUtil.GetBool(flag) ? 1 : 0)
            ),
        ];

    /// <summary>
    /// Gives an empty string when nothing has changed. A hero raised from level 2 to 3 gives
    /// "hero1+1", and a loss would show as a negative number after the plus.
    /// </summary>
    static string GainsSince(List<(string Name, int Amount)> before) =>
        string.Join(
            ' ',
            before
                .Zip(Holdings())
                .Where(pair => pair.First != pair.Second)
                .Select(pair => $"{pair.First.Name}+{pair.Second.Amount - pair.First.Amount}")
        );

    /// <summary>What a charge gives, the way to its screen, and the button there that starts it.</summary>
    sealed record Sale(string Goods, Action<TestGame> Reach, Action<TestGame> Start)
    {
        public Sale(string goods, Action<TestGame> reach, string button)
            : this(goods, reach, game => game.Click(button)) { }

        /// <summary>
        /// Runs right after the payment, for goods that show only in the run, such as the revived
        /// hero. Left null where the stored goods say enough.
        /// </summary>
        public Action<TestGame>? Then { get; init; }
    }
}
