/*
 * Builds boss figures as trees of joints, each with a pivot and, where needed, a shape. A public
 * method joins the shapes of trunk and head, then hands Root a body joint with the head below it
 * and the legs beside it. Private builders further down turn a few sizes into legs, arms, paws,
 * horns, jaws and eyes. Clips look joints up by name, so renaming one here stops its movement.
 * What comes in twos is placed on one side first, then doubled by Paired.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The figures of the first four bosses: about 9 units high, feet at the origin, facing +z.</summary>
static partial class Beasts
{
    static readonly Rgba Soot = 0x33283F,
        Ivory = 0xFFF3D6,
        Gold = 0xFFC53D;

    /// <summary>
    /// A toad has no neck, so the body joint carries no shape and the whole trunk hangs on the head
    /// joint, at the same pivot. Any turn a clip gives the head therefore swings the entire trunk,
    /// but not the legs, which hang on the root.
    /// </summary>
    public static Joint Toad()
    {
        Rgba hide = 0x6DB83A,
            wart = 0xC8E05A;
        // These radii place the belly patch, warts, mouth and fangs, which follow when they
        // change. The eye bumps, the eyes and the cap on top have fixed offsets and must be moved
        // by hand. The warts' yaw is 75 plus i * 83 % 210, giving 75, 158, 241, 114 and so on,
        // never past 284, which keeps the face at yaw 0 clear.
        Vector3 trunk = new(3.5f, 2.9f, 3.3f);
        var body = Shape.Join(
            Ball(trunk).Shaded(hide),
            Patch(trunk, 62, 30, rise: -32).Shaded(0xFFF0B8),
            Shape.Many(9, i => Ball(0.5f, 0.5f, 0.25f, 8).Paint(wart).On(trunk, 75 + i * 83 % 210, 8 + i * 6)),
            Ball(1.15f, 14).Shaded(hide).At(1.55f, 2.4f, 1.5f).Paired(),
            Tube(
                    0.13f,
                    0.13f,
                    [
                        .. new[] { -55, -28, 0, 28, 55 }.Select(yaw =>
                            Vector3.Transform(Vector3.UnitZ, Turn.Angles(Math.Abs(yaw) * 0.16f - 6, yaw, 0)) * trunk
                        ),
                    ]
                )
                .Paint(Soot),
            Faces.Fang(0.7f).Turned(roll: 180).On(trunk, 24, 1, 0.15f).Paired(),
            (
                Dome(new(1.5f, 1.1f, 1.5f)).Shaded(0x9A6234)
                + Limb(default, new(0.2f, 0.7f, 0), 0.2f, 0.14f).Paint(0x6B4424).At(0, 1)
            )
                .Turned(pitch: -14)
                .At(0, 2.7f, -0.5f)
        );
        var haunch = Ball(1.1f, 1.4f, 1.7f, 12).Shaded(hide) + Paw(hide.Darker(0.1f), 1.1f, wart).At(0.3f, -1.05f, 1);
        return Root([
            new(
                "body",
                new(0, 3.3f, 0),
                null,
                new Joint(
                    "head",
                    default,
                    body,
                    Eyes(Faces.CrossEye(0.9f, 0xFFA62E, Soot).Turned(yaw: 14).At(1.65f, 2.5f, 2.4f))
                )
            ),
            .. Legs("leg", new(1.9f, 2, 1.9f), 0.6f, hide, wart),
            .. new Joint("hind", new(2.9f, 1.6f, -1.1f), haunch).Paired(),
        ]);
    }

    public static Joint Boar()
    {
        Rgba hide = 0x9A5A36,
            mane = 0x4A2A22,
            snout = 0xF29A8E;
        Vector3 trunk = new(3.3f, 3.2f, 4),
            skull = new(2.6f, 2.4f, 2.3f);
        // The mane tufts are lifted by 2.4 before they are turned, so the pitches 14, -8 and -30
        // swing them along an arc around the skull's centre. Turning first would only tilt them on
        // the spot.
        var head = Shape.Join(
            Ball(skull).Shaded(hide),
            Limb(new(0, -0.5f, 1), new(0, -0.6f, 2.3f), 1.45f, 1.15f).Shaded(hide),
            (
                Ball(1.25f, 0.95f, 0.5f).Shaded(snout)
                + Ball(0.22f, 0.34f, 0.14f).Paint(Soot).At(0.45f, 0, 0.42f).Paired()
            ).At(0, -0.5f, 3.25f),
            Ring(0.45f, 0.1f).Paint(Gold).Shiny().Turned(pitch: 80).At(0, -1.15f, 3.75f),
            Horn(0.48f, Ivory, new(1.1f, -1.2f, 2), new(2, -0.9f, 3.1f), new(2.1f, 0.7f, 3.9f)).Paired(),
            (Cone(0.85f, 0, 1.8f).Shaded(hide) + Cone(0.5f, 0, 1.2f).Paint(snout).At(0, 0.1f, 0.45f))
                .Turned(roll: -38)
                .At(1.6f, 1.5f, -0.2f)
                .Paired(),
            Shape.Many(3, i => Ball(0.5f, 1, 0.6f, 8).Shaded(mane).At(0, 2.4f).Turned(pitch: 14 - 22 * i))
        );
        // The bristles stand at yaw 180 with elevations 108, 86, 64, 42 and 20. The first is
        // beyond 90, so it passes over the top to the front side, and the row runs from there down
        // the back.
        var back =
            Ball(trunk).Paint(hide.Lighter(0.3f), hide.Darker(0.12f))
            + Shape.Many(5, i => Ball(0.9f, 0.8f, 1.1f, 8).Shaded(mane).On(trunk, 180, 108 - 22 * i))
            + Ball(0.28f, 1.3f, 0.1f, 8).Paint(0xE0B080).On(trunk, 100, 20).Paired()
            + Ball(0.28f, 1.1f, 0.1f, 8).Paint(0xE0B080).On(trunk, 120, 20).Paired();
        return Root([
            new(
                "body",
                new(0, 4.7f, -0.8f),
                back,
                new(
                    "head",
                    new(0, -0.1f, 3.4f),
                    head,
                    Eyes(skull, 0.75f, 0xE0321A, mane, rise: 22),
                    Jaw(new(0, -1.4f, 1), new(1.1f, 0.45f, 1.3f), snout)
                ),
                new(
                    "tail",
                    new(0, 0.8f, -3.8f),
                    Tube(0.26f, 0.16f, [default, new(0, 0.5f, -0.8f), new(0.3f, 1.2f, -0.5f), new(0.4f, 1, -1.2f)])
                        .Paint(snout)
                )
            ),
            .. Legs("leg", new(1.8f, 2.6f, 1.2f), 0.95f, hide, mane),
            .. Legs("hind", new(1.8f, 2.6f, -2.8f), 0.95f, hide, mane),
        ]);
    }

    public static Joint StagBeetle()
    {
        Rgba shell = 0x2F56C8,
            chitin = 0x3A3566,
            antler = 0xF07A2A;
        Vector3 back = new(3.6f, 4.4f, 4.2f),
            skull = new(2.3f, 1.9f, 1.8f);
        // The gold rim is a ring of radius 1 scaled by the back's own X and Z radii, so it keeps
        // to the edge of the dome when the back is resized.
        var cases = Shape.Join(
            Dome(back, 100).Paint(shell.Darker(0.2f), 0x3FD0D8).Shiny(1),
            Ring(1, 0.08f, 24).Scaled(back.X, 4, back.Z).Paint(Gold).Shiny().At(0, -0.7f),
            Ball(3.1f, 1.2f, 3.6f, 12).Paint(chitin).At(0, -0.7f),
            Shape
                .Many(3, i => Star(0.7f, 0.4f, 4).Paint(Gold).Shiny().On(back, 66 + 38 * i, i == 1 ? 44 : 16, 0.05f))
                .Paired(),
            Ball(2.7f, 2.3f, 1.5f).Shaded(chitin).Shiny().At(0, 0.8f, 3.1f)
        );
        var mandible =
            Horn(0.62f, antler, default, new(1, 0.6f, 1.8f), new(0.7f, 1.5f, 3.6f), new(-0.7f, 2.2f, 4.5f))
            + Horn(0.34f, antler, new(1, 0.7f, 2), new(-0.1f, 1, 2.6f))
            + Horn(0.3f, antler, new(0.7f, 1.4f, 3.3f), new(1.1f, 2.6f, 3.7f));
        // The three pairs of legs need different names, because the walk swings "leg" and "rear"
        // on one side together with "hind" on the other. The antlers are a joint under the head:
        // they follow its turns, yet can be posed alone.
        return Root([
            new(
                "body",
                new(0, 3.6f, -1.4f),
                cases,
                new Joint(
                    "head",
                    new(0, 0.4f, 4.5f),
                    Ball(skull).Shaded(chitin.Lighter(0.1f)).Shiny()
                        + Faces.Smile(0.7f, -0.25f, 0.1f).On(skull, 0, -30),
                    Eyes(skull, 0.85f, 0xFFC21F, Soot, rise: 22),
                    new("antlers", default, mandible.At(1.3f, -1, 0.7f).Paired())
                )
            ),
            .. Legs("leg", new(2.5f, 2.8f, 1.1f), 0.5f, chitin, antler),
            .. Legs("hind", new(2.8f, 2.8f, -1.3f), 0.5f, chitin, antler),
            .. Legs("rear", new(2.2f, 2.8f, -3.6f), 0.5f, chitin, antler),
        ]);
    }

    public static Joint MoleKing()
    {
        Rgba fur = 0xB08468,
            paw = 0xFFAE9E,
            robe = 0xD02A48;
        Vector3 trunk = new(3.4f, 3.1f, 3),
            skull = new(2.6f, 2.2f, 2.3f);
        var head = Shape.Join(
            Ball(skull).Shaded(fur),
            Limb(new(0, -0.4f, 1.4f), new(0, -0.3f, 3), 1.15f, 0.6f).Shaded(paw),
            Ball(0.62f).Paint(0xF0406A, 0xFF8AA0).Shiny().At(0, -0.1f, 3.55f),
            Block(0.46f, 0.8f, 0.16f, 0.07f).Paint(Ivory).At(0.26f, -1.35f, 2.55f).Paired(),
            Whiskers(new(0.6f, -0.4f, 2.8f)),
            Finery.Crown(1.35f, 0x5FF0FF).At(0, 1.85f).Turned(roll: -8)
        );
        var body = Shape.Join(
            Ball(trunk).Shaded(fur),
            Patch(trunk, 42, 40, rise: -8).Shaded(0xD8C0B8),
            Ball(3.7f, 3, 2.2f).Shaded(robe).At(0, -0.1f, -1.5f),
            Ring(2.3f, 0.7f).Shaded(0xFFFFFF).At(0, 2.1f),
            Star(0.8f, 0.6f, 4, 0.7f).Paint(0xC77DFF).Glowing(0.5f).At(0, 1.2f, 3)
        );
        // The arms are children of the body and rise and lean with it, their shoulders measured
        // from its pivot at height 3.5. The legs are children of the root, so the feet stay down
        // while the body bobs.
        return Root([
            new(
                "body",
                new(0, 3.5f, 0),
                body,
                [
                    new("head", new(0, 3.6f, 0.4f), head, Eyes(skull, 0.62f, 0xB03AE0, Soot, rise: 20)),
                    .. Arms(new(3, 1.1f, 0.5f), 0.85f, fur, Paw(paw, 1.2f, Ivory)),
                ]
            ),
            .. Legs("leg", new(1.6f, 1.4f, 0.4f), 0.9f, paw, Ivory),
        ]);
    }

    /// <summary>
    /// The root has no shape and sits at the origin between the feet, so turning, stretching or
    /// scaling it acts on the whole figure from the ground up.
    /// </summary>
    static Joint Root(Joint[] children) => new("root", default, null, children);

    /// <summary>
    /// Makes the right eye and its brow in proportion to size, then sets both on the skull at yaw
    /// 30, sunk in by 0.03. The skull must have the radii of the ball drawn for the head, or the
    /// eyes float or vanish inside it.
    /// </summary>
    static Joint Eyes(Vector3 skull, float size, Rgba iris, Rgba brow, float rise) =>
        Eyes(
            (
                Faces.Eye(size, iris)
                + Faces.Brow(size * 0.9f, 24, size * 0.27f).Paint(brow).At(0, size * 0.84f, size * 0.3f)
            ).On(skull, 30, rise, lift: -0.03f)
        );

    static Joint Eyes(Shape right) => Faces.EyesJoint(right.Paired());

    /// <summary>
    /// The shape is pushed forwards by 0.7 of its depth, so that the hinge lies near its back and a
    /// turn drops the front. The inner ball reaches 0.45 + 0.7 = 1.15 of the jaw's half height and
    /// so shows above it.
    /// </summary>
    static Joint Jaw(Vector3 hinge, Vector3 radii, Rgba color) =>
        new(
            "jaw",
            hinge,
            (Ball(radii).Shaded(color) + Ball(radii * 0.7f).Paint(0xC03A50).At(0, radii.Y * 0.45f)).At(
                0,
                -0.1f,
                radii.Z * 0.7f
            )
        );

    /// <summary>
    /// Takes the hip's height above the ground, so these joints belong directly under the root, and
    /// the hip must be higher than the girth. The boar's hip at 2.6 with girth 0.95 ends the limb
    /// at -1.65, which is 0.95 above the ground. The paw's centre is at 0.55 of the girth and its
    /// half height is 0.58, so the sole just meets the ground.
    /// </summary>
    static Joint[] Legs(string name, Vector3 hip, float girth, Rgba color, Rgba claws) =>
        new Joint(
            name,
            hip,
            Limb(default, new(0, girth - hip.Y, 0), girth * 1.1f, girth * 0.85f, 10).Shaded(color)
                + Paw(color, girth, claws).At(0, girth * 0.55f - hip.Y, girth * 0.3f)
        ).Paired();

    static Joint[] Arms(Vector3 shoulder, float girth, Rgba color, Shape hand)
    {
        Vector3 wrist = new(0.8f, -1.5f, 1.2f);
        return new Joint(
            "arm",
            shoulder,
            Limb(default, wrist, girth, girth * 0.85f, 10).Shaded(color) + hand.At(wrist + new Vector3(0, -0.2f, 0.6f))
        ).Paired();
    }

    /// <summary>
    /// Each claw is tipped forwards, moved to the front edge and only then turned by -30, 0 or 30,
    /// which fans the three around the paw's centre. Scaling comes last, so the claws grow with the
    /// paw.
    /// </summary>
    static Shape Paw(Rgba color, float size, Rgba claws) =>
        (
            Ball(1.1f, 0.58f, 1.3f, 10).Shaded(color)
            + Shape.Many(
                3,
                i =>
                    Cone(0.3f, 0, 0.8f, 6)
                        .Paint(claws)
                        .Turned(pitch: 100)
                        .At(0, -0.05f, 1.05f)
                        .Turned(yaw: 30 * (i - 1))
            )
        ).Scaled(size);

    /// <summary>
    /// The points run from base to tip, since the tube narrows to 0.16 of its radius at the last
    /// one: 0.62 becomes about 0.1.
    /// </summary>
    static Shape Horn(float radius, Rgba color, params Vector3[] through) =>
        Tube(radius, radius * 0.16f, through, 8).Paint(color.Darker(0.12f), color.Lighter(0.25f)).Shiny(0.5f);

    static Shape Whiskers(Vector3 root) =>
        Shape.Many(3, i => Limb(default, new(1.9f, 0.5f - 0.5f * i, -0.3f), 0.05f, 0.03f, 4)).At(root).Paired();
}
