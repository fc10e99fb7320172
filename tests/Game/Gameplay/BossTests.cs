/*
 * Plays boss fights from the approach to the win in a running game built from a small text map.
 * InArena builds the level with the chosen boss and a hero of two hearts, BeginFight walks the
 * hero into the talk and taps through it, and StepIn takes the hero on to where the boss can
 * strike; the order matters, because the hero cannot move during the talk. After that the tests
 * either let Pilot play, hold keys for a stretch of game time, or set positions and protection
 * directly to reach an exact moment. Results are read from state the whole game shares, such as
 * GameState, Clock, Scene and TmpRecordMgr.
 */
namespace Pinetrail.Tests;

public class BossTests
{
    /// <summary>
    /// InArena opens its level under this mission whichever boss it places, so the talk before the
    /// fight comes from this mission's data.
    /// </summary>
    const int BoarsMission = 4;

    /// <summary>
    /// Counted from 0, the hero starts in column 1 and the arena covers columns 6 to 29. The door
    /// test measures against cells 7 and 32, so a change of these columns has to be carried over
    /// there.
    /// </summary>
    const string Map = """
        ........................................
        .@....AAAAAAAAAAAAAAAAAAAAAAAA..........
        ########################################
        """;

    public static TheoryData<string> Bosses =>
        ["toad", "boar", "beetle", "mole", "guardian", "scorpion", "walrus", "owl", "salamander"];

    /// <summary>
    /// Searched anew at each use and also among inactive nodes, because the tests still read the
    /// boss's hit points after its monster has been switched off.
    /// </summary>
    static BossBase Boss => App.Current.Scenes.Root.GetBelow<BossBase>(includeInactive: true)!;

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_hero_with_two_hearts_beats_the_boss_and_so_wins_the_level(string boss)
    {
        using var game = InArena(boss);

        new Pilot(game).PlayLevel();
        // Pilot returns while the win still runs at a fifth of normal speed. The coins are noted
        // at this point so that the reward paid afterwards shows as an increase.
        Assert.Equal(0.2f, Clock.Scale);
        var coins = TmpRecordMgr.Instance.playerStat.Coin;
        game.Until(() => !Boss.monster.Active, seconds: 30);

        Assert.Equal(1, Clock.Scale);
        Assert.True(TmpRecordMgr.Instance.playerStat.Coin > coins);
        // The hero has to end up within one unit, along X, of the level's node named Position.
        Assert.Equal(Scene.Find("Position")!.Position.X, game.Hero.Node.Position.X, 1.0);
    }

    [Theory]
    [InlineData("boar")]
    [InlineData("mole")]
    [InlineData("scorpion")]
    [InlineData("salamander")]
    public void A_boss_kills_a_careless_hero_and_can_still_be_beaten_after_the_revive(string boss)
    {
        using var game = InArena(boss);
        BeginFight(game);

        // Each turn walks for 0.6 seconds, so the limit of 60 turns fails the test after 36
        // seconds of game time if the boss does not manage to kill the hero.
        for (var turn = 0; GameState.state != eGameState.dead; turn++)
        {
            Assert.True(turn < 60);
            // The careless hero makes for the glowing ground where the level has one, and
            // otherwise for the boss itself. The direction is chosen again each turn because the
            // target may have moved past the hero.
            var towards =
                (Scene.Find<SwoopingGround>()?.Glowing ?? Boss.Node).Position.X > game.Hero.Node.Position.X
                    ? Key.Right
                    : Key.Left;
            game.Hold(towards);
            game.Seconds(0.6f);
            game.Release(towards);
        }
        game.Hero.Resurrect();
        new Pilot(game).PlayLevel();

        Assert.Equal(0, Boss.att.hp);
    }

    [Fact]
    public void A_preview_shows_the_boss_and_then_hands_the_level_to_the_hero()
    {
        using var game = InArena("boar", ", preview: true");

        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 25);

        Assert.Same(CameraControl.self!.Node, Camera.Main!.Node);
        // An age above four seconds by the time the hero has come this far shows that the preview
        // took its time before the hero could run.
        Assert.True(Scene.Age > 4 && CameraControl.self.doFollow);
    }

    [Fact]
    public void Doors_shut_the_hero_in_and_the_level_goes_on_when_the_boss_has_died()
    {
        using var game = InArena("toad", ", doors: true, hp: 1");
        BeginFight(game);
        // Walks back against the shut door for 1.5 seconds; a hero who got out would end up left
        // of cell 7.
        game.Hold(Key.Left);
        game.Seconds(1.5f);
        game.Release(Key.Left);
        Assert.True(game.Hero.Node.Position.X > 7 * Cell.Size);

        Boss.OnHit();
        // Waits first for the slow motion to begin. Without this step the next wait could be met
        // at once, as the clock still runs at 1 just after the hit.
        game.Until(() => Clock.Scale < 1);
        game.Until(() => Clock.Scale == 1 && UIManager.instance.IsPanelActive(UIPanelNames.RunningPanel), seconds: 30);

        Assert.Equal(eGameState.running, GameState.state);
        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 32 * Cell.Size);
    }

    [Fact]
    public void A_boss_dies_once_however_often_it_is_hit_and_also_ends_the_level_for_a_hero_with_the_hammer()
    {
        using var game = InArena("boar", ", hp: 1");
        BeginFight(game);
        game.Hero.setUseHammer(true);

        Boss.OnHit();
        // The boss has a single hit point, so after these two frames the second hit falls on one
        // that is already beaten. Hit points must stay at 0 and the kill must be counted once.
        game.Frames(2);
        Boss.OnHit();
        game.Until(() => !Boss.monster.Active, seconds: 30);

        Assert.Equal(0, Boss.att.hp);
        Assert.Equal(1, TmpRecordMgr.Instance.playerStat.Enemy);
        Assert.Equal((true, false), (game.Shows(UIPanelNames.CompletePanel), game.Shows(UIPanelNames.BossPanel)));

        // Goes on to another level to check that the boss panel does not come back with it.
        UIManager.instance.HideAllPanel();
        UIManager.instance.LoadScene("guanka02", UIPanelNames.StartPanel);
        game.Until(() => game.Shows(UIPanelNames.RunningPanel));
        Assert.False(game.Shows(UIPanelNames.BossPanel));
    }

    [Theory]
    [InlineData("beetle")]
    [InlineData("mole")]
    [InlineData("guardian")]
    [InlineData("scorpion")]
    public void A_hero_who_waits_at_the_way_in_or_is_revived_there_is_out_of_reach_of_the_boss_and_its_minions(
        string boss
    )
    {
        using var game = InArena(boss);
        BeginFight(game);
        var hearts = game.Hero.UIHP;
        game.Seconds(25);
        game.Hero.Resurrect();
        game.Seconds(15);

        Assert.Equal(hearts, game.Hero.UIHP);
        // Assert.All passes on an empty list, so the minions must be shown to exist before their
        // distance means anything.
        Assert.NotEmpty(Minions());
        Assert.All(
            Minions(),
            minion => Assert.True(minion.Node.Position.X > game.Hero.Node.Position.X + 2 * Cell.Size)
        );
    }

    [Theory]
    [InlineData("toad")]
    [InlineData("scorpion")]
    public void A_blow_lands_on_its_mark_only_after_its_warning(string boss)
    {
        using var game = InArena(boss);
        BeginFight(game);
        StepIn(game);
        // Waits until the hero's protection has run out and the boss is between attacks, so that
        // the next wait catches the first moment of a fresh attack and not the middle of an old
        // one.
        game.Until(() => game.Hero.invincibleStopTime < 0 && !Boss.IsInAttackState());
        game.Until(Boss.IsInAttackState);
        // Puts the hero 12 units in front of the boss, on the side it faces, and clears any
        // protection so that the blow can count.
        game.Hero.Node.Position = Boss.Node.Position + Vector3.UnitX * 12 * Boss.direction;
        game.Hero.invincibleStopTime = 0;
        var hearts = game.Hero.UIHP;

        // With the next wait this brackets the blow: nothing lands in the first 0.8 seconds,
        // though the warning is up, and the heart must go within 0.3 seconds more.
        game.Seconds(0.8f);
        Assert.Equal((hearts, true), (game.Hero.UIHP, Scene.Find("warning" + Template.CopySuffix) != null));

        game.Until(() => game.Hero.UIHP < hearts, seconds: 0.3f);
    }

    /// <summary>
    /// The boar's red ring is the floor that its slam reaches: a hero whose body is just inside its far edge is struck,
    /// one just beyond it is not, and the ring still shows for a hero who steps in while the slam is out.
    /// </summary>
    [Theory]
    [InlineData(-0.6f, 0, true)]
    [InlineData(0.3f, 0, false)]
    [InlineData(-0.6f, 1.1f, true)]
    [InlineData(0.3f, 1.1f, false)]
    public void The_boars_ring_marks_all_the_floor_that_its_slam_reaches_while_it_can_hurt(
        float beyondRing,
        float stepsInAfter,
        bool struck
    )
    {
        using var game = InArena("boar");
        BeginFight(game);
        StepIn(game);
        game.Until(() => game.Hero.invincibleStopTime < 0 && !Boss.IsInAttackState());
        game.Until(Boss.IsInAttackState);
        var (start, facing, hearts) = (Scene.Age, Boss.direction, game.Hero.UIHP);
        game.Frames(2);
        // Joins the world bounds of the visuals below the warning's target into one box, whose far
        // side is the edge of the ring.
        var ring = Scene
            .Find("warning" + Template.CopySuffix)!
            .FindBelow("target")!
            .GetAllBelow<Visual>()
            .Aggregate(Bounds.Empty, (box, visual) => box.Including(visual.WorldBounds));
        // The far edge is on the side that the boss faces: the largest X when it faces right, the
        // smallest when it faces left.
        var ringEdge = facing > 0 ? ring.Max.X : ring.Min.X;
        // Half the body's width turns a distance from the body's near side into one from its
        // centre. With the edge at 100, facing right and a half width of 3, -0.6 puts the centre
        // at 102.4 and the near side at 99.4, just inside the ring.
        var heroHalf = game.Hero.Node.Require<Collider>().Bounds.Size.X / 2;
        // Moves the hero along X and drops its protection, so that a miss can only come from where
        // it stands.
        void Stand(float x)
        {
            game.Hero.Node.Position = new(x, game.Hero.Node.Position.Y, 0);
            game.Hero.invincibleStopTime = 0;
        }

        // Waits 30 units beyond the ring until it is time to step in. When stepsInAfter is 0 the
        // wait ends at once, as the attack has already begun.
        Stand(ringEdge + facing * 30);
        game.Until(() => Scene.Age - start >= stepsInAfter, seconds: 2);
        Stand(ringEdge + facing * (beyondRing + heroHalf));
        var struckWithRing = false;
        game.Until(
            () =>
            {
                // Noted on each check, because the ring may be gone by the time the wait ends and
                // the result is compared.
                struckWithRing |= game.Hero.UIHP < hearts && Scene.Find("warning" + Template.CopySuffix) != null;
                return game.Hero.UIHP < hearts || !Boss.IsInAttackState();
            },
            seconds: 3
        );

        Assert.Equal((struck, struck), (game.Hero.UIHP < hearts, struckWithRing));
    }

    /// <summary>
    /// The moments are shares of the Attack animation's progress, so the stomp is tried early, near
    /// the middle and later in the swing.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.35f)]
    [InlineData(0.57f)]
    public void A_hero_who_comes_down_on_the_boars_head_during_its_attack_stomps_it_and_is_not_struck(float moment)
    {
        using var game = InArena("boar");
        BeginFight(game);
        StepIn(game);
        game.Until(() => game.Hero.invincibleStopTime < 0 && !Boss.IsInAttackState());
        game.Until(() => Boss.animator.State is { Name: "Attack" } attack && attack.Progress >= moment);
        // Drops the hero from 10 units above the height of the boss's trigger, one unit towards
        // the side it faces, so that it comes down on the head.
        game.Hero.Node.Position = Boss.Node.Position + new Vector3(Boss.direction, Boss.trigger.Bounds.Size.Y + 10, 0);
        game.Hero.invincibleStopTime = 0;
        var (hearts, hitPoints) = (game.Hero.UIHP, Boss.att.hp);

        game.Until(() => Boss.animator.State.Name != "Attack", seconds: 2);

        // One stomp takes exactly one hit point, and the attack under way must not cost the hero a
        // heart.
        Assert.Equal((hearts, hitPoints - 1), (game.Hero.UIHP, Boss.att.hp));
    }

    /// <summary>
    /// Underscores part a side's lines. The talk goes on until both sides have said all of theirs,
    /// and a side that runs out sooner speaks again: A against C_D gives A C A D. A side with no
    /// lines is passed over, and with none at all the hero is free without a word.
    /// </summary>
    [Theory]
    [InlineData("A_B", "C", "Boss", "A C B")]
    [InlineData("A", "C_D", "Boss", "A C A D")]
    [InlineData("A", "C", "Player", "C A")]
    [InlineData("", "C_D", "Boss", "C D")]
    [InlineData("A_B", "", "Player", "A B")]
    [InlineData("", "", "Boss", "")]
    public void The_two_sides_talk_by_turns_and_then_the_hero_is_free(
        string boss,
        string hero,
        string first,
        string expected
    )
    {
        using var game = InArena("boar");
        // Written over before the hero reaches the arena, so that the talk opens with these lines.
        var talk = ConfigManager.Instance.GetBossTalkData(BoarsMission)!;
        (talk.bossString, talk.playerString, talk.firstTalk) = (boss, hero, first);
        game.HoldUntil(Key.Right, () => BossTalkPanel.Instance != null);

        var said = new List<string>();
        // Reads one line per half second and taps on. Single fails if lines of both sides show
        // together, and the limit of nine stops a talk that never closes; the longest one expected
        // has four.
        for (game.Seconds(0.5f); BossTalkPanel.Instance!.Node.Active && said.Count < 9; game.Seconds(0.5f))
        {
            said.Add(game.Texts.Single(text => text is "A" or "B" or "C" or "D"));
            game.Press(Key.Enter);
        }

        Assert.Equal(expected, string.Join(" ", said));
        Assert.False(game.Hero.dontmove);
        Assert.Contains("x4", game.Texts);
    }

    /// <summary>A portrait that the talk shows and that was not foretold would be taken in the frame that opens it.</summary>
    [Fact]
    public void The_portraits_of_the_talk_are_foretold_when_the_level_is_built()
    {
        using var game = InArena("boar");
        // Copied before the hero sets out, so that a portrait foretold only later, on the way or
        // by the talk itself, does not count.
        var foretold = Sprite.Foretold.ToHashSet();
        game.HoldUntil(Key.Right, () => BossTalkPanel.Instance != null);

        var shown = new HashSet<string>();
        for (var taps = 0; BossTalkPanel.Instance!.Node.Active && taps < 9; taps++, game.Seconds(0.5f))
        {
            // Gathers the pictures over all the turns and keeps those that the catalogue knows as
            // portraits, which leaves out the panel's other sprites.
            shown.UnionWith(
                BossTalkPanel
                    .Instance.Node.GetAllBelow<Sprite>()
                    .Select(sprite => sprite.Picture)
                    .Where(picture => App.Current.Catalog.Find<Portrait>(Sprite.Folder + picture) != null)
            );
            game.Press(Key.Enter);
        }

        Assert.Equal(["boss_boar", "head_Munro"], shown.Order());
        // Assert.Subset takes the larger set first: what was shown must lie within what was
        // foretold.
        Assert.Subset(foretold, shown);
    }

    [Fact]
    public void A_meteorite_hurts_the_hero_who_stays_on_its_mark()
    {
        using var game = TestGame.InMap("@..m..\n######", "m: { kind: meteorite }", TwoHearts);
        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 16);

        game.Until(() => game.Hero.UIHP == 1);
    }

    /// <summary>
    /// The hero's level decides its hearts, so level 2 gives two. It is passed to InMap as the
    /// preparing step, to be in force when the level starts.
    /// </summary>
    static void TwoHearts() => GameRecordUtil.SetRoleLevel((int)HeroKind.Munro, 2);

    /// <summary>
    /// The boss's hit points are up from the start, but show only once the boss comes into the picture: on the long way
    /// to the arena they would stand over floors that the hero lands on.
    /// </summary>
    [Fact]
    public void The_bosss_hit_points_show_once_the_boss_is_in_the_picture()
    {
        // The row is 1 + 1 + 68 + 24 + 5 = 99 cells long, as is the floor, and the arena begins at
        // cell 70, far out of the picture at the start.
        using var game = TestGame.InMap(
            $".@{new string('.', 68)}{new string('A', 24)}.....\n{new string('#', 99)}",
            "A: { kind: arena, boss: boar }",
            TwoHearts,
            mission: BoarsMission
        );
        game.Until(() => game.Shows(UIPanelNames.BossPanel));
        var plate = Scene.Find("in view of the boss")!.Require<Widget>();
        game.Seconds(1);
        Assert.Equal(0, plate.Alpha);

        game.HoldUntil(Key.Right, () => plate.Alpha > 0, seconds: 30);
        // The plate must begin to show while the hero is between cells 45 and 75, around its
        // arrival at the arena.
        Assert.InRange(game.Hero.Node.Position.X / Cell.Size, 45, 75);
        game.Until(() => plate.Alpha == 1, seconds: 1);
    }

    /// <summary>
    /// The extra values are put straight behind the boss's name within the braces, so they must
    /// begin with a comma: ", hp: 1" with toad gives "A: { kind: arena, boss: toad, hp: 1 }".
    /// </summary>
    static TestGame InArena(string boss, string values = "") =>
        TestGame.InMap(Map, $"A: {{ kind: arena, boss: {boss}{values} }}", TwoHearts, mission: BoarsMission);

    static List<Monster> Minions() =>
        App.Current.Scenes.Root.GetAllBelow<Monster>().Where(minion => minion.Node.Active).ToList();

    /// <summary>Walks the hero past the boss's wall, where the boss can reach it.</summary>
    static void StepIn(TestGame game)
    {
        game.Hold(Key.Right);
        game.Seconds(1);
        game.Release(Key.Right);
    }

    /// <summary>
    /// Expects a hero left of the arena. It walks right until the talk panel exists, then taps
    /// every 0.3 seconds until the hero may move again, with at most 100 taps, or 30 seconds.
    /// </summary>
    static void BeginFight(TestGame game)
    {
        game.HoldUntil(Key.Right, () => BossTalkPanel.Instance != null);
        for (var taps = 0; taps < 100 && game.Hero.dontmove; taps++)
        {
            game.Seconds(0.3f);
            game.Press(Key.Enter);
        }
    }
}
