namespace Pinetrail.Content;

/// <summary>One object of a level: where the map puts it, and the values that the legend gives it.</summary>
public sealed class Spot
{
    /// <summary>How deep terrain and zones are, so that nothing slips past them.</summary>
    public const float Depth = 14;

    Node? node;
    bool isBuilding;

    internal Spot(Level level, LegendKind kind, LevelValues values, char symbol, Cell cell, Vector2 cells)
    {
        (Level, Kind, Values, Symbol, Cell) = (level, kind, values, symbol, cell);
        Size = new(values.Pair("size", cells) * Cell.Size, Depth);
        Feet = cell.Corner + new Vector3(Size.X / 2, 0, 0) + values.Offset("shift", Vector2.Zero);
        Resets = values.Flag("reset", fallback: true);
    }

    public Level Level { get; }
    public LegendKind Kind { get; }
    public LevelValues Values { get; }
    public char Symbol { get; }

    /// <summary>The lower left cell.</summary>
    public Cell Cell { get; }

    public Vector3 Size { get; }

    /// <summary>The middle of the lower edge, in the world.</summary>
    public Vector3 Feet { get; }

    public Vector3 Center => Feet + Middle;

    /// <summary>The way from the feet to the centre.</summary>
    public Vector3 Middle => new(0, Size.Y / 2, 0);

    /// <summary>Whether checkpoints list what is resettable in it.</summary>
    public bool Resets { get; set; }

    /// <summary>The object, built at first use and already in its place, so that others can refer to it.</summary>
    public Node Node => node ??= Build();

    /// <summary>The nearest spot of the character that a value names.</summary>
    public Spot Other(string key) => Nearest(Values.Text(key), key);

    /// <summary>The nearest spot of each character in a list, in its order.</summary>
    public List<Spot> Others(string key) => Values.Texts(key).ConvertAll(item => Nearest(item.Text, key));

    /// <summary>A node with a trigger that fills the spot.</summary>
    public Node Zone(int layer = Layer.HeroZoneIndex) =>
        new Node(Kind.Name) { Layer = layer }.With(
            new ColliderBox
            {
                IsTrigger = true,
                Size = Size,
                Center = Middle,
            }
        );

    public LevelFileException Error(string problem) => Level.Map.Error(Cell, problem);

    Spot Nearest(string symbol, string key) =>
        Level.Nearest(symbol, Feet, except: this)
        ?? throw Values.Error(key, $"\"{key}\" names '{symbol}', but the map has no such object.");

    Node Build()
    {
        if (isBuilding)
            throw Error($"'{Symbol}' refers to an object that refers back to it.");
        isBuilding = true;
        var built = Kind.Build(this);
        built.LocalPosition += Feet;
        built.Name = Values.Text("name", built.Name);
        return built;
    }
}
