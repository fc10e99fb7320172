namespace Pinetrail.Game;

/// <summary>A point of a path, and the time at which it is passed.</summary>
public readonly record struct SplineNode(Vector3 Point, Quaternion Rot, float Time, Vector2 EaseIO);
