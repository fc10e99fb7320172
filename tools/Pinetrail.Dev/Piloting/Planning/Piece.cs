namespace Pinetrail.Dev;

/// <summary>What a collider means to the pilot.</summary>
public enum Role
{
    Solid,

    /// <summary>Bears the hero, but lets it through from below.</summary>
    Ledge,

    /// <summary>Hurts, unless the hero falls on it.</summary>
    Foe,

    Harm,

    /// <summary>Takes a hero who touches it along its way.</summary>
    Conveyor,
}

/// <summary>A collider as the pilot saw it last.</summary>
/// <param name="Pace">How far it moves in a step.</param>
/// <param name="Launch">The velocity that it gives a hero who lands on it.</param>
public sealed record Piece(Collider Collider, Role Role, Vector3 Pace = default, Vector3 Launch = default)
{
    public Hull Hull { get; init; } = Collider.Hull;
    public Bounds Bounds { get; init; } = Collider.Bounds;

    /// <summary>Whether it was ever seen to move, and so may take the hero somewhere.</summary>
    public bool HasMoved { get; init; }

    /// <summary>Whether it gives way soon after the hero lands on it, and so is to be crossed, not waited on.</summary>
    public bool Crumbles { get; init; }

    /// <summary>Whether this is a shuttle as it will be at one of its ends, some time.</summary>
    public bool IsAwaited { get; init; }

    /// <summary>Whether this is a foe as it may be later, somewhere near where it is now: a cost, not a harm.</summary>
    public bool IsPresumed { get; init; }

    public bool Bears => Role is Role.Solid or Role.Ledge;

    /// <summary>Where a conveyor takes the hero's feet.</summary>
    public Vector3[] Way { get; init; } = [];

    /// <summary>Where a floor will carry the hero, seen from where it is.</summary>
    public Vector3[] Stops { get; init; } = [];

    /// <summary>Whether it will come to its first and its last stop without the hero.</summary>
    public bool Shuttles { get; init; }

    /// <summary>This piece as it will be at a stop.</summary>
    public Piece At(Vector3 stop) =>
        this with
        {
            Hull = Hull.Shifted(stop),
            Bounds = new(Bounds.Min + stop, Bounds.Max + stop),
            Stops = Array.ConvertAll(Stops, other => other - stop),
        };
}
