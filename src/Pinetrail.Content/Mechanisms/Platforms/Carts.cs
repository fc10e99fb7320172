using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>A mine cart on its rails. The rails bear the cart alone.</summary>
static class Carts
{
    const float Length = 9;

    /// <summary>The floor that the hero stands on, seen from the cart's node.</summary>
    const float Floor = 1.4f;
    const float RailHeight = 0.3f;

    /// <summary>How wide the middle of its floor is that starts it.</summary>
    const float StartZone = Length - 5;

    /// <summary>On steeper rails a slow frame would take the cart under them.</summary>
    const float SteepestRise = 0.51f;

    static readonly Clip Roll = Clip.Loop(
        0.4f,
        (pose, t) =>
        {
            pose["wheelR"].Turn.Z = pose["wheelL"].Turn.Z = -360 * t;
            pose["tub"].Move.Y = 0.12f * Motion.Hops(t, 2);
        }
    );

    static readonly Figure Model = new(() =>
    {
        var tub =
            Block(Length, 3, 5.4f, 0.4f)
                .Warped(point => point with { X = point.X * (1 + point.Y * 0.06f) })
                .Shaded(0xC8552E)
                .At(0, 1.7f)
            + Block(Length + 1.2f, 0.7f, 6, 0.3f).Shaded(Fittings.Iron).Shiny().At(0, 3.1f)
            + Block(Length - 0.4f, 0.1f, 4.4f, 0).Paint(0x30242C).At(0, 3.45f)
            + Block(0.7f, 2.6f, 5.6f, 0).Shaded(Fittings.Iron).At(1.4f, 1.6f).Paired()
            + Ball(0.8f).Paint(0xFFF3A8).Glowing().At(Length / 2 + 0.5f, 2, -1);
        var wheel = (
            Cone(1.2f, 1.2f, 0.5f, 10).Turned(pitch: -90).Shaded(0x3A3848)
            + Star(0.9f, 0.4f, points: 4).Paint(Fittings.Brass).At(0, 0, -0.5f)
        ).At(0, 0, -2.7f);
        return new Joint(
            "model",
            default,
            null,
            [
                new Joint("tub", default, tub),
                .. new Joint("wheel", new(2.8f, 0.2f, 0), wheel + wheel.Turned(yaw: 180)).Paired(),
            ]
        );
    });

    static readonly Figure Rail = new(() =>
        (Block(1.02f, 0.45f, 0.45f, 0).At(0, -0.22f, -2.8f) + Block(1.02f, 0.45f, 0.45f, 0).At(0, -0.22f, 2.8f))
            .Shaded(Fittings.Steel)
            .Shiny() + Block(0.36f, 0.5f, 7.4f, 0).Shaded(Fittings.Timber).At(0, -0.45f)
    );

    /// <summary>The thin rail of a stretch over a gap, with nothing between its two bars to stand on.</summary>
    static readonly Figure Bar = new(() =>
        (Block(1.02f, 0.22f, 0.22f, 0).At(0, -0.11f, -2.8f) + Block(1.02f, 0.22f, 0.22f, 0).At(0, -0.11f, 2.8f))
            .Shaded(Fittings.Steel)
            .Shiny()
    );

    /// <summary>How high over a rail hung across a gap its cable runs, clear of a hero riding below.</summary>
    const float CableHeight = 13;

    /// <summary>How far apart the hangers are that hold a rail from its cable.</summary>
    const float HangerSpacing = 3.5f;

    /// <summary>How far behind the rails the cable and its posts stand.</summary>
    const float Behind = 3.3f;

    static Shape Laid(Vector3[] stretch, Figure piece) =>
        Shape.Join(
            stretch.Zip(stretch.Skip(1), (from, to) => Tracks.Laid(piece.Root.Shape!, Polyline.Evened([from, to], 3)))
        );

    /// <summary>
    /// Rails across a gap: two bare bars with the drop showing between them, hung on rods from a cable that posts at
    /// the gap's edges hold up, so that nobody takes them for a floor.
    /// </summary>
    static Shape Hung(Vector3[] stretch, bool opensTheWay, bool endsTheWay)
    {
        var up = new Vector3(0, CableHeight, 0);
        var iron = Fittings.Iron;
        var cable = Tracks.Laid(
            Block(1.02f, 0.2f, 0.2f, 0).Paint(0x2E2A36).At(0, 0, Behind),
            [.. stretch.Select(point => point + up)]
        );
        var (first, last) = (stretch[0].X, stretch[^1].X);
        var hangers = (int)MathF.Floor((last - first) / HangerSpacing);
        var rods = Shape.Many(
            hangers,
            i =>
            {
                var x = first + (last - first) * (i + 0.5f) / hangers;
                return Block(0.18f, CableHeight, 0.18f, 0)
                    .Paint(iron)
                    .At(x, Polyline.HeightAt(stretch, x) + CableHeight / 2, Behind);
            }
        );
        Shape Post(Vector3 foot) =>
            Block(0.7f, CableHeight + 3, 0.7f, 0.1f)
                .Shaded(Fittings.Timber)
                .At(foot.X, foot.Y - 4 + (CableHeight + 3) / 2, Behind)
            + Block(1.6f, 0.5f, 1.4f, 0.1f).Shaded(iron).At(foot.X, foot.Y + CableHeight, Behind);
        return Laid(stretch, Bar)
            + cable
            + rods
            + (opensTheWay ? Shape.Empty : Post(stretch[0]))
            + (endsTheWay ? Shape.Empty : Post(stretch[^1]));
    }

    /// <summary>
    /// The stretches of the rails, left to right, each whole over ground or whole over a gap: where there is no
    /// terrain in the cell that the rails pass through or the one below.
    /// </summary>
    static IEnumerable<(float From, float To, bool OverGround)> Stretches(Spot spot, Vector3[] rails)
    {
        var map = spot.Level.Map;
        var origin = spot.Feet + new Vector3(0, RailHeight, 0);
        bool Over(float x)
        {
            var under = Cell.At(origin + new Vector3(x, Polyline.HeightAt(rails, x) - Cell.Size / 2, 0));
            return map[under] != Tile.Air || map[under.Moved(0, 1)] != Tile.Air;
        }
        const float Step = Cell.Size / 4;
        var (from, last) = (rails[0].X, rails[^1].X);
        var ground = Over(from);
        for (var x = from + Step; x < last; x += Step)
            if (Over(x) != ground)
            {
                // The ground ends or starts between two steps: the stretch over ground takes the step it is sure of.
                var cut = ground ? x - Step : x;
                if (cut > from)
                    yield return (from, cut, ground);
                (from, ground) = (cut, !ground);
            }
        yield return (from, last, ground);
    }

    /// <summary>The part of a way that leads right between two points along it.</summary>
    static Vector3[] Cut(Vector3[] way, float from, float to) =>
        [
            new(from, Polyline.HeightAt(way, from), 0),
            .. way.Where(point => point.X > from && point.X < to),
            new(to, Polyline.HeightAt(way, to), 0),
        ];

    public static Node Build(Spot spot)
    {
        var path = spot.Path(14, 0);
        if (path.Zip(path.Skip(1), (from, to) => to - from).Any(way => MathF.Abs(way.Y) >= SteepestRise * way.X))
            throw spot.Error("Rails lead right, and rise or fall by one cell in two at most.");
        var root = new Node("cart") { LocalPosition = new(0, RailHeight, 0) };
        var buffer = new Vector3(Length * 0.7f, 0, 0);
        Vector3[] rails = [-buffer, .. path, path[^1] + buffer];
        Tracks.AddFloor(root, rails, Layer.CanThroughIndex);
        foreach (var (from, to, overGround) in Stretches(spot, rails))
        {
            var stretch = Cut(rails, from, to);
            root.AddChild(
                overGround
                    ? Laid(stretch, Rail).ToNode("rails")
                    : Hung(stretch, from == rails[0].X, to == rails[^1].X).ToNode("hung rails")
            );
        }

        var lift = new Vector3(0, MineCar.Clearance, 0);
        var rule = new MineCar
        {
            start = root.AddChild("start", lift),
            end = root.AddChild("end", path[^1]),
            speed = spot.Speed(4),
            rotateSpeed = 110,
            activeSound = Sounds.Switch,
        };
        var course = new Course(spot.Feet + root.LocalPosition + lift, Polyline.Evened(path, 2 * Cell.Size));
        var cart = root.AddChild(Fittings.Deck(Fittings.Solid(Length, 2, Floor - 1)))
            .With(Fittings.NewSpeaker(), rule, course);
        // Only a hero well inside the tub starts it: one who lands on its rim or brushes its end in a jump would be
        // left behind by a cart faster than a run.
        cart.HeroZone(Fittings.Sensor(StartZone, 0.3f, Floor + 0.15f), new MineCarActivator { mineCar = rule });
        cart.AddChild(Rolling(rule));
        return root;
    }

    static Node Rolling(MineCar cart)
    {
        var (wheels, rattle) = (new ClipPlayer(("roll", Roll)) { Speed = 0 }, new Speaker { Loop = true });
        return Model
            .Build()
            .With(
                wheels,
                rattle,
                new Watcher(
                    () => cart.IsRolling,
                    rolls =>
                    {
                        (wheels.Speed, rattle.Volume) = (rolls ? 1 : 0, GameRecordUtil.EffectVolumn);
                        if (rolls)
                            rattle.Play(Sounds.Cart);
                        else
                            rattle.Stop();
                    }
                )
            );
    }
}
