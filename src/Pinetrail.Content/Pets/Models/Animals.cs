/*
 * Describes eight pets as PetBody records, whose Skeleton method turns the parts into joints. Face
 * parts are placed on the skull by angles, and must be paired here if they belong on both sides;
 * an ear or a wing is given for the right side only, since Skeleton mirrors it. Tails and held
 * things are drawn about their own joint or hand. The form changes details such as the length of
 * an ear or what is held, while overall growth is left to Skeleton. The order of chained calls
 * matters, as a turn after a move swings the part around the origin.
 */
using static Pinetrail.Content.PetBody;
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The eight pets, for a form from 1 to 3.</summary>
static class Animals
{
    static readonly Rgba White = 0xFFFBF4,
        Pink = 0xFFA8B4,
        Soot = 0x3A3344;

    public static PetBody Fox(int form)
    {
        Rgba fur = 0xFF8A2E;
        // Painted before it is moved, so the white tip starts 0.4 above the ball's middle. The
        // lift by 0.85 then brings its lower end near the origin, which makes the tail turn about
        // its root.
        var brush = Ball(0.4f, 0.95f, 0.4f, 10)
            .Paint((point, _) => point.Y > 0.4f ? White : fur)
            .At(0, 0.85f)
            .Turned(pitch: -52);
        return new(fur, White, Iris: 0x2F9E54, Accent: 0x2F8AE0)
        {
            Face =
                Patch(Skull, 66, 24, rise: -30, sides: 14).Shaded(White)
                + Muzzle(White, Soot, length: 0.42f)
                + Cone(0.26f, 0, 0.5f, 6).Paint(White).Turned(roll: -105).At(0.98f, -0.3f, 0.2f).Paired(),
            Ear = PointedEar(fur, White, 1),
            Tail = Shape.Many(form, i => brush.Turned(roll: 52 * (i - (form - 1) / 2f))),
            Paws = 0x6B3A26,
        };
    }

    public static PetBody Devil(int form)
    {
        Rgba skin = 0xF0445A,
            dark = 0x6A2A8A;
        // The right tine of the fork. It is mirrored below, and the shaft, which runs up to 1.6,
        // serves as the middle one beside tips at 0.95 + 0.55 = 1.5.
        var prong = Tube(0.06f, 0.02f, [default, new(0.26f, 0.12f, 0), new(0.28f, 0.55f, 0)], 4);
        // The horns' outer two points are scaled by 1.3, 1.6 and 1.9 for the three forms while the
        // first stays at the origin, so they lengthen without leaving the head. The wing ignores
        // the form because Skeleton sizes its joint.
        return new(skin, 0xFFB08A, Iris: 0xFFB01F, Accent: dark)
        {
            Face = Faces.Grin(0.3f).On(Skull, 0, -22) + Faces.Fang(0.17f).On(Skull, 9, -21, lift: 0.1f).Paired(),
            Ear = Tube(
                    0.24f,
                    0.04f,
                    [
                        default,
                        new Vector3(0.24f, 0.16f, 0) * (1 + form * 0.3f),
                        new Vector3(0.2f, 0.48f, 0) * (1 + form * 0.3f),
                    ],
                    7
                )
                .Paint(Gold, White)
                .At(0.58f, 0.72f),
            Tail =
                Tube(0.09f, 0.06f, [default, new(0, -0.1f, -0.5f), new(0, 0.5f, -0.9f)], 5).Paint(dark)
                + Cone(0.22f, 0, 0.4f, 4).Paint(skin).Turned(pitch: -20).At(0, 0.5f, -0.9f),
            Wing = Finery.BatWing(0xC05CF0, dark).Scaled(0.6f).At(0.8f, 0.15f),
            Held =
                form == 1
                    ? Shape.Empty
                    : (Limb(new(0, -0.6f, 0), new(0, 1.6f, 0), 0.06f, 0.04f, 4) + prong.At(0, 0.95f).Paired())
                        .Paint(Gold)
                        .Shiny()
                        .Turned(pitch: 14, roll: -26),
        };
    }

    public static PetBody Cat(int form)
    {
        Rgba fur = 0xB8BEDC,
            stripe = 0x6E74A0;
        // The three stripes lie at -16, 0 and 16 degrees on the forehead. Only the last two points
        // of the tail rise with the form, its tip from 0.95 to 1.45, so the root stays on the
        // body.
        return new(fur, White, Iris: 0x2FB5E0, Accent: 0xF0508A)
        {
            Face =
                Muzzle(White, Pink)
                + Whiskers()
                + Shape.Many(3, i => Ball(0.07f, 0.24f, 0.04f, 6).Paint(stripe).On(Skull, 16 * (i - 1), 42)),
            Ear = PointedEar(fur, Pink, 0.72f),
            Tail = Tube(
                    0.14f,
                    0.17f,
                    [
                        default,
                        new(0, 0, -0.5f),
                        new(0.3f, 0.4f + 0.1f * form, -0.8f),
                        new(0.4f, 0.7f + 0.25f * form, -0.6f),
                    ],
                    6
                )
                .Paint(fur, stripe),
            Paws = White,
        };
    }

    public static PetBody Lion(int form)
    {
        Rgba fur = 0xFFC64D,
            mane = 0xD8641F;
        // The radius of one tuft of the mane: 0.34, 0.42 and 0.5 for the three forms. The tuft's
        // distance from the middle grows with it, from 1 to 1.1, and the ring is then widened by
        // 1.1 because the skull is wider than it is high.
        var tuft = 0.26f + 0.08f * form;
        return new(fur, 0xFFF0C8, Iris: 0x9A5426, Accent: 0xE0323A)
        {
            Face =
                Muzzle(White, 0x8A4A36)
                + Ball(tuft, tuft * 1.2f, tuft * 1.3f, 7)
                    .Paint(mane, mane.Lighter(0.25f))
                    .At(0, 0.95f + 0.05f * form, -0.25f)
                    .Fanned(11)
                    .Scaled(1.1f, 1, 1),
            Ear = RoundEar(fur, 0xF0A070).At(0, 0, 0.3f),
            Tail =
                Tube(0.1f, 0.08f, [default, new(0, -0.1f, -0.5f), new(0, 0.45f, -0.9f)], 5).Paint(fur)
                + Ball(0.24f, 7).Shaded(mane).At(0, 0.55f, -0.92f),
        };
    }

    public static PetBody Pig(int form)
    {
        Rgba skin = 0xFFB0BC,
            snout = 0xFF8098;
        // Nostrils and snout are joined before they go on the skull, so they tilt as one. The ear
        // is lifted by 0.3 before its turn, so it folds from near its lower end, and only then
        // moved to the head.
        return new(skin, 0xFFE0E0, Iris: 0x7A4A36, Accent: 0x3FB86A)
        {
            Face =
                (
                    Ball(0.38f, 0.28f, 0.24f, 10).Shaded(snout)
                    + Ball(0.06f, 0.1f, 0.04f, 5).Paint(0x9A3A52).At(0.13f, 0, 0.21f).Paired()
                ).On(Skull, 0, -14, lift: 0.08f)
                + Faces.Grin(0.17f).On(Skull, 0, -35)
                + Cheeks(),
            Ear = Ball(0.32f, 0.46f, 0.12f, 8).Shaded(snout).At(0, 0.3f).Turned(pitch: 38, roll: -38).At(0.66f, 0.68f),
            Tail = Tube(
                    0.08f,
                    0.06f,
                    [default, new(0.15f, 0.2f, -0.3f), new(0, 0.4f, -0.25f), new(-0.1f, 0.2f, -0.5f)],
                    5
                )
                .Paint(snout),
            Paws = snout,
            Held =
                form == 1
                    ? Shape.Empty
                    : Ball(0.28f, 8).Shaded(0xF0323A).Shiny().At(0.05f, 0.15f, 0.1f)
                        + Ball(0.14f, 0.05f, 0.08f, 5).Paint(0x55C23E).At(0.12f, 0.47f, 0.1f),
        };
    }

    public static PetBody Dog(int form)
    {
        Rgba fur = 0xF2D2A0,
            patch = 0xA8643A;
        // Two knobs at each end, made from one side by pairing.
        var bone =
            Limb(new(0, -0.35f, 0), new(0, 0.45f, 0), 0.09f, 0.09f, 5)
            + (Ball(0.13f, 6).At(0.09f, 0.5f) + Ball(0.13f, 6).At(0.09f, -0.4f)).Paired();
        // The patch isn't paired, so it marks one eye only. Its lift of -0.06 is lower than the
        // eye's -0.02 in PetBody, which keeps the eye in front of it.
        return new(fur, White, Iris: 0x7A4A26, Accent: 0xE0323A)
        {
            Face =
                Ball(0.42f, 0.48f, 0.14f, 10).Paint(patch).On(Skull, -29, 8, lift: -0.06f)
                + Muzzle(White, Soot, length: 0.38f),
            Ear = Ball(0.17f, 0.62f, 0.38f, 9).Shaded(patch).At(0, -0.45f).Turned(roll: 20).At(0.98f, 0.68f),
            Tail = Tube(0.16f, 0.08f, [default, new(0, 0.2f, -0.4f), new(0, 0.7f, -0.5f)], 6).Paint(patch, White),
            Held = form == 1 ? Shape.Empty : bone.Paint(form == 3 ? Gold : White).Turned(roll: -30),
        };
    }

    public static PetBody Panda(int form)
    {
        // The cane's top and the leaves use the same height, 0.35, 0.7 or 1.05, so the leaves stay
        // at the tip. Even the first form holds one.
        var bamboo =
            Limb(new(0, -0.3f, 0), new(0, 0.35f * form, 0), 0.09f, 0.09f, 6)
            + Ball(0.3f, 0.09f, 0.04f, 6).At(0.26f, 0).Turned(roll: 30).Paired().At(0, 0.35f * form);
        return new(White, White, Iris: 0x3F9A4A, Accent: 0xE0323A)
        {
            Face =
                Ball(0.39f, 0.5f, 0.15f, 10).Paint(Soot).Turned(roll: 22).On(Skull, 29, 3, lift: -0.06f).Paired()
                + Muzzle(White, Soot),
            Ear = RoundEar(Soot, Soot),
            Tail = Ball(0.24f, 7).Shaded(Soot).At(0, 0, -0.1f),
            Paws = Soot,
            Held = bamboo.Shaded(0x55C23E).Turned(roll: -30),
        };
    }

    public static PetBody Rabbit(int form)
    {
        // Gives 0.72, 0.82 and 0.92. The ear is lifted by 0.85 of this, so its root stays close to
        // the pivot at any length.
        var length = 0.62f + 0.1f * form;
        return new(White, 0xFFE4EA, Iris: 0xE0406A, Accent: 0x9A6CF0)
        {
            Face = Muzzle(White, Pink) + Cheeks() + Block(0.18f, 0.15f, 0.04f, 0).On(Skull, 0, -22, lift: 0.29f),
            Ear = (
                Ball(0.27f, length, 0.15f, 10).Shaded(White)
                + Ball(0.15f, length * 0.75f, 0.08f, 8).Paint(Pink).At(0, 0, 0.1f)
            )
                .At(0, length * 0.85f)
                .Turned(roll: -14)
                .At(0.5f, 0.78f),
            Tail = Ball(0.3f, 7).Shaded(White).At(0, 0, -0.15f),
            Held =
                form == 1
                    ? Shape.Empty
                    : (
                        Tube(0.05f, 0.19f, [new(0, -0.4f, 0), new(0, 0.4f, 0)], 7).Shaded(0xFF8A2E)
                        + Ball(0.14f, 0.26f, 0.14f, 6).Shaded(0x55C23E).At(0, 0.75f)
                    ).Turned(roll: -30),
        };
    }

    /// <summary>
    /// Nose and mouth are set at 0.9 and 0.95 of the length, so they stay on the front of a longer
    /// muzzle: the nose at 0.234 by default, at 0.378 for the fox.
    /// </summary>
    static Shape Muzzle(Rgba fur, Rgba nose, float length = 0.26f) =>
        (
            Ball(0.42f, 0.3f, length, 10).Shaded(fur)
            + Ball(0.14f, 0.1f, 0.1f, 7).Paint(nose).Shiny().At(0, 0.14f, length * 0.9f)
            + Faces.Grin(0.16f).At(0, -0.06f, length * 0.95f)
        ).On(Skull, 0, -20);

    /// <summary>
    /// The inner cone reaches 0.22 + 0.26 = 0.48 forward at its base, past the outer 0.42, and so
    /// shows in front. Both are flattened together to keep that so.
    /// </summary>
    static Shape PointedEar(Rgba fur, Rgba inside, float length) =>
        (
            Cone(0.42f, 0.04f, length, 8).Shaded(fur)
            + Cone(0.26f, 0, length * 0.72f, 6).Paint(inside).At(0, 0.08f, 0.22f)
        )
            .Scaled(1, 1, 0.6f)
            .Turned(roll: -24)
            .At(0.58f, 0.62f);

    static Shape RoundEar(Rgba fur, Rgba inside) =>
        (Ball(0.36f, 0.36f, 0.2f, 9).Shaded(fur) + Ball(0.2f, 0.2f, 0.1f, 7).Paint(inside).At(0, 0, 0.14f)).At(
            0.8f,
            0.8f
        );

    static Shape Cheeks() => Faces.Blush(0.2f).On(Skull, 47, -18).Paired();

    /// <summary>
    /// Two on the right, ending 0.06 above and 0.14 below their root, then mirrored.
    /// </summary>
    static Shape Whiskers() =>
        Shape
            .Many(2, i => Limb(default, new(0.6f, 0.06f - 0.2f * i, -0.1f), 0.02f, 0.012f, 4))
            .At(0.45f, -0.32f, 0.95f)
            .Paired();
}
