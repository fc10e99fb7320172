namespace Pinetrail.Game;

/// <summary>What moves in the item shop's entrance.</summary>
public sealed record AppearControl_Tool(Node center1, Node center2, Node center3, Node center4, Node left);
