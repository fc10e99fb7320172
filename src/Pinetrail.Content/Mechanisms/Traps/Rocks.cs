/*
 * Builds four stone hazards: a ledge that crumbles, a stone that drops, a meteor and a crusher.
 * Falling and Meteor share Dropped, which sets up the markers, the tripwire and a FallenStone
 * rule; they then watch the returned rule to drive shaking, heat, target and sound. Crumbling
 * hangs its rule on a stone inside a ledge node, and Crusher runs on a looping tween with no
 * tripwire. Thuds raises dust for the dropped stones and for the crusher. Stone models stand on
 * their origin, except the ledge's slab, which hangs from it.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Stones that crumble, drop, streak out of the sky or pound.</summary>
static class Rocks
{
    const float Boulder = 7;
    const float CrusherSide = 9;

    static readonly Vector3 MeteorSky = new(30, 65, 0);

    /// <summary>Up, a long wait, a shudder, and down at once.</summary>
    static readonly Curve Pounding = Curve.Straight(
        (0.08f, 0),
        (0.3f, 1),
        (0.8f, 1),
        (0.82f, 0.97f),
        (0.84f, 1),
        (0.86f, 0.97f),
        (0.88f, 1),
        (0.94f, 0)
    );

    /// <summary>
    /// The tilt is scaled by t, so it grows from nothing, while the sideways jitter keeps the same
    /// scale throughout. Crumbling and Falling both use this clip.
    /// </summary>
    static readonly Clip Shake = new(
        0.7f,
        (pose, t) =>
        {
            pose["model"].Turn.Z = 7 * t * Motion.Wave(t, 8);
            pose["model"].Move.X = 0.25f * Motion.Wave(t, 11);
        }
    );

    /// <summary>
    /// The middle lump is 0.7 taller and hangs 0.7 lower, so all three reach up to about -0.1 and
    /// stay tucked under the paving, whose top is near 0.
    /// </summary>
    static readonly ThemedFigure Slab = new(style =>
        Shape.Many(
            3,
            i =>
                Lump(new(1.15f, 1.5f + i % 2 * 0.7f, 2.8f), seed: i + 1, sides: 6)
                    .Faceted()
                    .Shaded(style.Rock().Darker(0.15f))
                    .At((i - 1) * 1.6f, -1.6f - i % 2 * 0.7f)
        )
        + Shape.Many(
            3,
            i =>
                Block(1.5f, 0.7f, 5.4f, 0)
                    .Shaded(style.Rock().Lighter(0.35f))
                    .Turned(roll: 5 - 10 * (i % 2))
                    .At((i - 1) * 1.68f, -0.35f)
        )
    );

    static readonly ThemedFigure Loose = new(style =>
        (
            Block(Boulder, Boulder, 6, 1.5f)
                .Warped(point =>
                    point + 0.35f * new Vector3(MathF.Sin(point.Y + point.Z), MathF.Sin(point.X * 1.3f), 0)
                )
                .Faceted()
                .Shaded(style.Rock())
            + Tube(0.2f, 0.08f, [new(0.4f, 3, 0), new(-0.5f, 1.4f, 0), new(0.6f, 0.2f, 0), new(-0.3f, -1.6f, 0)], 4)
                .Paint(style.Deep)
                .At(0, 0, -3)
        ).At(0, Boulder / 2)
    );

    static readonly Figure Ember = new(() =>
        (
            Lump(new(3.7f), seed: 2, sides: 9).Faceted().Paint(0x3A2C38, 0x6A5560)
            + Lump(new(3.45f), seed: 9, sides: 8).Paint(0xFF5A1F, 0xFFC23A).Glowing()
        ).At(0, Boulder / 2 - 0.4f)
    );

    static readonly Figure Target = new(() =>
        (Ring(3.2f, 0.3f, 16) + Ring(1.4f, 0.3f, 10)).Paint(Fittings.Danger).Glowing().At(0, 0.3f)
    );

    /// <summary>
    /// The ram fills heights 1 to 9 and the spikes reach down to about 0, so together they match
    /// the 9 by 9 collider that Crusher places from 0 up.
    /// </summary>
    static readonly ThemedFigure Pounder = new(style =>
    {
        var chevron = Cushion(0.5f, new(0, -1), new(2.8f, 0.9f), new(0, 0.3f), new(-2.8f, 0.9f))
            .Paint(Fittings.Danger)
            .Glowing(0.4f);
        var ram =
            Block(CrusherSide, CrusherSide - 1, 6, 0.8f).Shaded(style.Rock())
            + Shape.Many(3, i => chevron.At(0, 1.7f * (i - 1), -3));
        return ram.At(0, CrusherSide / 2 + 0.5f)
            + Block(CrusherSide + 0.3f, 0.8f, 6.3f, 0).Shaded(Fittings.Iron).At(0, CrusherSide - 0.5f)
            + Block(CrusherSide, 0.8f, 6.3f, 0).Shaded(Fittings.Iron).At(0, 1.5f)
            + Shape.Many(
                5,
                i =>
                    Cone(0.85f, 0, 1.3f, 6)
                        .Turned(roll: 180)
                        .Paint(Fittings.Danger, Fittings.Steel)
                        .At((i - 2) * 1.75f, 1.2f, -2)
            );
    });

    public static Node Crumbling(Spot spot)
    {
        var rule = new FloatStone
        {
            fxPrefab = Effects.StoneChips,
            sound = Sounds.Crumble,
            delay = spot.Values.Number("delay", 0.2f),
        };
        // The same rule object goes to HiddenPart here and onto the stone below, so both work on
        // one state.
        var ledge = new Node("crumble").With(Fittings.NewSpeaker(), new HiddenPart<FloatStone>(rule));
        var stone = ledge.AddChild("stone", new(0, Cell.Size, 0));
        stone.AddChild(Slab.For(spot).Build());
        stone.With(
            Fittings.Solid(Cell.Size, 1.2f, -0.6f),
            new PlatformControl(),
            new ClipPlayer(("shake", Shake)) { PlaysByItself = false },
            rule
        );
        return ledge;
    }

    public static Node Falling(Spot spot)
    {
        var trap = new Node("falling stone");
        var stone = Dropped(trap, spot, Loose.For(spot), default, new(0, -spot.Drop(), 0), lead: 6);
        stone.Node.Layer = Layer.obstacleIndex;
        // At double speed the 0.7 clip lasts 0.35, the same as the default delay in Dropped.
        // Another "delay" value does not change the length of the shake.
        var shaking = stone.Node.Add(new ClipPlayer(("shake", Shake)) { PlaysByItself = false, Speed = 2 });
        return trap.With(
            new Watcher(
                () => stone.IsLoose,
                isLoose =>
                {
                    if (!isLoose)
                        return;
                    shaking.Play();
                    GameTools.PlayUISound(Sounds.Crumble);
                }
            )
        );
    }

    public static Node Meteor(Spot spot)
    {
        var trap = new Node("meteor");
        var stone = Dropped(trap, spot, Ember, MeteorSky, default, lead: 9);
        // The sphere has radius 4.9 around height 3.5. The solid box's farthest corners, at the
        // bottom, are about 4.8 away, so the deadly zone extends past the box seen from the side.
        var heat = stone.Node.HeroZone(
            new ColliderSphere { IsTrigger = true, Radius = Boulder * 0.7f },
            new DeadTrigger(),
            new(0, Boulder / 2, 0)
        );
        heat.AddChild(Effects.Fire.Build()).LocalScale = new(3);
        // The target belongs to the trap and not to the stone, so it marks the landing place while
        // the stone is still in the sky.
        var target = trap.AddChild(Target.Build());
        (stone.Node.Layer, heat.Active, target.Active) = (Layer.groundIndex, false, false);
        // Heat and target are on only from the moment the stone comes loose until it lands. After
        // that the stone no longer kills, and its ground layer is what remains.
        return trap.With(
            new Watcher(
                () => (stone.IsLoose || stone.isActive) && !stone.HasLanded,
                isComing =>
                {
                    heat.Active = target.Active = isComing;
                    GameTools.PlayUISound(isComing ? Sounds.Fire : null);
                }
            )
        );
    }

    public static Node Crusher(Spot spot)
    {
        var (trap, rise) = (new Node("crusher"), spot.Positive("rise", 4) * Cell.Size);
        var rule = new UpDownStone { sound = Sounds.Thud };
        // With the default period of 3.6, the stone rises from 0.29 to 1.08, waits until 2.88,
        // shudders until 3.17 and is down by 3.38. It then rests for about 0.5, across the loop's
        // seam. A positive "ahead" gives a negative delay, which sets neighbouring crushers out of
        // step.
        var pound = new MoveTween
        {
            To = new(0, rise, 0),
            Curve = Pounding,
            Duration = spot.Positive("period", 3.6f),
            Delay = -spot.Values.Number("ahead", 0),
            Repeat = TweenRepeat.Loop,
            RealTime = false,
        };
        var stone = trap.AddChild(new Node("stone") { Layer = Layer.obstacleIndex });
        stone.With(
            new Visual(Pounder.For(spot).Mesh),
            Fittings.Solid(CrusherSide, CrusherSide, CrusherSide / 2),
            Fittings.NewSpeaker(),
            pound,
            rule
        );
        // The posts are as tall as the rise plus the stone, so they still reach its top at the
        // highest point.
        var post = Block(0.9f, rise + CrusherSide, 0.9f, 0).Shaded(Fittings.Iron).At(3, (rise + CrusherSide) / 2, 3.6f);
        trap.AddChild(post.Paired().ToNode("guides"));
        // Dust appears at the trap, which stays on the ground, and not at the moving stone.
        return trap.With(Thuds(() => !rule.doFall, trap));
    }

    static FallenStone Dropped(Node trap, Spot spot, Figure figure, Vector3 from, Vector3 to, float lead)
    {
        var rule = new FallenStone
        {
            start = trap.AddChild("start", from),
            end = trap.AddChild("end", to),
            speed = spot.Speed(14),
            delayTime = spot.Values.Number("delay", 0.35f),
            fallSound = Sounds.Thud,
        };
        // The box is 6.5 wide against a 7 wide figure, so brushing the drawn edge does not count
        // as contact. Its bottom is at 0, which lets the stone land flush on the end marker.
        var stone = trap.AddChild("stone")
            .With(
                Fittings.Solid(Boulder - 0.5f, Boulder - 0.5f, Boulder / 2 - 0.25f),
                rule,
                Thuds(() => rule.HasLanded, rule.end)
            );
        stone.AddChild(figure.Build());
        // The zone hangs on the trap, so it keeps its place when the stone falls. A larger lead is
        // passed for the meteor, 9 against 6.
        trap.HeroZone(spot.Tripwire(lead), new FallenStoneActivator { fallenStone = rule });
        return rule;
    }

    static Watcher Thuds(Func<bool> isDown, Node place) =>
        new(
            isDown,
            hasLanded =>
            {
                // The watcher also reports when the stone leaves the ground or is reset, and that
                // must raise no dust.
                if (hasLanded)
                    Effects.Dust.Spawn(place.Position).LocalScale = new(2.5f);
            }
        );
}
