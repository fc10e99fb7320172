/*
 * Models five bosses as trees of joints. Each method shapes its parts around the origin of the
 * joint that will carry them, with the face towards positive Z, and hands the tree to Root. The
 * "body" joint carries head, tail and arms or wings, while legs hang from the root, so moving the
 * body leaves the feet where they are. Joint names are looked up elsewhere: the portraits need
 * "head", so rename with care.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

// The bosses of ruins, canyon, glacier, sky and volcano.
static partial class Beasts
{
    public static Joint StoneGuardian()
    {
        Rgba stone = 0xB0A890,
            dark = 0x7A7A70,
            moss = 0x5CB84A,
            rune = 0x4DF0E0;
        // Gives the big blocks one rounding and shading, so they look cut from the same rock;
        // small details call Block themselves.
        Shape Stone(float x, float y, float z, Rgba color) => Block(x, y, z, 0.55f).Shaded(color);
        // The skull is 3.3 deep, so its front lies at 1.65. Brows and nose straddle that plane,
        // and the eyes below are set on it; a deeper skull would bury them.
        var head = Shape.Join(
            Stone(3.9f, 3, 3.3f, stone),
            Block(1.9f, 0.6f, 1, 0.2f).Shaded(dark).Turned(roll: 14).At(0.95f, 0.75f, 1.45f).Paired(),
            Block(0.7f, 1, 0.7f, 0.2f).Shaded(stone).At(0, -0.15f, 1.75f),
            Block(0.7f, 1.7f, 1.3f, 0.25f).Paint(Gold).Shiny().At(2.1f, 0).Paired(),
            Lump(new(1.8f, 0.5f, 1.5f), 3).Shaded(moss).At(-0.2f, 1.5f, -0.2f)
        );
        // The upper block ends at -1.4 and the lower one starts at -0.8, an overlap of 0.6 that
        // hides the seam. The emblem and the bars sit at 2.2, half the chest's depth of 4.4.
        var chest = Shape.Join(
            Stone(6.2f, 3.8f, 4.4f, stone).At(0, 0.5f),
            Stone(4.2f, 1.8f, 3.3f, dark).At(0, -1.7f),
            (
                Ring(0.95f, 0.2f).Paint(Gold).Shiny().Turned(pitch: 90)
                + Star(0.8f, 0.7f, 4, 0.7f).Paint(rune).Glowing()
            ).At(0, 0.3f, 2.2f),
            Block(0.8f, 0.22f, 0.1f, 0).Paint(rune).Glowing().At(1.95f, 0.3f, 2.2f).Paired()
        );
        // Drawn for one side and mirrored later, so the blocks lean outwards, to positive X. The
        // shoulder's inner edge is 3.4 + 0.5 - 1.25 = 2.65, inside the chest's half width of 3.1,
        // so no gap shows.
        var arm = Shape.Join(
            Stone(2.5f, 2.3f, 2.7f, dark).At(0.5f, 0.2f),
            Lump(new(1.2f, 0.45f, 1.3f), 5).Shaded(moss).At(0.5f, 1.35f),
            Stone(1.4f, 2, 1.4f, stone).At(0.7f, -1.5f, 0.2f),
            Stone(2.6f, 2.5f, 2.7f, stone).At(0.8f, -3.2f, 0.7f),
            Block(2.7f, 0.25f, 2.8f, 0.1f).Paint(rune).Glowing().At(0.8f, -2.7f, 0.7f)
        );
        // Kept apart from the head's shape so that it can have a joint of its own. It ends at -0.1
        // + 0.9 + 1.3 = 2.1 in the head's space, 0.45 beyond the face.
        var jaw =
            Stone(3.4f, 1, 2.6f, dark).At(0, -0.2f, 0.9f)
            + Block(0.5f, 0.6f, 0.4f, 0.1f).Paint(Ivory).At(1, 0.4f, 2).Paired();
        // Pairing a joint yields several joints, hence the spread. The soles meet the floor
        // exactly: the leg joint is at 2.3, the foot's middle 1.7 lower and its half height 0.6,
        // so move these numbers together.
        return Root([
            new(
                "body",
                new(0, 4.6f, 0),
                chest,
                [
                    new(
                        "head",
                        new(0, 3.7f, 0.7f),
                        head,
                        Eyes(
                            (Ball(0.6f, 0.48f, 0.25f).Paint(rune) + Ball(0.25f, 0.25f, 0.2f).At(-0.08f, 0, 0.14f))
                                .Glowing()
                                .At(1, 0.1f, 1.65f)
                        ),
                        new("jaw", new(0, -1.1f, -0.1f), jaw)
                    ),
                    .. new Joint("arm", new(3.4f, 1.3f, 0), arm).Paired(),
                ]
            ),
            .. new Joint(
                "leg",
                new(1.4f, 2.3f, 0),
                Stone(1.7f, 1.8f, 1.8f, stone).At(0, -0.7f) + Stone(2.3f, 1.2f, 3, dark).At(0, -1.7f, 0.4f)
            ).Paired(),
        ]);
    }

    public static Joint Scorpion()
    {
        Rgba shell = 0xD8402A,
            plate = 0xFF9A3A,
            venom = 0xB05CF0;
        // The radii of the head, used again to set the mouth, fangs and eyes on its surface, so a
        // new size carries the face along.
        Vector3 skull = new(2.5f, 2.1f, 2.1f);
        // Three overlapping segments shrink towards the back: half widths 3, 2.65 and 2.3 at Z
        // 0.8, -0.8 and -2.4. The middle one gets the plate colour.
        var trunk = Shape.Many(
            3,
            i =>
                Ball(3 - 0.35f * i, 2.5f - 0.3f * i, 1.9f)
                    .Paint(shell.Darker(0.3f), i % 2 == 0 ? shell : plate)
                    .Shiny()
                    .At(0, 0, 0.8f - 1.6f * i)
        );
        // The tail's line, seen from its joint: back and up, then forward over the trunk. The
        // steps are at most about 1.77 long and the two smallest balls have radii of 1.01 and
        // 0.93, so neighbours overlap; longer steps would leave gaps.
        Vector3[] arc = [default, new(0, 1.3f, -1.2f), new(0, 3, -1.6f), new(0, 4.7f, -1.1f), new(0, 5.8f, 0.2f)];
        var tail =
            Shape.Many(
                arc.Length,
                i => Ball(1.25f - 0.08f * i, 12).Shaded(i % 2 == 0 ? shell : plate).Shiny().At(arc[i])
            )
            + Ball(1.15f, 12).Shaded(venom).Glowing(0.4f).At(0, 6.1f, 1.6f)
            + Horn(0.55f, Ivory, new(0, 6.1f, 2.3f), new(0, 5.9f, 3.3f), new(0, 5.1f, 3.9f));
        // Two claws curve towards each other, the upper one longer, with tips 0.6 apart in height
        // so that the pincer looks open.
        var pincer = (
            Ball(1.1f, 1.1f, 1.2f, 12).Shaded(shell)
            + Horn(0.8f, plate, new(0, 0.4f, 0.4f), new(0, 0.9f, 1.7f), new(0, 0.2f, 2.8f))
            + Horn(0.55f, plate, new(0, -0.5f, 0.4f), new(0, -0.9f, 1.4f), new(0, -0.4f, 2.2f))
        ).Shiny();
        var face =
            Ball(skull).Shaded(shell).Shiny()
            + Faces.Smile(0.8f, -0.25f, 0.1f).On(skull, 0, -22)
            + Faces.Fang(0.8f).On(skull, 15, -22, 0.15f).Paired()
            + Horn(0.4f, plate, new(1, 1.6f, 0), new(1.5f, 2.6f, -0.6f)).Paired();
        // Each pair of legs has its own name, so the three can be told apart by joint. The rear
        // pair sits closer in, at 1.9 rather than 2.4, because the trunk is narrower there.
        return Root([
            new(
                "body",
                new(0, 3.7f, -0.3f),
                trunk,
                [
                    new("head", new(0, 0.8f, 2.7f), face, Eyes(skull, 0.8f, 0x8AE02A, Soot, rise: 18)),
                    new("tail", new(0, 0.3f, -3.4f), tail),
                    .. Arms(new(2.3f, 0.1f, 2), 0.6f, shell, pincer),
                ]
            ),
            .. Legs("leg", new(2.4f, 2.6f, 0.6f), 0.45f, shell.Darker(0.25f), plate),
            .. Legs("hind", new(2.4f, 2.6f, -1.1f), 0.45f, shell.Darker(0.25f), plate),
            .. Legs("rear", new(1.9f, 2.6f, -2.7f), 0.45f, shell.Darker(0.25f), plate),
        ]);
    }

    public static Joint Walrus()
    {
        Rgba hide = 0xA8785F,
            muzzle = 0xF0D2B0,
            ice = 0x8FE4FF;
        // The trunk's half height of 3.4 is just over the body joint's 3.3, so the walrus rests
        // its belly on the floor and needs no legs.
        Vector3 trunk = new(3.7f, 3.4f, 3.6f),
            skull = new(2.6f, 2.3f, 2.3f);
        // The crown's five spikes stand at yaw -124, -62, 0, 62 and 124, the middle one tallest,
        // which leaves the back open. Each is moved forward before it is turned; the other way
        // round, all would stand in one spot.
        var head = Shape.Join(
            Ball(skull).Shaded(hide),
            Ball(1.2f, 0.95f, 0.95f).Shaded(muzzle).At(0.9f, -0.7f, 2).Paired(),
            Ball(0.6f, 0.4f, 0.4f).Paint(Soot).Shiny().At(0, 0.05f, 2.65f),
            Horn(0.42f, Ivory, new(0.95f, -1.2f, 2.4f), new(1.1f, -2.8f, 3.1f), new(1, -4.2f, 3.1f)).Paired(),
            Whiskers(new(1.3f, -0.7f, 2.7f)),
            Ring(1.5f, 0.36f).Shaded(0xFFFFFF).At(0, 1.8f),
            Shape.Many(
                5,
                i =>
                    Cone(0.5f, 0, i == 2 ? 2.3f : 1.5f, 5)
                        .Faceted()
                        .Paint(ice, 0xFFFFFF)
                        .Glowing(0.4f)
                        .At(0, 1.7f, 1.1f)
                        .Turned(yaw: 62 * (i - 2))
            )
        );
        // Lowered by 1.5 first and turned after, so it swings from the shoulder instead of
        // spinning about its own middle.
        var flipper = Ball(0.5f, 1.9f, 1.1f, 12).Shaded(hide.Darker(0.15f)).At(0, -1.5f).Turned(pitch: -30, roll: 26);
        // Each fluke is shifted to put its root near the origin, turned there, and only then moved
        // to the tail's end, close to the tube's last point.
        var tail =
            Tube(2.3f, 0.8f, [default, new(0, -0.9f, -2), new(0, -0.5f, -3.6f)], 14).Shaded(hide)
            + Ball(0.9f, 0.3f, 1.3f, 10)
                .Shaded(hide.Darker(0.15f))
                .At(0, 0, -1)
                .Turned(pitch: 35, yaw: -30)
                .At(0, -0.4f, -3.7f)
                .Paired();
        return Root([
            new(
                "body",
                new(0, 3.3f, 0),
                Ball(trunk).Shaded(hide)
                    + Patch(trunk, 44, 42, rise: -10).Shaded(muzzle)
                    + Ring(2.35f, 0.55f).Shaded(0x2F7AE0).At(0, 2.5f, 0.3f),
                [
                    new("head", new(0, 4, 0.7f), head, Eyes(skull, 0.62f, 0x2F9AE0, 0xFFFFFF, rise: 24)),
                    new("tail", new(0, -0.9f, -1.6f), tail),
                    .. new Joint("arm", new(3.1f, 0.6f, 0.9f), flipper).Paired(),
                ]
            ),
        ]);
    }

    public static Joint StormOwl()
    {
        Rgba plume = 0x4A54A8,
            pale = 0xE4E8FF,
            bolt = 0xFFD83A;
        Vector3 trunk = new(3, 3.1f, 2.8f),
            skull = new(3, 2.3f, 2.4f);
        // The pale discs are set at the same angles, 27 and 2, as the eyes further down, which are
        // lifted 0.25 instead of -0.1 and so lie in front. Change both together.
        var head = Shape.Join(
            Ball(skull).Shaded(plume),
            Ball(1.35f, 1.4f, 0.45f).Shaded(pale).On(skull, 27, 2, lift: -0.1f).Paired(),
            Horn(0.6f, bolt, new(0, -0.2f, 2.2f), new(0, -0.5f, 3), new(0, -1.3f, 3.1f)),
            Horn(0.6f, bolt, new(0.5f, 1.1f, 2), new(1.9f, 1.9f, 1.3f), new(3.1f, 3.3f, 0.2f)).Paired()
        );
        var chevron = Faces.Smile(0.42f, 0.34f, 0.1f).Paint(plume.Lighter(0.3f));
        // The breast marks zigzag: yaw runs -26, -13, 0, 13, 26 while the rise alternates between
        // -4 and -26. The lift keeps them clear of the patch beneath.
        var body =
            Ball(trunk).Shaded(plume)
            + Patch(trunk, 48, 46, rise: -8).Shaded(pale)
            + Shape.Many(5, i => chevron.On(trunk, 13 * (i - 2), i % 2 * -22 - 4, lift: 0.12f));
        // The feathers get shorter as they tilt further, from 2.3 at -12 degrees to 1.55 at 36.
        // Their centres rise to match, so the tops stay 0.05 to 0.2 above the joint and the fan
        // opens from the shoulder.
        var wing =
            Shape.Many(
                4,
                i =>
                    Ball(0.3f, 2.3f - 0.25f * i, 0.75f, 10)
                        .Paint(bolt, plume.Darker(0.15f))
                        .At(0, -2.1f + 0.2f * i)
                        .Turned(pitch: 16 * i - 12)
            ) + Ball(0.55f, 1.5f, 1.4f, 12).Shaded(plume).At(0.1f, -0.8f, -0.2f);
        // The trunk's underside is 3.9 - 3.1 = 0.8 over the floor, which leaves the legs in sight.
        // The three tail feathers are pushed back before they are turned, so they spread from one
        // root.
        return Root([
            new(
                "body",
                new(0, 3.9f, 0),
                body,
                [
                    new(
                        "head",
                        new(0, 3.3f, 0.3f),
                        head,
                        Eyes(Faces.Eye(0.92f, 0xFFB01F).On(skull, 27, 2, lift: 0.25f))
                    ),
                    new(
                        "tail",
                        new(0, -1.5f, -2),
                        Shape.Many(
                            3,
                            i =>
                                Ball(0.65f, 0.25f, 1.6f, 8)
                                    .Shaded(plume)
                                    .At(0, 0, -1.2f)
                                    .Turned(pitch: 12, yaw: 24 * (i - 1))
                        )
                    ),
                    .. new Joint("wing", new(2.9f, 1.5f, 0), wing.Turned(roll: 10)).Paired(),
                ]
            ),
            .. Legs("leg", new(1.3f, 1.5f, 0.3f), 0.62f, bolt.Darker(0.1f), Soot),
        ]);
    }

    public static Joint Salamander()
    {
        Rgba hide = 0x6F52C8,
            lava = 0xFF7A1F,
            belly = 0xFFC24A;
        Vector3 trunk = new(2.7f, 3, 2.6f),
            skull = new(2.6f, 1.9f, 2.3f);
        Shape Flame(float size) =>
            Tube(0.55f, 0.05f, [default, new(0, 0.9f, -0.15f), new(0, 1.7f, -0.7f)], 7)
                .Paint(0xFF4A1A, 0xFFE86B)
                .Glowing()
                .Scaled(size);
        // The fangs follow the snout's curve: at 1.55, 1.1 and 0.65 from the middle they stand at
        // Z 2.1, 2.52 and 2.94, with roots just inside the snout. The side flames are rolled by
        // 42, 70 and 98 degrees, then shifted back as a group.
        var head = Shape.Join(
            Ball(skull).Shaded(hide),
            Ball(2.1f, 1, 2).Shaded(hide).At(0, -0.4f, 1.5f),
            Ball(0.2f, 6).Paint(lava).Glowing().At(0.6f, 0.15f, 3.1f).Paired(),
            Shape.Many(3, i => Faces.Fang(0.6f).At(1.55f - 0.45f * i, -0.95f, 2.1f + 0.42f * i)).Paired(),
            Shape.Many(3, i => Flame(1.3f).At(0, 2).Turned(roll: -42 - 28 * i).At(0.2f, 0, -0.7f)).Paired(),
            Flame(1.3f).At(0, 1.6f, -0.2f)
        );
        // The lava spots run round the flank from yaw 78 to 150, stepping between -14 and 26 in
        // rise. The back's flames start 2.6 from the centre, on or inside the trunk, so none
        // floats free when pitched by 42, 66 or 90.
        var body = Shape.Join(
            Ball(trunk).Shaded(hide),
            Patch(trunk, 44, 52).Paint(lava, belly).Glowing(0.5f),
            Shape
                .Many(
                    4,
                    i => Ball(0.55f, 0.42f, 0.14f, 8).Paint(lava).Glowing(0.9f).On(trunk, 78 + 24 * i, i % 2 * 40 - 14)
                )
                .Paired(),
            Shape.Many(3, i => Flame(1).At(0, 2.6f).Turned(pitch: -42 - 24 * i))
        );
        // The flame begins 0.3 over the tube's last point, within its end radius of 0.4, so it
        // grows out of the tip.
        var tail =
            Tube(1.6f, 0.4f, [default, new(0, -0.6f, -2), new(0, 0.2f, -3.8f), new(0, 1.9f, -4.4f)], 12).Shaded(hide)
            + Flame(1.7f).At(0, 2.2f, -4.4f);
        // Eyes and jaw are children of the head and follow it, yet can move by themselves; the
        // throat's colour is also used for the soles.
        return Root([
            new(
                "body",
                new(0, 3.7f, 0),
                body,
                [
                    new(
                        "head",
                        new(0, 3.4f, 0.8f),
                        head,
                        Eyes(skull, 0.72f, 0xFFD02A, lava, rise: 30),
                        Jaw(new(0, -1.2f, 0.4f), new(1.8f, 0.55f, 1.8f), belly)
                    ),
                    new("tail", new(0, -1.3f, -1.6f), tail),
                    .. Arms(new(2.2f, 1.1f, 0.6f), 0.62f, hide, Paw(hide, 0.8f, belly)),
                ]
            ),
            .. Legs("leg", new(1.7f, 1.9f, 0.2f), 0.95f, hide, belly),
        ]);
    }
}
