/*
 * Dresses the three characters in five costumes. Each method calls Munro, Orrin or Tavi and
 * replaces parts of the result through a with expression; whatever it doesn't name, such as the
 * head, comes through unchanged. Replaced parts are built whole, so a new Torso must bring its own
 * body as well as its clothes. Hats are raised to the top of the head and then pitched, which
 * tilts them about the head's middle; reversing those two steps would shift them. Badge, Coat and
 * Cape are shared pieces.
 */
using static Pinetrail.Content.Characters;
using static Pinetrail.Content.HeroBody;
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The five costumes, each worn over one of the <see cref="Characters"/>.</summary>
static class Costumes
{
    /// <summary>
    /// Worn by Munro, whose scarf disappears because both Torso and Flutter are replaced.
    /// </summary>
    public static HeroBody StarMage()
    {
        Rgba robe = 0x6A3FD0,
            lining = 0x3B2590;
        // The spine bends backwards as it rises while the radius shrinks from 1.3 to 0.12, which
        // gives the drooping tip.
        var peak = Tube(
                1.3f,
                0.12f,
                [default, new(0, 1.1f, -0.1f), new(0, 2.1f, -0.6f), new(0.2f, 2.3f, -1.6f)],
                sides: 14
            )
            .Paint(robe, robe.Lighter(0.25f));
        // Modelled upright around the grip at the origin, from -1.6 to 3 with the star above, so
        // that the turn given under Held swings it about the hand.
        var staff =
            Limb(new(0, -1.6f, 0), new(0, 3, 0), 0.14f, 0.18f).Shaded(0xA86A3A)
            + Ball(0.3f).Paint(Brass).Shiny().At(0, 3)
            + Badge(0.95f).Glowing(0.7f).At(0, 3.9f);
        // The warp lifts any point of the peak below -0.05 to that height, so its foot stays flat
        // within the brim. The brass ring's radius of 1.92 and its height of -1.4 match the coat's
        // hem of 1.95, which runs from -1.45 to -1.3; change them together.
        return Munro() with
        {
            Hat = Shape
                .Join(
                    Ball(2.45f, 0.2f, 2.3f).Shaded(robe),
                    peak.Warped(point => point with { Y = MathF.Max(point.Y, -0.05f) }),
                    Ring(1.27f, 0.2f).Paint(Brass).Shiny().At(0, 0.3f),
                    Badge(0.55f).At(0, 0.6f, 1.4f)
                )
                .At(0, 1.3f)
                .Turned(pitch: -14),
            Ear = Munro().Ear.At(0.35f, -0.65f),
            Torso =
                Coat(robe, hem: 1.95f)
                + Ring(1.92f, 0.14f).Paint(Brass).Scaled(1, 1, 0.9f).At(0, -1.4f)
                + Collar(0xFFF4D6, 1.25f)
                + Badge(0.6f).At(0, 0.2f, 1.48f),
            Arm = Sleeve(robe, MunroFur) + Ring(0.48f, 0.13f).Paint(Brass).At(Hand * 0.72f),
            Leg = Trouser(lining, 0xE8A23A),
            Flutter = Cape(lining),
            Held = staff.Turned(pitch: 22, roll: -40).At(0.1f, 0, 0.3f),
        };
    }

    /// <summary>
    /// Worn by Orrin. The cream belly goes with the old Torso, and the jacket is a ball 4 percent
    /// larger than the body.
    /// </summary>
    public static HeroBody Ranger()
    {
        Rgba olive = 0x6E8F3C,
            khaki = 0xD9B46A;
        // A single pocket, set on the belly with a lift of 0.08 so that it stands clear of the
        // thicker jacket, then paired.
        var pocket = Block(0.55f, 0.55f, 0.22f, 0.1f).Shaded(olive.Darker(0.25f));
        // The gun points down, in line with a hanging arm. Its barrel is drawn upwards as a
        // profile and rolled by 180, which puts the wide muzzle at -0.6 - 1.6 = -2.2, and the cork
        // is set at -2.6 to plug it.
        var corkGun = Shape.Join(
            Block(0.42f, 1.3f, 0.6f, 0.2f).Shaded(0xA86A3A).At(0, -0.2f, 0.25f),
            Lathe(10, (0.26f, 0), (0.26f, 1), (0.52f, 1.6f), (0, 1.6f))
                .Paint(Brass)
                .Shiny()
                .Turned(roll: 180)
                .At(0, -0.6f, 0.4f),
            Cone(0.4f, 0.32f, 0.45f).Shaded(0xE6BE8A).At(0, -2.6f, 0.4f)
        );
        // The brim rises with the square of the distance from its middle: nothing at the centre,
        // about 0.44 at x = 2.5, so the sides curl up while front and back stay low. Gun is set
        // apart from Held, and HeroContent passes the model's Gun on to the control.
        return Orrin() with
        {
            Hat = Shape
                .Join(
                    Ball(2.5f, 0.16f, 2.4f)
                        .Shaded(khaki)
                        .Warped(point => point + new Vector3(0, point.X * point.X * 0.07f, 0)),
                    Dome(new(1.5f, 1.35f, 1.45f)).Shaded(khaki),
                    Ring(1.45f, 0.16f).Paint(olive).Scaled(1, 1.5f, 1).At(0, 0.28f),
                    Ball(0.1f, 1, 0.34f).Paint(0xE8432E, 0xFFB02E).Turned(pitch: -35, roll: -12).At(1.5f, 1.1f, -0.4f)
                )
                .At(0, 1.2f)
                .Turned(pitch: -14),
            Ear = Orrin().Ear.At(0.1f, -0.35f),
            Torso =
                Ball(OtterBelly * 1.04f).Shaded(olive)
                + pocket.On(OtterBelly, 32, 6, lift: 0.08f).Paired()
                + Collar(0xE8432E, 1.05f)
                + Belt(OtterBelly * 1.04f, Leather, Brass)
                + Block(1.7f, 1.7f, 0.9f, 0.35f).Shaded(0xB9793F).At(0, 0.35f, -1.35f)
                + Limb(new(-0.8f, 0, 0), new(0.8f, 0, 0), 0.38f, 0.38f).Shaded(khaki).At(0, 1.35f, -1.55f),
            Arm = Sleeve(olive, OrrinFur, 0.44f),
            Leg = Trouser(khaki, Leather, 0.58f),
            Gun = corkGun,
        };
    }

    /// <summary>
    /// Worn by Munro. Flutter has to be emptied here, or the ends of his red scarf would still hang
    /// behind the coat.
    /// </summary>
    public static HeroBody Detective()
    {
        Rgba tweed = 0xC79A5B,
            band = 0x5A3A28;
        // The handle ends at 0.8 and the rim, centred at 1.5 with a radius of 0.62, begins at
        // 0.88; the rim's thickness of 0.11 closes the gap.
        var glass =
            Limb(new(0, -0.3f, 0), new(0, 0.8f, 0), 0.14f, 0.14f).Paint(band)
            + (
                Ring(0.62f, 0.11f).Paint(Brass).Shiny().Turned(pitch: 90)
                + Ball(0.6f, 0.6f, 0.1f).Paint(0x8FDCFF, 0xFFFFFF).Glowing(0.6f)
            ).At(0, 1.5f);
        // The belt is measured on a belly 12 percent larger, to lie over the coat: half its width
        // is 1.62 * 1.12 * 0.93, about 1.69. Belt ignores the Y of the radii and lowers itself to
        // -0.6.
        return Munro() with
        {
            Hat = Shape
                .Join(
                    Ball(1.85f, 0.15f, 2.25f).Shaded(tweed.Darker(0.15f)).At(0, 0, 0.1f),
                    Lathe(18, (1.35f, 0), (1.25f, 0.9f), (1, 1.2f), (0.5f, 1.15f), (0, 0.95f)).Shaded(tweed),
                    Ring(1.3f, 0.13f).Paint(band).Scaled(1, 1.9f, 1).At(0, 0.3f)
                )
                .At(0, 1.35f)
                .Turned(pitch: -10, roll: 6),
            Ear = Munro().Ear.At(0.3f, -0.45f, -0.1f),
            Torso = Shape.Join(
                Coat(tweed, hem: 1.8f),
                Ball(0.62f, 0.8f, 0.3f).Paint(0xFFFFFF).On(BearBelly, 0, 24, lift: -0.08f),
                Limb(default, new(0, -0.7f, 0.22f), 0.13f, 0.22f).Paint(0xD62F3A).At(0, 0.95f, 1.36f),
                Ball(0.32f, 0.8f, 0.16f)
                    .Shaded(tweed.Darker(0.2f))
                    .Turned(roll: -24)
                    .On(BearBelly, 30, 24, lift: 0.1f)
                    .Paired(),
                Belt(BearBelly * 1.12f, band, Brass)
            ),
            Arm = Sleeve(tweed, MunroFur),
            Leg = Trouser(0x4A4658, band),
            Flutter = Shape.Empty,
            Held = glass.Turned(pitch: 40, roll: -35).At(0, 0, 0.3f),
        };
    }

    /// <summary>
    /// Worn by Tavi, so the freckles and the Size of 0.92 remain, while the leaf hat and the strap
    /// are replaced.
    /// </summary>
    public static HeroBody Constable()
    {
        Rgba navy = 0x2C4FA8,
            peak = 0x1E2238;
        // The two buttons sit on the front at angles of 2 and 22, as i runs over 0 and 1. The
        // torso is as large as the bare belly, since the uniform is the body's ball in navy.
        return Tavi() with
        {
            Hat = Shape
                .Join(
                    Lathe(18, (1.3f, 0), (1.35f, 0.45f), (1.75f, 0.85f), (1.6f, 1.1f), (0, 1.25f)).Shaded(navy),
                    Ring(1.33f, 0.12f).Paint(0xFFFFFF).Scaled(1, 1.6f, 1).At(0, 0.25f),
                    Ball(1.2f, 0.12f, 0.9f).Paint(peak).Shiny().Turned(pitch: 10).At(0, 0, 1.25f),
                    Badge(0.45f).Turned(pitch: 18).At(0, 0.72f, 1.68f)
                )
                .At(0, 1.35f)
                .Turned(pitch: -10),
            Ear = Tavi().Ear.At(0.35f, -0.45f, -0.1f),
            Torso = Shape.Join(
                Ball(BearBelly).Shaded(navy),
                Collar(0xCFE4FF, 1.15f),
                Shape.Many(2, i => Ball(0.14f).Paint(Brass).Shiny().On(BearBelly, 0, 2 + 20 * i)),
                Badge(0.38f).On(BearBelly, 34, 14, lift: 0.06f),
                Belt(BearBelly, 0xFFFFFF, Brass)
            ),
            Arm = Sleeve(navy, 0xFFFFFF) + Ball(0.5f, 0.16f, 0.42f).Paint(Brass).At(0.1f, 0.42f),
            Leg = Trouser(navy.Darker(0.2f), peak),
        };
    }

    /// <summary>
    /// Worn by Tavi, whose head stays visible under the helmet; torso, limbs and ears become
    /// machine parts.
    /// </summary>
    public static HeroBody Mecha()
    {
        Rgba plate = 0xF2F4FA,
            trim = 0xF0452F,
            joint = 0x4A5268,
            light = 0x5FF0FF;
        // The profile starts at the axis at -0.6 and runs out and down to -0.9, which leaves a
        // hollow nozzle. The glowing flame, from -1.7 to -0.5, fills that hollow and sticks out
        // below.
        var thruster =
            Lathe(10, (0, -0.6f), (0.5f, -0.9f), (0.36f, -0.5f), (0.5f, -0.3f), (0.5f, 0.6f), (0, 1.1f))
                .Shaded(trim)
                .Shiny() + Ball(0.3f, 0.6f, 0.3f).Paint(light, 0xFFFFFF).Glowing().At(0, -1.1f);
        // Built lying along +X, pointing away from the head, with the light at its outer end and
        // the aerial leaning back. This is the piece for one side and is moved out to 2.05 as the
        // Ear.
        var earpiece =
            Cone(0.68f, 0.5f, 0.45f).Paint(trim).Shiny().Turned(roll: -90)
            + Ball(0.16f, 0.32f, 0.32f).Paint(light).Glowing().At(0.45f, 0)
            + Limb(default, new(0.3f, 1.9f, -0.6f), 0.2f, 0.07f).Paint(Brass).At(0.2f, 0.2f);
        // Its muzzle points down and is slightly hollow: the middle is at -1.1 and the rim at
        // -1.2. The glowing ball used as Gun sits at -1.3, right in front of it, so move both
        // together.
        var cannon =
            Lathe(12, (0, -1.1f), (0.5f, -1.2f), (0.74f, -1.15f), (0.66f, -0.7f), (0.78f, 0.1f), (0.5f, 0.6f))
                .Paint(joint, trim)
                .Shiny() + Ring(0.7f, 0.1f).Paint(light).Glowing().At(0, -0.55f);
        // Helmet and lamp both use Skull * 1.1, so the lamp stays on the helmet's surface.
        // Shoulder is widened to 1.65 because the chest block reaches 1.5 to each side, and the
        // belt ends up at -0.6 - 0.25 = -0.85.
        return Tavi() with
        {
            Hat =
                Dome(Skull * 1.1f, degrees: 84).Shaded(plate).Shiny().Turned(pitch: -33)
                + Ball(0.2f, 0.75f, 1.5f).Paint(trim).Shiny().At(0, 1.7f, 0.1f)
                + Ball(0.3f).Paint(light).Glowing().On(Skull * 1.1f, 0, 48),
            Ear = earpiece.At(2.05f, 0.1f, -0.25f),
            Torso = Shape.Join(
                Ball(1.35f, 1.5f, 1.2f).Shaded(joint),
                Block(3, 1.9f, 2.6f, 0.8f, smooth: true).Shaded(plate).Shiny().At(0, 0.45f),
                (
                    Ring(0.5f, 0.14f).Paint(trim).Turned(pitch: 90)
                    + Ball(0.45f, 0.45f, 0.22f).Paint(light, 0xFFFFFF).Glowing()
                ).At(0, 0.4f, 1.3f),
                Belt(new(1.45f, 1, 1.2f), trim, Brass).At(0, -0.25f),
                thruster.At(0.65f, 0.4f, -1.6f).Paired()
            ),
            Arm = Sleeve(joint, plate) + Ball(0.78f, 0.62f, 0.76f).Shaded(trim).Shiny().At(0.15f, 0.1f),
            Leg =
                Limb(default, new(0, -0.8f, 0), 0.55f, 0.5f).Paint(joint)
                + Block(1.3f, 1, 1.8f, 0.42f).Paint(trim, plate).Shiny().At(0, -1.1f, 0.2f),
            Held = cannon,
            Gun = Ball(0.5f).Paint(light, 0xFFFFFF).Glowing().At(0, -1.3f),
            Shoulder = 1.65f,
            Size = 0.98f,
        };
    }

    /// <summary>
    /// The second measure follows the radius, so badges of different sizes keep one shape: 0.55
    /// goes with 0.385.
    /// </summary>
    static Shape Badge(float radius) => Star(radius, radius * 0.7f).Paint(0xFFB01F, 0xFFE86B).Shiny().Glowing(0.3f);

    /// <summary>
    /// The outline begins and ends on the axis, which closes the coat below and above. Only the
    /// lowest edge follows hem; the rest is fixed, so a hem above 1.68 flares, as 1.8 and 1.95 do,
    /// and a smaller one would draw in.
    /// </summary>
    static Shape Coat(Rgba color, float hem) =>
        Lathe(18, (0, -1.3f), (hem, -1.45f), (hem, -1.3f), (1.68f, -0.4f), (1.55f, 0.5f), (1.1f, 1.25f), (0, 1.6f))
            .Scaled(1, 1, 0.9f)
            .Shaded(color);

    /// <summary>
    /// Bends a thin ball into cloth: at y = -1 it is 1.25 times as wide and at y = 1 only 0.75, and
    /// the depth added is 0.16 times x squared, or 0.36 at x = 1.5, which wraps the edges forward.
    /// Lowered by 1.45, its top edge is at 0.25, close to the origin, so the last turn swings it
    /// from the neck.
    /// </summary>
    static Shape Cape(Rgba color) =>
        Ball(1.5f, 1.7f, 0.2f)
            .Warped(point => new(point.X * (1 - point.Y * 0.25f), point.Y, point.Z + point.X * point.X * 0.16f))
            .Paint(color.Lighter(0.15f), color)
            .At(0, -1.45f, -0.3f)
            .Turned(pitch: 18);
}
