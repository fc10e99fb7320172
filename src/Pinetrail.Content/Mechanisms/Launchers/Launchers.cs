/*
 * Builds the level objects that throw the hero. Register ties each kind's name to a builder, which
 * turns a Spot's values into a node with a model, a collider, a sound source and the rule
 * component that does the throwing. Springs and bumpers throw from inside an animation: their
 * clips call OnBounce and OnBounceOver on the rule at set shares of their length, so clip timing
 * is part of the play. Pads and bumpers also carry a Course, which a pad's builder reads from the
 * pad where its flight ends.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>What throws the hero: springs, weightless pads and bumpers.</summary>
static class Launchers
{
    /// <summary>
    /// Spring works out its launch speeds from this, so heights and pushes come out in cells only
    /// while the hero really falls at this rate.
    /// </summary>
    const float HeroGravity = 170;
    const float SpringHeight = 1.7f;

    /// <summary>A pad's flight ends this high in its cell, so that a ball clears the ground.</summary>
    const float Arrival = 4;
    /// <summary>
    /// The end zone's size and its distance beyond the flight's end both use this plus 0.5, which
    /// keeps the sphere's near edge level with the end.
    /// </summary>
    const float EndRadius = 2.5f;

    static readonly Curve PadPace = Curve.Smooth((0, 0.8f), (0.3f, 1), (1, 0.55f));

    /// <summary>
    /// Extend finds the joints "coil" and "cap" by name, so a renamed joint has to be renamed there
    /// too.
    /// </summary>
    static readonly Figure SpringModel = new(() =>
        new Joint(
            "model",
            default,
            Cone(2.3f, 2, 0.4f, 12).Shaded(Fittings.Iron),
            new Joint(
                "coil",
                new(0, 0.3f, 0),
                Shape
                    .Many(3, i => Ring(1.15f, 0.2f, 10).Turned(roll: i % 2 * 14 - 7).At(0, 0.25f + 0.45f * i))
                    .Paint(Fittings.Steel)
                    .Shiny()
            ),
            new Joint(
                "cap",
                new(0, 1.7f, 0),
                Cone(2.5f, 2.7f, 0.9f, 14).Shaded(0x2F7FE8).Shiny().Glowing(0.2f)
                    + Dome(new(2.3f, 0.5f, 2.3f), sides: 14).Paint(0xFFD84A).Glowing(0.4f).At(0, 0.9f)
                    + Ball(0.28f, 5).Paint(0xFFFFFF).Glowing(0.5f).At(0, 0.45f, 2.6f).Around(10)
            )
        )
    );

    static readonly Figure PadModel = new(() =>
        Cone(2.8f, 2.4f, 0.6f, 12).Shaded(0x5A4A9A)
        + Cone(1.9f, 1.9f, 0.7f, 12).Paint(0x7FF0FF).Glowing()
        + Ring(2.4f, 0.25f, 12).Paint(Fittings.Brass).Shiny().At(0, 0.6f)
    );

    static readonly Figure Chevron = new(() =>
        Cushion(0.4f, new(1, 0), new(-0.8f, 1.3f), new(-0.25f, 0), new(-0.8f, -1.3f)).Paint(0x8FF4FF).Glowing()
    );

    static readonly Figure Portal = new(() => Ring(3, 0.25f, 18).Turned(pitch: 90).Paint(0xB8A0FF, 0x8FF4FF).Glowing());

    static readonly Figure BumperModel = new(() =>
        new Joint(
            "model",
            new(0, 0, 3.2f),
            Block(1.2f, 6, 2.4f).Shaded(Fittings.Iron).At(-4.2f, 3)
                + Block(4, 0.7f, 3).Shaded(Fittings.Iron).At(-3.6f, 0.3f),
            new Joint(
                "coil",
                new(-3.6f, 3.6f, 0),
                Shape.Many(4, i => Ring(1, 0.2f, 10).At(0, 0.3f + 0.5f * i)).Paint(Fittings.Steel).Shiny()
            )
            {
                // Lays the coil on its side, so that its own Y runs along the mitt's X and Punch
                // can stretch it with Scale.Y.
                Angles = new(0, 0, -90),
            },
            new Joint(
                "mitt",
                new(0, 3.6f, 0),
                (Ball(2, 1.8f, 1.7f) + Ball(0.9f, 0.7f, 0.7f).At(-0.2f, 1.5f, -0.7f)).Shaded(Fittings.Danger).Shiny()
                    + Cone(1.4f, 1.4f, 0.8f).Turned(roll: 90).Paint(0xFFFFFF).At(-1.3f, 0)
            )
        )
    );

    /// <summary>
    /// Times inside a clip are shares of its length: the throw at 0.08 of 0.45 s comes after 0.036
    /// s. The cap is then pressed down by 0.56 and still sinking towards 0.7, so the throw comes
    /// just before the coil springs back.
    /// </summary>
    static readonly AnimatorGraph SpringGraph = Bouncing(
        Clip.Loop(1.4f, (pose, t) => Extend(pose, 0.1f * Motion.Wave(t))),
        new Clip(
            0.45f,
            (pose, t) => Extend(pose, t < 0.1f ? -7 * t : 2.4f * Motion.Wobble(Maths.Fraction(0.1f, 1, t), 2.5f))
        )
            .At<Bounce>(0.08f, spring => spring.OnBounce())
            .At<Bounce>(0.98f, spring => spring.OnBounceOver())
    );

    /// <summary>
    /// The blow falls at 0.14 of 0.5 s, which is 0.07 s after the touch. Moving the mitt's keys
    /// without this mark would part the sight of the punch from its effect.
    /// </summary>
    static readonly AnimatorGraph BumperGraph = Bouncing(
        Clip.Loop(1.2f, (pose, t) => Punch(pose, 0.2f * Motion.Wave(t))),
        new Clip(0.5f, (pose, t) => Punch(pose, 5 * Motion.Hold(t, 0.05f, 0.2f, 0.4f, 1) - Motion.Bump(t, 0, 0.1f)))
            .At<BounceHorizontal>(0.14f, bumper => bumper.OnBounce())
            .At<BounceHorizontal>(0.98f, bumper => bumper.OnBounceOver())
    );

    public static void Register(Catalog catalog)
    {
        catalog.AddKind("spring", Spring, 'J');
        catalog.AddKind("pad", Pad);
        catalog.AddKind("bumper", Bumper);
    }

    static Node Spring(Spot spot)
    {
        // From v² = 2gh: a height of 20 units needs √(2 · 170 · 20) ≈ 82.5 units a second.
        // Positive throws on zero or less, so the division below has a rise above 0.
        var rise = MathF.Sqrt(2 * HeroGravity * spot.Positive("height", 6) * Cell.Size);
        // The top is reached after rise / gravity seconds, so "push" is the way sideways, in
        // cells, covered by then. For 20 units at a rise of 82.5 that is 41.2 a second for 0.485
        // s. A negative push throws left.
        var launch = new Vector3(spot.Values.Number("push", 0) * Cell.Size * HeroGravity / rise, rise, 0);
        var spring = new Node("spring") { Layer = Layer.groundIndex };
        // Leans the model 16 degrees towards the push, or leaves it upright without one. The
        // collider stays level, as it sits on the parent.
        spring.AddChild(SpringModel.Build()).LocalAngles = new(0, 0, -MathF.Sign(launch.X) * 16);
        return spring.With(
            Fittings.Solid(4.4f, SpringHeight, SpringHeight / 2),
            new Speaker(),
            new Animator(SpringGraph),
            new Bounce
            {
                bounceForce = launch.Length(),
                bounceDirection = launch.Normalized(),
                IsFixedDirection = launch.X != 0,
                effect = Sounds.Spring,
            }
        );
    }

    static Node Pad(Spot spot)
    {
        // The end is lifted within the target's cell, so the lookup of a next pad below still
        // compares the right cell.
        var way = spot.Way(10, 4) + new Vector3(0, Arrival, 0);
        // Samples about 2 units apart are tested near the feet and at the hero's height, so that
        // neither end of the body meets solid ground on the way.
        var flight = Polyline.Evened([default, way], 2);
        if (
            flight.Any(feet =>
                IsWalled(spot, feet + Vector3.UnitY) || IsWalled(spot, feet + Vector3.UnitY * HeroContent.Height)
            )
        )
            throw spot.Error("The pad's flight runs into the ground, where the hero would hang for ever.");

        // Pads chain when one stands in the cell where this flight ends. Its Course already holds
        // whatever follows it, so for pads A, B and C the course of A runs on to the end of C.
        var next = spot.Level.OfKind("pad").FirstOrDefault(other => other.Cell == Cell.At(spot.Feet + way))?.Node;
        // Places are in the level's coordinates and Course adds its origin again, so the spot's
        // feet are taken off first.
        var onward = next?.Require<Course>().Places.Select(place => place - spot.Feet) ?? [];
        var pad = new Node("pad").With(
            new Visual(PadModel.Mesh),
            Fittings.Sensor(3, 0.5f, 0.35f),
            new Speaker(),
            new Course(spot.Feet, [.. flight, .. onward])
        );
        // Atan2 also copes with a way that leads left or straight up, where a plain quotient would
        // lose the side or divide by zero.
        var heading = Turn.Roll(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        // One joined shape of arrows 6 units apart. The last place is left out because the portal
        // stands there.
        var trail = Polyline
            .Evened([default, way], 6)
            .SkipLast(1)
            .Select(place => Chevron.Root.Shape!.Turned(heading).At(place + new Vector3(0, 3, 2.5f)));
        pad.AddChild(Shape.Join(trail).ToNode("trail"))
            .Add(
                new MoveTween
                {
                    To = way.Normalized() * 2,
                    Duration = 0.5f,
                    Ease = Ease.InOut,
                    Repeat = TweenRepeat.BackAndForth,
                    RealTime = false,
                }
            );
        pad.AddChild(Effects.Glimmer.Build());

        // The zone lies beyond the end, where the hero's body first touches it as its feet arrive.
        var end = pad.AddChild(WeightlessnessBounce.EndName, way);
        // For a level way to the right the centre is (3, 3) from the end, so the sphere's left
        // edge lies 3 above the arriving feet. Straight up it is (0, 8), with the lowest point 5
        // above them, as the head then leads.
        var beyond = way.Normalized() * (EndRadius + 0.5f) + Vector3.UnitY * (way.Y > MathF.Abs(way.X) ? 5 : 3);
        end.With(
            new ColliderSphere
            {
                IsTrigger = true,
                Radius = EndRadius + 0.5f,
                Center = beyond,
            },
            new CloseWeightlessnessBounceTrigger { NextPad = next?.Require<WeightlessnessBounce>() }
        );
        end.AddChild(Portal.Build()).LocalPosition = new(0, 3, 2.5f);
        return pad.With(
            new WeightlessnessBounce
            {
                bounceForce = spot.Speed(11),
                mSpeedCurve = PadPace,
                effect = Sounds.Teleport,
            }
        );
    }

    static Node Bumper(Spot spot)
    {
        // "arc" is the height in cells that the path bulges above the straight line to its end; 0
        // gives a straight path.
        var (way, height) = (spot.Way(10, 0), spot.Values.Number("arc", 2) * Cell.Size);
        // Seventeen points on a parabola: 4t(1 - t) is 0 at both ends and 1 halfway. With a height
        // of 20 the lift is 0.5 at the start, 15.5 at a quarter and 20.5 in the middle.
        var arc = Enumerable
            .Range(0, 17)
            .Select(i => i / 16f)
            .Select(t => way * t + Vector3.UnitY * (0.5f + 4 * height * t * (1 - t)));
        var bumper = new Node("bumper") { Layer = Layer.HeroZoneIndex };
        bumper.AddChild(BumperModel.Build()).LocalScale = new(Maths.Sign(way.X), 1, 1);
        // The rule's slideTime must be the time that the path itself takes, so it comes from
        // AddPath and is not worked out again.
        var seconds = Slides.AddPath(bumper, spot, [.. arc], spot.Speed(10));
        return bumper.With(
            Fittings.Sensor(1, 6, 3),
            new Speaker(),
            new Animator(BumperGraph),
            new BounceHorizontal { slideTime = seconds, effect = Sounds.Spring }
        );
    }

    /// <summary>
    /// The place is measured from the spot's feet. Solid tiles alone count, so other kinds of tile
    /// don't block a flight.
    /// </summary>
    static bool IsWalled(Spot spot, Vector3 place) => spot.Level.Map[Cell.At(spot.Feet + place)] == Tile.Solid;

    /// <summary>
    /// Both graphs wait for Bounce.boundTrigger, the bumper's too. The trigger is taken during a
    /// bounce as well as at rest, and without a fade, so a second touch starts the clip anew at
    /// once.
    /// </summary>
    static AnimatorGraph Bouncing(Clip idle, Clip bounce) =>
        new AnimatorGraph()
            .Add("Idle", idle)
            .Add("Bounce", bounce)
            .When("Idle|Bounce", "Bounce", animator => animator.Take(Bounce.boundTrigger), fade: 0)
            .Then("Bounce", "Idle");

    /// <summary>
    /// The coil is about 1.5 long, so scaling it by the cap's shift over that length keeps the two
    /// together: -0.7 gives a scale of 0.53.
    /// </summary>
    static void Extend(Pose pose, float by) => (pose["cap"].Move.Y, pose["coil"].Scale.Y) = (by, 1 + by / 1.5f);

    static void Punch(Pose pose, float by) => (pose["mitt"].Move.X, pose["coil"].Scale.Y) = (by, 1 + by / 2);
}
