/*
 * Models the three uncostumed heroes as HeroBody values, put together from simple solids that are
 * coloured and then placed. Bear is the common base of Munro and Tavi, which replace or extend
 * parts of it through with expressions; Orrin is built from scratch. Costumes starts from these
 * three and borrows the colours, belly sizes, Collar and Belt, so a change here shows in the
 * costumes that keep that part. Faces look towards +Z, and parts set to one side are mirrored with
 * Paired.
 */
using static Pinetrail.Content.HeroBody;
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The three friends, as they are without a costume.</summary>
static class Characters
{
    public static readonly Rgba MunroFur = 0x7C93D6,
        OrrinFur = 0x2FB5AE,
        TaviFur = 0xDE6B38;
    public static readonly Rgba Cream = 0xFFF0D8,
        Leather = 0x7A4A2A,
        Brass = 0xFFC53D;
    /// <summary>
    /// Radii of the torso, used both to make the body and to set things on its surface. Clothes are
    /// sized from them too, so they follow when a belly changes.
    /// </summary>
    public static readonly Vector3 BearBelly = new(1.62f, 1.62f, 1.42f),
        OtterBelly = new(1.28f, 1.7f, 1.18f);

    static readonly Rgba ScarfRed = 0xF23B3B,
        Leaf = 0x55C23E;

    /// <summary>
    /// The Torso replaces the one from Bear, so the belly is built again before the scarf goes on.
    /// The loose ends at the back go in Flutter, apart from the body.
    /// </summary>
    public static HeroBody Munro() =>
        Bear(MunroFur, iris: 0x8A5426) with
        {
            Torso =
                Belly(BearBelly, MunroFur)
                + Collar(ScarfRed, 1.3f)
                + Ball(0.46f).Shaded(ScarfRed).At(0.75f, 1.0f, 1.3f)
                + ScarfEnd(1.1f).Turned(pitch: -22, roll: 14).At(0.8f, 0.9f, 1.38f),
            Flutter =
                ScarfEnd(2.1f).Turned(pitch: 28, roll: 12).At(0.25f, 0, -0.3f)
                + ScarfEnd(1.6f).Turned(pitch: 40, roll: -20).At(-0.2f, 0, -0.3f),
        };

    /// <summary>
    /// Adds freckles and a strap to the bear's own head and torso instead of replacing them.
    /// </summary>
    public static HeroBody Tavi()
    {
        // Kept in a local because the with expression below reads its Head and Torso again.
        var bear = Bear(TaviFur, iris: 0x2F9E54);
        // Painted before it is moved, as the colour depends on the petal's own Z: the mix is 0.5
        // in its middle and about 1 near the tip. It is then pushed out by 0.9, tilted and
        // repeated six times.
        var petal = Ball(0.78f, 0.16f, 1.15f, sides: 10)
            .Paint((point, _) => Rgba.Mix(Leaf.Darker(0.15f), 0x9BE564, 0.5f + point.Z / 2));
        // The strap is tilted as a ring around a unit ball and only then stretched by the belly's
        // radii, so it hugs the body at any angle: 1.03 becomes about 1.67 sideways and 1.46 in
        // depth. Stretching first would make it cut in or stand off.
        return bear with
        {
            Head =
                bear.Head
                + Ball(0.06f, 0.06f, 0.02f).Paint(0x8A3A1A).On(Skull, 50, -6).Paired()
                + Ball(0.06f, 0.06f, 0.02f).Paint(0x8A3A1A).On(Skull, 56, -2).Paired(),
            Hat = (
                petal.At(0, 0, 0.9f).Turned(pitch: 26).Around(6)
                + Tube(0.17f, 0.1f, [default, new(0, 0.55f, -0.05f), new(0.3f, 0.9f, -0.3f)]).Shaded(0x3E8E2E)
            )
                .At(0, 2.08f, 0)
                .Turned(pitch: -6),
            Torso =
                bear.Torso
                + Ring(1.03f, 0.06f, sides: 20)
                    .Paint(Leather)
                    .Scaled(1, 1.8f, 1)
                    .Turned(roll: -38)
                    .Scaled(BearBelly.X, BearBelly.Y, BearBelly.Z)
                + Block(0.5f, 0.85f, 1, 0.24f).Shaded(0xB9793F).At(1.5f, -0.85f, 0.1f),
            Size = 0.92f,
        };
    }

    public static HeroBody Orrin()
    {
        // Two whiskers on one side, the second starting 0.12 lower and drooping more: their ends
        // rise by 0.1 and fall by 0.22. Paired supplies the other side.
        var whiskers = Shape.Many(
            2,
            i =>
                Limb(default, new(1.15f, 0.1f - 0.32f * i, -0.25f), 0.035f, 0.02f, 4).At(0.8f, -0.5f - 0.12f * i, 1.95f)
        );
        // Rings lie flat, so the rim is pitched by 90 to face forward like the glass; the 0.48
        // glass fits in the 0.5 rim. One lens is made here and Paired later gives the goggles two.
        var lens =
            Ring(0.5f, 0.15f).Paint(Brass).Shiny().Turned(pitch: 90)
            + Ball(0.48f, 0.48f, 0.2f).Paint(0x58C8F5, 0xE6FAFF).Shiny(1).Glowing(0.4f);
        return new()
        {
            Head = Shape.Join(
                Ball(Skull).Shaded(OrrinFur),
                Patch(Skull, 58, 25, rise: -27, sides: 24).Shaded(Cream),
                Ball(0.6f, 0.46f, 0.5f).Shaded(0xFFFFFF).At(0.42f, -0.48f, 1.72f).Paired(),
                Nose(0.36f).At(0, -0.16f, 2.1f),
                Faces.Grin(0.4f).Turned(pitch: 22).At(0, -0.84f, 1.84f),
                whiskers.Paint(0xFFFFFF).Paired(),
                Brows(OrrinFur)
            ),
            Eyes = BothEyes(0x2F6FD6),
            Ear = Ear(OrrinFur, 0.48f).Turned(yaw: 25).At(1.92f, 0.85f, -0.15f),
            Hat =
                Ring(1.62f, 0.15f).Paint(Leather).Scaled(1.08f, 1.5f, 1).At(0, 0.95f, 0).Turned(pitch: -14)
                + lens.On(Skull, 27, 50, lift: 0.2f).Paired(),
            Torso = Belly(OtterBelly, OrrinFur) + Collar(0xFFB02E, 1.05f) + Belt(OtterBelly, Leather, Brass),
            Arm = Sleeve(OrrinFur, OrrinFur.Darker(0.25f), 0.42f),
            Leg = Trouser(OrrinFur, OrrinFur.Darker(0.25f), 0.56f),
            Tail = Tube(0.62f, 0.2f, [new(0, 0, 0.3f), new(0, -0.55f, -0.9f), new(0, -0.4f, -2), new(0, 0.35f, -2.7f)])
                .Shaded(OrrinFur.Darker(0.1f)),
            Shoulder = 1.15f,
        };
    }

    /// <summary>A band round the waist with a buckle in front.</summary>
    public static Shape Belt(Vector3 belly, Rgba strap, Rgba buckle) =>
        (
            Ring(1, 0.1f, sides: 18).Scaled(belly.X * 0.93f, 2.2f, belly.Z * 0.97f).Paint(strap)
            + Block(0.62f, 0.56f, 0.2f, 0.1f).Paint(buckle).Shiny().At(0, 0, belly.Z * 1.05f)
        ).At(0, -0.6f);

    /// <summary>
    /// Sits at neck height, 1.2, slightly flattened in depth and tipped. It is placed already, so
    /// callers add it to a torso without moving it.
    /// </summary>
    public static Shape Collar(Rgba color, float radius) =>
        Ring(radius, 0.4f).Shaded(color).Scaled(1, 1, 0.92f).Turned(pitch: 6).At(0, 1.2f, 0.05f);

    /// <summary>
    /// Sets no Hat, Flutter or Held, which Munro, Tavi and the costumes add. The Ear is a part of
    /// its own, outside Head, so a costume can shift it to make room for a hat.
    /// </summary>
    static HeroBody Bear(Rgba fur, Rgba iris) =>
        new()
        {
            Head = Shape.Join(
                Ball(Skull).Shaded(fur),
                Ball(0.98f, 0.74f, 0.72f).Shaded(Cream).At(0, -0.56f, 1.42f),
                Nose(0.38f).At(0, -0.24f, 2.05f),
                Faces.Grin(0.42f).Turned(pitch: 24).At(0, -0.7f, 2.04f),
                Faces.Blush(0.38f).On(Skull, 46, -18, lift: -0.03f).Paired(),
                Brows(fur)
            ),
            Eyes = BothEyes(iris),
            Ear = Ear(fur, 0.74f).Turned(yaw: 12).At(1.5f, 1.45f, -0.1f),
            Torso = Belly(BearBelly, fur),
            Arm = Sleeve(fur, fur.Lighter(0.1f)),
            Leg = Trouser(fur, fur.Darker(0.12f)),
            Tail = Ball(0.52f).Shaded(fur.Lighter(0.25f)).At(0, 0, -0.3f),
        };

    /// <summary>
    /// Ball and patch get the same radii, so the cream front follows the curve of the fur.
    /// </summary>
    static Shape Belly(Vector3 radii, Rgba fur) =>
        Ball(radii).Shaded(fur) + Patch(radii, 40, 42, rise: -6).Shaded(Cream);

    static Shape BothEyes(Rgba iris) => Faces.Eye(0.55f, iris).On(Skull, 25, 11, lift: -0.06f).Paired();

    static Shape Brows(Rgba fur) =>
        Faces.Smile(0.25f, -0.07f, 0.08f).Paint(fur.Darker(0.55f)).On(Skull, 29, 35).Paired();

    static Shape Nose(float size) => Ball(size, size * 0.7f, size * 0.7f).Paint(Faces.Ink, 0x55404A).Shiny(1);

    /// <summary>
    /// The pink ball reaches 0.38 + 0.3 = 0.68 forward, just past the fur's 0.6, so it shows in
    /// front only. Scaling comes last and keeps that proportion at any size.
    /// </summary>
    static Shape Ear(Rgba fur, float size) =>
        (Ball(1, 1, 0.6f, 12).Shaded(fur) + Ball(0.6f, 0.6f, 0.3f, 10).Shaded(0xFFC9C0).At(0, 0, 0.38f)).Scaled(size);

    /// <summary>
    /// Hangs down from the origin, so that turning it swings it about its knot; turn it before
    /// moving it into place.
    /// </summary>
    static Shape ScarfEnd(float length) =>
        Limb(default, new(0, -length, 0), 0.3f, 0.46f).Scaled(1, 1, 0.45f).Shaded(ScarfRed);
}
