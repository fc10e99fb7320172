namespace Pinetrail.Content;

/// <summary>What mechanisms have in common: their materials, their zones, and the values that say where and how fast.</summary>
static class Fittings
{
    /// <summary>How far off a mechanism is heard.</summary>
    const float Earshot = 70;

    /// <summary>A tripwire reaches this far up and down, so that no jump clears it.</summary>
    const float WireHeight = 140;

    public static Rgba Iron => 0x5C6378;
    public static Rgba Steel => 0xDCE3EE;
    public static Rgba Brass => 0xFFC928;
    public static Rgba Timber => 0x9A5F2C;
    public static Rgba Danger => 0xF0402F;

    /// <summary>Loose stone: pale enough to stand out from the ground that it came from.</summary>
    public static Rgba Rock(this TerrainStyle style) => Rgba.Mix(style.Strata[0], 0xC9CDD6, 0.62f);

    public static Speaker NewSpeaker() => new() { Range = Earshot };

    public static ColliderBox Solid(float width, float height, float middle = 0) =>
        new() { Size = new(width, height, Cell.Size), Center = new(0, middle, 0) };

    public static ColliderBox Sensor(float width, float height, float middle = 0) =>
        new()
        {
            Size = new(width, height, Cell.Size),
            Center = new(0, middle, 0),
            IsTrigger = true,
        };

    /// <summary>A child with a trigger that senses the hero alone.</summary>
    public static Node HeroZone(this Node parent, Collider trigger, Component rule, Vector3 at = default) =>
        parent.AddChild(new Node("zone") { Layer = Layer.HeroZoneIndex, LocalPosition = at }.With(trigger, rule));

    /// <summary>A moving child that the hero stands on and rides.</summary>
    public static Node Deck(Collider solid) =>
        new Node("deck") { Layer = Layer.platformIndex }.With(solid, new PlatformControl(), new MoveCollider());

    /// <summary>A tween that goes to and fro for ever, and rests at both ends: briefly, and "wait" seconds longer.</summary>
    public static MoveTween Shuttle(Spot spot, Vector3 from, Vector3 way)
    {
        var travel = way.Length() / spot.Speed(2.5f) / 0.8f;
        var wait = spot.Values.Number("wait", 0) is >= 0 and var seconds
            ? seconds
            : throw spot.Values.Error("wait", "\"wait\" must not be below 0.");
        var duration = travel + wait;
        // The extra rest is shared between the end of one leg and the start of the next.
        float Key(float share) => (wait / 2 + share * travel) / duration;
        return new()
        {
            From = from,
            To = from + way,
            Duration = duration,
            Delay = -spot.Values.Number("ahead", 0),
            Curve = Curve.Smooth((Key(0.07f), 0), (Key(0.25f), 0.18f), (Key(0.75f), 0.82f), (Key(0.93f), 1)),
            Repeat = TweenRepeat.BackAndForth,
            RealTime = false,
        };
    }

    extension(Spot spot)
    {
        /// <summary>"speed", in units a second.</summary>
        public float Speed(float cells) => spot.Positive("speed", cells) * Cell.Size;

        public float Positive(string key, float fallback) =>
            spot.Values.Number(key, fallback) is > 0 and var number
                ? number
                : throw spot.Values.Error(key, $"\"{key}\" must be above 0.");

        /// <summary>The way to the object "to", or else by "move".</summary>
        public Vector3 Way(float right, float up) =>
            (
                spot.Values.Has("to")
                    ? spot.Other("to").Cell.Corner - spot.Cell.Corner
                    : spot.Values.Offset("move", new(right, up))
            )
                is var way
            && way != default
                ? way
                : throw spot.Error($"'{spot.Symbol}' has nowhere to go.");

        /// <summary>From the spot's feet through those of the objects in "path", or else straight along its way.</summary>
        public Vector3[] Path(float right, float up) =>
            spot.Values.Has("path")
                ? [default, .. spot.Others("path").Select(stop => stop.Feet - spot.Feet)]
                : [default, spot.Way(right, up)];

        /// <summary>A trigger from "lead" cells before the spot up to it; a negative lead lies after it.</summary>
        public ColliderBox Tripwire(float lead)
        {
            var reach = spot.Values.Number("lead", lead) * Cell.Size;
            return new()
            {
                IsTrigger = true,
                Size = new(MathF.Abs(reach) + 1, WireHeight, Spot.Depth),
                Center = new(-reach / 2, 0, 0),
            };
        }

        /// <summary>How far the ground lies below its feet.</summary>
        public float Drop()
        {
            var rows = 0;
            while (rows < spot.Cell.Row + 4 && spot.Level.Map[spot.Cell.Moved(0, -rows - 1)] == Tile.Air)
                rows++;
            return rows * Cell.Size;
        }
    }
}
