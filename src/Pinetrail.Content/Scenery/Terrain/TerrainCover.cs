namespace Pinetrail.Content;

/// <summary>
/// Hides what lies wholly behind the terrain's solid rock, or behind the wall at the back of its burrows and halls, so
/// that scenery out of sight there is not drawn. It looks only at cells whose terrain is surely modelled.
/// </summary>
sealed class TerrainCover(Landform land, TerrainStyle style) : Occluder
{
    /// <summary>The cells beyond each edge of the map that are taken into account; fewer than the mesher models.</summary>
    const int Reach = 6;

    /// <summary>How far inside its cells an edge of rock or wall may lie.</summary>
    const float Inset = 1;

    readonly Lazy<Sheets> sheets = new(() => new(land, style));
    Task? making;

    /// <summary>Between these depths lies the face of solid rock: its relief juts out, its edges round off backwards.</summary>
    (float Near, float Far) FaceDepths => (TerrainMesher.Front - style.Relief - 0.6f, TerrainMesher.Front + 0.9f);

    /// <summary>Between these lies the wall behind a hollow, the stones of a hall included.</summary>
    static (float Near, float Far) WallDepths => (TerrainMesher.Back - 1.1f, TerrainMesher.Back - 0.2f);

    /// <summary>Finds the cells on another thread while a loading screen is up, rather than in the first picture.</summary>
    public override bool Prepare()
    {
        making ??= Task.Run(() => _ = sheets.Value);
        return sheets.IsValueCreated;
    }

    public override bool Hides(in Bounds box, in Sight sight)
    {
        if (Node.World != Matrix4x4.Identity)
            return false;
        var all = sheets.Value;
        return all.Face.Covers(Shadow(box, sight, FaceDepths)) || all.Wall.Covers(Shadow(box, sight, WallDepths));
    }

    /// <summary>
    /// Where the lines from the eye to what it sees of the box cross a layer of depths, or null if the box is not wholly
    /// behind the layer.
    /// </summary>
    static (Vector2 Min, Vector2 Max)? Shadow(in Bounds box, in Sight sight, (float Near, float Far) layer)
    {
        var eye = sight.Eye;
        if (box.Min.Z <= layer.Far || eye.Z >= layer.Near)
            return null;
        if (
            sight.Across(layer.Near) is not var (seenMin, seenMax)
            || sight.Across(layer.Far) is not var (farMin, farMax)
        )
            return null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = box.Corner(corner);
            foreach (var depth in (ReadOnlySpan<float>)[layer.Near, layer.Far])
            {
                var crossing = Vector3.Lerp(eye, point, (depth - eye.Z) / (point.Z - eye.Z)).AsVector2();
                (min, max) = (Vector2.Min(min, crossing), Vector2.Max(max, crossing));
            }
        }
        // Lines to what is out of sight do not matter.
        (min, max) = (Vector2.Max(min, Vector2.Min(seenMin, farMin)), Vector2.Min(max, Vector2.Max(seenMax, farMax)));
        return min.X <= max.X && min.Y <= max.Y ? (min, max) : null;
    }

    /// <summary>Which cells hide what is behind the face, and which what is behind the wall.</summary>
    sealed class Sheets
    {
        public Sheets(Landform land, TerrainStyle style)
        {
            var mesher = new TerrainMesher(land, style);
            Face = new(land, (x, y) => land[x, y] == Tile.Solid);
            Wall = new(land, (x, y) => land[x, y] == Tile.Solid || mesher.IsBacked(x, y));
        }

        public CellSheet Face { get; }
        public CellSheet Wall { get; }
    }

    /// <summary>Cells of the map and around it, which tells at once whether all in a rectangle are opaque.</summary>
    sealed class CellSheet
    {
        readonly int columns,
            rows;

        /// <summary>How many cells below and to the left of a corner are not opaque.</summary>
        readonly int[] gaps;

        public CellSheet(Landform land, Func<int, int, bool> isOpaque)
        {
            (columns, rows) = (land.Width + 2 * Reach, land.Height + 2 * Reach);
            gaps = new int[(columns + 1) * (rows + 1)];
            for (var y = 0; y < rows; y++)
            for (var x = 0; x < columns; x++)
                gaps[Index(x + 1, y + 1)] =
                    (isOpaque(x - Reach, y - Reach) ? 0 : 1)
                    + gaps[Index(x, y + 1)]
                    + gaps[Index(x + 1, y)]
                    - gaps[Index(x, y)];
        }

        /// <summary>Whether every cell that a rectangle of the land's plane touches, or nearly touches, is opaque.</summary>
        public bool Covers((Vector2 Min, Vector2 Max)? area)
        {
            if (area is not var (min, max))
                return false;
            var (x0, y0) = (CellOf(min.X - Inset), CellOf(min.Y - Inset));
            var (x1, y1) = (CellOf(max.X + Inset) + 1, CellOf(max.Y + Inset) + 1);
            if (x0 < 0 || y0 < 0 || x1 > columns || y1 > rows)
                return false;
            return gaps[Index(x1, y1)] - gaps[Index(x0, y1)] - gaps[Index(x1, y0)] + gaps[Index(x0, y0)] == 0;
        }

        /// <summary>Counted from the first cell taken into account; far ones are clamped, which keeps them outside.</summary>
        static int CellOf(float coordinate) =>
            (int)Math.Clamp(MathF.Floor(coordinate / Cell.Size) + Reach, -1, int.MaxValue / 2);

        int Index(int x, int y) => y * (columns + 1) + x;
    }
}
