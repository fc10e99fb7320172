namespace Pinetrail.Game;

/// <summary>The local scale at the start and at the end of an entrance.</summary>
public readonly record struct TweenS(Vector3 from, Vector3 to);
