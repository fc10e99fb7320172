using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The white meshes of particles and lines, about 1 from middle to edge, to be tinted.</summary>
public static class Specks
{
    public static Mesh Puff => field ??= Ball(1, sides: 8).Glowing(0.6f).Mesh;
    public static Mesh Drop => field ??= Ball(1, sides: 5).Glowing(0.7f).Mesh;
    public static Mesh Star => field ??= Solids.Star(1, 0.6f).Glowing(0.7f).Mesh;
    public static Mesh Twinkle => field ??= Solids.Star(1, 0.1f, points: 4, waist: 0.26f).Glowing().Mesh;
    public static Mesh Chip => field ??= Block(1.7f, 1, 0.8f, rounding: 0).Mesh;
    public static Mesh Paper => field ??= Block(1.6f, 1, 0.06f, rounding: 0).Glowing(0.7f).Mesh;

    /// <summary>A soft light; draw it additive or translucent.</summary>
    public static Mesh Glow => field ??= Disc(1, Rgba.White, Rgba.White.Faded(0)).Mesh;

    /// <summary>A ring that faces the camera.</summary>
    public static Mesh Hoop =>
        field ??= Grid(24, 1, (column, row) => (new(Direction(15 * column) * (0.86f + 0.14f * row), 0), -Vector3.UnitZ))
            .Glowing()
            .Mesh;

    /// <summary>One piece of a <see cref="Line"/> or a <see cref="Trail"/>.</summary>
    public static Mesh Streak => field ??= Lathe(6, (0.5f, 0), (0.5f, 1)).Turned(pitch: 90).Glowing(0.8f).Mesh;
}
