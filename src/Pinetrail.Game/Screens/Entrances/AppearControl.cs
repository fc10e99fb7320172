namespace Pinetrail.Game;

/// <summary>What moves in the hero screen's entrance.</summary>
public sealed record AppearControl(Node bottom, Node left, Node right, Node Title, Node[] Rotate);
