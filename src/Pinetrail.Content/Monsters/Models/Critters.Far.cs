/*
 * Models the monsters of the harsher lands as joint trees that start at Root, with y = 0 as the
 * ground. A method usually fixes the radii of a skull or trunk first, lays details on that surface
 * with On, and passes the same radii to Eyes so that the eyes sit on it too. On takes degrees
 * around from the front and then degrees of rise. Joint names such as "body", "head", "arm" and
 * "leg" recur across the monsters, so keep them when reshaping one.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

// The monsters of ruins, canyon, glacier, sky and volcano.
static partial class Critters
{
    public static Joint Crab()
    {
        Rgba red = 0xF5553A;
        Vector3 shell = new(2.1f, 1.45f, 1.75f);
        // The two halves are tilted apart, by -16 and 18 degrees, which leaves the claw open.
        var pincer =
            Ball(0.6f, 0.5f, 1, 8).At(0, 0.35f, 0.5f).Turned(pitch: -16)
            + Ball(0.42f, 0.3f, 0.75f, 8).At(0, -0.3f, 0.45f).Turned(pitch: 18);
        var claw =
            Limb(default, new(0.6f, 0.3f, 0.8f), 0.3f, 0.36f, 6).Shaded(red)
            + pincer.Paint(red, 0xFFA070).Shiny(0.5f).At(0.7f, 0.45f, 1.1f);
        // The three stubs sit at 130, 180 and 230 degrees, around the rear, and the lift of -0.1
        // sinks their bases into the shell.
        var back =
            Ball(shell, 14).Paint(0xFFD0A0, red.Darker(0.05f)).Shiny(0.5f)
            + Faces.Smile(0.5f, -0.16f, 0.08f).On(shell, 0, -14)
            + Shape.Many(
                3,
                i => Cone(0.4f, 0.24f, 0.45f, 6).Paint(0x7FD6C0).Turned(pitch: 90).On(shell, 130 + 50 * i, 50, -0.1f)
            );
        // The feet hang on the root beside the body, so the body can bob or tilt without dragging
        // them. The rear pair is called "hind" to keep its joint names distinct from those of the
        // front pair.
        return Root(
            null,
            [
                new(
                    "body",
                    new(0, 2, 0),
                    back,
                    [
                        Eyes(shell, 0.56f, 0x2A7AB0, Soot, rise: 30),
                        .. new Joint("arm", new(1.7f, -0.2f, 0.7f), claw).Paired(),
                    ]
                ),
                .. Feet("leg", new(1.4f, 1.1f, 0.3f), red, 0.7f),
                .. Feet("hind", new(1.3f, 1.1f, -0.9f), red, 0.7f),
            ]
        );
    }

    public static Joint Raptor()
    {
        Rgba hide = 0x8E5CE0,
            crest = 0xFFB02E;
        Vector3 skull = new(1.2f, 1.15f, 1.2f);
        // As i grows, the fangs step forward and inward, from x = 0.72 to 0.32, following the
        // narrowing snout. The crest spikes are raised to the crown first and then pitched, so
        // they fan backwards over the skull at 0, 34 and 68 degrees.
        var face = Shape.Join(
            Ball(skull, 12).Shaded(hide),
            Ball(0.95f, 0.6f, 1.15f, 10).Shaded(hide).At(0, -0.3f, 1),
            Shape.Many(3, i => Faces.Fang(0.36f).At(0.72f - 0.2f * i, -0.62f, 1.1f + 0.38f * i)).Paired(),
            Shape.Many(3, i => Spike(0.34f, 0.85f, crest).At(0, 1).Turned(pitch: -34 * i))
        );
        // The jaw is a joint with its pivot near the back of the mouth and its shape set forward
        // of it, so turning the joint opens the mouth.
        return Root(
            null,
            [
                new(
                    "body",
                    new(0, 2, 0),
                    Ball(1.25f, 1.3f, 1.5f, 12).Shaded(hide)
                        + Patch(new(1.25f, 1.3f, 1.5f), 42, 46, sides: 10).Shaded(Ivory),
                    [
                        new(
                            "head",
                            new(0, 1.7f, 0.8f),
                            face,
                            Eyes(skull, 0.44f, 0xFFB02E, Soot, rise: 26),
                            new("jaw", new(0, -0.7f, 0.2f), Ball(0.75f, 0.3f, 1, 8).Shaded(Ivory).At(0, -0.15f, 0.7f))
                        ),
                        new(
                            "tail",
                            new(0, 0, -1),
                            Tube(0.8f, 0.14f, [default, new(0, 0, -1.2f), new(0, 0.8f, -2.2f)], 8).Paint(hide, crest)
                        ),
                        .. Arms(new(0.9f, 0.4f, 0.6f), hide, hide),
                    ]
                ),
                .. Feet("leg", new(0.8f, 1.3f, -0.1f), hide.Darker(0.15f), 1.15f),
            ]
        );
    }

    public static Joint Cactus()
    {
        Rgba green = 0x45B85A;
        Vector3 trunk = new(1.5f, 2.1f, 1.45f);
        // Spines are scattered by i * 97 % 236, which does not repeat within the 14: 62, 159, 256,
        // 117 degrees and so on. Starting at 62 and staying below 298 keeps the face clear. They
        // are pitched by 90 first because On points a shape's z axis outward.
        var body = Shape.Join(
            Ball(trunk, 14).Shaded(green),
            Shape.Many(
                14,
                i => Cone(0.09f, 0, 0.5f, 4).Paint(Ivory).Turned(pitch: 90).On(trunk, 62 + i * 97 % 236, -30 + i * 6)
            ),
            Ring(0.3f, 0.13f, 8).Paint(green.Darker(0.3f)).Turned(pitch: 90).On(trunk, 0, -14)
                + Ball(0.26f, 0.26f, 0.08f, 6).Paint(Soot).On(trunk, 0, -14),
            (
                Ball(0.3f, 0.16f, 0.55f, 6).Paint(0xFF6A9A).At(0, 0, 0.5f).Turned(pitch: -20).Around(5)
                + Ball(0.26f, 6).Paint(0xFFD84D)
            ).At(0, 2.15f)
        );
        var arm = Tube(0.42f, 0.46f, [default, new(0.8f, 0.1f, 0), new(1, 1.1f, 0)], 7).Shaded(green);
        // "body" has no shape of its own; the whole trunk belongs to "head". Turning the head
        // therefore turns trunk and eyes, while the arms stay with the body.
        return Root(
            null,
            [
                new(
                    "body",
                    new(0, 0.6f, 0),
                    null,
                    [
                        new("head", new(0, 1.9f, 0), body, Eyes(trunk, 0.46f, 0xB0602A, Soot)),
                        .. new Joint("arm", new(1.2f, 1.6f, 0), arm).Paired(),
                    ]
                ),
                .. Feet("leg", new(0.7f, 0.9f, 0), 0xB9793F),
            ]
        );
    }

    public static Joint Penguin()
    {
        Rgba coat = 0x34427A,
            orange = 0xFF9A2E;
        Vector3 egg = new(1.7f, 2.1f, 1.6f);
        // The beak is scaled before it is pitched, while its length still runs along y. Its z
        // scale of 0.7 thus becomes the height, and the beak comes out wide and flat.
        var body = Shape.Join(
            Ball(egg, 14).Shaded(coat),
            Patch(egg, 52, 38, rise: -22, sides: 12).Paint(0xDCEBFF, 0xFFFFFF),
            Spike(0.42f, 0.9f, orange).Scaled(1.3f, 1, 0.7f).Turned(pitch: 96).At(0, 0.2f, 1.55f),
            (
                Dome(new(1.15f, 1, 1.12f), sides: 10).Shaded(0xE8384A)
                + Ring(1.12f, 0.22f, 12)
                + Ball(0.38f, 7).At(0, 1.15f)
            )
                .At(0, 1.6f)
                .Turned(pitch: -10)
        );
        // The flipper is shifted down before it is turned, so it hangs from the shoulder and
        // swings about it.
        var flipper = Ball(0.24f, 1.1f, 0.55f, 8).Shaded(coat).At(0, -0.85f).Turned(pitch: -25, roll: 24);
        // Eyes sinks the eyes by 0.03; the egg enlarged by 3 percent moves them about 0.05 outward
        // and more than makes up for that.
        return Root(
            null,
            [
                new(
                    "body",
                    new(0, 2.4f, 0),
                    body,
                    [
                        Eyes(egg * 1.03f, 0.46f, 0x3A9AE0, 0xFFD84D, rise: 22),
                        .. new Joint("arm", new(1.5f, 0.3f, 0), flipper).Paired(),
                    ]
                ),
                .. Feet("leg", new(0.75f, 0.7f, 0.2f), orange),
            ]
        );
    }

    public static Joint Stormcloud()
    {
        Rgba grey = 0x7C84B0;
        Vector3 middle = new(1.75f, 1.55f, 1.6f);
        // The outer puffs go round from 80 to 280 degrees, alternating between -10 and 32 of rise,
        // and leave the front free for the face.
        var puffs =
            Ball(middle, 12)
            + Shape.Many(5, i => Ball(1.05f, 9).On(middle, 80 + 50 * i, i % 2 * 42 - 10, -0.25f))
            + Ball(0.95f, 9).At(0, 1.2f, 0.1f);
        var bolt =
            Block(0.5f, 1.1f, 0.5f, 0).Turned(pitch: -25)
            + Cone(0.42f, 0, 1.3f, 4).Turned(pitch: 160).At(0, -0.3f, -0.1f);
        // The puffs are painted after they are joined, so the two greys apply to the cloud as one
        // shape. The smile is added after that and keeps its own colour.
        return Root(
            null,
            new Joint(
                "body",
                new(0, 2.7f, 0),
                puffs.Paint(grey.Darker(0.3f), grey.Lighter(0.45f))
                    + Faces.Smile(0.45f, -0.22f, 0.08f).On(middle, 0, -26),
                Eyes(middle, 0.54f, 0xFFC21F, Soot),
                new("tail", new(0, -1.6f, 0), bolt.Paint(0xFFE14D).Glowing())
            )
        );
    }

    public static Joint Ember()
    {
        Vector3 blob = new(2, 1.8f, 1.95f);
        // The plates run from 75 to 285 degrees in steps of 42, alternating between 10 and 40 of
        // rise, so none covers the face.
        var crust = Shape.Many(
            6,
            i =>
                Lump(new(0.7f, 0.6f, 0.3f), i, sides: 6)
                    .Faceted()
                    .Paint(0x4A3238)
                    .On(blob, 75 + i * 42, 10 + i % 2 * 30)
        );
        var flame = Tube(0.85f, 0.06f, [default, new(0, 0.9f, -0.1f), new(0, 1.6f, -0.7f)], 8)
            .Paint(0xFFA62E, 0xFFF08A)
            .Glowing();
        // Glowing is applied to the ball before the crust is added, so the plates stay dark
        // against it.
        var body = Ball(blob, 14).Paint(0xE8321A, 0xFFA62E).Glowing(0.6f) + crust + Faces.Grin(0.6f).On(blob, 0, -14);
        // There are no feet: the blob's radius of 1.8 around a centre at 1.7 rests it just below
        // ground level. The flame is a child of "head" and follows its turns.
        return Root(
            null,
            new Joint(
                "body",
                new(0, 1.7f, 0),
                null,
                new Joint(
                    "head",
                    default,
                    body,
                    Eyes(blob, 0.54f, 0xB0321A, Soot, rise: 18),
                    new("tail", new(0, 1.4f, 0), flame)
                )
            )
        );
    }
}
