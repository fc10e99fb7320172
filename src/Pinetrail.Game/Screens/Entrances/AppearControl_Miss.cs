namespace Pinetrail.Game;

/// <summary>What moves in the level select's entrance.</summary>
public sealed record AppearControl_Miss(Node left, Node top, Node center, Node title);
