/*
 * Wraps one YAML mapping and hands out its values as text, numbers, flags, choices, pairs or
 * lists. The typed readers all come down to Find, which notes each key it is asked for, and
 * Scalar, which insists on a single value. RejectUnread compares the notes with the keys present,
 * so it has to run after all reading is done. Errors carry the place of the value, or of the whole
 * mapping when the key is absent.
 */
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Pinetrail.Content;

/// <summary>Named values of a level file, read by type. A value without a fallback is required, and one that nobody reads is a mistake.</summary>
public sealed class LevelValues
{
    readonly Dictionary<string, YamlNode> values = [];
    /// <summary>
    /// Keys asked for, whether or not they were there. Being sorted, they also serve as the list of
    /// known names in RejectUnread's message.
    /// </summary>
    readonly SortedSet<string> asked = [];

    internal LevelValues(SourcePlace source, YamlMappingNode? mapping = null)
    {
        // Set before the loop, because Scalar needs Source for its error if a key isn't a single
        // value.
        Source = source;
        foreach (var (key, value) in mapping ?? [])
            values[Scalar(key)] = value;
    }

    public SourcePlace Source { get; }

    /// <summary>
    /// Goes through Find, so asking whether a key is there also marks it as known.
    /// </summary>
    public bool Has(string key) => Find(key) != null;

    public string Text(string key, string? fallback = null) =>
        Find(key) is { } value ? Scalar(value) : fallback ?? throw Missing(key);

    public float Number(string key, float? fallback = null) =>
        Find(key) is { } value ? Number(value) : fallback ?? throw Missing(key);

    /// <summary>
    /// Judges the value and not its spelling: 3 and 3.0 both give 3, while 2.5 is refused.
    /// </summary>
    public int Whole(string key, int? fallback = null) =>
        Number(key, fallback) is var number && float.IsInteger(number)
            ? (int)number
            : throw Error(key, $"\"{key}\" must be a whole number.");

    public bool Flag(string key, bool fallback = false) =>
        OneOf(key, ["true", "false"], fallback ? "true" : "false") == "true";

    public string OneOf(string key, IEnumerable<string> choices, string? fallback = null)
    {
        var text = Text(key, fallback);
        // Returns the spelling from choices and not the file's, so "True" comes back as "true".
        // Flag relies on that when it compares.
        return choices.FirstOrDefault(choice => choice.Equals(text, StringComparison.OrdinalIgnoreCase))
            ?? throw Error(key, $"\"{key}\" can't be \"{text}\". It is one of: {string.Join(", ", choices)}.");
    }

    /// <summary>Two numbers, written [x, y].</summary>
    public Vector2 Pair(string key, Vector2? fallback = null) =>
        Find(key) switch
        {
            null => fallback ?? throw Missing(key),
            YamlSequenceNode { Children: [var x, var y] } => new(Number(x), Number(y)),
            _ => throw Error(key, $"\"{key}\" must be two numbers, such as [3, 0]."),
        };

    /// <summary>A way in world units, written in cells as [right, up].</summary>
    public Vector3 Offset(string key, Vector2? fallback = null) => new(Pair(key, fallback) * Cell.Size, 0);

    /// <summary>The texts of a list; a single text is a list of one, and no value an empty list.</summary>
    public List<(string Text, SourcePlace Source)> Texts(string key) =>
        [.. Items(key).Select(item => (Scalar(item), PlaceOf(item)))];

    /// <summary>
    /// Looks in values directly and not through Find, so reporting a problem doesn't mark the key
    /// as asked for.
    /// </summary>
    public LevelFileException Error(string key, string problem) =>
        (values.TryGetValue(key, out var value) ? PlaceOf(value) : Source).Error(problem);

    internal YamlNode? Find(string key)
    {
        asked.Add(key);
        // A key with nothing after it counts as absent, so its fallback applies, or the error for
        // a missing value.
        return values.GetValueOrDefault(key) is { } value and not YamlScalarNode { Value: "" or null } ? value : null;
    }

    internal IEnumerable<YamlNode> Items(string key) =>
        Find(key) switch
        {
            null => [],
            YamlSequenceNode list => list.Children,
            var single => [single],
        };

    internal SourcePlace PlaceOf(YamlNode node) => new(Source.File, node.Start);

    internal string Scalar(YamlNode node) =>
        (node as YamlScalarNode)?.Value ?? throw PlaceOf(node).Error("A single value belongs here.");

    internal void RejectUnread()
    {
        foreach (var key in values.Keys.Except(asked))
            throw Error(key, $"\"{key}\" means nothing here. Known are: {string.Join(", ", asked)}.");
    }

    /// <summary>
    /// The invariant culture makes 0.5 read the same on every machine. NaN and infinity parse as
    /// floats, so IsFinite has to turn them away.
    /// </summary>
    float Number(YamlNode node) =>
        float.TryParse(Scalar(node), CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw PlaceOf(node).Error($"\"{Scalar(node)}\" is not a number.");

    LevelFileException Missing(string key) => Source.Error($"\"{key}\" is missing.");
}
