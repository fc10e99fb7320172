/*
 * Draws a level's tiles, spots and trail as a plan and saves it as a picture. Save cuts the map
 * into strips of nearly equal width, stacks them and moves the canvas origin for each, so that
 * DrawStrip and its helpers can work in whole-map coordinates. At and Box turn world positions
 * into canvas pixels, and one Pen lends the same paint and font to all the drawing. The key to the
 * spots' symbols goes below the last strip.
 */
using SkiaSharp;

namespace Pinetrail.Dev;

/// <summary>A level's plan in strips, with numbered columns and rows and a key to its characters.</summary>
static class MapPicture
{
    const int CellPixels = 20;
    const int WidestStrip = 84;
    const int Margin = 30;

    static readonly SKColor Paper = new(0xFF222830),
        Sky = new(0xFFCFEBFF),
        Earth = new(0xFFA8683A),
        Grass = new(0xFF62B43C);

    public static void Save(Level level, IReadOnlyList<Vector3> trail, string path)
    {
        var map = level.Map;
        // Both divisions round up. A map of 200 columns needs 3 strips, which then share it as 67,
        // 67 and 66 columns instead of leaving a short rest after two full ones. The 3 rows added
        // to the height are sky above the map.
        var strips = (map.Columns + WidestStrip - 1) / WidestStrip;
        var (columns, stripHeight) = ((map.Columns + strips - 1) / strips, (map.Rows + 3) * CellPixels + Margin);
        using var picture = new SKBitmap(WidestStrip * CellPixels + 2 * Margin, strips * stripHeight + 2 * Margin);
        using var canvas = new SKCanvas(picture);
        using var pen = new Pen(canvas);
        canvas.Clear(Paper);
        for (var strip = 0; strip < strips; strip++)
        {
            canvas.Save();
            // Puts the map's bottom left corner at the strip's foot and shifts it left by the
            // columns already drawn, so the strip's first column lands at the margin. Restore
            // undoes this shift together with the clip that DrawStrip sets.
            canvas.Translate(Margin - strip * columns * CellPixels, (strip + 1) * stripHeight - Margin / 2);
            DrawStrip(pen, level, trail, strip * columns, Math.Min((strip + 1) * columns, map.Columns));
            canvas.Restore();
        }
        // One entry for each symbol, named after the first spot that bears it, with 14 entries to
        // a line.
        var key = level.Spots.DistinctBy(spot => spot.Symbol).Select(spot => $"{spot.Symbol} {spot.Kind.Name}");
        foreach (var (index, entries) in key.Chunk(14).Index())
            pen.Write(
                string.Join("     ", entries),
                new(picture.Width / 2, strips * stripHeight + 18 * (index + 1)),
                SKColors.White
            );
        Studio.Save(picture, path);
    }

    static void DrawStrip(Pen pen, Level level, IReadOnlyList<Vector3> trail, int first, int last)
    {
        var map = level.Map;

        // Starts at the first multiple of 5 in the strip: a strip from column 67 gets its first
        // number at 70.
        for (var column = (first + 4) / 5 * 5; column < last; column += 5)
            pen.Write($"{column}", Middle(new(column, -1)), SKColors.White);
        for (var row = 0; row < map.Rows; row += 2)
            pen.Write($"{row}", Middle(new(first - 1, row)), SKColors.White);

        var area = Box(new Cell(first, 0).Corner, new Cell(last, map.Rows + 3).Corner);
        // The numbers lie outside this area, below and to the left, so they are written before the
        // clip. After it, the loops can draw the whole map and only this strip's part appears.
        pen.Canvas.ClipRect(area);
        pen.Canvas.DrawRect(area, pen.Ink(Sky));
        foreach (var cell in map.Cells)
            DrawTile(pen, map, cell);
        foreach (var spot in level.Spots)
        {
            var box = Box(spot.Center - spot.Size / 2, spot.Center + spot.Size / 2);
            // The hue comes from the character code, so a symbol keeps its colour from map to map:
            // 'A' is 65, and 65 * 47 % 360 gives 175.
            var hue = spot.Symbol is 'o' or '$' ? 48 : spot.Symbol * 47 % 360;
            pen.Canvas.DrawRoundRect(SKRect.Inflate(box, -1, -1), 9, 9, pen.Ink(SKColor.FromHsl(hue, 90, 60, 190)));
            pen.Write($"{spot.Symbol}", new(box.MidX, box.MidY), SKColors.Black);
        }
        foreach (var point in trail)
            pen.Canvas.DrawCircle(At(point), 1.3f, pen.Ink(SKColors.Crimson));
    }

    static void DrawTile(Pen pen, LevelMap map, Cell cell)
    {
        var box = Box(cell.Corner, cell.Moved(1, 1).Corner);
        if (map[cell] == Tile.Solid)
            pen.Canvas.DrawRect(box, pen.Ink(Earth));
        // Grass covers the top quarter of a ledge, and of solid ground only where air or a ledge
        // lies above, so buried earth stays plain.
        if (map[cell] == Tile.Ledge || (map[cell] == Tile.Solid && map[cell.Moved(0, 1)] is Tile.Air or Tile.Ledge))
            pen.Canvas.DrawRect(box with { Bottom = box.Top + CellPixels / 4 }, pen.Ink(Grass));
        if (map[cell] is not (Tile.Rise or Tile.Fall))
            return;
        SKPoint[] corners =
        [
            new(box.Left, box.Bottom),
            new(box.Right, box.Bottom),
            new(map[cell] == Tile.Rise ? box.Right : box.Left, box.Top),
        ];
        pen.Canvas.DrawVertices(SKVertexMode.Triangles, corners, [Grass, Grass, Grass], pen.Ink(SKColors.White));
    }

    /// <summary>
    /// World y grows upwards and canvas y downwards, hence the minus sign. Box relies on it too,
    /// taking its top from the high corner.
    /// </summary>
    static SKPoint At(Vector3 point) => new(point.X * CellPixels / Cell.Size, -point.Y * CellPixels / Cell.Size);

    static SKPoint Middle(Cell cell) => At(cell.Feet + new Vector3(0, Cell.Size / 2, 0));

    static SKRect Box(Vector3 low, Vector3 high) => new(At(low).X, At(high).Y, At(high).X, At(low).Y);

    sealed class Pen(SKCanvas canvas) : IDisposable
    {
        readonly SKPaint paint = new() { IsAntialias = true };
        readonly SKFont font = new(SKFontManager.Default.MatchCharacter('跳'), 14);

        public SKCanvas Canvas => canvas;

        /// <summary>
        /// Hands out the one shared paint, so a colour holds only until the next call of Ink or
        /// Write.
        /// </summary>
        public SKPaint Ink(SKColor color)
        {
            paint.Color = color;
            return paint;
        }

        /// <summary>
        /// Skia places text by its baseline, so 5 pixels down brings the 14 pixel letters to about
        /// the middle of the point.
        /// </summary>
        public void Write(string text, SKPoint middle, SKColor color) =>
            canvas.DrawText(text, middle.X, middle.Y + 5, SKTextAlign.Center, font, Ink(color));

        public void Dispose()
        {
            paint.Dispose();
            font.Dispose();
        }
    }
}
