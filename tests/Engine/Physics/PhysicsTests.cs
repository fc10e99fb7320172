/*
 * Builds small worlds of boxes, walkers and balls and steps them in a test game, then compares
 * contacts, trigger events, resting places and query results with figures worked out from the
 * geometry. The helpers make the nodes, and a Witness component on a node keeps what the physics
 * reported to it. Bodies are driven by setting their velocity, before each frame where the speed
 * must hold. The last two tests look at the steps themselves: that they allocate nothing, and that
 * a run can be repeated exactly.
 */
namespace Pinetrail.Tests;

public class PhysicsTests
{
    sealed class Witness : Component
    {
        public List<string> Events { get; } = [];
        public int Touches { get; private set; }

        protected override void TriggerEntered(Collider other) => Events.Add($"in {other.Node.Name}");

        protected override void TriggerExited(Collider other) => Events.Add($"out {other.Node.Name}");

        /// <summary>
        /// The first step of a contact arrives here and not as a stay, so it is passed on to be
        /// counted like the later ones.
        /// </summary>
        protected override void CollisionEntered(Contact contact) => CollisionStayed(contact);

        /// <summary>
        /// Only normals within about 2.6 degrees of straight up count, so bumping into the side or
        /// edge of a floor box adds nothing.
        /// </summary>
        protected override void CollisionStayed(Contact contact) => Touches += contact.Normal.Y > 0.999f ? 1 : 0;
    }

    static Node Box(float x, float y, float width, float height, float roll = 0) =>
        new Node("box") { LocalPosition = new(x, y, 0), LocalRotation = Turn.Roll(roll) }.With(
            new ColliderBox { Size = new(width, height, 10) }
        );

    /// <summary>
    /// The capsule's centre lies at half its height, 3.5 of 7, so the node's position is at its
    /// feet and reads y = 0 on a floor whose top is at 0.
    /// </summary>
    static Node Walker(float x, float y) =>
        new Node("walker") { LocalPosition = new(x, y, 0) }.With(
            new Body(),
            new ColliderCapsule
            {
                Radius = 2,
                Height = 7,
                Center = new(0, 3.5f, 0),
            },
            new Witness()
        );

    static Node Ball(float x, float y) =>
        new Node("ball") { LocalPosition = new(x, y, 0) }.With(
            new Body { Tumbles = true },
            new ColliderSphere { Radius = 3 }
        );

    [Theory]
    [InlineData(0)]
    [InlineData(26)]
    public void A_capsule_touches_a_floor_of_many_boxes_on_every_step_and_loses_no_speed(float speed)
    {
        var walker = Walker(0, 0);
        // Twenty boxes 5 wide, centred from 0 to 95, make a floor from -2.5 to 97.5 with its top
        // at 0, long enough for the 52 units walked.
        using var game = TestGame.With([walker, .. Enumerable.Range(0, 20).Select(i => Box(i * 5, -2.5f, 5, 5))]);

        for (var step = 1; step <= 120; step++)
        {
            walker.Require<Body>().Velocity = new(speed, 0, 0);
            game.Frames();
            // The count runs on through the steps: one touch for each, or two where the capsule
            // stands over the joint of two boxes.
            Assert.InRange(walker.Require<Witness>().Touches, step, 2 * step);
        }

        // 120 steps of a sixtieth of a second are 2 seconds, so a speed of 26 must reach 52;
        // catching on a joint would fall short.
        Assert.Equal(2 * speed, walker.Position.X, 0.05f);
        Assert.Equal(0, walker.Position.Y, 0.01f);
    }

    [Fact]
    public void A_fast_fall_ends_on_a_thin_board_and_a_slope_holds_what_stands_on_it()
    {
        Node diver = Walker(0, 30),
            climber = Walker(100, 3);
        // This is more than 11 units a step against a board 0.2 thick, so testing only where the
        // body ends each step would let it through.
        diver.Require<Body>().Velocity = new(0, -700, 0);
        using var game = TestGame.With(diver, Box(0, -0.1f, 20, 0.2f), climber, Box(100, 0, 40, 1, roll: 45));

        for (var step = 0; step < 60; step++)
        {
            game.Frames();
            Assert.True(diver.Position.Y > -0.01f);
        }
        // The 60 frames above also gave the climber time to settle on the slope, so any movement
        // from here on is sliding.
        var resting = climber.Position;
        game.Seconds(1);

        Assert.Equal(0, Vector3.Distance(resting, climber.Position), 0.01f);
    }

    [Fact]
    public void A_trigger_reports_what_is_moved_in_and_what_leaves_or_is_switched_off()
    {
        Node zone = Box(0, 0, 4, 4).With(new Witness()),
            visitor = Box(20, 0, 1, 1);
        zone.Require<Collider>().IsTrigger = true;
        using var game = TestGame.With(zone, visitor, Box(1, 0, 1, 1));

        // In order: moved in, moved about inside without an event, moved out, moved in again. The
        // third box lies in the zone throughout and is never moved, and no event is expected for
        // it.
        foreach (var x in new[] { 1, 0, 20, 0 })
        {
            visitor.Position = new(x, 0, 0);
            game.Frames();
        }
        visitor.Active = false;
        game.Frames();

        Assert.Equal(["in box", "out box", "in box", "out box"], zone.Require<Witness>().Events);
    }

    [Fact]
    public void Casts_find_what_lies_ahead_but_not_what_they_graze()
    {
        Node floor = Box(0, -1, 100, 2),
            wall = Box(3, 10, 2, 20),
            ramp = Box(-30, 5, 10, 2, roll: 45);
        using var game = TestGame.With(floor, wall, ramp);
        // The capsule spans x from -2 to 2 and the wall begins at 2, so they just touch. Its
        // lowest point is 2.5 - 2 = 0.5, which is the distance to the floor.
        var capsule = Hull.Capsule(new(0, 2.5f, 0), new(0, 5, 0), radius: 2);

        var below = Assert.Single(Physics.Cast(capsule, -Vector3.UnitY, 1, Physics.AllLayers, []));
        var onRamp = Physics.Ray(new(-30, 20, 0), -Vector3.UnitY)!.Value;

        Assert.Equal(floor, below.Collider.Node);
        Assert.Equal(0.5f, below.Distance, 0.01f);
        // The ramp's upper face is 1 from its centre along the normal, which at 45 degrees is the
        // square root of 2 straight up.
        Assert.Equal(5 + MathF.Sqrt(2), onRamp.Point.Y, 0.01f);
        Assert.Equal(-MathF.Sqrt(0.5f), onRamp.Normal.X, 0.01f);
        Assert.Null(Physics.Ray(new(-30, 20, 0), -Vector3.UnitY, layerMask: 2));
        // The sphere reaches x = 2.5, past the wall's near side at 2, and y = -0.5, below the
        // floor's top at 0.
        Assert.Equal(2, Physics.Overlap(Hull.Sphere(new(1, 1, 0), 1.5f), Physics.AllLayers, []).Count);
    }

    [Fact]
    public void Steps_and_queries_allocate_nothing()
    {
        var walker = Walker(0, 0);
        using var game = TestGame.With(walker, Box(0, -1, 400, 2), Box(12, 0, 10, 2, roll: 45));
        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            walker.Position = default;
            for (var step = 0; step < 60; step++)
            {
                walker.Require<Body>().Velocity = new(26, 0, 0);
                game.App.Advance(Clock.StepLength);
                Physics.Ray(walker.Position, Vector3.UnitX);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // This pass is not measured, since first use may allocate for compiling methods and
        // growing buffers.
        Play();

        // A steady cost shows in every pass; a one-off (a busy machine's late save, say) does not.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => Play()));
    }

    [Fact]
    public void A_pushed_ball_rolls_and_does_so_alike_in_every_run()
    {
        static (Vector3 Place, float Spin) Play()
        {
            Node walker = Walker(0, 0),
                ball = Ball(10, 5);
            using var game = TestGame.With(walker, ball, Box(0, -1, 400, 2));
            for (var step = 0; step < 90; step++)
            {
                walker.Require<Body>().Velocity = new(20, 0, 0);
                game.Frames();
            }
            return (ball.Position, ball.Require<Body>().Spin);
        }

        var (place, spin) = Play();

        Assert.InRange(place.X, 25, 60);
        Assert.Equal(3, place.Y, 0.1f);
        // Rolling towards positive x is a clockwise turn, hence the negative spin. A ball that
        // slid without turning would fail here.
        Assert.True(spin < -100);
        // The second run is a new game with new nodes, and is compared without any tolerance.
        Assert.Equal((place, spin), Play());
    }
}
