using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Features that look along +z, ready to be laid on a head with <see cref="Shape.On"/> and paired.</summary>
public static class Faces
{
    public static Rgba Ink => 0x2A1A22;

    /// <summary>A bright right eye, <paramref name="size"/> from its middle to its top.</summary>
    public static Shape Eye(float size, Rgba iris, int sides = 12) =>
        Shape
            .Join(
                Ball(0.8f, 1, 0.4f, sides).Paint(0xFFFFFF).Glowing(0.55f),
                Ball(0.58f, 0.74f, 0.3f, sides)
                    .Paint(iris.Lighter(0.15f), iris.Darker(0.5f))
                    .At(-0.08f, -0.04f, 0.19f)
                    .Glowing(0.3f),
                Ball(0.37f, 0.5f, 0.22f, sides - 2).Paint(Ink).At(-0.09f, 0, 0.32f),
                Glint(0.19f).At(0.08f, 0.3f, 0.48f)
            )
            .Scaled(size);

    /// <summary>Both eyes as the joint "eyes", which pivots at their own height so that they can blink.</summary>
    public static Joint EyesJoint(Shape eyes)
    {
        var level = eyes.Mesh.Bounds.Center with { X = 0, Z = 0 };
        return new("eyes", level, eyes.At(-level));
    }

    /// <summary>A right eye under a heavy brow that slants down to the nose.</summary>
    public static Shape CrossEye(float size, Rgba iris, Rgba brow) =>
        Eye(size, iris, sides: 9) + Brow(size * 0.8f, 24, size * 0.24f).Paint(brow).At(0, size * 0.82f, size * 0.3f);

    /// <summary>A right eyebrow; a positive slant lowers its inner end.</summary>
    public static Shape Brow(float halfWidth, float slant, float thickness) =>
        Limb(new(-halfWidth, 0, 0), new(halfWidth, 0, 0), thickness, thickness * 0.7f, 6)
            .Turned(roll: slant)
            .Paint(Ink);

    /// <summary>A curved line of a mouth; a negative depth frowns. Its corners go back to follow a round face.</summary>
    public static Shape Smile(float halfWidth, float depth, float thickness = 0.06f) =>
        Tube(
                thickness,
                thickness,
                [new(-halfWidth, depth, -halfWidth * 0.3f), new(0, 0, 0), new(halfWidth, depth, -halfWidth * 0.3f)],
                5
            )
            .Paint(Ink);

    /// <summary>A happy open mouth with a tongue.</summary>
    public static Shape Grin(float halfWidth) =>
        (
            Dome(new(1, 0.9f, 0.35f), sides: 10).Turned(roll: 180).Paint(0x6B1F2A)
            + Ball(0.58f, 0.32f, 0.2f, 8).Paint(0xFF8088).At(0, -0.54f, 0.17f)
        ).Scaled(halfWidth);

    /// <summary>A tooth that points down from the origin.</summary>
    public static Shape Fang(float length) =>
        Cone(length * 0.4f, 0, length, 6).Turned(roll: 180).Paint(0xFFFBEE).Glowing(0.3f);

    public static Shape Blush(float size) => Ball(size, size * 0.65f, size * 0.25f, 8).Paint(0xFF9AA2);

    static Shape Glint(float size) => Ball(size, size, size / 2, 6).Glowing();
}
