using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>A mine cart on its rails. The rails bear the cart alone.</summary>
static class Carts
{
    const float Length = 9;

    /// <summary>The floor that the hero stands on, seen from the cart's node.</summary>
    const float Floor = 1.4f;
    const float RailHeight = 0.3f;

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

    public static Node Build(Spot spot)
    {
        var path = spot.Path(14, 0);
        if (path.Zip(path.Skip(1), (from, to) => to - from).Any(way => MathF.Abs(way.Y) >= SteepestRise * way.X))
            throw spot.Error("Rails lead right, and rise or fall by one cell in two at most.");
        var root = new Node("cart") { LocalPosition = new(0, RailHeight, 0) };
        var buffer = new Vector3(Length * 0.7f, 0, 0);
        Vector3[] rails = [-buffer, .. path, path[^1] + buffer];
        Tracks.AddFloor(root, rails, Layer.CanThroughIndex);
        root.AddChild(
            Shape
                .Join(
                    rails.Zip(
                        rails.Skip(1),
                        (from, to) => Tracks.Laid(Rail.Root.Shape!, Polyline.Evened([from, to], 3))
                    )
                )
                .ToNode("rails")
        );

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
        cart.HeroZone(Fittings.Sensor(Length - 0.6f, 0.3f, Floor + 0.15f), new MineCarActivator { mineCar = rule });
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
