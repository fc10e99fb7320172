namespace Pinetrail.Game;

/// <summary>The parts of one costume.</summary>
public sealed record AvatarSuit(Node? roleSkin, Node? head, Node? hat, Node? body, Node? gun, Node? flash, Node? other);
