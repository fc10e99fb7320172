/*
 * Tries out mechanisms such as boxes, springs, ferries, bags and traps on small text maps. Two
 * theories run a Pilot through every map in MechanismMaps.ByName; the other tests mostly draw
 * their own map, move the hero with keys and read the state of the component under test.
 * CarefulPilot turns any change of health during play into a failure, and Revive takes the hero
 * through death and back, so that tests can check that a mechanism returns to its starting state
 * and works a second time.
 */
namespace Pinetrail.Tests;

public class MechanismTests
{
    /// <summary>
    /// Only the names are passed, and each test looks up its map and legend by name. A map added to
    /// the dictionary is thus run by both theories that use this member.
    /// </summary>
    public static TheoryData<string> Maps => [.. MechanismMaps.ByName.Keys];

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_pilot_gets_past_unhurt_and_again_after_a_revive(string name)
    {
        var (map, legend) = MechanismMaps.ByName[name];
        using var game = TestGame.InMap(map, legend, () => GameRecordUtil.SetRoleLevel((int)HeroKind.Munro, 2));
        // The goal's hull is kept as a target and its collider switched off, so the first run can
        // reach the finish without completing the level. The collider comes back only after the
        // revive, when the second run has to complete it.
        var goal = Scene.Find<GameCompleteTrigger>()!.Node.Require<Collider>();
        var finish = goal.Hull;
        goal.IsEnabled = false;

        CarefulPilot(game).Reach(new("the goal", () => finish) { IsFinal = true });
        Revive(game);
        goal.IsEnabled = true;
        CarefulPilot(game).PlayLevel();

        Assert.Equal(eGameState.mission_complete, GameState.state);
    }

    [Fact]
    public void A_hero_who_walks_into_a_flooded_shaft_floats_up()
    {
        var (map, legend) = MechanismMaps.ByName["rising water"];
        using var game = TestGame.InMap(map, legend);
        var bank = game.Hero.Node.Position;
        game.HoldUntil(Key.Right, () => Scene.Find<WaterPoolTrigger>()!.isActive);
        // The hero only sets off the water and is then put back on the bank, so the shaft fills
        // during the seven seconds without it. Rising 6 cells above the bank afterwards must come
        // from the water.
        game.Hero.Node.Position = bank;
        game.Seconds(7);

        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.Y > bank.Y + 6 * Cell.Size);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_rider_gets_past_too(string name)
    {
        var (map, legend) = MechanismMaps.ByName[name];
        using var game = TestGame.InMap(
            map,
            legend,
            () =>
            {
                GameRecordUtil.SetRoleLevel((int)HeroKind.Munro, 2);
                RideDataManager.Instance.CurRideID = RideDataManager.Dinosaur;
            }
        );

        // A plain pilot is used here, so losing health is allowed, but the hero must still be
        // riding at the finish.
        new Pilot(game).PlayLevel();

        Assert.Equal((true, eGameState.mission_complete), (RiderManager.instance!.IsRidering, GameState.state));
    }

    /// <summary>
    /// The p row pays 3 because its legend says count: 3. Only the "!" box stays active once it has
    /// been bumped.
    /// </summary>
    [Theory]
    [InlineData("b", 2, false)]
    [InlineData("!", 5, true)]
    [InlineData("%", 0, false)]
    [InlineData("p", 3, false)]
    public void A_bumped_box_gives_its_coins_and_is_whole_after_a_revive(string symbol, int coins, bool stays)
    {
        using var game = TestGame.InMap(
            $"..{symbol}..\n.....\n..@..\n#####",
            "p: { kind: prize-box, gives: coin, count: 3 }"
        );
        var box = Scene.Find<Box>()!;
        var place = box.Node.Position;
        for (var round = 0; round < 2; round++)
        {
            // The coins are counted afresh each round, so the second round shows that the revived
            // box pays in full again, whatever the hero has kept. For "b" each round must add 2.
            var before = game.Coins;
            game.Press(Key.Space);
            game.Seconds(2);
            Assert.Equal((before + coins, stays), (game.Coins, box.Node.Active));

            Revive(game);
            Assert.Equal((true, false, place), (box.Node.Active, box.isTriggered, box.Node.Position));
        }
    }

    [Theory]
    [InlineData("X", false)]
    [InlineData("B", true)]
    public void A_blast_hurts_and_chains_and_only_a_stone_blast_opens_a_coin_stone(string charge, bool opens)
    {
        // From left to right the boxes are the coin stone, the charge above the hero, a second
        // charge and the "%" box.
        using var game = TestGame.InMap(
            $".!{charge}.X.%\n.......\n..@....\n#######",
            "B: bomb-stone",
            () => GameRecordUtil.SetRoleLevel(1, 2)
        );
        var (boxes, hearts) = (Scene.FindAll<Box>(), game.Hero.UIHP);

        game.Press(Key.Space);
        game.Seconds(2);
        // After two seconds just one box has been triggered. The next two give the blast time to
        // reach the others.
        Assert.Single(boxes, box => box.isTriggered);
        game.Seconds(2);

        // The expected values follow the boxes from left to right. With "X" the coin stone stays
        // shut, giving false, true, true, true; with "B" all four are true. The hero loses one
        // heart, not one for each blast.
        Assert.Equal([opens, true, true, true], boxes.Select(box => box.isTriggered));
        Assert.Equal(hearts - 1, game.Hero.UIHP);
    }

    [Fact]
    public void A_revive_puts_out_a_burning_fuse()
    {
        using var game = TestGame.InMap("..X..\n.....\n..@..\n#####");
        var box = Scene.Find<Box>()!;
        game.Press(Key.Space);
        // Waiting for the fuse effect makes sure that the revive falls while the fuse burns. The
        // four seconds afterwards leave time for a blast that wasn't called off.
        game.Until(() => box.delayFX != null);

        Revive(game);
        game.Seconds(4);

        Assert.Equal((true, false, null), (box.Node.Active, box.isTriggered, box.delayFX));
    }

    [Theory]
    [InlineData("spring", 6)]
    [InlineData("spring, height: 10", 10)]
    public void A_spring_throws_a_hero_who_walks_into_it_as_high_as_it_says(string kind, int cells)
    {
        using var game = TestGame.InMap("..@..J.....\n###########", $"J: {{ kind: {kind} }}");

        game.HoldUntil(Key.Right, () => game.Hero.isBounce);
        game.Until(() => !game.Hero.isBounce);

        // The height is read as the bounce ends. The ground is one cell thick, so a spring of 6
        // should bring the hero to about 7 cells, give or take 0.4.
        Assert.Equal(1 + cells, game.Hero.Node.Position.Y / Cell.Size, 0.4);
    }

    [Theory]
    [InlineData("", 0.3, 1.2)]
    [InlineData(", wait: 3", 3.3, 4.2)]
    public void A_ferry_rests_at_the_far_end_of_its_way_as_long_as_it_says(string values, float least, float most)
    {
        using var game = TestGame.InMap(
            "..@.....FFF..........\n#####................",
            $"F: {{ kind: ferry, move: [6, 0]{values} }}"
        );
        var deck = Scene.Find<MoveCollider>()!.Node!;
        // The deck moves while its parent marks the start of the way, so the far end is the
        // parent's position plus the 6 cells from the legend.
        var end = deck.Parent!.Position.X + 6 * Cell.Size;
        bool AtEnd() => MathF.Abs(deck.Position.X - end) < 0.01f;

        game.Until(AtEnd);
        // Counting starts on arrival, and frames times frame length gives the rest in seconds.
        // Setting wait: 3 moves both bounds up by 3, from 0.3 and 1.2 to 3.3 and 4.2.
        var frames = 0;
        for (; AtEnd(); frames++)
            game.Frames();

        Assert.InRange(frames * game.FrameLength, least, most);
    }

    [Fact]
    public void A_crow_leaves_as_the_hero_comes_and_returns_once_it_has_gone()
    {
        using var game = TestGame.InMap("..@......c...........\n#####################", "c: crow");
        var crow = Scene.Find<Crow>()!;

        // The crow must be seen gone first; otherwise the next wait could be met by a crow that
        // had never left.
        game.HoldUntil(Key.Right, () => !crow.body.Active);

        game.HoldUntil(Key.Right, () => crow.body.Active && crow.isFlyout);
    }

    [Fact]
    public void A_bag_bursts_only_after_a_fall()
    {
        using var game = TestGame.InMap("..@.B......\n######.....\n######.....\n###########", "B: bag");
        var (bag, before) = (Scene.Find<Bag>()!, game.Coins);
        // The bag sits on the last cell of the ledge. It must stay whole while it rests there and
        // burst only once the hero has pushed it off, down two cells.
        game.Seconds(1);
        Assert.False(bag.isTriggered);

        game.HoldUntil(Key.Right, () => bag.isTriggered);
        game.Seconds(2);

        Assert.Equal(before + 10, game.Coins);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    [InlineData(true, 3)]
    public void A_bag_that_bursts_on_the_head_of_a_hero_leaves_it_standing(bool revived, int rowsUnderTheBox)
    {
        var air = string.Concat(Enumerable.Repeat(".....\n", rowsUnderTheBox));
        using var game = TestGame.InMap(
            $"..7..\n..?..\n{air}..@..\n#####",
            "7: bag",
            () => GameRecordUtil.SetRoleLevel(1, 2)
        );
        var bag = Scene.Find<Bag>()!;
        // A revive puts the hero after every other collider in the order of the contact hooks.
        if (revived)
            game.DieAndRevive();

        game.Press(Key.Space);
        game.Seconds(0.2f);
        // With three empty rows under the box, one jump isn't relied on to reach it, so a second
        // press follows 0.2 seconds after the first.
        if (rowsUnderTheBox > 2)
            game.Press(Key.Space);
        game.Seconds(3);

        Assert.Equal((true, eGameState.running), (bag.isTriggered, GameState.state));
    }

    [Fact]
    public void A_pad_throws_a_round_ball_across()
    {
        using var game = TestGame.InMap(
            "..@..O..p..........a...\n##########......#######",
            "p: { kind: pad, to: a }\na: marker"
        );
        var ball = Scene.Find<Ball>()!;

        game.HoldUntil(Key.Right, () => ball.isOnWeightlessnessBounce);
        game.Seconds(3);

        Assert.True(ball.effectIsPlay);
        // The marker is in column 19, beyond the gap in columns 10 to 15, so the ball must come to
        // within two columns of its target.
        Assert.InRange(Cell.At(ball.Node.Position).Column, 17, 21);
    }

    [Theory]
    [InlineData("crusher")]
    [InlineData("spin-ball, lead: 6")]
    [InlineData("meteor, lead: 2")]
    [InlineData("fan")]
    [InlineData("roller")]
    public void A_trap_harms_a_hero_who_stands_in_its_way(string kind)
    {
        using var game = TestGame.InMap("..@.......T...\n##############", $"T: {{ kind: {kind} }}");
        var hearts = game.Hero.curHp;
        bool IsHarmed() => game.Hero.isMunroDead || game.Hero.curHp < hearts;

        game.HoldUntil(Key.Right, () => IsHarmed() || game.Hero.Node.Position.X > 50);

        // Returns at once if the walk already did harm. Otherwise the hero has passed 50 units
        // unhurt, and the trap still has time to strike.
        game.Until(IsHarmed);
    }

    /// <summary>
    /// The health to keep is read when the pilot is made, so a run after a revive needs a new
    /// pilot. The check is for equality, so a gain in health would fail as well, and the message
    /// names the cell where it happened.
    /// </summary>
    static Pilot CarefulPilot(TestGame game)
    {
        var (pilot, hearts) = (new Pilot(game), game.Hero.curHp);
        pilot.Played += () => Assert.True(hearts == game.Hero.curHp, $"Hurt at {Cell.At(pilot.Place)}");
        return pilot;
    }

    /// <summary>
    /// The keys are let go first so that no held move or jump carries over into the new life. The
    /// invincible time is cleared last, once the game runs again, so that harm after the revive
    /// counts at once and a careful pilot can notice it.
    /// </summary>
    static void Revive(TestGame game)
    {
        game.Release(Key.Left);
        game.Release(Key.Right);
        game.Release(Key.Space);
        game.Hero.DirectDead();
        game.Hero.Resurrect();
        game.Until(() => GameState.state == eGameState.running);
        game.Hero.invincibleStopTime = 0;
    }
}
