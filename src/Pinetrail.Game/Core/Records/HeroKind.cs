namespace Pinetrail.Game;

/// <summary>The heroes by id: three characters, then their costumes.</summary>
public enum HeroKind
{
    Munro = 1,
    Orrin,
    Tavi,
    Munro_SX,
    Orrin_TZB,
    Munro_FBI,
    Tavi_JC,
    Tavi_JJ,
}
