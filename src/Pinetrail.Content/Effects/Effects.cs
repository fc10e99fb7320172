/*
 * Builds the particle looks that play at events of the game, from shared recipes. Cloud, Flash,
 * Wave, Stars and Kicked each return one ParticleStyle, and an effect is a named list of them
 * wrapped in a lambda. Effect holds that lambda in a Lazy, so the styles are worked out when a
 * node is first built and are reused after that. Bursts suit Spawn, whose copies carry a Lifetime
 * of 2.5; Glimmer and Fire emit by Rate, so their owner calls Build for a node without that limit.
 * Callers vary a recipe through a with expression and keep the rest of its settings.
 */
namespace Pinetrail.Content;

/// <summary>The bursts and glimmers that many things share.</summary>
public static class Effects
{
    /// <summary>
    /// Share of the full size over a particle's life: it starts at a fifth, has 85 percent after
    /// two fifths and all of it at the end. The Flash(13) of Explosion thus goes from 2.6 through
    /// 11.05 to 13.
    /// </summary>
    static readonly Curve Grow = Curve.Smooth((0, 0.2f), (0.4f, 0.85f), (1, 1));
    /// <summary>
    /// Opacity falls evenly from 0.9 to 0, so a flash is at 0.45 halfway and has gone just as it
    /// reaches its full size; no particle pops out of sight.
    /// </summary>
    static readonly Curve FadeAway = Curve.Straight((0, 0.9f), (1, 0));
    /// <summary>
    /// Must stay above Sparkle: static initialisers run from top to bottom, and Sparkle hands this
    /// array over at once. Declared lower down, it would still be null there, and colors[0] would
    /// throw when the sparkle is first built.
    /// </summary>
    static readonly Rgba[] Golds = [0xFFE14D, 0xFFF6B0, 0xFFB62E];
    /// <summary>
    /// Read only inside the lambdas of Explosion and Fire, which run after the class has been
    /// initialised, so its place among the fields matters less than that of Golds.
    /// </summary>
    static readonly Rgba[] Flames = [0xFFD23F, 0xFF8A1F, 0xFF5A26];

    /// <summary>Under the feet at a landing.</summary>
    public static Effect Dust { get; } = new("dust", () => [Kicked(heading: 14), Kicked(heading: 166)]);

    /// <summary>Behind a running foot.</summary>
    public static Effect Footfall { get; } =
        new("footfall", () => [Kicked(heading: 90) with { Burst = 2, Speed = 2.5f, Size = 0.5f, Spread = 60 }]);

    /// <summary>Something vanishes.</summary>
    public static Effect Poof { get; } =
        new("poof", () => [Cloud(10, 1.6f, 12, 0xFFFFFF, 0xF1ECFA), Stars(6, 20), Wave(5, 0xFFFFFF)]);

    /// <summary>A blow lands.</summary>
    public static Effect Hit { get; } = new("hit", () => [Flash(4.5f, 0xFFF3B8), Stars(5, 19)]);

    /// <summary>The hero lands on a head.</summary>
    public static Effect Stomp { get; } = new("stomp", () => [Stars(7, 20) with { Spread = 85 }, Wave(4, 0xFFF3B8)]);

    /// <summary>Something is collected.</summary>
    public static Effect Sparkle { get; } = Sparkles("sparkle", Golds);

    /// <summary>A blast that reaches about 8 units.</summary>
    public static Effect Explosion { get; } =
        new(
            "explosion",
            () =>
                [
                    Flash(13, 0xFFD98A),
                    Wave(10, 0xFFF0C8),
                    Cloud(12, 2.6f, 22, Flames),
                    Cloud(8, 1.9f, 13, 0x6B6068, 0x8E858A) with
                    {
                        Life = 0.9f,
                        Lift = 14,
                    },
                ]
        );

    /// <summary>
    /// Two layers with opposite pull: the white cloud keeps Cloud's Lift of 6 and billows, while
    /// the drops have a Lift of -75 and fall back. Taking Lift as an acceleration and leaving drag
    /// aside, a drop sent straight up at 26 peaks after about 0.35 and is level again after 0.69,
    /// just before its Life of 0.7 ends.
    /// </summary>
    public static Effect Splash { get; } =
        new(
            "splash",
            () =>
                [
                    Cloud(5, 1.3f, 9, 0xFFFFFF) with
                    {
                        Spread = 80,
                    },
                    new(Specks.Drop)
                    {
                        Burst = 16,
                        Size = 0.5f,
                        Speed = 26,
                        Spread = 32,
                        Lift = -75,
                        Life = 0.7f,
                        Colors = [0x8FDCFF, 0xE4F8FF, 0x4DB4F5],
                    },
                ]
        );

    /// <summary>
    /// Its Life of 1.6 is the longest among these effects and has to stay below the Lifetime of 2.5
    /// on spawned copies, or the paper would vanish in mid-air.
    /// </summary>
    public static Effect Confetti { get; } =
        new(
            "confetti",
            () =>
                [
                    new(Specks.Paper)
                    {
                        // One burst with no Rate, so all 60 pieces leave together. The high Speed
                        // is soon eaten by the Drag, after which the mild negative Lift lets them
                        // sink.
                        Burst = 60,
                        Size = 0.5f,
                        Speed = 40,
                        Spread = 45,
                        Variety = 0.5f,
                        Lift = -26,
                        Drag = 2.2f,
                        Life = 1.6f,
                        Spin = 500,
                        Tumbles = true,
                        Colors = [0xFF5D6C, 0xFFD23F, 0x5BD66B, 0x4DB4F5, 0xC77DFF],
                    },
                ]
        );

    /// <summary>
    /// The colours tint just the chips; the pale cloud in Debris is the same for every material.
    /// The name ends up on the nodes that are built, so it is also what one sees in the scene.
    /// </summary>
    public static Effect WoodChips { get; } = Debris("wood chips", 0xC98A48, 0x9A5F2C, 0xE5B06A);
    /// <summary>
    /// Differs from WoodChips in name and colours alone, so a change to how the pieces fly belongs
    /// in Debris and reaches both.
    /// </summary>
    public static Effect StoneChips { get; } = Debris("stone chips", 0x9AA0AC, 0x737A88, 0xBFC4CE);

    /// <summary>Twinkles on for good around something precious; to be attached, not spawned.</summary>
    public static Effect Glimmer { get; } =
        new(
            "glimmer",
            () =>
                [
                    new(Specks.Twinkle)
                    {
                        // Rate times Life gives how many twinkles show at once: 5 times 0.7 is
                        // about 3 or 4, spread through the Area. Raising either one makes the
                        // glimmer denser.
                        Rate = 5,
                        Size = 0.75f,
                        Speed = 1.5f,
                        Spread = 20,
                        Area = new(2.4f, 2.4f, 1),
                        Life = 0.7f,
                        Colors = Golds,
                    },
                ]
        );

    /// <summary>Burns on for good; to be attached, not spawned.</summary>
    public static Effect Fire { get; } =
        new(
            "fire",
            () =>
                [
                    new(Specks.Puff)
                    {
                        // Here 18 times 0.45 keeps about 8 puffs alive, enough to overlap into one
                        // flame over the narrow Area.
                        Rate = 18,
                        Size = 0.8f,
                        Speed = 5,
                        Spread = 18,
                        Area = new(0.5f, 0.2f, 0.5f),
                        Life = 0.45f,
                        Colors = Flames,
                        LeftBehind = true,
                    },
                ]
        );

    /// <summary>Pieces that fly apart and fall.</summary>
    public static Effect Debris(string name, params Rgba[] colors) =>
        new(
            name,
            () =>
                [
                    Cloud(5, 1.4f, 9, 0xFFF8EA),
                    new(Specks.Chip)
                    {
                        Burst = 10,
                        Size = 0.85f,
                        Speed = 26,
                        Spread = 70,
                        Area = new(1.5f),
                        Lift = -85,
                        Life = 0.85f,
                        Spin = 600,
                        Tumbles = true,
                        Colors = colors,
                    },
                ]
        );

    /// <summary>A small flash with twinkles.</summary>
    public static Effect Sparkles(string name, params Rgba[] colors) =>
        new(
            name,
            () =>
                [
                    Flash(3.2f, colors[0]),
                    new(Specks.Twinkle)
                    {
                        Burst = 7,
                        Size = 0.9f,
                        Speed = 14,
                        Drag = 4,
                        Life = 0.42f,
                        Colors = colors,
                    },
                ]
        );

    /// <summary>Puffs that billow outwards.</summary>
    public static ParticleStyle Cloud(int count, float size, float speed, params Rgba[] colors) =>
        new(Specks.Puff)
        {
            Burst = count,
            Size = size,
            Speed = speed,
            Drag = 4.5f,
            Lift = 6,
            Life = 0.5f,
            Colors = colors,
        };

    /// <summary>A soft light that swells and dies.</summary>
    public static ParticleStyle Flash(float radius, Rgba color) =>
        new(Specks.Glow)
        {
            Burst = 1,
            Size = radius,
            Life = 0.25f,
            Variety = 0,
            Colors = [color],
            SizeOverLife = Grow,
            OpacityOverLife = FadeAway,
            Blend = Blend.Additive,
        };

    /// <summary>A ring that runs outwards.</summary>
    public static ParticleStyle Wave(float radius, Rgba color) =>
        Flash(radius, color) with
        {
            Mesh = Specks.Hoop,
            Life = 0.3f,
            Blend = Blend.Translucent,
        };

    /// <summary>
    /// Stars sink, with a Lift of -14, where the puffs of Cloud rise. The colours are always Golds,
    /// while count and speed come from the caller; Stomp also sets Spread on the result.
    /// </summary>
    public static ParticleStyle Stars(int count, float speed) =>
        new(Specks.Star)
        {
            Burst = count,
            Size = 0.8f,
            Speed = speed,
            Drag = 3.5f,
            Lift = -14,
            Life = 0.5f,
            Spin = 400,
            Colors = Golds,
        };

    /// <summary>
    /// A small, short-lived Cloud sent one way. Dust joins the headings 14 and 166, which mirror
    /// each other about 90, so three puffs go to each side; Footfall uses 90 itself and overrides
    /// burst, speed, size and spread, but keeps the Life of 0.36.
    /// </summary>
    static ParticleStyle Kicked(float heading) =>
        Cloud(3, 0.75f, 11, 0xFFFBF0, 0xF0E6D2) with
        {
            Heading = heading,
            Spread = 12,
            Life = 0.36f,
        };
}
