/*
 * Models the monsters of meadow, wood and caves, and holds the helpers from which other monsters
 * are assembled too. A public method builds its shapes, then nests them as joints under Root, the
 * ground point at y = 0. Shapes are placed by chained steps whose order matters, since a shift
 * before a turn swings the shape about the joint and a shift after it does not. Limbs are
 * described for one side and mirrored by Paired. Because Feet, Arms, Eyes and Spike are shared, a
 * change to one alters several monsters at once.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The figures of the monsters of meadow, wood and caves.</summary>
static partial class Critters
{
    static readonly Rgba Soot = 0x3A2F4A,
        Ivory = 0xFFF3D6;

    /// <summary>
    /// Differs from GoldBeetle only in colours and gloss; the form of both comes from Bug.
    /// </summary>
    public static Joint Beetle() => Bug(shell: 0xB23AE0, spots: 0xFFD84D, gloss: 0.6f);

    public static Joint GoldBeetle() => Bug(shell: 0xFFC21F, spots: 0xFF4D6A, gloss: 1);

    public static Joint Snail()
    {
        Rgba skin = 0xC6E05A,
            shell = 0xF07A3A;
        Vector3 skull = new(1.15f, 1.1f, 1.05f);
        // The coil winds inward over 7 * 80 = 560 degrees, about one and a half turns, while its
        // radius shrinks from 1.35 to 0.23. Meanwhile x grows from 0.95 to 1.44, which keeps the
        // tube on the bulging side of the shell.
        var coil = Enumerable
            .Range(0, 8)
            .Select(i => new Vector3(
                0.95f + 0.07f * i,
                Direction(i * 80).Y * (1.35f - 0.16f * i),
                Direction(i * 80).X * (1.35f - 0.16f * i)
            ));
        var house =
            Ball(1.35f, 1.85f, 1.85f, 14).Shaded(shell).Shiny(0.5f)
            + Tube(0.2f, 0.14f, [.. coil], 4).Paint(Ivory).Paired();
        var neck =
            Limb(new(0, -1.3f, -0.3f), default, 0.95f, 0.85f, 8).Shaded(skin)
            + Ball(skull, 12).Shaded(skin)
            + Faces.Smile(0.4f, -0.16f).On(skull, 0, -28)
            + Tube(0.12f, 0.2f, [new(0.4f, 0.8f, 0), new(0.7f, 1.8f, 0.2f)], 5).Paint(skin, shell).Paired();
        // The foot is the root's own shape, so it stays put when shell or head move. The crack is
        // a separate joint under the shell, with a shared name by which it can be found apart from
        // the shell.
        return Root(
            Limb(new(0, 0.5f, -2.6f), new(0, 0.8f, 1.1f), 0.45f, 0.85f, 10).Scaled(1.3f, 1, 1).Shaded(skin),
            new Joint("body", new(0, 2.5f, -0.8f), house, new Joint(MonsterModels.Crack, default, ShellCrack())),
            new Joint("head", new(0, 2.5f, 1.7f), neck, Eyes(skull, 0.48f, 0xD0542A, skin.Darker(0.55f)))
        );
    }

    /// <summary>A split down the snail's shell, from its crown to its rim, with a chip knocked out at the top.</summary>
    static Shape ShellCrack()
    {
        // These radii have to match the ball of the shell in Snail, as the crack is laid over it
        // in the same joint space.
        Vector3 shell = new(1.35f, 1.85f, 1.85f);
        // Solves the ellipsoid for x at a given y and z, then adds 0.3 to stand clear of the
        // surface. For y = 0.25 and z = -0.35 that is 1.31 + 0.3 = 1.61. Max keeps the root from
        // becoming NaN for a point beyond the shell's outline.
        Vector3 OnShell(float y, float z) =>
            new(
                shell.X * MathF.Sqrt(MathF.Max(0, 1 - y * y / (shell.Y * shell.Y) - z * z / (shell.Z * shell.Z)))
                    + 0.3f,
                y,
                z
            );
        // The z values change sign from point to point, which makes the zigzag.
        Vector3[] split =
        [
            OnShell(1.8f, 0.1f),
            OnShell(1.3f, -0.45f),
            OnShell(0.8f, 0.25f),
            OnShell(0.25f, -0.35f),
            OnShell(-0.3f, 0.15f),
        ];
        Rgba dark = 0x3A1A12;
        // The side branch begins at split[2], so it stays attached if that point is moved. Paired
        // gives the shell a crack on both flanks.
        return (
            Tube(0.2f, 0.09f, split, 4).Paint(dark)
            + Tube(0.13f, 0.05f, [split[2], OnShell(1.0f, 0.95f)], 4).Paint(dark)
            + Ball(0.4f, 0.22f, 0.4f, 6).Paint(dark).At(0, 1.82f, 0.1f)
        ).Paired();
    }

    public static Joint Toadstool()
    {
        Vector3 stem = new(1.5f, 1.55f, 1.4f),
            cap = new(2.5f, 1.7f, 2.4f);
        // Steps of 137 degrees, close to the golden angle, spread the spots evenly without lining
        // them up, while the rise climbs from 20 to 69.
        var spots = Shape.Many(8, i => Ball(0.48f, 0.48f, 0.14f, 7).Paint(0xE9FF9A).On(cap, i * 137, 20 + i * 7));
        var face =
            Ball(stem, 12).Shaded(Ivory)
            + Faces.Smile(0.5f, -0.2f, 0.08f).On(stem, 0, -30)
            + Faces.Fang(0.34f).Turned(roll: 180).On(stem, 17, -34, 0.05f).Paired();
        // The cap is the "head" joint, but face and eyes belong to "body", so a turn of the head
        // tips the cap alone. The spots are joined to the dome before the pitch of -14 so that
        // they tilt with it.
        return Root(
            null,
            [
                new(
                    "body",
                    new(0, 1.95f, 0),
                    face,
                    Eyes(stem, 0.46f, 0x7A3AC8, Soot, rise: 2),
                    new(
                        "head",
                        new(0, 1.05f, -0.15f),
                        (Dome(cap, 100, 16).Paint(0x5A2BB0, 0x9A5CF0).Shiny(0.4f) + spots).Turned(pitch: -14)
                    )
                ),
                .. Feet("leg", new(0.75f, 0.9f, 0), 0x8A5430),
            ]
        );
    }

    public static Joint Wasp()
    {
        Rgba yellow = 0xFFC929;
        Vector3 skull = new(1.3f, 1.2f, 1.15f);
        // The stripes are stretched along y before the pitch turns that axis to z, so the scale of
        // 1.4 makes the bands wider along the belly and not taller.
        var belly =
            Ball(1.2f, 1.2f, 1.55f, 12).Shaded(yellow)
            + Shape.Many(
                2,
                i => Ring(1.08f, 0.2f, 12).Paint(Soot).Scaled(1, 1.4f, 1).Turned(pitch: 90).At(0, 0, 0.45f - 0.9f * i)
            )
            + Spike(0.32f, 1.1f, Ivory).Turned(pitch: -90).At(0, 0, -1.4f);
        var wing = Ball(1.3f, 0.08f, 0.65f, 8).Paint(0xDFF6FF).Glowing(0.5f).At(1.2f, 0, -0.3f);
        // The belly is moved back before it is pitched, so it swings about the joint and droops by
        // about 0.4. The wing's resting angles are set before Paired, so the other wing gets them
        // too.
        return Root(
            null,
            new Joint(
                "body",
                new(0, 2.3f, 0),
                null,
                [
                    new(
                        "head",
                        new(0, 0.3f, 1.05f),
                        Ball(skull, 12).Shaded(yellow) + Feelers(1.05f) + Faces.Smile(0.3f, -0.14f).On(skull, 0, -32),
                        Eyes(skull, 0.52f, 0xD63A2A, Soot)
                    ),
                    new("tail", default, belly.At(0, 0, -1.1f).Turned(pitch: -22)),
                    .. new Joint("wing", new(0.4f, 0.9f, -0.3f), wing) { Angles = new(0, 20, 45) }.Paired(),
                ]
            )
        );
    }

    public static Joint Spitbud()
    {
        Rgba green = 0x3FA83A,
            pink = 0xF2477E;
        Vector3 skull = new(1.45f, 1.35f, 1.4f);
        // The profile rises to a flared lip and then returns to the axis at 0.7, which hollows the
        // mouth. The paint test means a radius below about 0.32, and only the profile's last point
        // lies within that, so the throat is dark. It must run before the pitch, while the axis is
        // still y.
        var snout = Lathe(10, (0.55f, 0), (0.55f, 0.6f), (0.85f, 1), (0.7f, 1.15f), (0, 0.7f))
            .Paint((point, _) => point.X * point.X + point.Z * point.Z < 0.1f ? Soot : pink.Lighter(0.3f));
        var bloom =
            Ball(skull, 12).Shaded(pink)
            + snout.Turned(pitch: 90).At(0, -0.4f, 1)
            + Ball(0.6f, 0.95f, 0.18f, 7).Paint(0xFFB02E, 0xFFE86B).At(0, 1.65f, -0.5f).Fanned(7);
        // The leaves are moved out, tilted up by 20 degrees and only then repeated around the
        // stem. They belong to the root and stay still when the stem or bloom sways.
        return Root(
            Ball(0.7f, 0.16f, 1.3f, 7).Shaded(green).At(0, 0, 1.1f).Turned(pitch: -20).Around(5).At(0, 0.15f),
            new Joint(
                "body",
                default,
                Tube(0.5f, 0.36f, [default, new(0, 1.5f, -0.55f), new(0, 3, -0.1f)]).Shaded(green),
                new Joint("head", new(0, 3.5f, 0.1f), bloom, Eyes(skull, 0.46f, 0x3A8A2A, Soot, rise: 24))
            )
        );
    }

    public static Joint Bat()
    {
        Rgba fur = 0x7A5AD0;
        Vector3 skull = new(1.6f, 1.5f, 1.45f);
        var wing = Finery.BatWing(0xF06AB0, fur.Darker(0.2f));
        var face = Shape.Join(
            Ball(skull, 12).Shaded(fur),
            (Spike(0.6f, 1.4f, fur) + Spike(0.36f, 1, 0xFFA8CC).At(0, 0.1f, 0.3f))
                .Turned(roll: -18)
                .At(0.8f, 1)
                .Paired(),
            Faces.Smile(0.55f, 0.14f).On(skull, 0, -26),
            Faces.Fang(0.45f).On(skull, 13, -24, 0.08f).Paired()
        );
        // The wing is moved outward by 1.3 inside its joint, so that it beats about the shoulder
        // and not about its own middle.
        return Root(
            null,
            new Joint(
                "body",
                new(0, 2.2f, 0),
                face,
                [
                    Eyes(skull, 0.54f, 0xFFB02E, Soot),
                    .. new Joint("wing", new(1.2f, 0.2f, -0.4f), wing.At(1.3f, 0.2f))
                    {
                        Angles = new(0, 32, 10),
                    }.Paired(),
                ]
            )
        );
    }

    public static Joint Miner()
    {
        Rgba fur = 0x8A6248,
            paw = 0xFFB0A0;
        Vector3 skull = new(1.55f, 1.3f, 1.4f);
        var helmet =
            Dome(new(1.6f, 1.1f, 1.55f), sides: 12).Shaded(0xFFC21F).Shiny()
            + Ball(1.8f, 0.12f, 1.85f, 12).Paint(0xF0A010)
            + Ball(0.4f, 0.4f, 0.3f, 8).Paint(0xFFFBD8).Glowing().At(0, 0.55f, 1.4f);
        var pick =
            Limb(new(0, 0, -0.3f), new(0, 0, 2.2f), 0.14f, 0.14f, 5).Paint(0xC98A48)
            + Tube(0.26f, 0.06f, [new(0, 0.5f, 2.1f), new(0, -0.3f, 2.2f), new(0, -1.3f, 1.8f)], 5)
                .Paint(0xC4CEDC)
                .Shiny();
        var face =
            Ball(skull, 12).Shaded(fur)
            + Limb(new(0, -0.3f, 0.9f), new(0, -0.3f, 1.7f), 0.65f, 0.36f, 8).Paint(paw)
            + Ball(0.34f, 8).Paint(0xF0506A).Shiny().At(0, -0.2f, 2)
            + helmet.At(0, 0.75f).Turned(pitch: -16);
        // Kept as an array because the pick goes to the first arm alone; had it been part of the
        // shape given to Arms, Paired would have put one in both hands. The pick's offset of (0.4,
        // -0.6, 0.7) repeats the position of the hand in Arms, so the two must change together.
        var arms = Arms(new(1.4f, 0.5f, 0.2f), fur, paw);
        return Root(
            null,
            [
                new(
                    "body",
                    new(0, 1.8f, 0),
                    Ball(1.55f, 1.4f, 1.4f, 12).Shaded(0x3F6AC8),
                    new("head", new(0, 1.7f, 0.2f), face, Eyes(skull, 0.4f, 0x3A2F4A, Soot)),
                    arms[0] with
                    {
                        Shape = arms[0].Shape! + pick.Turned(pitch: -25).At(0.4f, -0.6f, 0.7f),
                    },
                    arms[1]
                ),
                .. Feet("leg", new(0.75f, 0.9f, 0), Soot),
            ]
        );
    }

    /// <summary>
    /// Shared body of both beetles. The spots sit at 62, 104 and 146 degrees, the middle one
    /// higher, and Paired makes six of the three.
    /// </summary>
    static Joint Bug(Rgba shell, Rgba spots, float gloss)
    {
        Vector3 back = new(1.95f, 2.1f, 2.2f),
            skull = new(1.3f, 1.15f, 1.1f);
        var wingCases = Shape.Join(
            Dome(back, 102, 16).Shaded(shell).Shiny(gloss),
            Ball(1.7f, 0.6f, 1.9f, 8).Paint(Soot).At(0, -0.35f),
            Shape
                .Many(
                    3,
                    i => Ball(0.46f, 0.46f, 0.14f, 7).Paint(spots).Shiny(gloss).On(back, 62 + 42 * i, i == 1 ? 50 : 20)
                )
                .Paired()
        );
        var face =
            Ball(skull, 12).Shaded(0x55466E)
            + Feelers(1)
            + Faces.Fang(0.5f).Turned(pitch: -25).On(skull, 20, -30, 0.05f).Paired();
        // The hips are at z = 0.6 and -1.4 because they are measured from the root, while the body
        // is centred at -0.4; they stand one unit before and behind it. Feet puts the sole at
        // (0.36 - 0.38) * size, a hair below the ground, whatever the hip's height or the size.
        return Root(
            null,
            [
                new(
                    "body",
                    new(0, 1.5f, -0.4f),
                    wingCases,
                    new Joint("head", new(0, 0.3f, 2.1f), face, Eyes(skull, 0.52f, 0xE0432F, Soot))
                ),
                .. Feet("leg", new(1.15f, 0.9f, 0.6f), Soot, 0.8f),
                .. Feet("hind", new(1.15f, 0.9f, -1.4f), Soot, 0.8f),
            ]
        );
    }

    static Joint Root(Shape? shape, params Joint[] children) => new("root", default, shape, children);

    /// <summary>
    /// Places one eye 28 degrees to the side and mirrors it. The radii must be those of the ball
    /// that carries the face, and the joint must be a child of that ball's joint, or the eyes float
    /// or sink.
    /// </summary>
    static Joint Eyes(Vector3 skull, float size, Rgba iris, Rgba brow, float rise = 12) =>
        Faces.EyesJoint(Faces.CrossEye(size, iris, brow).On(skull, 28, rise, lift: -0.03f).Paired());

    /// <summary>A pair of legs that reach the ground from a hip.</summary>
    static Joint[] Feet(string name, Vector3 hip, Rgba color, float size = 1) =>
        new Joint(
            name,
            hip,
            (
                Limb(default, new(0, 0.4f - hip.Y, 0), 0.32f * size, 0.28f * size, 5)
                + Ball(new Vector3(0.58f, 0.38f, 0.82f) * size, 8).At(0, 0.36f * size - hip.Y, 0.25f)
            ).Shaded(color)
        ).Paired();

    /// <summary>
    /// The shoulder end of the limb is the joint's origin, so the arm swings from there. Miner
    /// relies on the order of the returned pair and on the shape being set.
    /// </summary>
    static Joint[] Arms(Vector3 shoulder, Rgba arm, Rgba hand) =>
        new Joint(
            "arm",
            shoulder,
            Limb(default, new(0.4f, -0.6f, 0.6f), 0.36f, 0.32f, 6).Shaded(arm)
                + Ball(0.44f, 7).Shaded(hand).At(0.4f, -0.6f, 0.7f)
        ).Paired();

    /// <summary>
    /// Tapers from the given radius at y = 0 to a point, so callers turn it from upright.
    /// </summary>
    static Shape Spike(float radius, float length, Rgba color) => Cone(radius, 0, length, 7).Shaded(color);

    /// <summary>
    /// The height should lie a little under the top of the skull, as 1.05 does for the wasp's 1.2,
    /// so that the roots are buried in it.
    /// </summary>
    static Shape Feelers(float fromHeight) =>
        (
            Tube(0.08f, 0.07f, [default, new(0.2f, 0.6f, 0.1f), new(0.45f, 0.95f, 0.5f)], 4).Paint(Soot)
            + Ball(0.2f, 6).Paint(0xFFD84D).At(0.45f, 0.95f, 0.5f)
        )
            .At(0.35f, fromHeight)
            .Paired();
}
