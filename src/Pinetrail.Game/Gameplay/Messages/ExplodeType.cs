namespace Pinetrail.Game;

/// <summary>The kind of a box's blast.</summary>
public enum ExplodeType
{
    woodExplode,
    stoneExplode,
}
