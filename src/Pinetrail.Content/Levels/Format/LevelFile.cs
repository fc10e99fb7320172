/*
 * Turns the YAML text of a level into a LevelMap, or throws a LevelFileException that points at
 * the faulty line and column. Parse loads the document, cuts each section into rows, joins the
 * sections side by side into one grid, reads the legend and checks the slopes last, since that
 * check needs the finished map. Each character keeps its place in the file all the way, so that
 * later errors about a cell can name it.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Pinetrail.Content;

/// <summary>Reads level files, as docs/levels.md describes them.</summary>
public static class LevelFile
{
    public const string Folder = "levels";

    /// <summary>A row of ground that falls short of its section by no more than this was miscounted, and goes on.</summary>
    const int ForgivenColumns = 3;

    public static string PathOf(string scene) => $"{Folder}/{scene}.yaml";

    public static IEnumerable<string> Names(ContentFiles files) =>
        files.List(Folder).Where(path => path.EndsWith(".yaml")).Select(path => Path.GetFileNameWithoutExtension(path));

    public static LevelMap Read(string scene, ContentFiles files) =>
        Parse(PathOf(scene), files.Read(PathOf(scene)) ?? throw new LevelFileException($"{PathOf(scene)} is missing."));

    public static LevelMap Parse(string file, string text)
    {
        var values = new LevelValues(new(file, 1, 1), Load(file, text));
        // Line endings are made alike first, so that an index into this array matches the line
        // numbers that the YAML nodes carry.
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        List<List<Row>> sections = [.. values.Items("sections").Select(section => RowsOf(section, values, lines))];
        if (sections.Count == 0)
            throw values.Source.Error("\"sections\" is missing.");
        var map = new LevelMap(Join(sections))
        {
            Values = values,
            Theme = values.Text("theme"),
            Legend = ReadLegend(values),
            Route = values.Texts("route"),
        };
        CheckSlopes(map);
        return map;
    }

    static YamlMappingNode Load(string file, string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException exception)
        {
            throw new SourcePlace(file, exception.Start).Error(
                $"{exception.Message} (Indent a section's rows alike and write air as dots; quote punctuation in the legend.)"
            );
        }
        // Exactly one document with a mapping at its root will do. An empty file has no document
        // and ends in the error, as does a file with two.
        return stream.Documents is [{ RootNode: YamlMappingNode root }]
            ? root
            : throw new SourcePlace(file, 1, 1).Error("A level needs \"theme\" and \"sections\".");
    }

    /// <summary>
    /// Accepts a literal block alone, because that style keeps line breaks and inner spaces as
    /// typed, and the map depends on both.
    /// </summary>
    static List<Row> RowsOf(YamlNode section, LevelValues values, string[] lines)
    {
        var header = values.PlaceOf(section);
        if (section is not YamlScalarNode { Style: ScalarStyle.Literal, Value: { } block } || block.IsWhiteSpace())
            throw header.Error("A section is \"- |\" with its rows below.");
        Row Locate(string row, int index) =>
            new(
                row.TrimEnd(),
                header with
                {
                    Line = header.Line + 1 + index,
                    Column = lines[header.Line + index].Length - row.Length + 1,
                }
            );
        return [.. block.TrimEnd().Split('\n').Select(Locate)];
    }

    /// <summary>
    /// Widths add up and the tallest section sets the height: sections of 10 by 4 and 12 by 6 make
    /// a grid of 22 by 6. Sections line up at the bottom, since grid rows count upwards while the
    /// text runs downwards.
    /// </summary>
    static (char, SourcePlace)[,] Join(List<List<Row>> sections)
    {
        static int Width(List<Row> section) => section.Max(row => row.Text.Length);
        var grid = new (char, SourcePlace)[sections.Sum(Width), sections.Max(section => section.Count)];
        var left = 0;
        foreach (var section in sections)
        {
            var width = Width(section);
            for (var level = 0; level < grid.GetLength(1); level++)
            {
                // Above a lower section there is no text, so its top row lends its place with
                // nothing in it, and the padding below turns that into air.
                var row = level < section.Count ? section[^(level + 1)] : section[0] with { Text = "" };
                // In a section 10 wide, a row of 8 that ends in '#' gets two more '#'. One of 6 is
                // 4 short, so it is filled with air.
                var goesOn = row.Text.EndsWith((char)Tile.Solid) && width - row.Text.Length <= ForgivenColumns;
                var text = row
                    .Text.Replace(' ', (char)Tile.Air)
                    .PadRight(width, (char)(goesOn ? Tile.Solid : Tile.Air));
                for (var i = 0; i < width; i++)
                    grid[left + i, level] = (text[i], row.Start with { Column = row.Start.Column + i });
            }
            left += width;
        }
        return grid;
    }

    /// <summary>
    /// A missing legend counts as an empty one, while a legend of another shape turns to null in
    /// the cast and ends in the error.
    /// </summary>
    static Dictionary<char, LevelValues> ReadLegend(LevelValues values)
    {
        var legend = new Dictionary<char, LevelValues>();
        var entries = (values.Find("legend") ?? new YamlMappingNode()) as YamlMappingNode;
        foreach (
            var (key, entry) in entries
                ?? throw values.Error("legend", "The legend has one \"character: meaning\" a line.")
        )
        {
            if (values.Scalar(key) is not [var symbol] || LevelMap.IsTerrain(symbol))
                throw values.PlaceOf(key).Error("A legend's key is one character, and none of the terrain's.");
            // The short form "c: coin" is wrapped as a mapping with the one key "kind", so readers
            // see the same shape as for a full entry.
            legend[symbol] = new(values.PlaceOf(entry), entry as YamlMappingNode ?? new() { { "kind", entry } });
        }
        return legend;
    }

    /// <summary>
    /// A slope needs rock below and, on its high side, rock or the opposite slope, so "/\" makes a
    /// valid peak. Cells outside the map read as air, so a slope in the bottom row is refused.
    /// </summary>
    static void CheckSlopes(LevelMap map)
    {
        foreach (var cell in map.Cells.Where(cell => map[cell] is Tile.Rise or Tile.Fall))
        {
            var (side, sideName, opposite) = map[cell] == Tile.Rise ? (1, "right", Tile.Fall) : (-1, "left", Tile.Rise);
            var behind = map[cell.Moved(side, 0)];
            if (map[cell.Moved(0, -1)] != Tile.Solid || (behind != Tile.Solid && behind != opposite))
                throw map.Error(cell, $"This slope needs '#' under it and on its {sideName}. Is its row out of line?");
        }
    }

    readonly record struct Row(string Text, SourcePlace Start);
}
