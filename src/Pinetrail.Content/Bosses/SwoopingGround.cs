using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>
/// The runes that call a swooping boss down. One glows at a time, and the next only when the boss has gone up again, so the
/// hero never runs out of them and never calls it twice at once.
/// </summary>
public sealed class SwoopingGround(Boss07Platform platform, IReadOnlyList<Boss07Spot> spots) : Component
{
    /// <summary>How far in front of the boss's landing place a rune lies.</summary>
    const float RuneDistance = 24;

    static readonly Figure Slab = new(() =>
        Lathe(9, (0, -5), (4.5f, -3), (7.5f, -0.6f), (7, 0.15f), (0, 0.15f))
            .Faceted()
            .Paint((point, _) => Rgba.Mix(0xFF7A1F, 0x4A3640, 1.2f + point.Y / 3))
            .Glowing(0.3f)
    );

    static readonly Figure Rune = new(
        () =>
            (Ring(3, 0.3f, 18) + Star(2.5f, 0.5f, points: 6).Turned(pitch: 90)).Paint(0x5FF0FF).Glowing().At(0, 0.2f)
            + Lathe(14, (2.9f, 0), (2.9f, 12))
                .Paint(new Rgba(0.37f, 0.94f, 1, 0.55f), new Rgba(0.37f, 0.94f, 1, 0))
                .Glowing(),
        Blend.Translucent
    );

    /// <summary>The rune to step on, while there is one.</summary>
    public Node? Glowing { get; private set; }

    internal static void Build(Node arena, Boss07 boss, Vector3 home, float half, ResurrectPoint checkpoint)
    {
        var carrier = arena.AddChild("Boss Platform", home);
        var slab = carrier.AddChild("slab");
        slab.AddChild(boss.Node);
        slab.AddChild(Slab.Build());

        Boss07Spot Spot(float share, int faces)
        {
            var rune = Vector3.UnitX * RuneDistance * faces;
            var node = arena.AddChild(
                new Node("spot")
                {
                    Layer = Layer.HeroZoneIndex,
                    LocalPosition = new(half * share, 0, 0),
                    Active = false,
                }
            );
            node.With(
                    new ColliderBox
                    {
                        IsTrigger = true,
                        Size = new(5, 14, Content.Spot.Depth),
                        Center = rune with { Y = 7 },
                    }
                )
                .AddChild(Rune.Build())
                .LocalPosition = rune;
            checkpoint.resetObjects.Add(node);
            return node.Add(new Boss07Spot { dir = faces });
        }

        var platform = carrier.Add(new Boss07Platform { stayTime = 3.2f });
        arena.Add(new SwoopingGround(platform, [Spot(0.5f, -1), Spot(-0.1f, 1), Spot(0.1f, -1), Spot(-0.45f, 1)]));
    }

    protected override void Begin() => Run(TakeTurns());

    IEnumerable<Wait> TakeTurns()
    {
        // It makes its entrance on the ground, and leaves when the talk is over.
        yield return Wait.Until(() => platform.boss07.isStartLogic && PlayerControl.self is { dontmove: false });
        foreach (
            var wait in platform.Node.GlideTo(
                platform.Node.Position + Vector3.UnitY * Boss07Platform.Altitude,
                platform.upDownSpeed
            )
        )
            yield return wait;

        for (var turn = 0; platform.boss07.att.hp > 0; turn++)
        {
            var spot = spots[turn % spots.Count];
            spot.ResetState();
            (spot.Node.Active, Glowing) = (true, spot.Node.Children[0]);
            yield return Wait.Until(() => spot.isTriggered);
            (spot.Node.Active, Glowing) = (false, null);
            yield return Wait.Until(() => !platform.boss.Active);
        }
    }
}
