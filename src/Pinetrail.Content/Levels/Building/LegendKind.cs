namespace Pinetrail.Content;

/// <summary>How many cells of one character make one object.</summary>
public enum Extent
{
    /// <summary>Each cell is an object of its own.</summary>
    Cell,

    /// <summary>A run of cells side by side.</summary>
    Row,

    /// <summary>The rectangle around cells that touch; an outline will do.</summary>
    Area,
}

/// <summary>A kind of object that level files can place. Each feature registers its own.</summary>
/// <param name="Name">What a legend calls it.</param>
/// <param name="Build">Makes the object about the origin; it is then moved to its spot's <see cref="Spot.Feet"/>.</param>
public sealed record LegendKind(string Name, Func<Spot, Node> Build)
{
    public const string Folder = "legend/";

    /// <summary>The character that stands for it in every level whose legend doesn't say otherwise.</summary>
    public char? Symbol { get; init; }

    public Extent Extent { get; init; }

    /// <summary>Whether it gets turn markers at both ends of its floor.</summary>
    public bool Patrols { get; init; }
}

/// <summary>Registers legend kinds.</summary>
public static class LegendKinds
{
    public static void AddKind(
        this Catalog catalog,
        string name,
        Func<Spot, Node> build,
        char? symbol = null,
        Extent extent = Extent.Cell,
        bool patrols = false
    )
    {
        if (symbol != null && catalog.Kinds().FirstOrDefault(kind => kind.Symbol == symbol) is { } owner)
            throw new ArgumentException($"'{symbol}' can't stand for {name}: it stands for {owner.Name}.");
        catalog.AddResource(
            LegendKind.Folder + name,
            new LegendKind(name, build)
            {
                Symbol = symbol,
                Extent = extent,
                Patrols = patrols,
            }
        );
    }

    public static IEnumerable<LegendKind> Kinds(this Catalog catalog) =>
        catalog.All<LegendKind>(LegendKind.Folder).Select(entry => entry.Resource);
}
