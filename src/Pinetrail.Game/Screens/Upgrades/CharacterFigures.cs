namespace Pinetrail.Game;

/// <summary>Picks among the figures of the three characters, each of which also stands for its costumes.</summary>
static class CharacterFigures
{
    static readonly int[] CharacterOfHero = [0, 1, 2, 0, 1, 0, 2, 2];

    public static void ShowCurrent(Node[] figures)
    {
        var hero = GameRecordUtil.RoleID;
        var shown = hero >= 1 && hero <= CharacterOfHero.Length ? CharacterOfHero[hero - 1] : hero;
        foreach (var (index, figure) in figures.Index())
            figure.Active = index == shown;
    }
}
