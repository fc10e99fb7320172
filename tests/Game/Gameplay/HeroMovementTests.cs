/*
 * Drives the hero by key presses through small maps drawn as text and checks where it ends up. A
 * test builds a TestGame from its map, holds or presses keys, lets frames pass and then reads the
 * hero's position and state. Height and Jump serve the tests that measure jumps. Several expected
 * numbers rest on a cell of 5 units and a floor one row thick, so changing either moves them.
 */
namespace Pinetrail.Tests;

public class HeroMovementTests
{
    const string Plain = """
        .@..........................
        ############################
        """;

    static float Height(TestGame game) => game.Hero.Node.Position.Y - Cell.Size;

    /// <summary>Jumps, again at each top, and returns the greatest height.</summary>
    static float Jump(TestGame game, int times)
    {
        var top = 0f;
        // Records the height as a side effect of the condition that Until polls, so the peak is
        // caught while rising and during the last fall.
        bool Watch(bool until)
        {
            top = MathF.Max(top, Height(game));
            return until;
        }
        for (var i = 0; i < times; i++)
        {
            game.Press(Key.Space);
            // Lets the jump take hold first: a hero at rest also has an upward speed below 3, and
            // the next wait would end at once.
            game.Seconds(0.03f);
            game.Until(() => Watch(game.Hero.moveSpeed.Y < 3));
        }
        game.Until(() => Watch(game.Hero.isGrounded));
        return top;
    }

    /// <summary>
    /// One jump rises about 11.5 and a second from its top brings that to 23; a third press adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 11.5f)]
    [InlineData(2, 60, 23)]
    [InlineData(3, 60, 23)]
    [InlineData(2, 144, 23)]
    [InlineData(3, 15, 22)]
    public void The_hero_jumps_twice_at_most_at_any_frame_rate(int presses, int framesPerSecond, float height)
    {
        using var game = TestGame.InMap(Plain);
        game.FrameLength = 1f / framesPerSecond;

        Assert.Equal(height, Jump(game, presses), 1.5f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void The_hero_and_the_camera_advance_evenly(int framesPerSecond)
    {
        using var game = TestGame.InMap(Plain);
        game.FrameLength = 1f / framesPerSecond;
        game.Hold(Key.Right);
        game.Seconds(2.5f);
        (float World, float Screen) Place() =>
            (game.Hero.Node.DrawnPosition.X, Camera.Main!.WorldToScreen(game.Hero.Node.DrawnPosition).X);

        for (var frame = 0; frame < 60; frame++)
        {
            var before = Place();
            game.Frames();
            Assert.Equal(game.Hero.force * game.FrameLength, Place().World - before.World, 0.002f);
            Assert.Equal(before.Screen, Place().Screen, 0.05f);
        }
    }

    [Fact]
    public void Slopes_are_run_up_and_down_and_stood_on()
    {
        using var game = TestGame.InMap(
            """
            ...../#\........
            .@../###\./\....
            ################
            """
        );
        // Height 4 is reached on the first slope, which climbs from column 4. With the key let go,
        // the hero gets 0.3 s to come to rest and must then not drift.
        game.HoldUntil(Key.Right, () => Height(game) > 4, seconds: 1.2f);
        game.Seconds(0.3f);
        var resting = game.Hero.Node.Position;
        game.Seconds(1);
        Assert.Equal(0, Vector3.Distance(resting, game.Hero.Node.Position), 0.01f);

        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 65, seconds: 2.4f);
    }

    [Fact]
    public void A_ledge_lets_the_hero_up_and_bears_it_and_a_ceiling_ends_a_jump()
    {
        using var game = TestGame.InMap(
            """
            ###
            ...
            ...
            ===
            .@.
            ###
            """
        );
        Jump(game, 1);
        // The ledge is the third row from the bottom, so its top is at 15, which is 10 above the
        // floor.
        Assert.Equal(10, Height(game), 0.1f);

        game.Press(Key.Space);
        game.Until(() => !game.Hero.isGrounded);
        // The ceiling's underside is 10 above the ledge, less than the 11.5 of a free jump, so
        // this jump must be cut short.
        game.Until(() => game.Hero.isGrounded, seconds: 0.35f);
        Assert.Equal(10, Height(game), 0.1f);
    }

    [Fact]
    public void Pressed_against_a_wall_the_hero_climbs_what_it_can_and_slides_off_the_rest()
    {
        using var game = TestGame.InMap(
            """
            ......#
            ......#
            ......#
            ......#
            ......#
            ...####
            .@.####
            #######
            """
        );
        game.HoldUntil(Key.Right, () => game.Hero.front);
        game.Hold(Key.Right);
        Jump(game, 1);
        game.Seconds(1);
        // The step is two cells high, 10 units, which one jump clears. The arrow stays held, so
        // the hero ends up in column 5, against the tall wall.
        Assert.Equal(new(5, 3), Cell.At(game.Hero.Node.Position));

        var start = Clock.Time;
        Jump(game, 2);
        Assert.InRange(Clock.Time - start, 1, 1.5f);
    }

    [Fact]
    public void However_the_keys_are_mashed_the_hero_neither_sinks_nor_hangs()
    {
        using var game = TestGame.InMap(
            """
            ..........==..........
            ###..............#####
            .....#.....##..==.....
            ..==....../##.........
            .@....#../####\..#./\.
            ######################
            """
        );
        // The fixed seed repeats the same mashing, so a failure can be replayed. About one frame
        // in seven reports a key, half of them Space.
        var dice = new Random(7);
        var (ground, stillFor) = (new List<Collider>(), 0);
        for (var frame = 0; frame < 20_000; frame++)
        {
            if (dice.Next(7) == 0)
                game.App.Input.ReportKey(
                    dice.GetItems([Key.Left, Key.Right, Key.Space, Key.Space], 1)[0],
                    dice.Next(2) == 0
                );
            var before = game.Hero.Node.Position;
            game.Frames();
            var (hero, place) = (game.Hero, game.Hero.Node.Position);
            stillFor = hero.isGrounded || place.Y != before.Y ? 0 : stillFor + 1;
            Assert.True(stillFor < 12, $"hangs at {place}");
            // The sphere reaches from 0.5 to 3.5 above the feet, so the ground the hero stands on
            // does not count, only ground inside the body.
            Assert.True(
                Physics.Overlap(Hull.Sphere(place + new Vector3(0, 2, 0), 1.5f), 1 << Layer.groundIndex, ground).Count
                    == 0,
                $"sinks at {place}"
            );
        }
    }

    [Fact]
    public void A_weightless_bounce_flies_straight_and_a_slide_runs_by_itself()
    {
        using var game = TestGame.InMap(Plain);
        var (hero, way) = (game.Hero, new Vector3(40, 30, 0));
        var end = hero.Node.Position + way;

        hero.OnWeightlessnessBounce(way, Curve.Straight((0, 1), (1, 0.5f)), end, way.Length());
        game.Until(() => Vector3.Distance(hero.Node.Position, end) < 1, seconds: 2);
        hero.OnCloseWeightlessnessBounce();
        game.Until(() => hero.isGrounded, seconds: 2);
        hero.start_slide(null, -1.5f);
        game.Seconds(1);

        Assert.False(hero.isCanJumpOrThrow());
        Assert.True(hero.attackStopTime > 0 && hero.Node.Position.X < end.X - 15);
    }

    [Fact]
    public void A_moving_platform_carries_the_hero()
    {
        using var game = TestGame.InMap(Plain);
        var lift = new Node("lift") { Layer = Layer.groundIndex, LocalPosition = game.Hero.Node.Position }
            .With(new ColliderBox { Size = new(10, 1, 10) })
            .Enter();
        game.Seconds(0.2f);
        game.Hero.OnParent(lift);

        for (var frame = 0; frame < 60; frame++)
        {
            lift.Position += new Vector3(0.3f, frame < 40 ? 0.4f : -0.4f, 0);
            game.Frames();
            Assert.True(game.Hero.isGrounded);
        }
        // The lift has gone 18 right, 16 up and 8 down again. A distance of 0.5, half the box's
        // thickness, means the hero still stands over its centre.
        Assert.Equal(0.5f, Vector3.Distance(lift.Position, game.Hero.Node.Position), 0.05f);
    }
}
