namespace Pinetrail.Content;

/// <summary>Where a flight in a bubble begins and ends.</summary>
static class Flights
{
    public const string Kind = "flight";

    /// <summary>Holds the pick-up, and grows another once the flight is over, since the way on may need it again.</summary>
    public static Node Source(Template pickup)
    {
        var source = new Node(Kind);
        return source.With(new Regrowth(pickup, source.AddChild(pickup.Build())));
    }

    /// <summary>A curtain of sparks that bursts the bubble.</summary>
    public static Node End(Spot spot)
    {
        var curtain = spot.Zone().With(new Burst(), new FlightOver());
        var sparks = new ParticleStyle(Specks.Twinkle)
        {
            Rate = spot.Size.Y * 0.6f,
            Life = 1.4f,
            Size = 1.3f,
            Speed = 5,
            Heading = 270,
            Spread = 5,
            Spin = 90,
            Area = new(1.2f, spot.Size.Y / 2, 3),
            Colors = [0xFF6FC8, 0xFFD23F, 0xB07CFF],
        };
        curtain.AddChild("sparks", spot.Middle).Add(new Emitter(sparks));
        return curtain;
    }

    sealed class Regrowth(Template pickup, Node held) : Component
    {
        protected override void Frame()
        {
            if (held.IsDestroyed && PlayerControl.self is { flight.flightEnable: false })
                held = Node.AddChild(pickup.Build());
        }
    }

    sealed class Burst : Component
    {
        protected override void TriggerEntered(Collider other)
        {
            if (PlayerControl.self is not { flight.flightEnable: true })
                return;
            Effects.Splash.Spawn(other.Hull.Center);
            GameTools.PlayUISound(Sounds.Bubble);
        }
    }
}
