namespace Pinetrail.Game;

/// <summary>The kinds of box.</summary>
public enum BoxType
{
    breakableBox,
    explodableBox,
    stone,
    randomBox,
    headOnlyStone,
    bombStone,
}
