namespace Pinetrail.Game;

/// <summary>The alpha at the start and at the end of an entrance.</summary>
public readonly record struct TweenA(float from, float to);
