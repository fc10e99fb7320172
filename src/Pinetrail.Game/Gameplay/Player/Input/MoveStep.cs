namespace Pinetrail.Game;

/// <summary>One step of a turning move.</summary>
public sealed record MoveStep(int currSetp, MoveType type);
