namespace Pinetrail.Content;

/// <summary>The way that a mechanism takes the hero, for tools to ask.</summary>
/// <param name="origin">The spot's feet.</param>
/// <param name="way">From start to end, seen from there: a carrier's own places, or the hero's feet.</param>
public sealed class Course(Vector3 origin, Vector3[] way) : Component
{
    public Vector3[] Places { get; } = Array.ConvertAll(way, place => origin + place);

    /// <summary>Whether it goes to and fro, so that it can be waited for at either end.</summary>
    public bool Shuttles { get; init; }
}
