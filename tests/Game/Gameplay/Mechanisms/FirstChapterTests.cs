namespace Pinetrail.Tests;

public class FirstChapterTests
{
    [Theory]
    [InlineData("guanka01", GuideControl.GuideType.DoubleJump, GuideControl.GuideType.Attack)]
    [InlineData("guanka02", GuideControl.GuideType.Walk)]
    public void The_way_leads_through_the_guides(string scene, params GuideControl.GuideType[] guides)
    {
        using var game = new TestGame();
        var met = new List<GuideControl.GuideType>();

        PilotRun.Play(game, scene, _ => Note(met));

        Assert.Equal(guides, met);
    }

    /// <summary>
    /// The stomp guide of guanka01 stops the beetle wherever it is on its beat and the hero short of it. A player who
    /// keeps the arrow held, as on the way there, and jumps when it asks squashes the beetle, however late the press; one
    /// who lets the arrow go jumps on the spot and comes to no harm.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 3, true, false)]
    [InlineData(2.4f, 3, true, false)]
    [InlineData(1.8f, 0.2f, true, false)]
    [InlineData(0.6f, 2, true, true)]
    [InlineData(1.2f, 1, true, true)]
    [InlineData(1.5f, 0, true, false)]
    [InlineData(0.9f, 0.3f, true, true)]
    [InlineData(0.9f, 0, false, true)]
    [InlineData(1.5f, 3, false, false)]
    public void Doing_what_the_stomp_guide_shows_squashes_the_first_beetle(
        float dawdles,
        float late,
        bool keepsTheArrow,
        bool clicks
    )
    {
        using var game = TestGame.InLevel("guanka01");
        var (beetle, hearts) = (game.Level.OfKind("beetle").First().Node.Require<Monster>(), game.Hero.curHp);
        game.Hero.Node.Position = game.Level.OfKind("stomp-guide").Single().Feet - new Vector3(3 * Cell.Size, 0, 0);
        game.Seconds(dawdles);

        game.Hold(Key.Right);
        game.Until(DemoPanel.isInDemo);
        if (!keepsTheArrow)
            game.Release(Key.Right);
        game.Seconds(late);
        if (clicks)
            game.Click("guide button");
        else
            game.Press(Key.Space);
        game.Until(() => game.Hero.isJumping);
        game.Until(() => game.Hero.isGrounded && !game.Hero.isJumping);
        game.Release(Key.Right);
        game.Seconds(0.3f);

        Assert.Equal((keepsTheArrow ? 0 : 1, hearts), (beetle.hp, game.Hero.curHp));
    }

    /// <summary>
    /// The jump guide of guanka01 stops the game 0.3 s after a jump takes the hero into it, in the air before the cliff,
    /// and asks for the second jump. A player who jumps up to 4½ cells before the cliff and then does what it shows
    /// reaches the top.
    /// </summary>
    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(1.6f, true)]
    [InlineData(2.4f, false)]
    [InlineData(3.2f, true)]
    [InlineData(4f, false)]
    [InlineData(4.4f, true)]
    public void Doing_what_the_jump_guide_shows_tops_the_cliff(float cellsBefore, bool clicks)
    {
        using var game = TestGame.InLevel("guanka01");
        var (cliff, top) = JumpGuideCliff(game);
        game.Hero.Node.Position = new Vector3(cliff - 7 * Cell.Size, top, 0);
        game.Seconds(0.5f);

        game.Hold(Key.Right);
        game.Until(() => game.Hero.Node.Position.X >= cliff - cellsBefore * Cell.Size);
        game.Press(Key.Space);
        game.Until(() => DemoPanel.isInDemo() && Clock.Scale == 0);
        Assert.False(game.Hero.isGrounded, "the guide stopped the game with the hero on the ground");
        if (clicks)
            game.Click("guide button");
        else
            game.Press(Key.Space);
        game.Seconds(0.2f);
        game.Until(() => game.Hero.isGrounded);
        game.Release(Key.Right);

        var feet = game.Hero.Node.Position;
        Assert.True(feet.X > cliff && feet.Y > top - Cell.Size, $"landed at {feet / Cell.Size} cells");
    }

    /// <summary>
    /// A hero who spends both jumps before the jump guide stops the game meets it all the same, and only once: one who
    /// falls back then tops the cliff with two jumps of the player's own, and no other stop.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(4.5f)]
    [InlineData(6f)]
    public void The_jump_guide_comes_once_even_to_a_hero_who_spent_both_jumps(float cellsBefore)
    {
        using var game = TestGame.InLevel("guanka01");
        var (cliff, top) = JumpGuideCliff(game);
        game.Hero.Node.Position = new Vector3(cliff - 7 * Cell.Size, top, 0);
        game.Seconds(0.5f);
        var (stops, wasStopped, hasToppedIt) = (0, false, false);
        game.Advanced += () =>
        {
            stops += Clock.Scale == 0 && !wasStopped ? 1 : 0;
            wasStopped = Clock.Scale == 0;
            var feet = game.Hero.Node.Position;
            hasToppedIt |= game.Hero.isGrounded && feet.X > cliff && feet.Y > top - 1;
        };

        game.Hold(Key.Right);
        game.Until(() => game.Hero.Node.Position.X >= cliff - cellsBefore * Cell.Size);
        game.Press(Key.Space);
        game.Seconds(0.1f);
        game.Press(Key.Space);
        game.Until(() => Clock.Scale == 0);
        game.Press(Key.Space);
        game.Seconds(0.5f);
        game.Until(() => game.Hero.isGrounded);
        if (!hasToppedIt)
        {
            game.Press(Key.Space);
            game.Seconds(0.3f);
            game.Press(Key.Space);
            game.Seconds(0.2f);
            game.Until(() => game.Hero.isGrounded);
        }

        Assert.True(hasToppedIt, $"landed at {game.Hero.Node.Position / Cell.Size} cells");
        Assert.Equal(1, stops);
    }

    /// <summary>The face of the cliff that guanka01's jump guide stands before, and the height of its top.</summary>
    static (float Face, float Top) JumpGuideCliff(TestGame game)
    {
        var guide = game.Level.OfKind("jump-guide").Single();
        return (guide.Cell.Column * Cell.Size + guide.Size.X, guide.Feet.Y + Cell.Size);
    }

    [Theory]
    [InlineData("guanka01", 172, 4, 178)]
    [InlineData("guanka02", 131, 5, 137)]
    [InlineData("guanka04", 16, 4, 22)]
    public void The_first_long_jump_is_over_a_ditch_that_a_miss_can_climb_out_of(
        string scene,
        int column,
        int height,
        int farSide
    )
    {
        using var game = TestGame.InLevel(scene);
        game.Hero.Node.Position = new Vector3((column + 0.5f) * Cell.Size, height * Cell.Size, 0);

        game.Hold(Key.Right);
        game.Seconds(1.5f);
        Assert.False(game.Hero.isMunroDead, game.Hero.deathCause);
        game.Press(Key.Space);
        game.Seconds(0.25f);
        game.Press(Key.Space);
        game.Seconds(1.5f);

        Assert.True(
            game.Hero.Node.Position.X > farSide * Cell.Size,
            $"stuck at column {game.Hero.Node.Position.X / Cell.Size:0.0}"
        );
    }

    /// <summary>
    /// guanka04's windmill island and the plank up to it: whoever runs off their right ends, or lets go of the arrow
    /// there, comes down on ledges or ground it can see and climb on from, not into the abyss.
    /// </summary>
    [Theory]
    [InlineData(107.5f, 21, 0.5f)]
    [InlineData(107.5f, 21, 3f)]
    [InlineData(97.5f, 19, 0.3f)]
    [InlineData(97.5f, 19, 3f)]
    public void Leaving_guanka04s_island_or_plank_to_the_right_costs_no_life(float column, int height, float holds)
    {
        using var game = TestGame.InLevel("guanka04");
        game.Hero.Node.Position = new Vector3(column * Cell.Size, height * Cell.Size, 0);
        game.Seconds(0.3f);

        game.Hold(Key.Right);
        game.Seconds(holds);
        game.Release(Key.Right);
        game.Seconds(2);
        Assert.False(game.Hero.isMunroDead, game.Hero.deathCause);
        game.Hold(Key.Right);
        game.Press(Key.Space);
        game.Seconds(1);

        Assert.False(game.Hero.isMunroDead, game.Hero.deathCause);
        Assert.True(game.Hero.Node.Position.X > 103 * Cell.Size, $"stuck at {game.Hero.Node.Position / Cell.Size}");
    }

    /// <summary>
    /// A new player holds the arrow from the checkpoint before the spike beds of guanka03, and may press jump some
    /// time after each spring's throw, or stop between the beds and hold the arrow again from there: the throws carry
    /// the hero over the beds and up to the far ledge, whatever the press. The first spring's longest throw comes down
    /// short of the second bed.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0.3f, false)]
    [InlineData(0.7f, false)]
    [InlineData(1.0f, false)]
    [InlineData(null, true)]
    [InlineData(0.7f, true)]
    public void Holding_the_arrow_over_the_springs_clears_the_spike_beds(float? jumpAfterThrow, bool stopsBetween)
    {
        using var game = TestGame.InLevel("guanka03");
        var hearts = game.Hero.curHp;
        game.Hero.Node.Position = new Vector3(79.5f * Cell.Size, 12 * Cell.Size, 0);
        game.Seconds(0.3f);

        game.Hold(Key.Right);
        var (thrownAt, landings) = (float.NaN, 0);
        for (var t = 0f; t < 10 && !game.Hero.isMunroDead; t += Clock.StepLength)
        {
            if (game.Hero.isBounce && float.IsNaN(thrownAt))
                thrownAt = t;
            else if (!game.Hero.isBounce && game.Hero.isGrounded && !float.IsNaN(thrownAt))
            {
                thrownAt = float.NaN;
                if (++landings == 1 && stopsBetween)
                {
                    game.Release(Key.Right);
                    game.Seconds(1);
                    game.Hold(Key.Right);
                }
            }
            if (t - thrownAt >= jumpAfterThrow)
            {
                game.Press(Key.Space);
                thrownAt = float.PositiveInfinity;
            }
            game.Frames();
        }

        Assert.Equal((hearts, true), (game.Hero.curHp, game.Hero.Node.Position.X > 112 * Cell.Size));
    }

    /// <summary>
    /// A new player told to jump onto guanka03's springs between the checkpoint and the far ledge jumps too early as
    /// often as not, once or twice, with the arrow held: a jump that would carry the hero over a spring has to end on
    /// it, not beyond it where the hero runs on unthrown.
    /// </summary>
    [Theory]
    [InlineData(89, 1f, false)]
    [InlineData(89, 2.5f, false)]
    [InlineData(89, 3.5f, true)]
    [InlineData(102, 1f, false)]
    [InlineData(102, 2f, true)]
    [InlineData(102, 3f, false)]
    public void A_jump_pressed_short_of_a_spring_still_takes_its_throw(int springColumn, float cellsBefore, bool twice)
    {
        using var game = TestGame.InLevel("guanka03");
        var hearts = game.Hero.curHp;
        Assert.Contains(game.Level.OfKind("spring"), s => s.Cell.Column == springColumn);
        game.Hero.Node.Position = new Vector3(79.5f * Cell.Size, 12 * Cell.Size, 0);
        game.Seconds(0.3f);

        game.Hold(Key.Right);
        game.Until(() => game.Hero.Node.Position.X >= (springColumn - cellsBefore) * Cell.Size);
        game.Press(Key.Space);
        if (twice)
        {
            game.Seconds(0.25f);
            game.Press(Key.Space);
        }
        game.Seconds(9);

        Assert.False(game.Hero.isMunroDead, game.Hero.deathCause);
        Assert.Equal((hearts, true), (game.Hero.curHp, game.Hero.Node.Position.X > 112 * Cell.Size));
    }

    /// <summary>
    /// The spring under guanka03's cliff, with the arrow held: a jump pressed at the top of its throw or a little late,
    /// one pressed while the hero still rises (which the throw ignores), or none at all.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(0.25f)]
    [InlineData(-0.3f)]
    [InlineData(null)]
    public void A_jump_a_little_after_the_top_of_the_cliff_spring_reaches_the_top(float? late)
    {
        using var game = TestGame.InLevel("guanka03");
        game.Hero.Node.Position = new Vector3(63.5f * Cell.Size, 4 * Cell.Size, 0);
        game.Seconds(0.3f);

        game.Hold(Key.Right);
        game.Until(() => game.Hero.isBounce);
        if (late < 0)
        {
            game.Seconds(-late.Value);
            game.Press(Key.Space);
        }
        game.Until(() => !game.Hero.isBounce);
        if (late > 0)
        {
            game.Seconds(late.Value);
            game.Press(Key.Space);
        }
        game.Until(() => game.Hero.isGrounded);
        game.Release(Key.Right);

        Assert.Equal(12 * Cell.Size, game.Hero.Node.Position.Y, 0.5f);
    }

    /// <summary>
    /// The springs at the foot of guanka03's first cliff and of its last: a new player holds the arrow all the way, walks
    /// or jumps onto the spring, and may jump again at the top of the throw or not at all. A jump onto a spring with a
    /// cell of ground between it and the wall carried the hero over the spring, against the wall, and down beside it.
    /// </summary>
    [Theory]
    [InlineData(18, null, false)]
    [InlineData(18, null, true)]
    [InlineData(18, 1f, false)]
    [InlineData(18, 1.5f, true)]
    [InlineData(18, 2.2f, false)]
    [InlineData(196, null, false)]
    [InlineData(196, null, true)]
    [InlineData(196, 1f, true)]
    [InlineData(196, 1.5f, false)]
    [InlineData(196, 2.2f, false)]
    public void Holding_the_arrow_from_the_walk_onto_a_spring_by_a_cliff_lands_on_top(
        int cliffColumn,
        float? jumpsCellsBefore,
        bool jumpsAtTheTop
    )
    {
        using var game = TestGame.InLevel("guanka03");
        var spring = game
            .Level.OfKind("spring")
            .Single(s => s.Cell.Column is var c && c < cliffColumn && c >= cliffColumn - 3);
        var (hearts, top) = (game.Hero.curHp, 8 * Cell.Size);
        game.Hero.Node.Position = spring.Feet - new Vector3(6 * Cell.Size, 0, 0);
        game.Seconds(0.3f);

        game.Hold(Key.Right);
        if (jumpsCellsBefore is { } before)
        {
            game.Until(() => game.Hero.Node.Position.X >= (spring.Cell.Column - before) * Cell.Size);
            game.Press(Key.Space);
        }
        game.Until(() => game.Hero.isBounce);
        game.Until(() => !game.Hero.isBounce);
        if (jumpsAtTheTop)
            game.Press(Key.Space);
        game.Seconds(0.2f);
        game.Until(() => game.Hero.isGrounded);
        game.Release(Key.Right);

        var feet = game.Hero.Node.Position;
        Assert.True(feet.X > cliffColumn * Cell.Size && feet.Y > top - 3, $"landed at {feet / Cell.Size} cells");
        Assert.Equal(hearts, game.Hero.curHp);
    }

    [Fact]
    public void Whoever_walks_up_to_the_toad_is_shown_how_to_hit_it_and_then_the_way_on()
    {
        using var game = TestGame.InLevel("guanka03");
        var (pilot, met) = (new Pilot(game), new List<GuideControl.GuideType>());
        var (toad, hearts) = (Boss01.self!, game.Hero.curHp);
        game.Hero.Node.Position = game.Level.OfKind("checkpoint").Last().Feet;
        pilot.Played += () => Note(met);

        while (met.Count == 0 && pilot.Seconds < 60)
        {
            pilot.Frame(arrow: 1, game.Hero.dontmove ? Key.Enter : null);
            pilot.Frame(arrow: 1);
        }
        game.Until(() => Clock.Scale == 0);
        game.Press(Key.X);
        game.Until(() => toad.att.hp < toad.att.maxHP);
        Assert.Equal(hearts, game.Hero.curHp);
        pilot.Reach(Aim.At("the goal", game.Level.OfKind("goal").Single().Center) with { IsMet = () => pilot.HasWon });

        Assert.Equal([GuideControl.GuideType.BossAttack, GuideControl.GuideType.move], met);
    }

    /// <summary>
    /// A new player stands at guanka03's gate after the toad's talk and throws nuts at it as fast as the key goes,
    /// wasting most while it flashes, and with none left walks on towards it. The toad's first strike stops the game
    /// for a throw: the hero has picked up nuts for it on the way, unless the toad has fallen first.
    /// </summary>
    [Fact]
    public void A_hero_who_throws_all_nuts_at_the_toad_as_it_comes_has_some_for_the_attack_guide()
    {
        using var game = TestGame.InLevel("guanka03");
        var (pilot, toad) = (new Pilot(game), Boss01.self!);
        var stat = TmpRecordMgr.Instance.playerStat;
        game.Hero.Node.Position = game.Level.OfKind("checkpoint").Last().Feet;
        var hasTalked = false;
        while (!hasTalked || game.Hero.dontmove)
        {
            hasTalked |= game.Hero.dontmove;
            pilot.Frame(arrow: 1, game.Hero.dontmove ? Key.Enter : null);
            pilot.Frame(arrow: 1);
        }
        var gate = game.Hero.Node.Position.X;

        while (stat.NutCount > 0 && !DemoPanel.isInDemo() && toad.att.hp > 0)
        {
            pilot.Frame(key: Key.X);
            pilot.Wait(0.35f);
        }
        while (!DemoPanel.isInDemo() && toad.att.hp > 0 && pilot.Seconds < 60)
            pilot.Frame(arrow: 1);

        Assert.True(DemoPanel.isInDemo() || toad.att.hp <= 0, "the toad never struck");
        Assert.True(game.Hero.Node.Position.X > gate, "the hero walked no step past the gate");
        Assert.True(toad.att.hp <= 0 || stat.NutCount > 0, "the attack guide stopped a hero with no nuts");
    }

    static void Note(List<GuideControl.GuideType> met)
    {
        if (GuideControl.GetInDemoControl() is { } guide && !met.Contains(guide.type))
            met.Add(guide.type);
    }
}
