namespace Pinetrail.Content;

/// <summary>How a place's solid ground looks.</summary>
public sealed record TerrainStyle
{
    /// <summary>The cover of all that can be stood on. It is the brightest colour of the strip.</summary>
    public required Rgba Turf { get; init; }

    /// <summary>The worn way along the middle of the turf.</summary>
    public required Rgba Trail { get; init; }

    /// <summary>The colours of the layers of earth or rock, repeated downwards.</summary>
    public required Rgba[] Strata { get; init; }

    /// <summary>What the layers darken to, deep inside.</summary>
    public required Rgba Deep { get; init; }

    public Rgba Plank { get; init; } = 0xEDB25E;

    /// <summary>The leaves or rubble that give away the way into a secret room.</summary>
    public Rgba Heap { get; init; } = 0x6CCB48;

    /// <summary>How far the face of the ground bulges.</summary>
    public float Relief { get; init; } = 0.7f;

    /// <summary>How far the turf's fringe hangs over the edge.</summary>
    public float Fringe { get; init; } = 1;

    /// <summary>Whether the face is laid with stone blocks.</summary>
    public bool IsMasonry { get; init; }

    /// <summary>Whether a wall of earth closes the view under a roof.</summary>
    public bool BacksOverhangs { get; init; }

    /// <summary>Something small that grows on the turf.</summary>
    public required Func<Dice, Shape> Tuft { get; init; }

    /// <summary>Something that is set into the face.</summary>
    public required Func<Dice, Shape> Inlay { get; init; }

    /// <summary>Something that hangs under an overhang.</summary>
    public required Func<Dice, Shape> Hanger { get; init; }
}
