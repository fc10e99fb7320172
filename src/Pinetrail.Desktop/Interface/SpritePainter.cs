using SkiaSharp;

namespace Pinetrail.Desktop;

/// <summary>Draws sprites from pictures that are made at their size in pixels.</summary>
sealed class SpritePainter
{
    const int LargestSide = 4096;

    /// <summary>A picture with a texture of its own, such as a screen's backdrop, is freed once unused for this long.</summary>
    const int FramesKeptUnused = 120;

    /// <summary>A colour matrix's row that gives a pixel's brightness.</summary>
    static readonly float[] Brightness = [0.3f, 0.59f, 0.11f, 0, 0];
    static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix([
        .. Brightness,
        .. Brightness,
        .. Brightness,
        0,
        0,
        0,
        1,
        0,
    ]);

    readonly Atlas atlas;

    /// <summary>None for a painter that only prepares, and never takes a portrait.</summary>
    readonly PortraitCamera? portraits;
    readonly SpriteLibrary library = SpriteLibrary.Shipped;
    readonly Dictionary<string, Artwork?> artworks = [];
    readonly Dictionary<(string, int, int, bool), Patch> patches = [];

    /// <summary>The frame in which each picture with a texture of its own was last drawn.</summary>
    readonly Dictionary<(string, int, int, bool), int> aloneUsed = [];

    /// <summary>Pictures that wait to be made.</summary>
    readonly HashSet<(string, int, int, bool)> wanted = [];

    /// <summary>
    /// Pictures of sheets that are yet to show, made on other threads; each goes on the atlas when it is first drawn,
    /// where it would have gone had it been made then.
    /// </summary>
    readonly Dictionary<(string, int, int, bool), Task<SKBitmap>> ahead = [];

    /// <summary>Whether sprites are only being noted, for <see cref="Atlas.AddWaiting"/>.</summary>
    bool isPreparing;

    /// <summary>Whether this frame has taken a portrait, which draws a whole model.</summary>
    bool hasTakenPortrait;
    int frame;

    public SpritePainter(Atlas atlas, PortraitCamera? portraits) => (this.atlas, this.portraits) = (atlas, portraits);

    /// <summary>
    /// Whether a sprite was left out in this frame because its portrait was not yet taken. A frame takes one portrait
    /// at most, so that a panel full of them does not draw all their models in one frame.
    /// </summary>
    public bool IsWaiting { get; private set; }

    public void NextFrame()
    {
        (hasTakenPortrait, IsWaiting) = (false, false);
        if (++frame % FramesKeptUnused == 0)
            FreeUnused();
    }

    public void Forget()
    {
        patches.Clear();
        aloneUsed.Clear();
        wanted.Clear();
        foreach (var made in ahead.Values)
            made.ContinueWith(bitmap => bitmap.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        ahead.Clear();
    }

    public void Draw(Sprite sprite, in Placement place, float alpha)
    {
        if (Make(sprite, place, mayTakePortrait: true) is not var (art, area, scale, patch) || sprite.Fill <= 0)
            return;
        var pen = place.Pen(patch, sprite.Color.Faded(alpha));

        if (sprite is { FillKind: FillKind.Radial, Fill: < 1 })
            DrawDial(pen, area, sprite.Fill);
        else if (art.Slice is { } slice)
            DrawSliced(pen, area, Shown(sprite, area), Vector2.Min(slice * scale, area.Size / 2), slice / art.Size);
        else
            DrawPiece(pen, area, new(Vector2.Zero, Vector2.One), Shown(sprite, area));
    }

    /// <summary>Takes the first of these portraits that is not yet taken, unless this frame has taken one.</summary>
    public void TakeAhead(IEnumerable<string> pictures)
    {
        foreach (var picture in pictures)
            if (hasTakenPortrait)
                return;
            else if (!artworks.ContainsKey(picture))
                Find(picture, mayTakePortrait: true);
    }

    /// <summary>
    /// Begins to make a sprite's picture on another thread, for a sheet that is yet to show; but not a portrait, which
    /// draws a model.
    /// </summary>
    public void MakeAhead(Sprite sprite, in Placement place)
    {
        if (sprite.Size is not { X: > 0, Y: > 0 } || Find(sprite.Picture, mayTakePortrait: false) is not { } art)
            return;
        var pixels = Rounded(art.Size * Layout(sprite, art).Scale * place.Density);
        var key = (sprite.Picture, (int)pixels.X, (int)pixels.Y, IsGreyed: sprite.IsGreyed);
        if (patches.ContainsKey(key) || wanted.Contains(key) || ahead.ContainsKey(key))
            return;
        ahead[key] = Task.Run(() => Paint(art, pixels, key.IsGreyed));
    }

    /// <summary>
    /// Notes a sprite's picture to be made by <see cref="Atlas.AddWaiting"/>, without drawing it; but not a portrait, as
    /// those are taken one a frame.
    /// </summary>
    public void Prepare(Sprite sprite, in Placement place)
    {
        isPreparing = true;
        Make(sprite, place, mayTakePortrait: false);
        isPreparing = false;
    }

    (Artwork Art, UiRect Area, float Scale, Patch Patch)? Make(Sprite sprite, in Placement place, bool mayTakePortrait)
    {
        if (sprite.Size is not { X: > 0, Y: > 0 } || Find(sprite.Picture, mayTakePortrait) is not { } art)
            return null;
        var (area, scale) = Layout(sprite, art);
        var pixels = art.Size * scale * place.Density;
        // An empty bar's picture is made all the same, in the frame that shows the rest of its panel: made in a later
        // frame, when the bar begins to fill, it would make that frame wait for the drawing before it.
        if (sprite.Fill <= 0 && Atlas.IsLarge((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y)))
            return null;
        return (art, area, scale, PatchOf(sprite, art, pixels));
    }

    /// <summary>Where a sprite's picture lies in its own space, and how it is scaled there.</summary>
    public static (UiRect Area, float Scale) Layout(Sprite sprite, Artwork art)
    {
        var (scale, area) = (ScaleOf(art, sprite.Size), sprite.LocalArea);
        if (art.Slice == null)
            area = new(area.Center - art.Size * scale / 2, area.Center + art.Size * scale / 2);
        return (area, scale);
    }

    static float ScaleOf(Artwork art, Vector2 box) =>
        art.Slice switch
        {
            null => MathF.Min(box.X / art.Size.X, box.Y / art.Size.Y),
            { X: > 0, Y: 0 } => box.Y / art.Size.Y,
            _ => 1,
        };

    static UiRect Shown(Sprite sprite, UiRect area) =>
        area with
        {
            Max =
                area.Min
                + area.Size
                    * (sprite.FillKind == FillKind.BottomToTop ? new(1, sprite.Fill) : new Vector2(sprite.Fill, 1)),
        };

    static void DrawSliced(in Pen pen, UiRect area, UiRect shown, Vector2 border, Vector2 borderShare)
    {
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        // A picture without borders is sampled inside its edge, which would otherwise blur into the atlas.
        var edge = borderShare == Vector2.Zero ? new(0.25f) : borderShare;
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, edge, Vector2.One - edge, Vector2.One];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            DrawPiece(pen, Cell(cuts, x, y), Cell(shares, x, y), shown);
    }

    static UiRect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));

    static void DrawPiece(in Pen pen, UiRect piece, UiRect shares, UiRect shown)
    {
        var kept = piece.Within(shown);
        pen.Quad(kept, shares with { Max = shares.Min + shares.Size * kept.Size / piece.Size });
    }

    static void DrawDial(in Pen pen, UiRect area, float fill)
    {
        const float Eighth = 0.125f;
        for (var turn = 0f; turn < fill; turn += Eighth)
            pen.Wedge(area, OnRim(turn), OnRim(MathF.Min(turn + Eighth, fill)));
    }

    static Vector2 OnRim(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return (new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) + Vector2.One) / 2;
    }

    Artwork? Find(string picture, bool mayTakePortrait)
    {
        if (artworks.TryGetValue(picture, out var art))
            return art;
        var catalog = App.Current.Catalog;
        var name = SpriteLibrary.Resolve(picture, catalog);
        if (catalog.Find<Portrait>(Sprite.Folder + name) is not { } portrait)
            art = library.Find(name);
        else if (!mayTakePortrait || portraits == null)
            return null;
        else if (hasTakenPortrait)
        {
            IsWaiting = true;
            return null;
        }
        else
        {
            hasTakenPortrait = true;
            art = portraits.Take(portrait);
        }
        if (art == null)
            Journal.Error($"There is no sprite \"{picture}\".");
        return artworks[picture] = art;
    }

    static Vector2 Rounded(Vector2 pixels) => Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(LargestSide));

    Patch PatchOf(Sprite sprite, Artwork art, Vector2 pixels)
    {
        pixels = Rounded(pixels);
        var key = (sprite.Picture, (int)pixels.X, (int)pixels.Y, IsGreyed: sprite.IsGreyed);
        // One that is being painted on another thread is worth the wait, when it is drawn now.
        if (!isPreparing && wanted.Contains(key))
            atlas.PlacePainted(waits: true);
        if (patches.TryGetValue(key, out var patch))
            return Placed(key, patch);
        ahead.Remove(key, out var made);
        if (!isPreparing)
        {
            using var bitmap = made?.Result ?? Paint(art, pixels, sprite.IsGreyed);
            return Placed(key, atlas.Place(bitmap, (int)pixels.X, (int)pixels.Y));
        }
        if (wanted.Add(key))
            atlas.AddLater(
                () => new(made?.Result ?? Paint(art, pixels, key.IsGreyed), (int)pixels.X, (int)pixels.Y),
                patch =>
                {
                    Placed(key, patch);
                    wanted.Remove(key);
                }
            );
        return default;
    }

    Patch Placed((string, int, int, bool) key, Patch patch)
    {
        patches[key] = patch;
        if (atlas.IsAlone(patch))
            aloneUsed[key] = frame;
        return patch;
    }

    void FreeUnused()
    {
        foreach (var (key, used) in aloneUsed)
            if (frame - used > FramesKeptUnused)
            {
                atlas.Free(patches[key]);
                patches.Remove(key);
                aloneUsed.Remove(key);
            }
    }

    /// <summary>Reads or draws a picture's pixels; any thread may.</summary>
    static SKBitmap Paint(Artwork art, Vector2 pixels, bool isGreyed) =>
        Atlas.Paint(
            (int)pixels.X,
            (int)pixels.Y,
            canvas =>
            {
                using var grey = new SKPaint { ColorFilter = Grey };
                if (isGreyed)
                    canvas.SaveLayer(grey);
                canvas.Scale(pixels.X / art.Size.X, pixels.Y / art.Size.Y);
                art.Draw(canvas);
                canvas.RestoreToCount(0);
            },
            art.Source is { } source ? source + (isGreyed ? "-grey" : "") : null
        );
}
