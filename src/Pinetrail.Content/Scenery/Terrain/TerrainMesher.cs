using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Models the solid cells and ledges of a landform. Surfaces lie where the colliders' do.</summary>
sealed partial class TerrainMesher(Landform land, TerrainStyle style)
{
    public const float Front = -4;
    public const float Back = 6.5f;

    /// <summary>No part of a chunk lies farther from its centre.</summary>
    public const float ChunkRadius = ChunkCells * Cell.Size;

    const int ChunkCells = 3;
    const int Variants = 12;

    /// <summary>The cells that are modelled beyond each edge of the map, so that the camera never sees an end.</summary>
    const int Margin = 12;

    readonly Shape[] tufts = VariantsOf(style.Tuft);
    readonly Shape[] inlays = VariantsOf(style.Inlay);
    readonly Shape[] hangers = VariantsOf(style.Hanger);

    /// <summary>
    /// Squares of terrain from the left to the right, each with its lowest left cell, which <see cref="Chunk"/> models it
    /// from. Laid out without a mesher, which takes a while to make.
    /// </summary>
    public static IEnumerable<(Vector3 Center, int X, int Y)> Chunks(Landform land) =>
        from x in ChunkStarts(land.Width)
        from y in ChunkStarts(land.Height)
        select (new Cell(x + ChunkCells / 2, y + ChunkCells / 2).Corner, x, y);

    /// <summary>The bare face of some cells.</summary>
    public Shape Face(HashSet<Cell> cells) =>
        Shape.Join([
            .. cells.Select(cell => Rock(cell.Column, cell.Row)),
            .. cells.Select(cell => cell.Moved(-1, 0)).Except(cells).Select(BlockAcrossRightBorder),
        ]);

    Shape BlockAcrossRightBorder(Cell cell) =>
        style.IsMasonry && land[cell.Column, cell.Row] == Tile.Solid
            ? Blocks(cell.Column, cell.Row).Select(block => block.Shape.Paint(block.Color.Darker(0.1f))).ElementAt(1)
            : Shape.Empty;

    public Mesh Chunk(int x, int y) =>
        Shape.Many(ChunkCells * ChunkCells, i => CellShape(x + i % ChunkCells, y + i / ChunkCells)).Mesh;

    static IEnumerable<int> ChunkStarts(int cells) =>
        Enumerable.Range(0, (cells + 2 * Margin) / ChunkCells + 1).Select(i => i * ChunkCells - Margin);

    static Shape[] VariantsOf(Func<Dice, Shape> make) =>
        [.. Enumerable.Range(0, Variants).Select(i => make(new Dice(i)))];

    static Dice DiceAt(int x, int y, int purpose) => new(x * 7919 + y * 104729 + purpose * 15485863);

    Shape CellShape(int x, int y) => TileShape(x, y) + Backing(x, y);

    Shape TileShape(int x, int y) =>
        land[x, y] switch
        {
            Tile.Solid => Shape.Join(Rock(x, y), Turf(x, y), Trimmings(x, y)),
            Tile.Rise or Tile.Fall => Slope(x, y),
            Tile.Ledge => Ledge(x, y),
            _ => Shape.Empty,
        };

    /// <summary>A solid cell with its rock cut off, and its turf laid, along the diagonal.</summary>
    Shape Slope(int x, int y)
    {
        var highEnd = (land[x, y] == Tile.Rise ? x + 1 : x) * Cell.Size;
        float Drop(Vector3 point) => MathF.Abs(point.X - highEnd);
        Vector3 Cut(Vector3 point) => point with { Y = MathF.Min(point.Y, (y + 1) * Cell.Size - Drop(point) - 0.2f) };
        return Rock(x, y, Cut) + Turf(x, y).Warped(point => point with { Y = point.Y - Drop(point) });
    }

    Shape Trimmings(int x, int y)
    {
        var dice = DiceAt(x, y, 1);
        float Across() => (x + dice.Range(0.2f, 0.8f)) * Cell.Size;
        var parts = new List<Shape>();
        if (land.IsSurface(x, y))
        {
            // The middle of the strip stays clear for whatever moves on it.
            parts.Add(dice.Pick<Shape>(tufts).At(Across(), (y + 1) * Cell.Size, dice.Range(2.6f, Back - 1)));
            if (dice.Next() < 0.55f)
                parts.Add(
                    dice.Pick<Shape>(tufts).Scaled(0.7f).At(Across(), (y + 1) * Cell.Size, Front + dice.Range(0.3f, 1))
                );
        }
        else if (land.IsSolid(x - 1, y) && land.IsSolid(x + 1, y) && dice.Next() < 0.36f)
            parts.Add(
                dice.Pick<Shape>(inlays)
                    .At(Across(), (y + dice.Range(0.3f, 0.7f)) * Cell.Size, Front - style.Relief * 0.5f)
            );
        if (!land.IsSolid(x, y - 1) && dice.Next() < 0.7f)
            parts.Add(dice.Pick<Shape>(hangers).At(Across(), y * Cell.Size + 0.2f, dice.Range(2.5f, Back - 1)));
        return Shape.Join(parts);
    }

    /// <summary>Planks on two beams, thin enough to read as something to jump up through.</summary>
    Shape Ledge(int x, int y)
    {
        const int Planks = 3;
        var dice = DiceAt(x, y, 2);
        var planks = Shape.Many(
            Planks,
            i =>
                Block(Cell.Size / Planks - 0.08f, 1.2f, 5.6f + dice.Around(0.25f), 0.25f)
                    .Shaded(style.Plank.Darker(dice.Range(0, 0.14f)))
                    .At((i + 0.5f) * Cell.Size / Planks, -0.6f)
        );
        var beams = Shape
            .Many(2, i => Block(Cell.Size, 0.6f, 0.7f, 0).At(Cell.Size / 2, -1.4f, i * 4 - 2))
            .Paint(style.Plank.Darker(0.3f));
        // A little glow keeps the underside from turning dark against the sky.
        return (planks + beams).Glowing(0.3f).At(x * Cell.Size, (y + 1) * Cell.Size);
    }
}
