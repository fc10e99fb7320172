/*
 * Builds pools of water and lava that hang down from their surface, so a node's origin is the
 * surface and not the bed. Water puts its sensor, body and ripples under one surface node; where
 * the pool has a "rise", a tween moves that node and everything on it goes along. Filling then
 * stretches the body to reach the bed, and Buoyancy throws up a hero who is deep inside. Lava
 * stays where it is and kills through a zone below its surface.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Water, on which the hero skips like a stone, and lava, which kills.</summary>
static class Liquids
{
    /// <summary>
    /// Leaves the front face 0.6 behind the terrain's front and the back face level with its back;
    /// Body places it by the same 0.6.
    /// </summary>
    const float Depth = TerrainMesher.Back - TerrainMesher.Front - 0.6f;

    /// <summary>The surface lies this far under the top of its cells.</summary>
    const float Freeboard = 1.5f;

    /// <summary>High enough to leave a rising surface, and so to meet it afresh.</summary>
    const float Skip = 52;

    public static Node Water(Spot spot)
    {
        // The level is the surface's height over the spot's feet: an area 20 high has it at 18.5.
        var (rise, level) = (spot.Values.Number("rise", 0) * Cell.Size, spot.Size.Y - Freeboard);
        var pool = new Node("water") { LocalPosition = new(0, level, 0) };
        var surface = pool.HeroZone(Fittings.Sensor(spot.Size.X, 2, -1), new WaterSurface { bounce = Skip });
        var body = surface.AddChild(
            Body(spot, level, ((Rgba)0x1F78D8).Faded(0.8f), ((Rgba)0x5FD8FF).Faded(0.65f))
                .Glowing(0.4f)
                .ToNode("body", Blend.Translucent)
        );
        surface.AddChild(Ripples(spot, 0xEAFBFF));
        surface.Add(new Splashes());
        // Still water is complete here. A "rise" of 0 or less adds no tween, which also keeps the
        // duration below above zero.
        if (rise <= 0)
            return pool;

        // Starts disabled and is handed to WaterPoolTrigger. By default a rise of 6 cells takes 5
        // seconds.
        var flood = surface.Add(
            new MoveTween
            {
                To = new(0, rise, 0),
                Duration = rise / spot.Speed(1.2f),
                Ease = Ease.Linear,
                RealTime = false,
                IsEnabled = false,
            }
        );
        surface.With(
            new WaterPoolTrigger { tweenPosition = flood },
            new Course(spot.Feet + pool.LocalPosition, Polyline.Evened([default, flood.To], Cell.Size))
        );
        body.Add(new Filling(level));
        // The bed is given in the level's coordinates, since Buoyancy compares it with the hero's
        // position there.
        surface.Add(new Buoyancy(spot.Size.X, bed: spot.Feet.Y));
        return pool;
    }

    public static Node Lava(Spot spot)
    {
        var level = spot.Size.Y - Freeboard;
        var lava = new Node("lava") { LocalPosition = new(0, level, 0) };
        // The deadly zone reaches from 0.5 under the surface down to the bed. At a level of 18.5
        // it is 18 high around -9.5, so it spans -0.5 to -18.5.
        lava.HeroZone(
            Fittings.Sensor(spot.Size.X, level - 0.5f, -level / 2 - 0.25f),
            new DeadTrigger { directDead = true }
        );
        // In the level's lowest row the body reaches 40 further down, so that no gap shows under
        // it. The deadly zone keeps its size.
        lava.AddChild(Body(spot, level + (spot.Cell.Row == 0 ? 40 : 0), 0xE8401A, 0xFFB02A).Glowing().ToNode("body"));
        lava.AddChild(Ripples(spot, 0xFFF0A0));
        return lava.With(
            new Emitter(
                new(Specks.Drop)
                {
                    Rate = spot.Size.X / 6,
                    Life = 1,
                    Size = 0.5f,
                    Speed = 9,
                    Spread = 15,
                    Lift = -14,
                    Area = new(spot.Size.X / 2, 0, 3),
                    Colors = [0xFFD23F, 0xFF8A1F],
                }
            )
        );
    }

    /// <summary>Hangs from the surface.</summary>
    static Shape Body(Spot spot, float height, Rgba deep, Rgba top) =>
        Block(spot.Size.X + 1, height, Depth, 0)
            .Paint(deep, top)
            .At(0, -height / 2, TerrainMesher.Front + 0.6f + Depth / 2);

    /// <summary>
    /// A ripple every 2.5 units: a width of 20 gets 8, from -8.75 to 8.75. Even ones stay in front,
    /// while odd ones lie 1, 3, 5, 0, 2, 4 and 6 further back, which hides the regular row.
    /// </summary>
    static Node Ripples(Spot spot, Rgba color) =>
        Shape
            .Many(
                (int)(spot.Size.X / 2.5f),
                i =>
                    Ball(1.5f, 0.35f, 0.7f, 6)
                        .At(1.25f + 2.5f * i - spot.Size.X / 2, 0, TerrainMesher.Front + 0.8f + i % 2 * (i % 7))
            )
            .Paint(color)
            .Glowing(0.8f)
            .ToNode("ripples")
            .With(
                new MoveTween
                {
                    From = new(-0.5f, -0.1f, 0),
                    To = new(0.5f, 0.1f, 0),
                    Duration = 1.3f,
                    Ease = Ease.InOut,
                    Repeat = TweenRepeat.BackAndForth,
                    RealTime = false,
                }
            );

    /// <summary>
    /// Must sit on the node that has the sensor, whose layer lets in the hero alone.
    /// </summary>
    sealed class Splashes : Component
    {
        protected override void TriggerEntered(Collider other)
        {
            Effects.Splash.Spawn(other.Node.Position);
            GameTools.PlayUISound(Sounds.Splash);
        }
    }

    /// <summary>Lifts a hero who walks into a flooded shaft from the side, and would otherwise be stuck on its bed.</summary>
    sealed class Buoyancy(float width, float bed) : Component
    {
        protected override void Frame()
        {
            // A hero who is already rising is left alone; otherwise the bounce would be given
            // again in every frame.
            if (PlayerControl.self is not { moveSpeed.Y: <= 0 } hero || GameState.state == eGameState.dead)
                return;
            var (feet, surface) = (hero.Node.Position, Node.Position);
            // Within the pool's width, and from just below the bed up to half a cell under the
            // surface. Nearer the surface, the pool's own sensor is left to deal with the hero.
            if (MathF.Abs(feet.X - surface.X) < width / 2 && feet.Y > bed - 1 && feet.Y < surface.Y - Cell.Size / 2)
                hero.OnBounce(Skip);
        }
    }

    /// <summary>Stretches the water from its rising surface down to the bed.</summary>
    sealed class Filling(float level) : Component
    {
        /// <summary>
        /// The body is "level" high and scales from its top. With a level of 18.5 and the surface
        /// risen by 37, the scale is 3: the water is 55.5 deep and its foot is still on the bed.
        /// </summary>
        protected override void LateFrame() => Node.LocalScale = new(1, 1 + Node.Parent!.LocalPosition.Y / level, 1);
    }
}
