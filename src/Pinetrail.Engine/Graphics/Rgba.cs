/*
 * Holds a colour as four floats for blending and tinting, and packs it into the 32 bits that a
 * mesh's vertices carry. Channels may be given outside 0 to 1; Pack clamps them.
 */
namespace Pinetrail.Engine;

/// <summary>A colour with opacity, each channel from 0 to 1. A number such as 0xFF8800 converts to an opaque one.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);
    public static Rgba Black => new(0, 0, 0);
    public static Rgba Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are ignored, so the number cannot carry opacity.
    /// </summary>
    public static implicit operator Rgba(int rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Rgba Mix(Rgba from, Rgba to, float blend) =>
        new(
            Maths.Lerp(from.R, to.R, blend),
            Maths.Lerp(from.G, to.G, blend),
            Maths.Lerp(from.B, to.B, blend),
            Maths.Lerp(from.A, to.A, blend)
        );

    /// <summary>
    /// White takes on this colour's own A, so the mix leaves opacity alone.
    /// </summary>
    public Rgba Lighter(float amount) => Mix(this, White with { A = A }, amount);

    public Rgba Darker(float amount) => Mix(this, Black with { A = A }, amount);

    public Rgba Faded(float opacity) => this with { A = A * opacity };

    /// <summary>Four bytes, red in the lowest.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest step: 0.5 becomes 128, not 127.
    /// </summary>
    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
