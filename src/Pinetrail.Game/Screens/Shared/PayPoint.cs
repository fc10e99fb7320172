namespace Pinetrail.Game;

/// <summary>The hero screen's price buttons.</summary>
public sealed record PayPoint(Button BuyRole, Label buyCost, Button LevelFull, Button LevelAdd, Label AddCost);
