namespace Pinetrail.Game;

/// <summary>The local position at the start and at the end of an entrance.</summary>
public readonly record struct TweenP(Vector3 from, Vector3 to);
