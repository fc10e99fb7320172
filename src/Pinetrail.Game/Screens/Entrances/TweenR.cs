namespace Pinetrail.Game;

/// <summary>The local angles at the start and at the end of an entrance.</summary>
public readonly record struct TweenR(Vector3 from, Vector3 to);
