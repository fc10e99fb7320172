/*
 * Builds the turning machinery: a bladed fan and a spiked roller, which carry a DeadTrigger on a
 * hero zone, and a windmill, which has no trigger. The static figures describe the shapes; the
 * methods build them into nodes, add the components that spin them and return the root. Fan and
 * Roller hang their models under the zone node and put the optional shuttle on that same node, so
 * trigger and model share one moving parent while the root stays at the spot's middle.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>What turns: bladed fans and spiked rollers, which hurt, and a windmill behind the way.</summary>
static class Rotors
{
    const float BladeLength = 5;
    const float RollerRadius = 1.9f;

    /// <summary>
    /// The outline runs from -2.3 to 2.3 in x, so a shift of BladeLength - 2.3 = 2.7 brings the tip
    /// to 5. Paint comes before the shift, so its limit of 0.8 lies 3.5 from the hub.
    /// </summary>
    static readonly Figure Blades = new(() =>
        Cushion(0.5f, new(2.3f, 0.2f), new(1, 1.3f), new(-2.3f, 0.3f), new(-2.3f, -0.3f), new(0.6f, -0.7f))
            .Paint((point, _) => point.X > 0.8f ? Fittings.Danger : Fittings.Steel)
            .Shiny()
            .Glowing(0.25f)
            .At(BladeLength - 2.3f, 0)
            .Fanned(5) + Ball(1.1f).Shaded(Fittings.Brass).Shiny()
    );

    static readonly Figure Cage = new(() =>
        (Ring(BladeLength + 0.3f, 0.22f, 20).Turned(pitch: 90) + Block(2 * BladeLength, 0.35f, 0.3f, 0).Fanned(3))
            .Shaded(Fittings.Iron)
            .At(0, 0, 1)
    );

    /// <summary>
    /// Five spikes in a ring stand 72 degrees apart, and the 36 degree step sets them opposite the
    /// gaps of the next ring. The drum grows upward from y = 0, so it has to be centred before the
    /// roll lays it along x.
    /// </summary>
    static readonly Figure Drum = new(() =>
        (
            Cone(1.2f, 1.2f, Cell.Size, 8).Shaded(Fittings.Timber)
            + Shape.Many(
                3,
                i =>
                    Cone(0.5f, 0, 1.5f, 5)
                        .Paint(Fittings.Steel, Fittings.Danger)
                        .Shiny()
                        .At(0, 1)
                        .Turned(pitch: 90)
                        .Around(5)
                        .Turned(yaw: 36 * i)
                        .At(0, 0.85f + 1.65f * i)
            )
        )
            .At(0, -Cell.Size / 2)
            .Turned(roll: 90)
    );

    static readonly Figure Tower = new(() =>
        Cone(3.4f, 2.2f, 15, 10).Shaded(0xFFF0D8)
        + Cone(3.1f, 0, 4.5f, 10).Shaded(0xE0583A).At(0, 15)
        + Ball(1.1f, 2.6f, 0.5f).Shaded(Fittings.Timber).At(0, 0.4f, -3.1f)
    );

    static readonly Figure Sails = new(() =>
        (
            Block(0.35f, 8, 0.3f, 0).Paint(Fittings.Timber).At(0, 4)
            + Block(2, 5.6f, 0.15f, 0).Shaded(0xFFFFFF).At(1.1f, 5)
        ).Fanned(4) + Ball(0.7f).Shaded(Fittings.Brass)
    );

    static readonly Figure Vane = new(() =>
        Cone(0.12f, 0.12f, 2, 5).Paint(Fittings.Iron)
        + Cushion(0.2f, new(1.6f, 0), new(-1.2f, 0.7f), new(-0.6f, 0), new(-1.2f, -0.7f))
            .Shaded(Fittings.Brass)
            .At(0, 2)
    );

    public static Node Fan(Spot spot)
    {
        var root = new Node("fan") { LocalPosition = spot.Middle };
        // The trigger's radius is 4.2, so the last 0.8 of a blade reaches outside it.
        var fan = root.HeroZone(
            new ColliderSphere { IsTrigger = true, Radius = BladeLength - 0.8f },
            new DeadTrigger()
        );
        fan.AddChild(Cage.Build());
        fan.AddChild(Blades.Build()).Add(new FanRotate1 { factor = -260 });
        if (spot.Values.Has("move") || spot.Values.Has("to"))
            fan.Add(Fittings.Shuttle(spot, default, spot.Way(0, 0)));
        return root;
    }

    public static Node Roller(Spot spot)
    {
        var root = new Node("roller") { LocalPosition = spot.Middle };
        var roller = root.HeroZone(Fittings.Sensor(spot.Size.X - 1, 2 * RollerRadius - 0.6f), new DeadTrigger());
        // Starts at the centre of the leftmost cell. A width of three cells gives drums at -1, 0
        // and 1 cells; a width that is not a whole number of cells leaves a gap at the right.
        for (var x = (Cell.Size - spot.Size.X) / 2; x < spot.Size.X / 2; x += Cell.Size)
            roller.AddChild(Drum.Build()).With(new FanRotate2 { m_Speed = -240 }).LocalPosition = new(x, 0, 0);
        if (spot.Values.Has("move") || spot.Values.Has("to"))
            roller.Add(Fittings.Shuttle(spot, default, spot.Way(0, 0)));
        return root;
    }

    public static Node Windmill()
    {
        var mill = Tower.Build();
        mill.LocalPosition = new(0, 0, 7);
        mill.AddChild(Sails.Build()).With(new FanRotate1 { factor = 25 }).LocalPosition = new(0, 13, -3);
        // The roof's tip is at 15 + 4.5 = 19.5, so the vane's foot is sunk half a unit into it.
        mill.AddChild(Vane.Build()).With(new FanRotate3 { m_Speed = 60 }).LocalPosition = new(0, 19, 0);
        return mill;
    }
}
