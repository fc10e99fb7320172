namespace Pinetrail.Game;

/// <summary>The effects that rise on the HUD when a fruit is picked up.</summary>
public sealed record fruitType(Template apple, Template orange, Template banana, Template watermelon, Template phy);
