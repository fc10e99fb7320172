/*
 * Holds the figures of the projectiles, each made once in a static property and reused by the
 * templates in Shots. Lathes and cones are built upright, so shapes with a nose pass through
 * Forwards to point along +x, while round or tumbling ones need no such turn.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The figures of whatever is thrown or shot, flying towards +x.</summary>
static class ShotModels
{
    public static Figure Nut { get; } = new(() => Treasures.Nut().Scaled(0.8f));
    public static Figure Hammer { get; } = new(Treasures.Hammer);

    public static Figure Cork { get; } =
        new(() =>
            Forwards(Cone(0.85f, 0.62f, 1.8f, 10).Shaded(0xE5B06A) + Ring(0.76f, 0.12f, 10).Paint(0xF0343F).At(0, 0.7f))
                .Glowing(0.3f)
        );

    public static Figure Plasma { get; } = new(() => Comet(1, 0xEFFFFF, 0x24B8FF));
    public static Figure Fireball { get; } = new(() => Comet(1.15f, 0xFFE95A, 0xFF4A1C));

    public static Figure Seed { get; } =
        new(() =>
            Ball(1, 0.8f, 0.8f, 10).Shaded(0xC22E86).Shiny().Glowing(0.4f)
            + Star(1.3f, 0.8f, points: 7, waist: 0.55f).Paint(0xFFE14D).Glowing(0.5f)
        );

    public static Figure Needle { get; } =
        new(() =>
            Forwards(Cone(0.45f, 0, 2.8f, 7).Paint(0xFFF3D6, 0xF0343F) + Ball(0.55f, 7).Paint(0x3E9E48)).Glowing(0.5f)
        );

    public static Figure Snowball { get; } =
        new(() => Lump(new(1.2f), seed: 3, roughness: 0.05f, sides: 10).Paint(0x4F9BE8, 0xFFFFFF).Glowing(0.4f));

    /// <summary>The wave of starlight that the staff sends along the ground.</summary>
    public static Figure Crescent { get; } =
        new(() =>
        {
            // One horn curves up and back from the origin, thinning from 1 to 0.1; scaling by -1
            // in y adds the lower one. The colour depends on the distance from the middle line, so
            // both horns match and are half mixed at a height of 2.
            var horn = Tube(1, 0.1f, [default, new(-0.9f, 2.8f, 0), new(-3.4f, 5, 0)], 8);
            return (horn + horn.Scaled(1, -1, 1))
                .Paint((point, _) => Rgba.Mix(0xFFF6B0, 0x9A6BFF, MathF.Abs(point.Y) / 4))
                .Glowing();
        });

    /// <summary>
    /// The profile runs from the tail at -2 to the nose at 2, which is why the tail colour comes
    /// first. Scaling precedes Forwards, so its shift of 1 doesn't grow with the radius.
    /// </summary>
    static Shape Comet(float radius, Rgba core, Rgba tail) =>
        Forwards(
                Lathe(10, (0, -2), (0.4f, -0.7f), (0.92f, 0.5f), (1, 1.1f), (0.7f, 1.75f), (0, 2))
                    .Paint(tail, core)
                    .Scaled(radius)
            )
            .Glowing();

    /// <summary>
    /// The roll of -90 takes +y to +x. A comet of radius 1 is first lowered to reach from -3 to 1,
    /// so its nose ends up 1 ahead of the origin and its tail trails 3 behind.
    /// </summary>
    static Shape Forwards(Shape upright) => upright.At(0, -1).Turned(roll: -90);
}
