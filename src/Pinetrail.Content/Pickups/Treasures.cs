/*
 * Composes the shapes of coins, fruit, chests and other treasures from the primitives of Solids,
 * each method returning a finished Shape. Coins share Blank and Coin, hearts and clovers share
 * HeartShape, leaves share Blade, and the two closed chests share Coffer. HingedChest alone
 * returns a Joint, because its lid has to move. Since calls act on the shape built so far, their
 * order decides what a turn pivots about and which parts a warp, paint or gloss reaches.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The shapes of what the hero gathers: some 4 units across, about the origin, facing +z.</summary>
public static partial class Treasures
{
    static readonly Rgba Gold = 0xFFC91F,
        DeepGold = 0xF29A0E,
        Leaf = 0x4DBE3E,
        Cream = 0xFFF3D6,
        Red = 0xF0343F,
        Wood = 0xA9622C;

    public static Shape GoldCoin() => Coin(1.45f, 0xFFDA3A, DeepGold, sides: 13);

    public static Shape SilverCoin() => Coin(1.25f, 0xF4F8FF, 0xA5B4CC, sides: 13);

    public static Shape BigCoin() => Coin(2.4f, 0xFFDA3A, 0xF2700E, sides: 22);

    public static Shape LuckyCoin()
    {
        // A heart's lowest point lies 15/16 of its half width below its origin, here 0.58, so
        // lifting it by 0.62 puts the tips of the four leaves almost at the middle. Around(2)
        // repeats the clover on the back of the coin.
        var clover = HeartShape(0.62f).Paint(0x2FA845).At(0, 0.62f, 0.2f).Fanned(4).Turned(roll: 45);
        return Blank(1.9f, 0xFFE77A, DeepGold, sides: 20) + clover.Glowing(0.3f).Around(2);
    }

    /// <summary>
    /// The inner star is half as wide but deeper, 2.3 against 2, so it shows through the faces of
    /// the outer one.
    /// </summary>
    public static Shape LevelStar() =>
        Star(3, 2, waist: 0.54f).Paint(0xFFB514, 0xFFEE5A).Shiny().Glowing(0.55f)
        + Star(1.5f, 2.3f, waist: 0.54f).Paint(0xFFF8C8).Glowing(0.7f);

    public static Shape Heart() =>
        HeartShape(2).Paint(0xE51F3C, 0xFF7080).Shiny().Glowing(0.35f)
        + Ball(0.42f, 0.24f, 0.1f, 7).Glowing().Turned(roll: -35).At(1.05f, 0.9f, 0.58f);

    public static Shape Nut()
    {
        // The pairs are radius and height from the bottom up; radius 0 closes the lower end. The
        // open upper end at 0.45 is hidden under the cap, which is wider and begins at 0.3.
        var kernel = Lathe(12, (0, -1.55f), (0.3f, -1.3f), (0.9f, -0.85f), (1.18f, -0.1f), (1.12f, 0.45f))
            .Paint(0xC9772E, 0xF2B463)
            .Shiny();
        var cap =
            Dome(new(1.36f, 0.9f, 1.36f), sides: 12).At(0, 0.3f)
            + Limb(new(0, 1, 0), new(0.25f, 1.65f, 0), 0.2f, 0.15f, 5);
        return kernel + cap.Shaded(0x7A4521);
    }

    /// <summary>
    /// The upright third nut sits higher and further back, behind the gap between the two that lean
    /// apart.
    /// </summary>
    public static Shape NutPile() =>
        (Nut().Turned(roll: -22).At(1.25f, -0.6f).Paired() + Nut().At(0, 0.9f, -0.7f)).Scaled(0.85f);

    public static Shape Honey()
    {
        Rgba honey = 0xFFB81C;
        // The profile ends in an opening of radius 1.3, which the honey's ring and dome at 1.2
        // cover.
        var pot = Lathe(14, (0, -1.8f), (1.1f, -1.8f), (1.75f, -0.9f), (1.85f, 0), (1.3f, 1.05f))
            .Paint(0xB4532A, 0xEB8A48)
            .Shiny(0.4f);
        // Seven drips at steps of 51 degrees go round nearly once, 357 in all. The remainder of i
        // by 3 varies their lower ends between 0.55, 0.39 and 0.23, so the edge looks uneven.
        var drips = Shape.Many(
            7,
            i =>
                Limb(new(0, 1, 1.28f), new(0, 0.55f - i % 3 * 0.16f, 1.55f + i % 3 * 0.05f), 0.3f, 0.24f, 6)
                    .Turned(yaw: i * 51 + 25)
        );
        var brim = Ring(1.25f, 0.36f, 14).At(0, 1.2f) + Dome(new(1.25f, 0.6f, 1.25f), sides: 12).At(0, 1.2f) + drips;
        // Six sides make the cone a honeycomb cell. Its top at 0.26 stands clear of the label's at
        // 0.2; flush faces would flicker.
        var cell = Cone(0.55f, 0.55f, 0.12f, 6).Paint(honey).At(0, 0.14f);
        var label = (Cone(0.85f, 0.85f, 0.2f, 14).Paint(Cream) + cell).Turned(pitch: 96).At(0, -0.45f, 1.66f);
        return pot + brim.Paint(honey).Shiny(1).Glowing(0.45f) + label.Glowing(0.3f);
    }

    public static Shape Pineapple()
    {
        Vector3 body = new(1.3f, 1.6f, 1.3f);
        // Integer division makes five rows of six, at -44 to 44 degrees in steps of 22, with each
        // row shifted by 30 so that the scales interlock. For i = 13 the row is 2 and the column
        // 1, giving 60 + 60 = 120 degrees round and 0 up.
        var scales = Shape.Many(
            30,
            i => Cone(0.4f, 0, 0.24f, 4).Turned(pitch: 90).On(body, i % 6 * 60 + i / 6 * 30, i / 6 * 22 - 44, -0.04f)
        );
        // Two wreaths: six leaves that lean out by 38 degrees round three longer, steeper ones.
        var crown = Blade(1.5f).Turned(pitch: 38).Around(6) + Blade(1.9f).Turned(pitch: 12).Around(3);
        return (Ball(body, 12).Shaded(Gold).Glowing(0.25f) + scales.Paint(0xE88A14) + crown.At(0, 1.3f)).At(0, -0.6f);
    }

    public static Shape Strawberry()
    {
        Vector3 body = new(1.45f, 1.6f, 1.45f);
        // Steps of 137 degrees, close to the golden angle, keep the seeds from lining up in
        // columns while they climb from -55 to 37.4 degrees.
        var seeds = Shape.Many(22, i => Ball(0.09f, 0.14f, 0.07f, 4).On(body, i * 137, i * 4.4f - 55)).Paint(0xFFEE9A);
        // Widens the top by 1 + 0.2 * 1.6 = 1.32 and narrows the bottom to 0.68. The seeds are
        // added before the warp so that they stay on the skin, the leaves after it so that they
        // keep their form.
        var berry = (Ball(body, 14).Shaded(Red).Shiny().Glowing(0.25f) + seeds).Warped(p =>
            p * new Vector3(1 + 0.2f * p.Y, 1, 1 + 0.2f * p.Y)
        );
        return berry + (Blade(1.4f).Turned(pitch: 84).Around(6) + Cone(0.18f, 0.12f, 0.7f, 5).Paint(Leaf)).At(0, 1.58f);
    }

    public static Shape Banana()
    {
        Vector3 stalk = new(0.9f, 1.7f, 0),
            middle = new(0.55f, -0.5f, 0),
            tip = new(-1.6f, -1.3f, 0);
        // Both tubes start at the middle with the same radius of 0.62, so they meet without a step
        // and taper towards stalk and tip.
        var peel =
            Tube(0.62f, 0.22f, [middle, new(1, 0.6f, 0), stalk], 8)
            + Tube(0.62f, 0.2f, [middle, new(-0.4f, -1.15f, 0), tip], 8);
        var one =
            peel.Shaded(0xFFE03A).Glowing(0.3f) + (Ball(0.27f, 6).At(stalk) + Ball(0.24f, 6).At(tip)).Paint(0x6B4420);
        // Moving the stalk to the origin, turning and moving it back makes the second banana pivot
        // about the shared stalk; the extra -0.5 sets it behind the first.
        return one + one.At(-stalk).Turned(roll: 24).At(stalk + new Vector3(0, 0, -0.5f));
    }

    public static Shape Watermelon()
    {
        static Shape Slice(float radius, float thickness, Rgba color) =>
            Dome(new(radius, radius, thickness), sides: 18).Turned(roll: 180).Paint(color);
        // Each seed is placed below the middle first and then rolled, by -64 to 64 degrees, which
        // spreads the five along an arc.
        var seeds = Shape.Many(
            5,
            i => Ball(0.1f, 0.19f, 0.1f, 5).Paint(Faces.Ink).At(0, -1.05f, 0.72f).Turned(roll: i * 32 - 64)
        );
        // From rind to flesh the radius falls while the thickness grows, from 0.6 to 0.88, so each
        // layer bulges out of the one before and leaves a rim of it in view. The small lifts keep
        // the flat upper sides from coinciding.
        var slice =
            Slice(2.3f, 0.6f, 0x23963A)
            + Slice(2.02f, 0.72f, 0xE4F7B8).At(0, 0.02f)
            + Slice(1.82f, 0.88f, 0xFF4652).At(0, 0.04f);
        return (slice.Glowing(0.3f) + seeds.Around(2)).At(0, 1.1f).Turned(roll: 14);
    }

    public static Shape Doughnut()
    {
        Rgba[] sweets = [0xFFFFFF, 0xFFE14D, 0x4DB4F5, 0x5BD66B];
        // The first turn spins a sprinkle in place; the second, after At, carries it round the
        // ring, 12 steps of 30 degrees. Odd ones lie at 1.48 from the middle and even ones at
        // 1.12, and the colours repeat after four.
        var sprinkles = Shape.Many(
            12,
            i =>
                Block(0.42f, 0.12f, 0.13f, 0)
                    .Paint(sweets[i % 4])
                    .Turned(yaw: i * 67)
                    .At(1.12f + i % 2 * 0.36f, 0.82f)
                    .Turned(yaw: i * 30)
        );
        return (
            Ring(1.3f, 0.76f, 18).Paint(0xE8A552)
            + Ring(1.3f, 0.66f, 18).Paint(0xFF7FB0).Shiny().At(0, 0.2f)
            + sprinkles
        )
            .Turned(pitch: 80)
            .Glowing(0.3f);
    }

    public static Shape Chest() => Coffer(Wood, Gold);

    public static Shape RoyalChest() =>
        (Coffer(0x8A3FD6, Gold) + Star(0.6f, 0.5f).Paint(0x6FF0FF).Glowing().At(0, 1.75f)).Scaled(1.3f);

    /// <summary>The chest of the chest screens, standing on the origin, with a "lid" that opens on a heap of gold.</summary>
    public static Joint HingedChest()
    {
        // Lays a cylinder along x and lifts whatever is below y = 0 up to 0, which leaves half a
        // barrel with a flat underside. The lid needs this because its underside shows once it
        // opens.
        static Shape Vault(float radius, float length) =>
            Cone(radius, radius, length, 24)
                .At(0, -length / 2)
                .Turned(roll: 90)
                .Warped(point => point with { Y = MathF.Max(0, point.Y) });
        static Shape Gilded(Shape shape) => shape.Shaded(Gold).Shiny().Glowing(0.3f);
        var rim = Block(3.8f, 0.26f, 2.62f, 0.1f);
        // The planks are 0.54 high but 0.5 apart, so they overlap by 0.04, and their rounded edges
        // leave grooves. They reach from 0 to 1.54.
        var planks = Shape.Many(3, i => Block(3.6f, 0.54f, 2.4f, 0.12f).At(0, 0.27f + 0.5f * i).Shaded(Wood));
        // The coins run from x = -1.2 to 1.2, the middle one highest at 2.1, and step through
        // three depths so that they don't form a straight row.
        var gold =
            Shape.Many(
                9,
                i =>
                    Coin(0.42f, 0xFFDA3A, DeepGold, 12)
                        .Turned(-62, i * 23 - 90)
                        .At(0.3f * (i - 4), 2.1f - 0.04f * Math.Abs(i - 4), 0.3f * (i % 3 - 1))
            ) + Dome(new(1.6f, 0.42f, 1)).Paint(DeepGold, Gold).Shiny().Glowing(0.4f).At(0, 1.62f);
        var box = planks + Gilded(Block(0.45f, 1.6f, 2.6f, 0.1f).At(1.25f, 0.8f).Paired() + rim.At(0, 1.5f)) + gold;
        var clasp = Gilded(Block(0.85f, 1, 0.3f, 0.14f)) + Ball(0.24f, 0.28f, 0.16f).Paint(Red).Shiny().At(0, 0, 0.15f);
        var lid =
            Vault(1.2f, 3.6f).Shaded(Wood)
            + Gilded(Vault(1.3f, 0.45f).At(1.25f, 0).Paired() + rim.At(0, 0.1f))
            + Block(3.3f, 0.1f, 2.1f, 0.04f).Paint(0x9C2436).At(0, -0.02f)
            + clasp.At(0, 0, 1.35f);
        // The joint sits on the rear edge and the lid's shape is moved forward by the same 1.2. At
        // rest the lid therefore lies over the box, and turning the joint swings it about the
        // hinge.
        return new("chest", default, box, new Joint("lid", new(0, 1.66f, -1.2f), lid.At(0, 0, 1.2f)));
    }

    static Shape Coffer(Rgba planks, Rgba metal)
    {
        // A full cylinder will do here: its lower half disappears inside the block below, which is
        // as deep as the barrel.
        static Shape Barrel(float radius, float length) =>
            Cone(radius, radius, length, 14).At(0, -length / 2).Turned(roll: 90).At(0, 0.1f);
        var bands =
            (Barrel(1.3f, 0.45f) + Block(0.45f, 1.7f, 2.6f, 0.1f).At(0, -0.72f)).At(1.25f, 0).Paired()
            + Block(3.8f, 0.26f, 2.62f, 0.1f);
        var clasp =
            Block(0.85f, 1, 0.3f, 0.14f).Paint(metal).Glowing(0.4f)
            + Ball(0.14f, 0.24f, 0.1f, 6).Paint(Faces.Ink).At(0, 0, 0.15f);
        return (Barrel(1.2f, 3.6f) + Block(3.6f, 1.6f, 2.4f, 0.15f).At(0, -0.7f)).Shaded(planks)
            + bands.Shaded(metal).Shiny().Glowing(0.3f)
            + clasp.At(0, -0.1f, 1.35f);
    }

    /// <summary>
    /// The star reaches 0.66 of the radius, inside the sunken face that ends at 0.72, and is deeper
    /// than the blank's 0.4, so it stands out on both sides.
    /// </summary>
    static Shape Coin(float radius, Rgba light, Rgba deep, int sides) =>
        Blank(radius, light, deep, sides)
        + Star(radius * 0.66f, radius * 0.75f).Paint(light.Lighter(0.45f)).Glowing(0.5f);

    /// <summary>A coin without a stamp: a bright rim round a sunken face.</summary>
    static Shape Blank(float radius, Rgba light, Rgba deep, int sides) =>
        Lathe(sides, (0, -0.08f), (0.72f, -0.1f), (0.84f, -0.2f), (1, 0), (0.84f, 0.2f), (0.72f, 0.1f), (0, 0.08f))
            .Paint((point, _) => new Vector2(point.X, point.Z).Length() > 0.8f ? light : deep)
            .Turned(pitch: 90)
            .Scaled(radius)
            .Shiny()
            .Glowing(0.5f);

    static Shape HeartShape(float halfWidth)
    {
        // A known heart curve, with t in half turns. At t = 0 it is in the notch at y = 7/16, at
        // 0.5 at the far left with x = -1, and at 1 at the lower tip with y = -15/16, so the width
        // scales directly with halfWidth.
        static Vector2 Edge(float t) =>
            new(
                -MathF.Pow(float.SinPi(t), 3),
                (13 * float.CosPi(t) - 5 * float.CosPi(2 * t) - 2 * float.CosPi(3 * t) - float.CosPi(4 * t) + 2) / 16
            );
        // Samples t from 0 to 23/12; t = 2 would repeat the first point.
        return Cushion(halfWidth * 0.85f, [.. Enumerable.Range(0, 24).Select(i => Edge(i / 12f) * halfWidth)]);
    }

    /// <summary>
    /// Raised by half its length, so the leaf grows from the origin and a later Turned leans it
    /// about its root.
    /// </summary>
    static Shape Blade(float length) =>
        Ball(length * 0.2f, length / 2, 0.12f, 5).At(0, length / 2).Paint(Leaf.Darker(0.25f), Leaf.Lighter(0.2f));
}
