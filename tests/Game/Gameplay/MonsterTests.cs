/*
 * Plays short scenes on maps drawn as text, where @ is the hero, # is solid ground and a is the
 * monster that the line beside the map describes. A test builds a game, lets time run by seconds
 * or until a condition holds, with keys pressed in between, and then reads positions, hearts and
 * the run's counters. Hero, Stat and Scene look at static state of the running game, so they may
 * be read only after the game is built. The `using` on the game ends it before the next test
 * starts its own.
 */
namespace Pinetrail.Tests;

public sealed class MonsterTests
{
    /// <summary>
    /// The monster stands in the middle of a ledge five cells wide, with a gap of two cells on
    /// either side, so it has two cells to walk each way before it would fall.
    /// </summary>
    const string Ledge = """
        #                  #
        #                  #
        #                  #
        #                  #
        # @        a       #
        #######  #####  ####
        """;

    // A beat in the air over a pit, at the hero's height, and far enough off that a hunter waits.
    const string Pit = """
        #                           #
        #                           #
        #                           #
        # @      a                  #
        #####                 #######
        """;

    /// <summary>
    /// Flat ground between two walls, with hero and monster five cells apart. Tests that need them
    /// closer swap part of the hero's row for text of equal length, so the walls stay in line.
    /// </summary>
    const string Room = """
        #            #
        #            #
        #            #
        # @    a     #
        ##############
        """;

    /// <summary>
    /// The hero stands on a pillar one cell wide and three high, and the monster waits two columns
    /// to the right of it, so a short step right is enough to fall on it.
    /// </summary>
    const string Drop = """
        #      #
        #  @   #
        #  #   #
        #  #   #
        #  # a #
        ########
        """;

    // A drop that lands the hero a step from a monster.
    const string Cellar = """
        #            #
        # @          #
        ####         #
        ####         #
        ####      a  #
        ##############
        """;

    /// <summary>
    /// Read anew at each use, so it follows the hero of the game that runs now and not one kept
    /// from an earlier test.
    /// </summary>
    static PlayerControl Hero => PlayerControl.self!;
    static PlayerStat Stat => TmpRecordMgr.Instance.playerStat;

    /// <summary>
    /// The inner assignment stores the chosen role and passes the same number on, so the level goes
    /// to the role that is played. Level 3 is what gives the hero the three hearts that tests here
    /// count down from.
    /// </summary>
    static TestGame With(string kind, string map, HeroKind hero = HeroKind.Munro) =>
        TestGame.InMap(
            map,
            $"a: {{ kind: {kind} }}",
            () => GameRecordUtil.SetRoleLevel(GameRecordUtil.RoleID = (int)hero, 3)
        );

    [Theory]
    [InlineData("beetle")]
    [InlineData("raptor")]
    [InlineData("wasp")]
    public void A_patrol_covers_its_ledge_and_never_falls_off(string kind)
    {
        using var game = With(kind, Ledge);
        var monster = Scene.Find<Monster>()!.Node;
        var (left, right, height) = (monster.Position.X, monster.Position.X, monster.Position.Y);
        // A hundred steps of 0.15 s watch the monster for 15 s. The extremes are gathered on the
        // way, as its place at the end says nothing about how far it went.
        for (var i = 0; i < 100; i++)
        {
            game.Seconds(0.15f);
            (left, right) = (MathF.Min(left, monster.Position.X), MathF.Max(right, monster.Position.X));
        }

        // The lower bound fails a monster that stands still or turns too early, the upper one a
        // monster that leaves the five cells of its ledge.
        Assert.InRange(right - left, 3 * Cell.Size, 5 * Cell.Size);
        Assert.Equal(height, monster.Position.Y, 0.2f);
    }

    /// <summary>
    /// The first row carries a second setting inside the braces: it becomes "a: { kind: wasp,
    /// range: 2 }", and the failure message cuts the text at the comma to get the bare name back.
    /// </summary>
    [Theory]
    [InlineData("wasp, range: 2")]
    [InlineData("bat")]
    [InlineData("stormcloud")]
    public void A_flier_keeps_the_height_of_its_beat(string kind)
    {
        using var game = TestGame.InMap(Pit, $"a: {{ kind: {kind} }}");
        var monster = Scene.Find<Monster>()!.Node;
        var height = monster.Position.Y;

        // Keeps the largest distance from the starting height over 6 s of samples, since a flier
        // that dips and climbs back would pass a check made only at the end.
        var drift = 0f;
        for (var i = 0; i < 40; i++)
        {
            game.Seconds(0.15f);
            drift = MathF.Max(drift, MathF.Abs(monster.Position.Y - height));
        }

        Assert.True(drift < 0.2f, $"the {kind.Split(',')[0]} drifted {drift:0.0} units off its height");
    }

    [Fact]
    public void A_hit_throws_a_flier_back_and_it_keeps_its_height()
    {
        using var game = TestGame.InMap(Pit, "a: { kind: wasp, range: 2 }");
        var monster = Scene.Find<Monster>()!;
        var height = monster.Node.Position.Y;
        // With two points the hit leaves one, so the wasp outlives it and its flight afterwards
        // can be measured.
        monster.SetHp(2);
        Stat.NutCount = 1;
        // The throw needs a nut in stock, and the key is held back until attackEffect is active.
        game.Until(() => PlayPanel.self!.attackEffect.Active);

        game.Press(Key.X);
        game.Until(() => monster.hp == 1);
        // Taken as soon as the hit point is gone, so that it shows the throw and not the patrol
        // that follows. The height is then watched for another 3 s.
        var thrown = monster.Node.Require<Body>().Velocity.X;
        var drift = 0f;
        for (var i = 0; i < 20; i++)
        {
            game.Seconds(0.15f);
            drift = MathF.Max(drift, MathF.Abs(monster.Node.Position.Y - height));
        }

        // Away from the hero, and faster than it patrols.
        Assert.True(thrown > 12, $"thrown back at {thrown:0.0}");
        Assert.True(drift < 0.2f, $"the wasp drifted {drift:0.0} units off its height");
    }

    [Theory]
    [InlineData("beetle", 0)]
    [InlineData("snail", 0)]
    [InlineData("gold-beetle", 1)]
    public void Stomps_kill_without_hurting_the_hero(string kind, int bigCoins)
    {
        // Walking is switched off before play starts, so the monster is still under the drop when
        // the hero comes down.
        using var game = TestGame.InMap(Drop, $"a: {{ kind: {kind} }}", () => Monster.isCanWalk = false);
        var monster = Scene.Find<Monster>()!;
        game.Seconds(0.5f);

        // Right is held only until the hero is within 3 units of the monster's centre, and the
        // fall does the rest. Holding on would carry the hero past it.
        game.HoldUntil(Key.Right, () => Hero.Node.Position.X > monster.Node.Position.X - 3);
        game.Until(() => monster.isDead);
        game.Seconds(1.5f);

        Assert.Equal((1, 1), (Stat.Enemy, Hero.UIHP));
        // A big coin counts here whether it was collected or still lies about: collected it adds
        // 10 to Coin, and 10 / 10 is 1; otherwise the scene still holds one CoinControl. The
        // division drops anything below 10.
        Assert.Equal(bigCoins, Stat.Coin / 10 + Scene.FindAll<CoinControl>().Count);
        Assert.False(monster.monster.Active);
    }

    /// <summary>A beetle at the foot of a step of some cells, which the hero hops from.</summary>
    static string Step(int cells) =>
        string.Join(
            '\n',
            [
                "#                #",
                "#                #",
                "#                #",
                "# @              #",
                .. Enumerable.Repeat("########         #", cells - 1),
                "########a        #",
                "##################",
            ]
        );

    /// <summary>
    /// Step(1) repeats no middle row, so the hero's ledge is one cell above the floor; Step(2) puts
    /// one row in between and makes the drop two cells.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_hero_who_hops_down_onto_a_beetle_squashes_it_however_short_the_drop(int cells)
    {
        using var game = TestGame.InMap(
            Step(cells),
            "a: beetle",
            () =>
            {
                Monster.isCanWalk = false;
                GameRecordUtil.SetRoleLevel(1, 3);
            }
        );
        var beetle = Scene.Find<Monster>()!.Node;
        game.Hold(Key.Right);
        // The beetle is in the column right after the ledge, so one cell short of it is the last
        // cell of the ledge. The hop therefore still starts from the ground.
        game.Until(() => Hero.Node.Position.X > beetle.Position.X - Cell.Size);
        game.Press(Key.Space);
        // Right stays down until the hero is past the beetle's centre, and is let go there so that
        // it comes down on the beetle and not beyond it.
        game.Until(() => Hero.Node.Position.X > beetle.Position.X);
        game.Release(Key.Right);
        game.Seconds(1);

        Assert.Equal((1, 3), (Stat.Enemy, Hero.UIHP));
    }

    [Fact]
    public void A_hero_who_lands_from_a_jump_beside_a_beetle_in_the_step_that_touches_it_squashes_it()
    {
        using var game = TestGame.InMap(
            "#                        #\n#                        #\n# @              a       #\n"
                + new string('#', 26),
            "a: beetle",
            () =>
            {
                Monster.isCanWalk = false;
                GameRecordUtil.SetRoleLevel(1, 3);
            }
        );
        var beetle = Scene.Find<Monster>()!;
        var (x, floor) = (beetle.Node.Position.X, Hero.Node.Position.Y);
        game.Hold(Key.Right);
        // The take-off point decides where the jump ends. If running speed or jump length changes,
        // the range check on `apart` fails and tells that this distance no longer sets up the
        // case.
        game.Until(() => Hero.Node.Position.X > x - 24);
        game.Press(Key.Space);
        // Landing is seen as a return to the starting height, so the jump must have left the floor
        // before this is first checked; otherwise the wait would end at the take-off.
        game.Until(() => Hero.Node.Position.Y <= floor);
        // Measured before Right is released and before more time runs, so it is the gap in the
        // step of the landing. It is positive while the hero is left of the beetle.
        var apart = x - Hero.Node.Position.X;
        game.Release(Key.Right);
        game.Seconds(1);

        // It lands where it touches the part of the beetle that takes stomps, and not the part that hurts.
        var radius = Hero.playerCollider.Radius;
        // Both reaches are taken on the beetle's right side although the hero comes from the left,
        // which relies on colliders that are even about its centre. With reaches of 4 and 6 and a
        // radius of 3, the gap would have to lie between 7 and 9.
        Assert.InRange(apart, beetle.triggerAttack.Bounds.Max.X - x + radius, beetle.trigger.Bounds.Max.X - x + radius);
        Assert.Equal((1, 3), (Stat.Enemy, Hero.UIHP));
    }

    [Theory]
    [InlineData("beetle")]
    [InlineData("spitbud")]
    [InlineData("bat")]
    [InlineData("miner")]
    public void A_hero_who_stands_still_is_hurt_by_touch_shot_chase_or_strike(string kind)
    {
        // Moves the hero one cell nearer, four cells from the monster, without changing the width
        // of the row.
        using var game = With(kind, Room.Replace("@    a", " @   a"));

        // The wait ends at the first lost heart, so the 2 expected below also shows that one hit
        // costs a single heart.
        game.Until(() => Hero.UIHP < 3);

        Assert.Equal(2, Hero.UIHP);
    }

    // Whatever keeps touching, striking or shooting the hero after a hit, the hero loses nothing more while its
    // protection lasts: walking into the monster, standing by it, or dropped onto it.
    [Theory]
    [InlineData("crab", "Room", false)]
    [InlineData("crab", "Room", true)]
    [InlineData("spitbud", "Room", false)]
    [InlineData("spitbud", "Room", true)]
    [InlineData("beetle", "Room", true)]
    [InlineData("crab", "Cellar", false)]
    [InlineData("spitbud", "Cellar", false)]
    public void After_a_hit_nothing_hurts_the_hero_again_until_its_protection_ends(
        string kind,
        string map,
        bool presses
    )
    {
        // In the room the hero starts two cells from the monster; in the cellar it has to fall off
        // its ledge first.
        using var game = With(kind, map == "Room" ? Room.Replace("@    a", "   @ a") : Cellar);
        if (presses)
            game.Hold(Key.Right);
        else if (map == "Cellar")
        {
            var ledge = Hero.Node.Position.Y;
            // Right is let go once the hero is a cell below the ledge, so it drops to the cellar
            // floor and then stands there without input.
            game.HoldUntil(Key.Right, () => Hero.Node.Position.Y < ledge - Cell.Size);
        }

        // The protection that each lost heart found, as it stood in the frame before.
        var (shields, hearts, shield, time) = (new List<float>(), 3, 0f, 0f);
        // The heart count is compared before `shield` is refreshed, because a hit starts a new
        // protection. Read after the hit, the value would be that new one and would hide how much
        // of the old was left.
        game.Until(() =>
        {
            time += Clock.Delta;
            if (Hero.UIHP < hearts)
                shields.Add(shield);
            (hearts, shield) = (Hero.UIHP, Hero.invincibleStopTime);
            return time > 8 || GameState.state == eGameState.dead;
        });

        // Without this check a run with no hit at all would pass, since Assert.All accepts an
        // empty list.
        Assert.True(
            shields.Count > 0,
            $"{kind} {map}: no hit in {time:0.0} s, {Scene.Find<Monster>()?.hp} hp, hero at {Hero.Node.Position.X:0.0}, foe at {Scene.Find<Monster>()?.Node.Position.X:0.0}"
        );
        // One frame of protection may remain, as the value is from the frame before and runs out
        // during the frame of the hit. The first hit finds the initial 0 and passes.
        Assert.All(shields, left => Assert.True(left <= Clock.Delta, $"hit with {left:0.00} s of protection left"));
    }

    // The hero faces right: a monster from the right meets it head on, one from the left touches it from behind.
    [Theory]
    [InlineData("snail", "#    @      a      #", "left")]
    [InlineData("snail", "#  a    @          #", "right")]
    [InlineData("beetle", "#    @      a      #", "left")]
    [InlineData("beetle", "#  a    @          #", "right")]
    public void A_touch_throws_the_hero_back_from_its_facing_along_the_ground_and_the_monster_walks_on(
        string kind,
        string row,
        string facing
    )
    {
        var map = string.Join(
            '\n',
            "#                  #",
            "#                  #",
            "#                  #",
            row,
            new string('#', 20)
        );
        // The facing turns the monster towards the hero, so in each row it walks into the hero,
        // who gets no input.
        using var game = TestGame.InMap(
            map,
            $"a: {{ kind: {kind}, facing: {facing} }}",
            () => GameRecordUtil.SetRoleLevel(1, 3)
        );
        var monster = Scene.Find<Monster>()!.Node;
        var ground = Hero.Node.Position.Y;
        game.Until(() => Hero.UIHP < 3);
        var (heroAtTouch, monsterAtTouch) = (Hero.Node.Position.X, monster.Position.X);

        var (speeds, highest) = (new List<float>(), ground);
        game.Until(() =>
        {
            // Speeds are gathered while injureTime is still above 2.5, which is the stretch of the
            // throw that is measured. Frames without sideways speed are left out, hence the check
            // below that some were found.
            if (Hero.injureTime > 2.5f && Hero.moveSpeed.X != 0)
                speeds.Add(Hero.moveSpeed.X);
            highest = MathF.Max(highest, Hero.Node.Position.Y);
            return Hero.injureTime <= 2.5f;
        });
        // The monster's walk is measured from the touch until the protection is nearly over, so
        // one that halts at the touch covers too little ground.
        game.Until(() => Hero.invincibleStopTime < 0.2f);
        var walked = MathF.Abs(monster.Position.X - monsterAtTouch);

        Assert.NotEmpty(speeds);
        // The expected speed is negative, to the left, in all four rows: the hero faces right, and
        // the side the monster came from does not matter.
        Assert.All(speeds, speed => Assert.Equal(-Hero.hurtBackVec.X, speed, 0.01f));
        Assert.True(Hero.Node.Position.X < heroAtTouch - 2, $"thrown {Hero.Node.Position.X - heroAtTouch:0.0}");
        Assert.True(highest - ground < 0.2f, $"the throw lifted the hero {highest - ground:0.0}");
        Assert.True(
            walked > Cell.Size,
            $"the {kind} walked {walked / Cell.Size:0.0} cells while the hero was protected"
        );
    }

    [Theory]
    [InlineData(HeroKind.Munro)]
    [InlineData(HeroKind.Munro_SX)]
    [InlineData(HeroKind.Orrin_TZB)]
    [InlineData(HeroKind.Tavi_JJ)]
    public void Each_weapon_kills_from_afar(HeroKind hero)
    {
        using var game = With("snail", Room, hero);
        // One hit point lets a single strike kill, so the weapons are compared by whether they
        // reach the foe and not by their damage.
        Scene.Find<Monster>()!.SetHp(1);
        Stat.NutCount = 1;
        game.Until(() => PlayPanel.self!.attackEffect.Active);

        game.Press(Key.X);
        game.Seconds(1.2f);

        // The single nut must be spent and attackEffect off again, besides the one kill.
        Assert.Equal((1, 0, false), (Stat.Enemy, Stat.NutCount, PlayPanel.self!.attackEffect.Active));
    }

    /// <summary>The nut's arc comes down on a foe that walks the floor anywhere from just ahead to across the picture.</summary>
    [Theory]
    [InlineData("snail", 2)]
    [InlineData("toadstool", 4)]
    [InlineData("beetle", 6)]
    [InlineData("snail", 8)]
    public void A_thrown_nut_strikes_a_foe_on_the_floor_ahead(string kind, int cells)
    {
        // The hero is in column 2 and the foe `cells` columns further: with 4 the row starts
        // "#.@...a", which puts the foe in column 6.
        var floor = $"#.@{new string('.', cells - 1)}a{new string('.', 14 - cells)}#";
        using var game = TestGame.InMap(
            $"#{new string('.', 17)}#\n#{new string('.', 17)}#\n{floor}\n{new string('#', 19)}",
            $"a: {{ kind: {kind}, range: 0 }}",
            () => GameRecordUtil.SetRoleLevel((int)HeroKind.Munro, 3)
        );
        var monster = Scene.Find<Monster>()!;
        Stat.NutCount = 1;
        game.Seconds(1);
        var hp = monster.hp;

        game.Press(Key.X);
        game.Seconds(1.5f);

        // A foe with one hit point may be gone by now, so a destroyed monster counts as struck as
        // well as one that lost points.
        Assert.True(monster.IsDestroyed || monster.hp < hp, $"the {kind} {cells} cells ahead was not struck");
    }

    [Fact]
    public void A_hit_protects_for_a_while_shows_on_the_shell_and_a_kill_counts_once()
    {
        using var game = With("snail", Ledge);
        var monster = Scene.Find<Monster>()!;
        var crack = monster.Node.FindBelow(MonsterModels.Crack)!;
        game.Seconds(0.2f);
        Assert.False(crack.Active);
        // Two hits without any time between them must cost one point: the first starts a
        // protection that swallows the second.
        monster.OnHit();
        monster.OnHit();
        Assert.Equal(1, monster.hp);

        // A second is enough for the crack to show and for the protection to end, so the next hit
        // takes the last point.
        game.Seconds(1);
        Assert.True(crack.Active);
        monster.OnHit();
        // Asks for a death again right after the fatal hit. The count of 1 below holds only if the
        // second request adds nothing.
        monster.OnDead(true);
        game.Until(() => monster.IsDestroyed);

        Assert.Equal(1, Stat.Enemy);
    }
}
