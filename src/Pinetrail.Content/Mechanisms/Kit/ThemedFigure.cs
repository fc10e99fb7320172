namespace Pinetrail.Content;

/// <summary>A model that takes its colours from the ground of the level's theme.</summary>
sealed class ThemedFigure(Func<TerrainStyle, Shape> make)
{
    readonly Dictionary<string, Figure> figures = Themes.ByName.ToDictionary(
        theme => theme.Key,
        theme => new Figure(() => make(theme.Value.Terrain))
    );

    public Figure For(Spot spot) => figures[spot.Level.Map.Theme];
}
