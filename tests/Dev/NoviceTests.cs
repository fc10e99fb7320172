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
        var pillar = string.Concat(Enumerable.Repeat("#####...........\n", 6));
        using var game = TestGame.InMap(
            ".@..............\n" + pillar + string.Join('\n', Enumerable.Repeat("#####....#######", 4))
        );
        var novice = new Pilot(game) { Novice = new(1) };
        novice.Wait(1);
        static bool KnowsFoot(Pilot pilot) =>
            pilot.Look().Exists(piece => piece.Bounds.Min.X > 30 && piece.Bounds.Max.Y <= 4 * Cell.Size);

        Assert.True(KnowsFoot(new Pilot(game)));
        Assert.False(KnowsFoot(novice));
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

    /// <summary>The pilot sees a ferry where it is; a new player acts on where the ferry was a reaction ago.</summary>
    [Fact]
    public void A_new_player_sees_a_moving_ferry_where_it_was_a_reaction_ago()
    {
        using var game = FerryGame();
        var novice = new Pilot(game) { Novice = new(1) };
        var ferry = Ferry(new Pilot(game)).Collider;
        var track = new List<(float Time, float X)>();
        novice.Played += () => track.Add((novice.Seconds, ferry.Hull.Center.X));
        novice.Wait(1.5f);
        var seen = Ferry(novice);
        // The glances come a few steps apart, so the sight is a reaction old or a little more.
        var then = track.FindAll(sight =>
            sight.Time <= novice.Seconds - Novice.Reaction + 1e-4f
            && sight.Time >= novice.Seconds - Novice.Reaction - 4 * Clock.StepLength
        );

        Assert.True(MathF.Abs(ferry.Hull.Center.X - seen.Hull.Center.X) > 0.1f, "the ferry stands still");
        Assert.Contains(then, sight => MathF.Abs(sight.X - seen.Hull.Center.X) < 1e-3f);
    }

    /// <summary>A ferry that goes to and fro over a wide gap, at first in the picture and then out of it.</summary>
    static TestGame FerryGame() =>
        TestGame.InMap(
            ".@..............................\n#####FF..........................#",
            "F: { kind: ferry, move: [24, 0] }"
        );

    static Piece Ferry(Pilot pilot) => pilot.Look().Single(piece => piece.Collider.Node.Get<Course>() != null);
}
