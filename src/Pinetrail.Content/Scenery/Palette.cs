namespace Pinetrail.Content;

/// <summary>The colours in which a place's scenery is painted. Those not given are the meadow's.</summary>
public sealed record Palette
{
    public static Palette Green { get; } = new();

    public static Palette Caves { get; } =
        new()
        {
            Rock = 0x5B5399,
            Hill = 0x3A3F86,
            Mist = 0x1E2A66,
            Leaf = 0x3FC9B8,
            Water = 0x45D4F0,
            Gems = [0x52E6FF, 0xFF7AE0, 0xA98BFF],
        };

    public static Palette Ruins { get; } =
        new()
        {
            Rock = 0xC9D2B0,
            Leaf = 0x2FAE78,
            Hill = 0x45B08E,
            Mist = 0x5CCBC4,
            Bark = 0xA07A4E,
            Water = 0x35C2CE,
            Cloud = 0xF4FFF0,
        };

    public static Palette Canyon { get; } =
        new()
        {
            Rock = 0xD9764A,
            // Parched, so that the only green on the way is a cactus.
            Leaf = 0xC0A04C,
            Hill = 0xE8AE68,
            Mist = 0xF2B184,
            Bark = 0x8A5A34,
            Cloud = 0xFFEBD0,
            Sun = 0xFFF0B8,
        };

    public static Palette Glacier { get; } =
        new()
        {
            Rock = 0x7FA6DC,
            Leaf = 0x2F8A8C,
            Needles = 0x2A7C86,
            Hill = 0xDCEBFF,
            Mist = 0xA9C4F2,
            Cloud = 0xFFF0F6,
            IsSnowy = true,
            Gems = [0x9BE8FF, 0xB8D4FF],
        };

    public static Palette Sky { get; } =
        new()
        {
            Rock = 0xB9A6DC,
            Leaf = 0xFFA3C8,
            Hill = 0x8FDC8A,
            Mist = 0xE6D6FA,
            Bark = 0x9A6A56,
            Cloud = 0xFFFAFD,
        };

    public static Palette Volcano { get; } =
        new()
        {
            Rock = 0x4C3542,
            Hill = 0x4A2A34,
            Mist = 0xB0341E,
            Bark = 0x35242A,
            Cloud = 0x6A3440,
            Water = 0xB0300F,
            Spray = 0xFFA028,
            Sun = 0xFF9A4A,
            Gems = [0xFF7A2E, 0xFFB43A],
        };

    public Rgba Leaf { get; init; } = 0x55B93E;
    public Rgba Needles { get; init; } = 0x24895A;
    public Rgba Bark { get; init; } = 0x8A5632;
    public Rgba Rock { get; init; } = 0x8E9BB8;
    public Rgba Hill { get; init; } = 0x7CCB58;

    /// <summary>What the feet of hills sink into.</summary>
    public Rgba Mist { get; init; } = 0x3C9A86;

    public Rgba Cloud { get; init; } = 0xFFFFFF;
    public Rgba Water { get; init; } = 0x7FD8F5;
    public Rgba Spray { get; init; } = 0xFFFFFF;
    public Rgba Sun { get; init; } = 0xFFFBD8;
    public Rgba[] Gems { get; init; } = [0x52E6FF];
    public bool IsSnowy { get; init; }

    public static Rgba Snow => 0xF6FBFF;

    /// <summary>The water with a share of spray in it.</summary>
    public Rgba Foam(float share) => Rgba.Mix(Water, Spray, share);

    /// <summary>A colour as it looks in cool shade.</summary>
    public static Rgba Shade(Rgba color) => color * new Rgba(0.52f, 0.62f, 0.72f);

    /// <summary>A colour as it looks in warm sun.</summary>
    public static Rgba Sunlit(Rgba color) => Rgba.Mix(color, 0xFFFBB0, 0.22f);
}
