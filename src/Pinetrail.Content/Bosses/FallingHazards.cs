/*
 * Builds the dangers that fall from above, in two forms. Spike gives a figure to a Boss02Control,
 * which moves it over the places it is given, while SpikeWarning reads its height each frame to
 * show the mark and set off the slam. MeteoriteTarget sets up a MeteoriteShower, which spawns a
 * rock high to one side on a timer and aims it at its own place. In both, the ring on the floor
 * shows only while something is on its way down.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>What comes down on the hero from above: the summoners' great spikes, and meteorites.</summary>
static class FallingHazards
{
    /// <summary>
    /// Shared by both hazards: a spike rises to 48 over its first place, and a meteorite starts at
    /// 48 + 8 = 56.
    /// </summary>
    const float Altitude = 48;

    static readonly Figure Rock = new(() =>
        Lump(new(2.2f), seed: 7, roughness: 0.22f).Faceted().Paint(0xFF6A1F, 0x3A2830).Glowing(0.45f)
    );

    static readonly Template Meteorite = new(
        "meteorite",
        () =>
        {
            // The rock has no target yet; whoever spawns it must call SetTarget, as Drop does.
            var rock = new Node { Layer = Layer.HeroZoneIndex }.With(
                new ColliderSphere { IsTrigger = true, Radius = 2.1f },
                new Emitter(BossEffects.Wake(0xFFD23F, 0xFF5A26, 0x6B6068) with { Size = 1.6f }),
                new Boss04Meteorite
                {
                    speed = 40,
                    explodeFx = new("impact", () => Effects.Explosion.Template.Build().With(new Crash())),
                }
            );
            rock.AddChild(Rock.Build());
            return rock;
        }
    );

    /// <summary>The mole king's; its tip is at the origin.</summary>
    public static Figure Drill { get; } =
        new(() =>
            Shape.Join(
                Lathe(14, (0, 0), (2.7f, 6.5f)).Paint(0xE4ECF8, 0x8A94AC).Shiny(1),
                Shape
                    .Many(4, i => Ring(0.75f + 0.55f * i, 0.2f, 12).Turned(roll: 12).At(0, 1.7f + 1.35f * i))
                    .Paint(0x5A6480)
                    .Shiny(),
                Cone(3, 2.6f, 2.4f, 14).Shaded(0xFFB02E).At(0, 6.5f),
                Ball(0.3f, 6).Paint(0x4A5268).At(0, 7.6f, 2.8f).Around(8),
                Cone(0.7f, 0.7f, 60, 8).Paint(0xC4CEDC).At(0, 8.9f)
            )
        );

    /// <summary>The walrus's; its tip is at the origin.</summary>
    public static Figure Icicle { get; } =
        new(() =>
            (
                Lathe(6, (0, 0), (2.2f, 8), (2.6f, 13), (2.2f, 70))
                + Lathe(5, (0, 0), (1.1f, 4), (0, 9)).At(0, 4, 2.2f).Around(4)
            )
                .Faceted()
                .Paint((point, _) => Rgba.Mix(0xFFFFFF, 0x3FA8F0, point.Y / 11))
                .Shiny(1)
                .Glowing(0.3f)
        );

    /// <summary>A spike that keeps dropping onto places of an arena's floor, each marked beforehand.</summary>
    public static Node Spike(Figure model, IReadOnlyList<Vector3> places)
    {
        // The list of places must not be empty, since the first one is read here. Its height alone
        // sets how high the spike rises, wherever it drops next.
        var control = new Boss02Control
        {
            spots = places,
            upHeight = places[0].Y + Altitude,
            upDownSpeed = 34,
            downStayTime = 1,
            upStayTime = 0.8f,
            rotateFrom = new(0, 0, -4),
            rotateTo = new(0, 0, 4),
            rotateSpeed = 14,
        };
        // The harmful box runs from 0.5 to 14.5 above the tip, so the very point does no harm.
        var spike = new Node("spike") { Layer = Layer.HeroZoneIndex }.With(
            control,
            new DeadTrigger(),
            new ColliderBox
            {
                IsTrigger = true,
                Size = new(3.4f, 14, Spot.Depth),
                Center = new(0, 7.5f, 0),
            }
        );
        spike.AddChild(model.Build());

        // The mark is a sibling of the spike, not its child, so it can lie on the floor while the
        // spike moves.
        var hazard = new Node("hazard");
        hazard.AddChild(spike);
        return hazard.With(new SpikeWarning(control, hazard.AddChild(BossEffects.LandingMark())));
    }

    /// <summary>A place on which a meteorite falls every few seconds.</summary>
    public static Node MeteoriteTarget(Spot spot)
    {
        var target = new Node("meteorites");
        var mark = target.AddChild(BossEffects.LandingMark());
        mark.Active = false;
        return target.With(
            new MeteoriteShower(mark, spot.Values.Number("every", 3.5f), spot.Values.Number("delay", 0))
        );
    }

    sealed class Crash : Component
    {
        /// <summary>
        /// The sound plays once, as the effect appears, and only within 10 of the camera's view;
        /// with no main camera it stays silent.
        /// </summary>
        protected override void Wake()
        {
            if (Camera.Main?.Sees(Node.Position, 10) == true)
                App.Current.Audio.Play(Sounds.Explosion, GameRecordUtil.EffectVolumn * 0.5f);
        }
    }

    sealed class SpikeWarning(Boss02Control spike, Node mark) : Component
    {
        float lastHeight;

        protected override void LateFrame()
        {
            // While the clock stands still the height does not change, which would read as not
            // falling and put out the mark, so a pause leaves everything as it was.
            if (Clock.Delta == 0)
                return;
            var height = spike.Node.Position.Y;
            var isFalling = height < lastHeight && height > spike.currentSpot.Y + 0.01f;
            // mark.Active still holds the last frame's answer here, so the slam comes once. With
            // the floor at 0 and heights of 3, 0.8 and 0, the mark is lit at 0.8; at 0 the fall is
            // over, the slam spawns, and the line below puts out the mark. Updating the mark first
            // would lose the slam.
            if (mark.Active && !isFalling && height < spike.currentSpot.Y + 1)
                BossEffects.Slam.Spawn(spike.currentSpot).Add(new Crash());
            (mark.Position, mark.Active, lastHeight) = (spike.currentSpot, isFalling, height);
        }
    }

    sealed class MeteoriteShower(Node mark, float interval, float delay) : Component
    {
        const float Range = 110;
        static readonly Vector3 Origin = new(14, Altitude + 8, 0);

        /// <summary>
        /// Only the newest rock is remembered, and the mark stays lit until that one is destroyed.
        /// </summary>
        Node? rock;

        protected override void Wake() => Every(interval, Drop, delay);

        protected override void Frame() => mark.Active = rock is { IsDestroyed: false };

        void Drop()
        {
            // The state is tested first, so the hero is read only while the game runs. A skipped
            // drop is not made up for; the next try comes after the usual interval.
            if (
                GameState.state != eGameState.running
                || MathF.Abs(PlayerControl.self!.Node.Position.X - Node.Position.X) > Range
            )
                return;
            rock = Meteorite.Spawn(Node.Position + Origin);
            rock.Require<Boss04Meteorite>().SetTarget(Node.Position);
        }
    }
}
