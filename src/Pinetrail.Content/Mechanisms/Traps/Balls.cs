/*
 * Makes the two kinds of rolling ball and the arrow effects that go with them, and registers them
 * all with the catalog. Pushed and Hurled differ in figure and rule, but both get their body,
 * colliders and fall check from Boulder. Hurled wraps its ball in a trap node with a tripwire, and
 * gives the same rule object to the ball and to the trap's HiddenPart. Shove then sets the ball's
 * speed whenever it is enabled.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The boulder that the hero pushes, and the spiked one that comes rolling at it.</summary>
static class Balls
{
    const float Radius = 3.6f;
    const float LostBelow = -30;

    static readonly ThemedFigure Round = new(style =>
        Ball(Radius, 16).Shaded(style.Rock())
        + Ring(2.2f, 0.26f, 14).Turned(pitch: 90).Paint(0x2FC8B8).Glowing(0.5f).At(0, 0, -2.8f)
        + Star(1.5f, 0.7f, points: 4).Paint(0x2FC8B8).Glowing(0.5f).At(0, 0, -Radius + 0.15f)
    );

    static readonly ThemedFigure Spiked = new(style =>
    {
        // The base sits at 2.8, inside the 3.2 body, so no gap shows. The tip reaches 4.5, beyond
        // both the solid sphere of 3.6 and the trigger of 4.3.
        var spike = Cone(0.8f, 0, 1.7f, 6).Paint(Fittings.Steel, Fittings.Danger).Shiny().At(0, Radius - 0.8f);
        return Ball(Radius - 0.4f, 14).Shaded(Rgba.Mix(style.Strata[0], Fittings.Iron, 0.6f)).Shiny()
            + spike.Fanned(10)
            + spike.Turned(pitch: -48).Fanned(6)
            + spike.Turned(pitch: -90);
    });

    public static void Register(Catalog catalog)
    {
        var (right, left) = (Arrow(1), Arrow(-1));
        catalog.Add(Game.Ball.RightArrowPath, () => right.Build());
        catalog.Add(Game.Ball.LeftArrowPath, () => left.Build());
        catalog.AddKind("ball", Pushed, 'O');
        catalog.AddKind("spin-ball", Hurled);
    }

    static Node Pushed(Spot spot) =>
        Boulder(
            Round.For(spot),
            new()
            {
                type = BallType.roundBall,
                sound = Sounds.Rumble,
                isLeft = spot.Values.Flag("left"),
            }
        );

    static Node Hurled(Spot spot)
    {
        var rule = new Ball
        {
            type = BallType.spinBall,
            sound = Sounds.Rumble,
            deactiveOnRessurect = true,
        };
        var wire = spot.Tripwire(13);
        var trap = new Node("spin-ball") { Layer = Layer.HeroZoneIndex }.With(
            wire,
            new SceneTrigger(),
            new HiddenPart<Ball>(rule)
        );
        // The sign of the wire's centre sends the ball towards the wire: with the wire to the
        // right, the default speed is +4.
        trap.AddChild(Boulder(Spiked.For(spot), rule)).Add(new Shove(spot.Speed(4) * Maths.Sign(wire.Center.X)));
        return trap;
    }

    /// <summary>One that falls out of the level is put back.</summary>
    static Node Boulder(Figure figure, Ball rule) =>
        new Node("ball") { Layer = Layer.obstacleIndex, LocalPosition = new(0, Radius, 0) }.With(
            new Visual(figure.Mesh),
            new Body
            {
                Tumbles = true,
                Mass = 2,
                Friction = 0.8f,
            },
            new ColliderSphere { Radius = Radius },
            new ColliderSphere { Radius = Radius + 0.7f, IsTrigger = true },
            Fittings.NewSpeaker(),
            rule,
            new Watcher(
                () => rule.Node.Position.Y < LostBelow,
                isLost =>
                {
                    // The watcher also reports the change back to false, which must not reset the
                    // ball again.
                    if (isLost)
                        rule.ResetState();
                }
            )
        );

    /// <summary>A bent arrow over the top of a circle one unit across.</summary>
    static Effect Arrow(int side) =>
        new(
            "arrow",
            () =>
            {
                var bend = Tube(
                    0.02f,
                    0.035f,
                    [.. new[] { 130f, 105, 80, 60 }.Select(angle => new Vector3(Direction(angle) * 0.45f, 0))],
                    5
                );
                // The cone points up at first, so a roll of -122 aims it at -32 degrees, close to
                // the -30 at which the clockwise arc leaves its 60 degree point.
                var head = Cone(0.09f, 0, 0.15f, 6).Turned(roll: -122).At(new Vector3(Direction(60) * 0.45f, 0));
                return
                [
                    new((bend + head).Scaled(side, 1, 1).Glowing().Mesh)
                    {
                        // One arrow comes at once and then one per unit of time, each living as
                        // long as that gap. The size starts and ends at 0.9, so one arrow takes
                        // over from another without a jump.
                        Burst = 1,
                        Rate = 1,
                        Life = 1,
                        Variety = 0,
                        Colors = [0xFFE14D],
                        SizeOverLife = Curve.Smooth((0, 0.9f), (0.5f, 1.05f), (1, 0.9f)),
                    },
                ];
            }
        );

    /// <summary>Sets a ball rolling as it appears.</summary>
    sealed class Shove(float speed) : Component
    {
        protected override void Enabled()
        {
            // Spin matches speed so that the ball rolls without slipping. Moving right needs a
            // clockwise, negative turn: 4 / 3.6 radians is about -64 degrees.
            var body = Node.Require<Body>();
            (body.Velocity, body.Spin) = (new(speed, 0, 0), -float.RadiansToDegrees(speed / Radius));
        }
    }
}
