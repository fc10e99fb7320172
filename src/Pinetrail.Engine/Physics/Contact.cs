namespace Pinetrail.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">Points away from the other: up, for the ground.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>What a cast met, and after which distance.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
