namespace Pinetrail.Tests;

public class NoviceTests
{
    /// <summary>The first levels teach: new players finish them without a death.</summary>
    [Theory]
    [InlineData("guanka01")]
    [InlineData("guanka03")]
    public void New_players_finish_a_first_level_within_its_goal(string scene)
    {
        var runs = Enumerable.Range(1, 3).AsParallel().Select(seed => NoviceRun.Play(new TestGame(), scene, seed));

        var summary = new NoviceSummary(scene, [.. runs.OrderBy(run => run.Seed)]);

        Assert.True(summary.IsWithinGoal, summary.ToString());
    }

    /// <summary>The pilot reads a beetle some way off the screen; a new player knows of it only once it has been shown.</summary>
    [Fact]
    public void A_new_player_knows_of_a_beetle_only_a_moment_after_the_camera_shows_it()
    {
        using var game = TestGame.InMap(
            ".@...........................e......G.\n######################################"
        );
        var novice = new Pilot(game) { Novice = new(1) };
        static bool KnowsBeetle(Pilot pilot) => pilot.Look().Exists(piece => piece.Role == Role.Foe);
        novice.Wait(1);

        Assert.True(KnowsBeetle(new Pilot(game)));
        Assert.False(KnowsBeetle(novice));
        while (!Camera.Main!.Sees(Scene.Find<Monster>()!.Node.Position, 0))
            novice.Frame(1);
        Assert.False(KnowsBeetle(novice));
        novice.Wait(Novice.Reaction);
        Assert.True(KnowsBeetle(novice));
    }

    /// <summary>The pilot knows the floor at the foot of a drop; a new player on the edge above doesn't, for it lies below the picture.</summary>
    [Fact]
    public void A_new_player_knows_nothing_of_the_bottom_of_a_drop_below_the_picture()
    {
        using var game = DropGame();
        var novice = new Pilot(game) { Novice = new(1) };
        novice.Wait(1);
        static bool KnowsFoot(Pilot pilot) =>
            pilot.Look().Exists(piece => piece.Bounds.Min.X > 30 && piece.Bounds.Max.Y <= 4 * Cell.Size);

        Assert.True(KnowsFoot(new Pilot(game)));
        Assert.False(KnowsFoot(novice));
    }

    /// <summary>
    /// Stuck on the edge of a drop whose foot lies below the picture, a new player first hopes for a floor there, knowing
    /// nothing of the real one; stuck for longer, it knows the level's ground, but never the beetle that it hasn't seen.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void A_stuck_new_player_hopes_for_a_floor_and_knows_no_foe_it_hasnt_seen(
        bool wholeLevel,
        bool hopes,
        bool knowsFoot
    )
    {
        using var game = DropGame(beetle: true);
        var pilot = new Pilot(game) { Novice = new(1) };
        pilot.Wait(1);

        var guessed = pilot.Novice!.Guessed(new Pilot(game).Look(), pilot.Seconds, wholeLevel);

        Assert.Equal(hopes, guessed.Exists(piece => piece.Collider.Node.Name == "hoped-for floor"));
        Assert.Equal(
            knowsFoot,
            guessed.Exists(piece => piece.Bears && piece.Bounds.Min.X > 30 && piece.Bounds.Max.Y <= 4 * Cell.Size)
        );
        Assert.DoesNotContain(guessed, piece => piece.Role == Role.Foe);
        Assert.Contains(new Pilot(game).Look(), piece => piece.Role == Role.Foe);
    }

    /// <summary>
    /// After a fall into a pit, a new player hopes for no floor anywhere over that pit, whose width the fall showed, but
    /// still does beyond its rims.
    /// </summary>
    [Fact]
    public void After_a_fall_a_new_player_hopes_for_no_floor_over_the_whole_pit()
    {
        using var game = DropGame();
        var pilot = new Pilot(game) { Novice = new(1) };
        pilot.Wait(1);
        HashSet<int> Hopes() =>
            [
                .. pilot
                    .Novice!.Guessed(new Pilot(game).Look(), pilot.Seconds, wholeLevel: false)
                    .Where(piece => piece.Collider.Node.Name == "hoped-for floor")
                    .Select(piece => Cell.At(piece.Bounds.Center).Column),
            ];
        Assert.Superset(new HashSet<int> { 3, 5, 8, 10 }, Hopes());

        pilot.Novice!.Fell(new(5.5f * Cell.Size, -4, 0), null);

        Assert.Empty(Hopes().Intersect([5, 6, 7, 8]));
        Assert.Superset(new HashSet<int> { 3, 10 }, Hopes());
    }

    /// <summary>A ledge that has scrolled out of the picture stays in a new player's mind for a while, not for good.</summary>
    [Fact]
    public void A_new_player_forgets_a_ledge_some_time_after_it_scrolled_away()
    {
        using var game = TestGame.InMap(
            "..................................................\n"
                + "..===.............................................\n"
                + "..................................................\n"
                + ".@................................................\n"
                + "##################################################"
        );
        var pilot = new Pilot(game) { Novice = new(1) };
        bool KnowsLedge() => pilot.Look().Exists(piece => piece.Role == Role.Ledge);
        pilot.Wait(1);
        Assert.True(KnowsLedge());
        var ledge = new Pilot(game).Look().First(piece => piece.Role == Role.Ledge).Hull;
        while (pilot.Novice!.Shows(ledge))
            pilot.Frame(1);

        Assert.True(KnowsLedge());
        pilot.Wait(Novice.Memory + 0.5f);
        Assert.False(KnowsLedge());
    }

    /// <summary>
    /// A thumb lets go of an arrow a few frames after it means to, by a different few each time, and then stays off. To
    /// stop, it runs on further in the first stops than once it has made many; to turn, it is no more than a slip late.
    /// </summary>
    [Fact]
    public void A_new_players_thumb_lets_go_of_an_arrow_late_and_runs_on_past_its_first_stops()
    {
        var novice = new Novice(1);
        int Lateness(int then)
        {
            for (var held = 0; held < 10; held++)
                novice.Hands(1, false);
            var late = 0;
            while (novice.Hands(then, false).Arrow == 1)
                late++;
            Assert.Equal(then, novice.Hands(then, false).Arrow);
            return late;
        }
        var stops = Enumerable.Range(0, 60).Select(_ => Lateness(0)).ToList();
        var turns = Enumerable.Range(0, 20).Select(_ => Lateness(-1)).ToList();

        Assert.True(stops.Distinct().Count() > 2, string.Join(", ", stops));
        Assert.Contains(stops.Take(10), late => late > Novice.Slip);
        Assert.True(stops.Take(15).Average() > stops.TakeLast(15).Average() + 1, string.Join(", ", stops));
        Assert.All(turns, late => Assert.InRange(late, 0, Novice.Slip));
    }

    /// <summary>
    /// A post between two pits, which the pilot lands on every time. A new player comes down where its sense of a jump's
    /// carry takes it: one who judges it nearly right lands on the post too, but one who takes its jumps to go much further
    /// or shorter than they do falls now and then, short of the post or past it.
    /// </summary>
    [Fact]
    public void A_new_player_who_misjudges_how_far_a_jump_carries_misses_a_post()
    {
        var seeds = Enumerable.Range(1, 300).ToList();
        List<int> Seeds(Func<float, bool> misjudges) =>
            [.. seeds.Where(seed => misjudges(new Novice(seed).Carry)).Take(3)];
        var (far, near) = (Seeds(carry => MathF.Abs(carry - 1) > 0.12f), Seeds(carry => MathF.Abs(carry - 1) < 0.05f));
        bool Falls(int? seed, int gap)
        {
            var pits = new string('.', gap);
            using var game = TestGame.InMap($".@......{pits}.{pits}........G.\n########{pits}#{pits}##########");
            var pilot = new Pilot(game) { Novice = seed is { } some ? new(some) : null };
            var fell = false;
            pilot.Played += () => fell |= GameState.state == eGameState.dead;
            try
            {
                pilot.PlayLevel();
            }
            catch (InvalidOperationException) when (fell)
            {
                // The test map offers no free revive.
            }
            return fell;
        }
        int[] gaps = [2, 4, 5];

        Assert.DoesNotContain(gaps, gap => Falls(null, gap));
        Assert.DoesNotContain(gaps, gap => near.Exists(seed => Falls(seed, gap)));
        Assert.InRange(gaps.Sum(gap => far.Count(seed => Falls(seed, gap))), 2, 3 * gaps.Length - 1);
    }

    /// <summary>The pilot knows every stop of a ferry's way; a new player only those that it has seen the ferry at.</summary>
    [Fact]
    public void A_new_player_knows_only_the_stops_of_a_ferry_that_it_has_seen()
    {
        using var game = FerryGame();
        var novice = new Pilot(game) { Novice = new(1) };
        novice.Wait(1);
        static Vector3[] Stops(Pilot pilot) => Ferry(pilot).Stops;
        var (known, seen) = (Stops(new Pilot(game)), Stops(novice));

        Assert.NotEmpty(seen);
        Assert.DoesNotContain(known[^1], seen);
    }

    /// <summary>
    /// The pilot sees a ferry where it is; a new player carries on what it saw a reaction ago, so it takes a ferry that
    /// has just turned back at the end of its way to be still at that end, or going on: the one that the hero rides too.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_notices_the_turn_of_a_ferry_a_moment_late(bool aboard)
    {
        using var game = TestGame.InMap(
            ".@..............................\n#####FF.........................#",
            $"F: {{ kind: ferry, move: [6, 0]{(aboard ? ", speed: 1" : "")} }}"
        );
        var novice = new Pilot(game) { Novice = new(SureFooted) };
        var ferry = Ferry(new Pilot(game)).Collider;
        var start = ferry.Hull.Center.X;
        if (aboard)
            novice.Reach(new("the ferry", () => ferry.Hull, () => game.Hero.curGroundedObj == ferry.Node));
        var farthest = start;
        while (ferry.Hull.Center.X > farthest - 0.5f)
        {
            farthest = MathF.Max(farthest, ferry.Hull.Center.X);
            novice.Frame();
            Assert.True(novice.Seconds < 20, "the ferry never turned");
        }

        Assert.Equal(aboard, game.Hero.curGroundedObj == ferry.Node);
        Assert.True(farthest > start + Cell.Size, "the ferry turned before it went some way");
        Assert.InRange(Ferry(novice).Hull.Center.X - ferry.Hull.Center.X, 0.3f, float.MaxValue);
    }

    /// <summary>
    /// A boss's missile flies on the layer of what touches the hero, not on that of a monster's bullet; a hit by one that
    /// came out of a foe long in the picture was still to be seen coming.
    /// </summary>
    [Fact]
    public void A_missile_thrown_by_a_foe_in_sight_counts_as_seen_coming()
    {
        using var game = TestGame.InMap(".@.......e........G.\n####################", "e: { kind: beetle, range: 0 }");
        var pilot = new Pilot(game) { Novice = new(1) };
        pilot.Wait(1);
        var beetle = Scene.Find<Monster>()!.Node.Position;
        var missile = new Template(
            "missile",
            () =>
                new Node { Layer = Layer.HeroZoneIndex }.With(
                    new Body { UsesGravity = false },
                    new ColliderSphere { IsTrigger = true, Radius = 1.5f }
                )
        );
        var shot = missile.Spawn(beetle + new Vector3(-3, 2, 0)).Require<Collider>();
        pilot.Wait(0.1f);

        Assert.True(pilot.Novice!.SawShooter(shot, pilot.Place, pilot.Seconds, Novice.FairWarning));
    }

    /// <summary>The summary names every seed that it counts, those that went without a hitch too.</summary>
    [Fact]
    public void A_summary_names_every_seed_it_counts()
    {
        NoviceRun Run(int seed, int hits = 0, string? failure = null) =>
            new("stage1-1", seed, failure, [], hits, 0, 40);
        var summary = new NoviceSummary("stage1-1", [Run(1), Run(2, hits: 1), Run(3), Run(4, failure: "lost"), Run(5)]);

        var text = summary.ToString();

        Assert.StartsWith("stage1-1: 4 of 5 completed", text);
        Assert.Contains("  seeds 1, 3, 5: completed", text);
        Assert.Contains("  seed 2: completed", text);
        Assert.Contains("  seed 4: FAILED", text);
    }

    /// <summary>
    /// A pillar that the hero starts on, whose foot lies below the picture: a pit beside it, then ground, where a beetle
    /// may walk.
    /// </summary>
    static TestGame DropGame(bool beetle = false) =>
        TestGame.InMap(
            ".@..............\n"
                + string.Concat(Enumerable.Repeat("#####...........\n", 5))
                + (beetle ? "#####.........e.\n" : "#####...........\n")
                + string.Join('\n', Enumerable.Repeat("#####....#######", 4))
        );

    /// <summary>A ferry that goes to and fro over a wide gap, at first in the picture and then out of it.</summary>
    static TestGame FerryGame() =>
        TestGame.InMap(
            ".@..............................\n#####FF..........................#",
            "F: { kind: ferry, move: [24, 0] }"
        );

    /// <summary>A new player who judges its first jumps nearly right, where a test is about what it sees.</summary>
    static readonly int SureFooted = Enumerable
        .Range(1, 100)
        .First(seed => MathF.Abs(new Novice(seed).Carry - 1) < 0.03f);

    static Piece Ferry(Pilot pilot) => pilot.Look().Single(piece => piece.Collider.Node.Get<Course>() != null);
}
