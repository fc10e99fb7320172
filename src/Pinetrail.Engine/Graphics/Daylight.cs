namespace Pinetrail.Engine;

/// <summary>The colours of a sky and the light and fog under it.</summary>
public sealed record Daylight
{
    public static Daylight Noon { get; } = new();

    /// <summary>For models inside panels: lit from the front, without fog.</summary>
    public static Daylight Studio { get; } = new() { ToKey = new(-0.45f, 0.6f, -0.75f), FogMost = 0 };

    /// <summary>The sky at the picture's top.</summary>
    public Rgba Zenith { get; init; } = 0x3F9BEE;

    /// <summary>The sky just below the picture's middle.</summary>
    public Rgba Horizon { get; init; } = 0xCDEEFA;

    /// <summary>The sky at the picture's bottom.</summary>
    public Rgba Nadir { get; init; } = 0xB5E2DA;

    /// <summary>Points at the key light.</summary>
    public Vector3 ToKey { get; init; } = new(-0.42f, 0.66f, -0.66f);

    public Rgba Key { get; init; } = new(0.52f, 0.47f, 0.36f);

    /// <summary>The light on what faces up, in sun or shade.</summary>
    public Rgba SkyLight { get; init; } = new(0.64f, 0.69f, 0.78f);

    /// <summary>The light on what faces down.</summary>
    public Rgba GroundLight { get; init; } = new(0.6f, 0.56f, 0.58f);

    /// <summary>Added where a surface turns away from the eye.</summary>
    public Rgba Rim { get; init; } = new(0.16f, 0.18f, 0.2f);

    public Rgba Fog { get; init; } = 0xBFE4F6;

    /// <summary>The depth from the camera at which fog begins.</summary>
    public float FogStart { get; init; } = 62;

    /// <summary>The further depth over which fog gains about two thirds of <see cref="FogMost"/>.</summary>
    public float FogDepth { get; init; } = 260;

    public float FogMost { get; init; } = 0.85f;
}
