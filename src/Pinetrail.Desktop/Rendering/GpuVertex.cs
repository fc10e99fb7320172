/*
 * Packs a mesh vertex into the byte layout that GpuBuffers describes to the graphics card.
 */
using System.Runtime.InteropServices;

namespace Pinetrail.Desktop;

/// <summary>A vertex as the shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, uint Color, byte Gloss, byte Glow, byte Flash)
{
    /// <summary>
    /// The fields take 12 + 12 + 4 + 3 = 31 bytes, padded to 32 by four-byte alignment; these
    /// constants must change along with the fields.
    /// </summary>
    public const int Size = 32;
    public const int NormalOffset = 12;
    public const int ColorOffset = 24;
    public const int SurfaceOffset = 28;

    public static GpuVertex Of(Vertex v) => new(v.Position, v.Normal, v.Color, v.Gloss, v.Glow, 0);
}
