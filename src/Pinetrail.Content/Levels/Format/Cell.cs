namespace Pinetrail.Content;

/// <summary>A square of a level's map. Columns count from the left and rows from the bottom, both from 0.</summary>
public readonly record struct Cell(int Column, int Row)
{
    /// <summary>A cell's side in world units.</summary>
    public const float Size = 5;

    /// <summary>The lower left corner in the world.</summary>
    public Vector3 Corner => new(Column * Size, Row * Size, 0);

    /// <summary>The middle of the lower edge.</summary>
    public Vector3 Feet => Corner + new Vector3(Size / 2, 0, 0);

    public static Cell At(Vector3 point) =>
        new((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Y / Size + 0.02f));

    public Cell Moved(int columns, int rows) => new(Column + columns, Row + rows);

    public override string ToString() => $"column {Column}, row {Row}";
}
