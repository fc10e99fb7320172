namespace Pinetrail.Game;

/// <summary>What moves in the prize wheel's entrance.</summary>
public sealed record AppearControl_Lot(Node centerA, Node centerS, Node centerR, Node rotateBtn);
