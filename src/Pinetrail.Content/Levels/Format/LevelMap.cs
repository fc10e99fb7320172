namespace Pinetrail.Content;

/// <summary>A level file as read: one grid of characters, and what the file says about them.</summary>
public sealed class LevelMap
{
    readonly (char Symbol, SourcePlace Source)[,] grid;

    internal LevelMap((char, SourcePlace)[,] grid) => this.grid = grid;

    public required string Theme { get; init; }

    /// <summary>The file's top-level values.</summary>
    public required LevelValues Values { get; init; }

    /// <summary>The level's own characters.</summary>
    public required IReadOnlyDictionary<char, LevelValues> Legend { get; init; }

    /// <summary>Hints for the pilot, in order.</summary>
    public required IReadOnlyList<(string Text, SourcePlace Source)> Route { get; init; }

    public int Columns => grid.GetLength(0);
    public int Rows => grid.GetLength(1);
    public Vector2 Size => new Vector2(Columns, Rows) * Cell.Size;

    /// <summary>Column by column from the left, each from the bottom up.</summary>
    public IEnumerable<Cell> Cells =>
        from column in Enumerable.Range(0, Columns)
        from row in Enumerable.Range(0, Rows)
        select new Cell(column, row);

    /// <summary>Air wherever an object stands, and outside the map.</summary>
    public Tile this[Cell cell] => IsTerrain(SymbolAt(cell)) ? (Tile)SymbolAt(cell) : Tile.Air;

    public Tile this[int column, int row] => this[new(column, row)];

    public static bool IsTerrain(char symbol) => Enum.IsDefined((Tile)symbol);

    public char SymbolAt(Cell cell) =>
        cell.Column >= 0 && cell.Column < Columns && cell.Row >= 0 && cell.Row < Rows
            ? grid[cell.Column, cell.Row].Symbol
            : (char)Tile.Air;

    public LevelFileException Error(Cell cell, string problem) =>
        grid[cell.Column, cell.Row].Source.Error($"{problem} (map {cell})");
}
