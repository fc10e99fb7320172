/*
 * Builds the boards and logs that a hero can ride or balance on, and registers each builder with
 * the catalog. Ferry and Lift share Flying, which makes a fixed root, a deck under it and a row of
 * beads along the way; each then adds its own mover. Swing has a board follow the tip of a tweened
 * arm, while Beam is a log with a balance rule. Boards have their upper surface at their own
 * origin, so the roots that hold them are raised by one cell.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Boards that carry the hero. Like a ledge, each lies at the top of its cells.</summary>
static class Platforms
{
    const float Thickness = 1.2f;
    const float SwingDegrees = 38;

    /// <summary>
    /// The clip finds its joint by name, so "rotor" here must match the joint in Motor.
    /// </summary>
    static readonly Clip Whirl = Clip.Loop(0.3f, (pose, t) => pose["rotor"].Turn.Y = 360 * t);

    /// <summary>
    /// Three planks, a third of a cell apart, fill one cell. Each is 0.9 high and centred at -0.45,
    /// which puts its top at 0.
    /// </summary>
    static readonly ThemedFigure Planks = new(style =>
        Shape.Many(
            3,
            i => Block(1.58f, 0.9f, 6, 0).Shaded(style.Plank.Lighter(i % 2 * 0.15f)).At((i - 1) * Cell.Size / 3, -0.45f)
        )
        + Block(Cell.Size, 0.8f, 6.4f, 0).Shaded(0x3F8FD0).At(0, -1.05f)
        + Ball(0.28f, 5).Paint(Fittings.Brass).Shiny().At(1.3f, -1.05f, -3.2f).Paired()
    );

    static readonly Figure Motor = new(() =>
        new Joint(
            "motor",
            new(0, -1.4f, 0),
            Dome(new(1.5f, 1.2f, 1.5f)).Turned(roll: 180).Shaded(Fittings.Brass).Shiny()
                + Cone(0.2f, 0.2f, 1, 6).Paint(Fittings.Iron).At(0, -2),
            new Joint(
                "rotor",
                new(0, -2, 0),
                Ball(1.5f, 0.14f, 0.55f, 6).Paint(0xFFF6DC).Turned(pitch: 25).At(1.6f, 0).Around(3)
            )
        )
    );

    static readonly Figure Lamp = new(() =>
        Cone(0.18f, 0.18f, 2.6f, 6).Paint(Fittings.Iron) + Ball(0.7f, 8).Paint(0x5CF06A).Glowing().At(0, 3)
    );

    static readonly Figure Bead = new(() => Ball(0.3f, 5).Paint(0xFFF6DC).Glowing(0.6f));

    public static void Register(Catalog catalog)
    {
        catalog.AddKind("ferry", Ferry, 'F', Extent.Row);
        catalog.AddKind("lift", Lift, 'L', Extent.Row);
        catalog.AddKind("swing", Swing, extent: Extent.Row);
        catalog.AddKind("beam", Beam, extent: Extent.Row);
    }

    static Node Ferry(Spot spot)
    {
        var way = spot.Way(6, 0);
        var (ferry, deck) = Flying(spot, way, shuttles: true);
        deck.Add(Fittings.Shuttle(spot, default, way));
        return ferry;
    }

    static Node Lift(Spot spot)
    {
        var (way, returns) = (spot.Way(0, 6), spot.Values.Flag("returns", fallback: true));
        var (lift, deck) = Flying(spot, way, shuttles: false);
        deck.AddChild(Lamp.Build()).LocalPosition = new(spot.Size.X / 2 - 0.8f, 0, 2.6f);
        // The markers belong to the root, so they stay put while the deck moves. Dividing by the
        // length turns a speed into a share of the way: 2.5 over 10 units gives 0.25.
        var rule = new TriggerMovePlatform
        {
            start = lift.AddChild("start"),
            end = lift.AddChild("end", way),
            target = deck,
            moveCollider = deck.Require<MoveCollider>(),
            speed = spot.Speed(2.5f) / way.Length(),
            pingpong = returns,
        };
        lift.HeroZone(Fittings.Sensor(spot.Size.X - 0.6f, 0.3f, 0.15f), rule);
        return lift.With(
            new Watcher(() => rule.isTriggered, started => GameTools.PlayUISound(started ? Sounds.Switch : null))
        );
    }

    static Node Swing(Spot spot)
    {
        var length = spot.Positive("length", 5) * Cell.Size;
        var swing = new Node("swing") { LocalPosition = new(0, Cell.Size, 0) };
        var pole =
            Cone(0.25f, 0.25f, length, 6).Paint(0xD8B070).At(0, -length)
            + Ball(1.2f).Shaded(Fittings.Brass).Shiny()
            + Ball(0.7f).Shaded(Fittings.Iron).At(0, -length);
        var arm = swing.AddChild(pole.At(0, 0, 3).ToNode("arm"));
        (arm.LocalPosition, arm.LocalAngles) = (new(0, length, 0), new(0, 0, -SwingDegrees));
        // The tween covers one sweep, so it takes half the period: 5 gives 2.5 each way. A
        // positive "ahead" becomes a negative delay, which puts this swing further on in its
        // cycle.
        arm.Add(
            new TurnTween
            {
                From = new(0, 0, -SwingDegrees),
                To = new(0, 0, SwingDegrees),
                Duration = spot.Positive("period", 5) / 2,
                Delay = -spot.Values.Number("ahead", 0),
                Ease = Ease.InOut,
                Repeat = TweenRepeat.BackAndForth,
                RealTime = false,
            }
        );
        // Five points trace the path of the tip, at -38, -19, 0, 19 and 38 degrees from straight
        // down. The middle one is the swing's own origin.
        var arc = Enumerable
            .Range(-2, 5)
            .Select(i => new Vector3(0, length, 0) + length * new Vector3(Direction(i * SwingDegrees / 2 - 90), 0));
        // The board is a child of the swing and not of the arm, so it does not inherit the arm's
        // tilt.
        swing
            .AddChild(Board(spot))
            .With(
                new Body { IsKinematic = true },
                new BoardFollow { target = arm.AddChild("tip", new(0, -length, 0)) },
                new Course(spot.Feet + swing.LocalPosition, [.. arc]) { Shuttles = true }
            );
        return swing;
    }

    /// <summary>A log that lies across a boulder.</summary>
    static Node Beam(Spot spot)
    {
        // The turn lays the trunk out to the left of the origin, and half its length brings it
        // back to the centre. Radius 1 around an axis at Cell.Size - 1 puts its top about level
        // with the collider's.
        var model =
            FallingTrees.Trunk(spot.Size.X, 1).Turned(roll: 90).At(spot.Size.X / 2, Cell.Size - 1)
            + Lump(new(2.2f, 3.3f, 2.4f), seed: 4).Shaded(0xA9AFBA);
        return new Node("beam").With(
            new Visual(model.Mesh),
            Fittings.Solid(spot.Size.X, Thickness, Cell.Size - Thickness / 2),
            new PlatformControl(),
            new BalanceWood()
        );
    }

    /// <summary>A board on a propeller, and a row of beads that shows where it goes.</summary>
    static (Node Root, Node Deck) Flying(Spot spot, Vector3 way, bool shuttles)
    {
        var root = new Node(spot.Kind.Name) { LocalPosition = new(0, Cell.Size, 0) };
        var deck = root.AddChild(Board(spot));
        deck.AddChild(Motor.Build()).Add(new ClipPlayer(("whirl", Whirl)));
        deck.Add(
            new Course(spot.Feet + root.LocalPosition, Polyline.Evened([default, way], 2 * Cell.Size))
            {
                Shuttles = shuttles,
            }
        );
        // The beads are joined into one shape on the root, so they mark the way without moving
        // along with the deck.
        root.AddChild(
            Shape
                .Join(
                    Polyline
                        .Evened([default, way], 2.5f)
                        .Select(place => Bead.Root.Shape!.At(place + new Vector3(0, -1, 3.6f)))
                )
                .ToNode("way")
        );
        return (root, deck);
    }

    static Node Board(Spot spot)
    {
        var (cells, planks) = (Math.Max(1, (int)MathF.Round(spot.Size.X / Cell.Size)), Planks.For(spot).Root.Shape!);
        // Centres the cells on the origin: three lie at -1, 0 and 1 cells, two at -0.5 and 0.5.
        // Only the model is rounded to whole cells; the collider keeps the exact width.
        var model = Shape.Many(cells, i => planks.At((i - (cells - 1) / 2f) * Cell.Size, 0));
        return Fittings.Deck(Fittings.Solid(spot.Size.X, Thickness, -Thickness / 2)).With(new Visual(model.Mesh));
    }
}
