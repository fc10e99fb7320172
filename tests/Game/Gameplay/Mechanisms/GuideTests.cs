/*
 * Plays small text-drawn maps to check when guides start, what they freeze, which input ends them
 * and what state they leave behind. The maps put a guide on the cell g, and the tests hold or
 * press keys until DemoPanel.isInDemo or the clock shows the guide at work. Much of what they read
 * is static, such as Clock.Scale, Monster.isCanWalk, GuideControl.self and Boss01.self, so the
 * game has to be built before those are read. The boss tests steer the hero with a Pilot, and its
 * Played event lets them remember a guide that shows only for part of the run.
 */
namespace Pinetrail.Tests;

public class GuideTests
{
    /// <summary>
    /// The guide fills column 6 in both rows above the ground, so a hero walking right from column
    /// 2 has to cross it. The legend names only g; n and e keep the meaning the map format gives
    /// them.
    /// </summary>
    static TestGame Before(string guide) =>
        TestGame.InMap(
            "......g...........\n..@.n.g.......e...\n##################",
            $"g: {guide}",
            () => GameRecordUtil.SetRoleLevel(1, 3)
        );

    [Theory]
    [InlineData("jump-guide", Key.Space, true)]
    [InlineData("attack-guide", Key.X, true)]
    [InlineData("attack-guide", null, true)]
    [InlineData("stomp-guide", Key.Up, false)]
    [InlineData("stomp-guide", null, false)]
    public void A_guide_waits_for_its_key_or_a_click_and_then_acts(string guide, Key? key, bool freezes)
    {
        using var game = Before(guide);
        // Right stays held to the end of the test. The hero therefore stands still below only
        // because the guide stops it, and its speed can return to 1 without a new press.
        game.Hold(Key.Right);
        game.Until(DemoPanel.isInDemo);
        game.Seconds(2);
        // After two seconds the guide must still be waiting. A freezing guide gives (0, 0); the
        // stomp guide gives (1, 0), as the clock runs on while the hero is held.
        Assert.Equal((freezes ? 0 : 1, 0), (Clock.Scale, game.Hero.speed));

        if (key is { } hotKey)
            game.Press(hotKey);
        else
            game.Click("guide button");

        // The act is awaited before the speed, because a throw or a jump is brief and could be
        // over by the time the hero walks again.
        game.Until(() => guide == "attack-guide" ? Scene.Find<ThrowItem>() != null : game.Hero.isJumping);
        game.Until(() => game.Hero.speed == 1);
        Assert.Equal((false, true), (DemoPanel.isInDemo(), Monster.isCanWalk));
    }

    /// <summary>
    /// A guide starts in its zone whatever lies ahead, even a monster already dead or nothing to throw; the hero goes on
    /// once its button is pressed, or once the offer of nuts that a throw without nuts opens is closed.
    /// </summary>
    [Theory]
    [InlineData("attack-guide", true)]
    [InlineData("attack-guide", false)]
    [InlineData("stomp-guide", true)]
    public void A_guide_starts_with_its_monster_dead_or_nothing_to_throw_and_lets_the_hero_on(
        string guide,
        bool hasNuts
    )
    {
        using var game = TestGame.InMap(
            ".........g.............\n..@N.....g...e......G..\n#######################",
            $"g: {guide}\ne: {{ kind: beetle, range: 1 }}\nN: {(hasNuts ? "nuts" : "marker")}",
            () => GameRecordUtil.SetRoleLevel(1, 3)
        );
        var beetle = Scene.Find<Monster>()!;
        if (hasNuts)
        {
            // N lies in column 3, so passing 3.5 cells takes the hero over it while still well
            // short of the guide in column 9. The throw then kills the beetle in column 13 before
            // the guide has begun.
            game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 3.5f * Cell.Size);
            game.Seconds(0.3f);
            game.Press(Key.X);
            game.Until(() => beetle.hp <= 0);
        }

        game.Hold(Key.Right);
        game.Until(DemoPanel.isInDemo, seconds: 4);
        game.Seconds(1);
        Assert.Equal(guide == "attack-guide" ? 0 : 1, Clock.Scale);
        game.Press(guide == "attack-guide" ? Key.X : Key.Space);
        // Only an attack-guide row comes without nuts, so the X just pressed is what opens the
        // panel.
        if (!hasNuts)
        {
            game.Until(() => game.Shows(UIPanelNames.NutPayPanel));
            game.Press(Key.Escape);
        }
        // Right is still held, and 16 cells lies beyond both the guide in column 9 and the beetle
        // in column 13, so getting there shows that neither holds the hero up.
        game.Until(() => game.Hero.Node.Position.X > 16 * Cell.Size, seconds: 6);

        Assert.Equal((false, 1), (DemoPanel.isInDemo(), Clock.Scale));
    }

    /// <summary>Only its jump ends a stomp guide: it outlives a death, and the first jump after the revive ends it.</summary>
    [Fact]
    public void A_stomp_guide_outlives_a_death_and_ends_at_the_next_jump()
    {
        using var game = Before("stomp-guide");
        game.HoldUntil(Key.Right, DemoPanel.isInDemo);

        game.DieAndRevive();
        game.Seconds(1);
        // The revived hero is still held at speed 0 and monsters still may not walk, so the
        // guide's hold has to survive the revive along with its panel.
        Assert.Equal((true, false, 0f), (DemoPanel.isInDemo(), Monster.isCanWalk, game.Hero.speed));
        game.Press(Key.Space);
        game.Until(() => game.Hero.isJumping);

        Assert.Equal((false, true), (DemoPanel.isInDemo(), Monster.isCanWalk));
    }

    [Theory]
    [InlineData("boss-attack-guide", "boar")]
    [InlineData("move-guide", "toad")]
    public void A_boss_starts_its_guide_and_the_level_goes_on(string guide, string boss)
    {
        // Each of the four ground rows brings its own leading newline, so the block can be
        // appended straight to the single top row.
        var ground = string.Concat(Enumerable.Repeat("\n" + new string('#', 44), 4));
        using var game = TestGame.InMap(
            ".@.Ng...AAAAAAAAAAAAAAAAAAAAAAAA.........G.." + ground,
            $"g: {{ kind: {guide}, size: [1, 8] }}\nA: {{ kind: arena, boss: {boss}, doors: true }}",
            () => GameRecordUtil.SetRoleLevel(1, 3),
            mission: 3
        );
        // The flag is latched with |= because the guide is gone again by the end of the level. The
        // handler must be attached before the pilot plays its first frame.
        var (pilot, wasGuided) = (new Pilot(game), false);
        pilot.Played += () => wasGuided |= DemoPanel.isInDemo();

        // The pilot would dodge the first attack, which this guide replaces.
        while (guide == "boss-attack-guide" && !wasGuided)
        {
            // Heads for the boss. While Boss01.self is null the comparison is false, which gives
            // 1, so the hero walks right towards the arena.
            pilot.Frame(Boss01.self?.Node.Position.X < pilot.Place.X ? -1 : 1, game.Hero.dontmove ? Key.Enter : null);
            pilot.Frame();
        }
        pilot.PlayLevel();

        Assert.Equal((true, false, true), (wasGuided, DemoPanel.isInDemo(), pilot.HasWon));
    }

    /// <summary>
    /// The first boss's first attack clears the boss guide's flag whether or not the hero passed the guide's zone, and the
    /// boss makes its minions from then on. A hero with nothing to throw meets the guide all the same.
    /// </summary>
    [Theory]
    [InlineData(".@..g...", true)]
    [InlineData("g...@...", false)]
    public void The_first_boss_attack_clears_the_guide_flag_and_the_minions_come(string entrance, bool isGuided)
    {
        var ground = string.Concat(Enumerable.Repeat("\n" + new string('#', 44), 4));
        // In ".@..g..." the hero starts in column 1 and crosses the guide on its way right; in
        // "g...@..." the guide lies behind it. Neither map holds nuts, which is why the throw
        // below opens the pay panel.
        using var game = TestGame.InMap(
            entrance + "AAAAAAAAAAAAAAAAAAAAAAAA.........G.." + ground,
            "g: { kind: boss-attack-guide, size: [1, 8] }\nA: { kind: arena, boss: beetle, doors: true }",
            () => GameRecordUtil.SetRoleLevel(1, 3),
            mission: 3
        );
        var (pilot, guided) = (new Pilot(game), false);
        pilot.Played += () => guided |= DemoPanel.isInDemo();
        // The flag has to start set and the scene without monsters, or the later checks would
        // prove nothing about the attack.
        Assert.Equal((true, false), (DataUtil.GetBool(Boss01.AttackGuideFlag), Scene.FindAll<Monster>().Any()));

        // Up to the boss, until it attacks.
        while (pilot.Seconds < 20 && DataUtil.GetBool(Boss01.AttackGuideFlag))
        {
            pilot.Frame(Boss01.self?.Node.Position.X < pilot.Place.X ? -1 : 1, game.Hero.dontmove ? Key.Enter : null);
            pilot.Frame();
        }
        Assert.Equal((false, isGuided), (DataUtil.GetBool(Boss01.AttackGuideFlag), guided));
        if (isGuided)
        {
            game.Until(() => Clock.Scale == 0);
            game.Press(Key.X);
            game.Until(() => game.Shows(UIPanelNames.NutPayPanel));
            game.Press(Key.Escape);
            game.Until(() => Clock.Scale == 1 && !DemoPanel.isInDemo());
        }
        game.Hold(Key.Left);

        // No monster was there at the start, so one found now has come since the fight began.
        game.Until(() => Scene.FindAll<Monster>().Any(), seconds: 20);
    }

    /// <summary>
    /// The arena begins in column 10, to the right of the guide in column 6, so Left leads away
    /// from the boss and Right towards it.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, true)]
    [InlineData(Key.Right, false)]
    public void Any_move_ends_a_boss_move_guide_but_only_one_away_from_the_boss_lets_the_boss_loose(
        Key key,
        bool isLoose
    )
    {
        using var game = TestGame.InMap(
            "..@...g...AAAAAAAAAAAAAAAAAAAAAAAA\n##################################",
            "g: boss-move-guide\nA: { kind: arena, boss: boar }"
        );
        game.HoldUntil(Key.Right, () => GuideControl.self!.isInTrigger);
        // The test starts the guide itself once the hero is in the zone, then waits for the clock
        // to stop so that the key goes down while the guide is up.
        GuideControl.Enter(GuideControl.GuideType.BossMove);
        game.Until(() => Clock.Scale == 0);

        game.HoldUntil(key, () => !DemoPanel.isInDemo(), seconds: 1);

        Assert.Equal((1, isLoose), (Clock.Scale, Boss01.self!.isStartLogic));
    }

    [Theory]
    [InlineData("walk-guide")]
    [InlineData("move-guide")]
    [InlineData("boss-move-guide")]
    public void A_walking_guide_lets_a_player_who_holds_the_arrow_go_on(string guide)
    {
        using var game = Before(guide);
        var control = GuideControl.self!;
        // The arrow is down before the guide starts and isn't pressed anew, so the guide has to
        // accept a key that is already held.
        game.Hold(Key.Right);
        game.Until(() => control.isInTrigger);
        GuideControl.Enter(control.type);
        Assert.True(DemoPanel.isInDemo());

        game.Until(() => game.Hero.Node.Position.X > 9 * Cell.Size);

        // All bits set means that the UI lets every event through again, with no mask left over
        // from the guide.
        Assert.Equal(~0, UiStack.Current.EventMask);
    }
}
