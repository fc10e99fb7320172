/*
 * Turns the characters of a map that aren't terrain into spots, once, in the constructor. Each
 * character is looked up among the catalog's kinds and the level's own legend, then its cells are
 * gathered as the kind's extent asks, and the rectangle around them becomes one Spot. No object is
 * built here: a spot builds its node when it is first asked for, and may then look up others
 * through Nearest.
 */
namespace Pinetrail.Content;

/// <summary>A level's map with its objects. It stays in the scene, for tools and tests to ask.</summary>
public sealed class Level : Component
{
    readonly List<Spot> spots = [];

    public Level(LevelMap map, Catalog catalog)
    {
        // Set first, because Meanings and Gather both read it.
        Map = map;
        var meanings = Meanings(catalog);
        var taken = new HashSet<Cell>();
        // The filter runs lazily, cell by cell, so it sees what the loop has added to taken. If
        // the query were turned into a list beforehand, every cell of a row or area would start a
        // spot of its own.
        foreach (var cell in map.Cells.Where(cell => !LevelMap.IsTerrain(map.SymbolAt(cell)) && !taken.Contains(cell)))
        {
            var symbol = map.SymbolAt(cell);
            if (!meanings.TryGetValue(symbol, out var meaning))
                throw map.Error(cell, $"'{symbol}' is not in the legend. Known are: {Listed(meanings)}.");
            var cells = Gather(cell, meaning.Kind.Extent);
            taken.UnionWith(cells);
            // The lower left cell of the rectangle. Both ends count in the size, so columns 3 to 6
            // make it 4 wide.
            var low = new Cell(cells.Min(one => one.Column), cells.Min(one => one.Row));
            var size = new Vector2(
                cells.Max(one => one.Column) - low.Column + 1,
                cells.Max(one => one.Row) - low.Row + 1
            );
            spots.Add(new(this, meaning.Kind, meaning.Values, symbol, low, size));
        }
    }

    public LevelMap Map { get; }
    public GuideOverlay Guides { get; } = new();

    /// <summary>From left to right.</summary>
    public IReadOnlyList<Spot> Spots => spots;

    public IEnumerable<Spot> OfKind(string kind) => spots.Where(spot => spot.Kind.Name == kind);

    /// <summary>
    /// Gives null if nothing matches, which Spot turns into an error. A symbol that isn't exactly
    /// one character long matches nothing.
    /// </summary>
    public Spot? Nearest(string symbol, Vector3 to, Spot? except = null) =>
        spots
            .Where(spot => spot != except && symbol == spot.Symbol.ToString())
            .MinBy(spot => Vector3.Distance(spot.Feet, to));

    static string Listed(Dictionary<char, (LegendKind Kind, LevelValues)> meanings) =>
        string.Join(", ", meanings.Select(meaning => $"{meaning.Key} {meaning.Value.Kind.Name}"));

    Dictionary<char, (LegendKind Kind, LevelValues Values)> Meanings(Catalog catalog)
    {
        var kinds = catalog.Kinds().ToDictionary(kind => kind.Name);
        var meanings = kinds
            .Values.Where(kind => kind.Symbol != null)
            .ToDictionary(kind => kind.Symbol!.Value, kind => (kind, new LevelValues(Map.Values.Source)));
        // The legend is applied last, so it replaces a kind's default symbol in this level. It is
        // also the only way to place a kind that has no symbol.
        foreach (var (symbol, values) in Map.Legend)
            meanings[symbol] = (kinds[values.OneOf("kind", kinds.Keys)], values);
        return meanings;
    }

    List<Cell> Gather(Cell first, Extent extent)
    {
        (int Columns, int Rows)[] ways = extent switch
        {
            Extent.Row => [(1, 0)],
            Extent.Area => [(1, 0), (-1, 0), (0, 1), (0, -1)],
            _ => [],
        };
        List<Cell> cells = [first];
        // The list is also the queue: cells found are appended and visited in turn, which a
        // foreach over it would not allow. A row looks only to the right, so it has to start at
        // its leftmost cell.
        for (var i = 0; i < cells.Count; i++)
            foreach (var (columns, rows) in ways)
                if (
                    cells[i].Moved(columns, rows) is var next
                    && Map.SymbolAt(next) == Map.SymbolAt(first)
                    && !cells.Contains(next)
                )
                    cells.Add(next);
        return cells;
    }
}
