namespace Pinetrail.Dev;

/// <summary>Somewhere that the pilot wants to be.</summary>
/// <param name="Name">For the report of a failure.</param>
/// <param name="Locate">The shape to touch, as it stands at the moment.</param>
/// <param name="IsMet">Whether it is done; by default, once the hero touches the shape.</param>
public sealed record Aim(string Name, Func<Hull> Locate, Func<bool>? IsMet = null)
{
    /// <summary>The hero is to get this far into the shape, not just to graze it.</summary>
    const float Depth = 0.4f;

    /// <summary>Whether it doesn't matter where the hero comes down afterwards.</summary>
    public bool IsFinal { get; init; }

    public Hull Shape { get; private set; } = Locate();

    public static Aim At(string name, Vector3 point) => new(name, () => Hull.Sphere(point, 1));

    internal void Refresh() => Shape = Locate();

    internal bool IsTouchedBy(in Hull hero) => hero.GapTo(Shape).Distance < -Depth;
}
