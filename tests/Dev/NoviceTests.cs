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

    /// <summary>A thumb lets go of an arrow a few frames after it means to, by a different few each time, and then stays off.</summary>
    [Fact]
    public void A_new_players_thumb_lets_go_of_an_arrow_a_few_frames_late()
    {
        var lateness = new List<int>();
        var novice = new Novice(1);
        for (var release = 0; release < 20; release++)
        {
            for (var held = 0; held < 10; held++)
                novice.Hands(1, false);
            var late = 0;
            while (novice.Hands(0, false).Arrow == 1 && late <= Novice.Slip)
                late++;
            lateness.Add(late);
            Assert.Equal(0, novice.Hands(0, false).Arrow);
        }

        Assert.All(lateness, late => Assert.InRange(late, 0, Novice.Slip));
        Assert.True(lateness.Distinct().Count() > 2, string.Join(", ", lateness));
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
        var novice = new Pilot(game) { Novice = new(1) };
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

    static Piece Ferry(Pilot pilot) => pilot.Look().Single(piece => piece.Collider.Node.Get<Course>() != null);
}
