/*
 * Lets the automatic pilot play the shipped levels and small maps drawn as text, and checks that
 * it reaches the goal, or says why it can't. In a map each character is a cell, and a legend line
 * gives a letter its kind. Some tests turn a marker or a new node into a moving platform or a
 * spring, using the two components at the end, before the pilot starts.
 */
namespace Pinetrail.Tests;

public class PilotTests
{
    /// <summary>
    /// The wall rises ten cells above the floor, against four in the highest wall below, so the
    /// hero needs whatever a test puts at L to get up.
    /// </summary>
    const string Cliff = """
        ...............G.
        ............#####
        ............#####
        ............#####
        ............#####
        ............#####
        ............#####
        ............#####
        ............#####
        ............#####
        .@.......L..#####
        #################
        """;

    /// <summary>
    /// Read from the shipped content, so a new level is tested without a change here.
    /// </summary>
    public static TheoryData<string> Levels => [.. LevelFile.Names(ContentFiles.Shipped)];

    /// <summary>
    /// The same play shows that no frame of it draws more triangles than a frame may take, and that the camera shows
    /// where each spring, pad or jump lands the hero.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_pilot_completes_the_level_with_three_stars_and_its_task(string scene)
    {
        using var game = new TestGame();
        var (drawing, launches) = (new DrawingWatch(game), new LaunchWatch(game));

        // Both watches are fed from the one play, since playing a level again for each would take
        // far longer.
        var run = PilotRun.Play(
            game,
            scene,
            pilot =>
            {
                drawing.Frame(pilot);
                launches.Frame(pilot);
            }
        );

        // Checked first, as the watches can judge only the frames that the run got to.
        Assert.True(run is { Failure: null, MetTask: true }, run.ToString());
        drawing.AssertWithinBudget();
        launches.AssertSeen();
    }

    /// <summary>
    /// The first map's gap is seven cells wide. The posts stand three cells apart, with four more
    /// to the far ground.
    /// </summary>
    [Theory]
    [InlineData("the widest gap", ".@..............G.\n####.......#######")]
    [InlineData("the highest wall", "......G.\n....####\n....####\n....####\n.@..####\n########")]
    [InlineData("single posts", "...............G.\n.@.......#....###\n##...#...#....###")]
    [InlineData("back round a roof", ".G.......\n######...\n######...\n.........\n.@.......\n#########")]
    [InlineData("spikes and monsters", ".@..^^^..e..t.#..s..p..^^..w....G.\n##################################")]
    [InlineData("a low tunnel", "....#########....\n.................\n.@.......e.....G.\n#################")]
    [InlineData(
        "a flight",
        "..............#...........FG.\n..............#...........F..\n.......#..................F..\n.@.f...#..................F..\n#####..#................#####"
    )]
    public void The_pilot_gets_past(string obstacle, string map)
    {
        // The same legend serves each map, though only two of them use its letters.
        using var game = TestGame.InMap(map, "p: spitbud\nf: flight\nF: flight-end");

        new Pilot(game).PlayLevel();

        Assert.True(GameState.state == eGameState.mission_complete, obstacle);
    }

    [Theory]
    [InlineData("")]
    [InlineData("stand L")]
    public void The_pilot_takes_a_lift(string route)
    {
        using var game = TestGame.InMap(Cliff, "L: marker", route: route);
        // The lift swings 24 either side of height 32, so between 8 and 56, and starts at the top.
        game.Level.OfKind("marker")
            .Single()
            .Node.OnLayer(Layer.platformIndex)
            .With(new ColliderBox { Size = new(12, 2, 10) }, new Ferry(new(45, 32, 0), new(0, 24, 0)));

        new Pilot(game).PlayLevel();

        Assert.Equal(eGameState.mission_complete, GameState.state);
    }

    [Fact]
    public void The_pilot_uses_a_spring_that_a_skill_explains()
    {
        using var game = TestGame.InMap(Cliff, "L: marker");
        var spring = new Spring();
        game.Level.OfKind("marker")
            .Single()
            .Node.OnLayer(Layer.groundIndex)
            .With(new ColliderBox { Size = new(5, 5, 10) }, spring);

        // The spring goes in as a skill too: its Understand tells the pilot of the launch, which
        // it then plans with.
        new Pilot(game, spring).PlayLevel();

        Assert.Equal(eGameState.mission_complete, GameState.state);
    }

    [Fact]
    public void The_pilot_waits_for_a_ferry_and_rides_it()
    {
        using var game = TestGame.InMap(".@..............................G.\n#####........................#####");
        // The ferry swings between x = 40 and x = 130 and starts at the far end, so the pilot has
        // to wait about six seconds for it to come near.
        new Node { Layer = Layer.groundIndex }
            .With(new ColliderBox { Size = new(15, 2, 10) }, new Ferry(new(85, 4, 0), new(45, 0, 0)))
            .Enter();

        new Pilot(game).PlayLevel();

        Assert.Equal(eGameState.mission_complete, GameState.state);
    }

    /// <summary>A plate out of reach is given up where the pilot stands, not made for blindly over the pit beneath it.</summary>
    [Fact]
    public void The_pilot_gives_up_a_plate_out_of_reach_without_walking_into_the_pit_below_it()
    {
        // Counted from 0, the plate is in columns 7 and 8 and the pit in columns 5 to 8, so a walk
        // to the spot beneath the plate would end in a fall.
        using var game = TestGame.InMap(
            ".......__.........\n.......##.........\n..................\n..................\n..................\n..................\n..................\n..................\n..................\n.@.............G.D\n#####....#########",
            route: "use _"
        );

        new Pilot(game).PlayLevel();

        Assert.Equal(eGameState.mission_complete, GameState.state);
    }

    [Fact]
    public void The_pilot_says_what_it_cannot_reach()
    {
        // The gap is 13 cells wide, nearly twice the widest that the pilot is shown to jump above.
        using var game = TestGame.InMap(".@...............G.\n###.............###");

        var error = Assert.Throws<PilotException>(new Pilot(game).PlayLevel);

        Assert.StartsWith("finds no way to the goal at column 17", error.Message);
    }

    sealed class Spring : Component, IGroundable, IPilotSkill
    {
        /// <summary>
        /// Used both for the real launch and for what the pilot is told, so that its plan matches
        /// the flight.
        /// </summary>
        const float Force = 115;

        public void OnGrounded()
        {
            // Landing may be reported again before the 0.08 s are over; this keeps it to one
            // launch.
            if (!IsCallPending(Launch))
                After(0.08f, Launch);
        }

        /// <summary>
        /// Pieces of other colliders pass through unchanged. The spring's own collider must already
        /// have a piece, as a null one would throw here.
        /// </summary>
        public Piece? Understand(Collider collider, Piece? piece) =>
            collider.Node == Node ? piece! with { Launch = new(0, Force, 0) } : piece;

        static void Launch() => PlayerControl.self!.OnBounce(Force);
    }

    sealed class Ferry(Vector3 middle, Vector3 swing) : Component
    {
        /// <summary>
        /// The position follows from the scene's age alone. It starts at middle + swing and takes
        /// 4π, about 12.6 seconds, to go there and back.
        /// </summary>
        protected override void Frame() => Node.Position = middle + swing * MathF.Cos(Scene.Age / 2);

        protected override void CollisionEntered(Contact contact) => PlayerControl.self!.OnParent(Node);

        /// <summary>
        /// Undoes the tie made on contact; without it, what stepped off would stay a child of the
        /// ferry's node and move with it.
        /// </summary>
        protected override void CollisionExited(Collider other) => other.Node.SetParent(null);
    }
}
