using static Pinetrail.Content.Motion;
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The warnings, blows and missiles of bosses.</summary>
static class BossEffects
{
    public const float MissileSeconds = 3;

    /// <summary>How high over the thrower's feet its missile flies.</summary>
    public const float MissileHeight = 5;

    const float TargetRadius = 3.6f;

    static readonly Rgba Danger = 0xFF3B2E;

    static readonly Figure Alarm = new(() =>
        new Joint(
            "alarm",
            default,
            null,
            new Joint(
                "sign",
                default,
                (
                    Star(2.7f, 0.3f, points: 9, waist: 0.74f).Paint(Danger)
                    + (Limb(new(0, -0.15f, 0), new(0, 1.2f, 0), 0.24f, 0.42f) + Ball(0.36f).At(0, -1.15f)).At(
                        0,
                        0,
                        -0.4f
                    )
                ).Glowing()
            )
        )
    );

    static readonly Figure Target = new(() =>
        new Joint(
            "target",
            default,
            null,
            new Joint(
                "sign",
                new(0, 0.25f, 0),
                Ring(TargetRadius, 0.28f, 18).Paint(Danger).Glowing()
                    // The floor inside the ring is tinted too, so the whole mark reads as a patch to get off.
                    + Disc(TargetRadius, Danger.Faded(0.2f), Danger.Faded(0.4f), 0.5f, 18)
                        .Turned(pitch: 90)
                        .At(0, 0.05f)
                    + Lathe(14, (3.4f, 0), (3.4f, 9)).Paint(Danger.Faded(0.5f), Danger.Faded(0)).Glowing()
            )
            {
                Blend = Blend.Translucent,
            }
        )
    );

    static readonly Clip Throb = Clip.Loop(0.3f, (pose, t) => pose["sign"].Scale = new(1 + 0.12f * Wave(t)));
    static readonly Clip Run = Clip.Loop(0.3f, (pose, t) => pose["arrows"].Move.X = 9 * t);
    static readonly Clip Roll = Clip.Loop(0.5f, (pose, t) => pose["model"].Turn.Z = 360 * t);

    public static Effect Slam { get; } =
        new(
            "slam",
            () =>
                [
                    Effects.Wave(9, 0xFFF0C8),
                    Effects.Cloud(9, 1.6f, 22, 0xFFF8EA, 0xE8D8BC) with
                    {
                        Spread = 85,
                    },
                    Effects.Stars(5, 24) with
                    {
                        Spread = 70,
                    },
                ]
        );

    /// <summary>Snorted out while a boss is ready to attack.</summary>
    public static Effect Steam { get; } =
        new(
            "steam",
            () =>
                [
                    Effects.Cloud(0, 0.6f, 7, 0xFFFFFF, 0xFFB8A8) with
                    {
                        Rate = 7,
                        Spread = 50,
                        Area = new(1.5f, 0, 1),
                        LeftBehind = true,
                    },
                ]
        );

    public static Template VenomBall { get; } =
        Missile("venom ball", new(() => Orb(0x7A2AD0, 0xC6FF4D)), 0xB05CF0, 0xC6FF4D);
    public static Template ThunderBall { get; } =
        Missile("thunder ball", new(() => Orb(0x3F86F0, 0xFFF06B)), 0x8FDCFF, 0xFFF06B);
    public static Template FireBall { get; } =
        Missile("fireball", new(() => Orb(0xFF4A1A, 0xFFE14D)), 0xFFD23F, 0xFF5A26);

    /// <summary>
    /// A sign over a boss that faces right, and a red glow on the floor as far as its blow will reach; it lasts until the
    /// blow, which is over so many seconds after the warning, can hurt no more.
    /// </summary>
    public static Template Warning(float height, float reach, float blowOverSeconds) =>
        new(
            "warning",
            () =>
            {
                var warning = Alarmed(height, blowOverSeconds);
                var zone = warning.AddChild(Target.Build());
                (zone.LocalPosition, zone.LocalScale) = (
                    new(reach / 2, 0, 0),
                    new(reach / 2 / TargetRadius, 0.7f, 1.4f)
                );
                return warning;
            }
        );

    /// <summary>
    /// A sign over a thrower that faces right, and a red lane along the floor as far as its missile flies, with arrows at
    /// the missile's height; it lasts until the missile, thrown so many seconds after the warning, has flown its way.
    /// </summary>
    public static Template Lane(float height, float length, float throwSeconds)
    {
        var lane = new Figure(() =>
            new Joint(
                "lane",
                default,
                null,
                new Joint(
                    "sign",
                    default,
                    (
                        Block(length, 0.3f, 7, rounding: 0).Paint(Danger.Faded(0.6f)).At(length / 2, 0.25f)
                        + Block(length, MissileHeight * 2, 0.2f, rounding: 0)
                            .Paint(Danger.Faded(0.45f), Danger.Faded(0))
                            .At(length / 2, MissileHeight, -1.5f)
                    ).Glowing()
                )
                {
                    Blend = Blend.Translucent,
                },
                new Joint(
                    "arrows",
                    default,
                    Shape
                        .Many(
                            (int)(length / 9),
                            i => Cushion(0.4f, new(1.3f, 0), new(-0.9f, 1.3f), new(-0.9f, -1.3f)).At(9 * i + 8, 0)
                        )
                        .Paint(Danger)
                        .Glowing()
                        .At(0, MissileHeight, -1.4f)
                )
            )
        );
        return new(
            "warning",
            () =>
            {
                var warning = Alarmed(height, throwSeconds + MissileSeconds);
                warning.AddChild(lane.Build().With(new ClipPlayer(("run", Run))));
                return warning;
            }
        );
    }

    /// <summary>A warning that lasts so long, with its sign over the boss.</summary>
    static Node Alarmed(float height, float seconds)
    {
        var warning = new Node().With(new Lifetime(seconds));
        warning.AddChild(Alarm.Build().With(new ClipPlayer(("throb", Throb)))).LocalPosition = new(
            3,
            height + 4.5f,
            -2
        );
        return warning;
    }

    /// <summary>A red ring on the ground where something is about to land.</summary>
    public static Node LandingMark() => Target.Build().With(new ClipPlayer(("throb", Throb)));

    public static ParticleStyle Wake(params Rgba[] colors) =>
        Effects.Cloud(0, 1.1f, 3, colors) with
        {
            Rate = 30,
            Life = 0.35f,
            LeftBehind = true,
        };

    static Shape Orb(Rgba core, Rgba spikes) =>
        (
            Ball(1.5f, 12).Paint(core, core.Lighter(0.4f)) + Cone(0.5f, 0, 1.1f, 5).Paint(spikes).At(0, 1.2f).Fanned(7)
        ).Glowing(0.8f);

    /// <summary>
    /// Ends a missile at the wall that keeps a boss from its arena's way in, so a hero who waits there or is revived
    /// there is as safe from the missiles as from the boss.
    /// </summary>
    sealed class StopsAtFences : Component
    {
        const int Fences = 1 << Layer.TurnTriggerIndex;
        static readonly List<Collider> Found = [];

        protected override void Frame()
        {
            foreach (var fence in Physics.Overlap(Hull.Sphere(Node.Position, 1.5f), Fences, Found))
                if (!fence.IsTrigger && fence.Node.Tag == "Wall")
                {
                    Node.Destroy();
                    return;
                }
        }
    }

    static Template Missile(string name, Figure orb, params Rgba[] wake) =>
        new(
            name,
            () =>
            {
                var ball = new Node { Layer = Layer.HeroZoneIndex }.With(
                    new Body { UsesGravity = false },
                    new ColliderSphere { IsTrigger = true, Radius = 1.5f },
                    new DeadTrigger(),
                    new Emitter(Wake(wake)),
                    new ClipPlayer(("roll", Roll)),
                    new Lifetime(MissileSeconds),
                    new StopsAtFences()
                );
                ball.AddChild(orb.Build());
                return ball;
            }
        );
}
