namespace Pinetrail.Game;

/// <summary>A hero level: a row of "HeroLevels".</summary>
public sealed class HeroLevelConfig
{
    public int level;

    /// <summary>In whole hearts.</summary>
    public int life;
    public int bulletSize;
}
