using Raylib_cs;
using SkiaSharp;

namespace Pinetrail.Desktop;

/// <summary>A rectangle of an atlas page.</summary>
readonly record struct Patch(uint Texture, Vector2 From, Vector2 To)
{
    /// <summary>The texture point at a share of the patch, counted from its lower left.</summary>
    public Vector2 At(Vector2 share) => From + (To - From) * new Vector2(share.X, 1 - share.Y);
}

/// <summary>The pixels of a piece, as <see cref="Atlas.Paint"/> drew them, for a piece of this size.</summary>
readonly record struct Painted(SKBitmap Bitmap, int Width, int Height);

/// <summary>
/// Textures that glyphs and sprites are packed into as they are first needed, with premultiplied alpha. A page is
/// filled in shelves, each piece going on the shortest shelf that takes it, so that glyphs do not stand in rows as tall
/// as the biggest sprite beside them, and a page of half the height holds as much. A big piece, such as a screen's
/// emblem, gets a texture of its own and just its size: on a page it would take a shelf that little else could share,
/// and push the next big piece onto a new page, and alone it can be given back once its screen is gone.
/// </summary>
sealed unsafe class Atlas : IDisposable
{
    /// <summary>A square page: a screen's pictures fill about one, and a second is made when they do not.</summary>
    const int PageWidth = 1024;

    const int PageHeight = 1024;
    const int Gap = 2;

    /// <summary>A piece taller than this goes alone.</summary>
    const int TallestOnPage = PageHeight / 4;
    const long MostPixels = 40L * PageWidth * PageHeight;

    /// <summary>A piece takes no shelf more than this many times its height, while a new shelf fits.</summary>
    const int MostWaste = 2;

    readonly List<Texture2D> textures = [];
    readonly HashSet<uint> alone = [];
    readonly List<Shelf> shelves = [];
    readonly List<Piece> waiting = [];
    Texture2D page;
    long pixels;

    /// <summary>Pieces that other threads paint while the frames go on, and what they come to.</summary>
    (Piece[] Pieces, Task<Painted[]> Painted)? painting;

    public bool IsFull => pixels > MostPixels;

    /// <summary>Whether pieces are being painted that are not yet on a page; <see cref="PlacePainted"/> puts them there.</summary>
    public bool IsPainting => painting != null;

    /// <summary>Put on a page or a texture of their own since it was last set to 0.</summary>
    public int PlacedPieces { get; set; }

    /// <summary>
    /// Draws a piece's pixels, with the clear margin around it, and leaves the graphics card alone, so that any thread
    /// may; <see cref="Place"/> puts them on a page.
    /// </summary>
    /// <param name="kept">A name to keep the drawing under in the <see cref="PictureCache"/>, if it may be kept.</param>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> draw, string? kept = null)
    {
        // A backdrop gets a texture of its own, without a clear margin.
        var gap = IsLarge(width, height) ? 0 : Gap;
        var bitmap = new SKBitmap(width + 2 * gap, height + 2 * gap, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (kept == null || !PictureCache.TryRead(kept, bitmap))
        {
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                canvas.Translate(gap, gap);
                draw(canvas);
            }
            if (kept != null)
                PictureCache.Write(kept, bitmap);
        }
        return bitmap;
    }

    /// <summary>
    /// Notes a piece for <see cref="AddWaiting"/>, which paints it, possibly on another thread, and then hands it to
    /// <paramref name="placed"/>.
    /// </summary>
    public void AddLater(Func<Painted> paint, Action<Patch> placed) => waiting.Add(new(paint, placed));

    /// <summary>
    /// Adds the pieces noted since the last time. A screen that comes up may want a few hundred glyphs and pictures, so
    /// they are painted side by side on other threads, and go on the pages in the order that they were noted, as they
    /// would one by one.
    /// </summary>
    /// <param name="mayWait">
    /// Whether no frame shows them yet, as with a screen beneath the loading screen: the frames then go on while they are
    /// painted, and a later <see cref="PlacePainted"/> puts them on the pages.
    /// </param>
    public void AddWaiting(bool mayWait = false)
    {
        if (waiting.Count == 0)
            return;
        PlacePainted(waits: true);
        Piece[] pieces = [.. waiting];
        waiting.Clear();
        if (mayWait)
            painting = (pieces, Task.Run(() => PaintAll(pieces)));
        else
            PlaceAll(pieces, PaintAll(pieces));
    }

    /// <summary>
    /// Puts the pieces that <see cref="AddWaiting"/> left to other threads on the pages, if they are painted, or once they
    /// are if it <paramref name="waits"/>.
    /// </summary>
    public void PlacePainted(bool waits = false)
    {
        if (painting is not (var pieces, var painted) || (!waits && !painted.IsCompleted))
            return;
        painting = null;
        PlaceAll(pieces, painted.GetAwaiter().GetResult());
    }

    static Painted[] PaintAll(Piece[] pieces)
    {
        var painted = new Painted[pieces.Length];
        Parallel.For(0, pieces.Length, i => painted[i] = pieces[i].Paint());
        return painted;
    }

    void PlaceAll(Piece[] pieces, Painted[] painted)
    {
        for (var i = 0; i < pieces.Length; i++)
            using (painted[i].Bitmap)
                pieces[i].Placed(Place(painted[i].Bitmap, painted[i].Width, painted[i].Height));
    }

    /// <summary>
    /// Paints the pieces noted since the last time one after another, on the calling thread so as to leave the others to
    /// what runs meanwhile, and puts none on a page, so that those which may be kept are in the
    /// <see cref="PictureCache"/> for a later screen. It leaves the graphics card alone, so any thread may.
    /// </summary>
    public void KeepWaiting()
    {
        foreach (var piece in waiting)
            piece.Paint().Bitmap.Dispose();
        waiting.Clear();
    }

    /// <summary>Puts the pixels of a piece of this size, as <see cref="Paint"/> drew them, on a page.</summary>
    public Patch Place(SKBitmap bitmap, int width, int height)
    {
        PlacedPieces++;
        var isLarge = IsLarge(width, height);
        var gap = isLarge ? 0 : Gap;
        // The big piece keeps its clear margin, so that it is sampled at its edges as it would be on a page.
        var (texture, corner) =
            isLarge || height > TallestOnPage
                ? (NewTexture(bitmap.Width, bitmap.Height, isAlone: true), Vector2.Zero)
                : Reserve(bitmap.Width, bitmap.Height);
        Raylib.UpdateTextureRec(texture, new(corner, bitmap.Width, bitmap.Height), (void*)bitmap.GetPixels());
        var (from, size) = (corner + new Vector2(gap), new Vector2(texture.Width, texture.Height));
        return new(texture.Id, from / size, (from + new Vector2(width, height)) / size);
    }

    /// <summary>Whether a picture of this size gets a texture of its own.</summary>
    public static bool IsLarge(int width, int height) => Math.Max(width, height) > PageHeight - 2 * Gap;

    /// <summary>Whether a patch has a texture of its own, which <see cref="Free"/> can give back.</summary>
    public bool IsAlone(in Patch patch) => alone.Contains(patch.Texture);

    /// <summary>Gives back the texture of a patch that has one of its own.</summary>
    public void Free(Patch patch)
    {
        var at = textures.FindIndex(texture => texture.Id == patch.Texture);
        if (!alone.Remove(patch.Texture) || at < 0)
            return;
        pixels -= (long)textures[at].Width * textures[at].Height;
        Raylib.UnloadTexture(textures[at]);
        textures.RemoveAt(at);
    }

    public void Clear()
    {
        if (painting is (_, var painted))
            foreach (var piece in painted.GetAwaiter().GetResult())
                piece.Bitmap.Dispose();
        painting = null;
        textures.ForEach(Raylib.UnloadTexture);
        textures.Clear();
        alone.Clear();
        shelves.Clear();
        waiting.Clear();
        pixels = 0;
    }

    public void Dispose() => Clear();

    (Texture2D, Vector2) Reserve(int width, int height)
    {
        var shelf = ShortestShelf(width, height, MostWaste * height);
        if (shelf == null)
        {
            var top = shelves.Count == 0 ? PageHeight : shelves[^1].Top + shelves[^1].Height;
            if (top + height <= PageHeight)
                shelves.Add(shelf = new(top, height));
            else if ((shelf = ShortestShelf(width, height, PageHeight)) == null)
            {
                page = NewTexture(PageWidth, PageHeight, isAlone: false);
                shelves.Clear();
                shelves.Add(shelf = new(0, height));
            }
        }
        var corner = new Vector2(shelf.Filled, shelf.Top);
        shelf.Filled += width;
        return (page, corner);
    }

    /// <summary>Of the shelves with room for a piece and no taller than some height, the shortest.</summary>
    Shelf? ShortestShelf(int width, int height, int tallest) =>
        shelves
            .Where(shelf => shelf.Height >= height && shelf.Height <= tallest && shelf.Filled + width <= PageWidth)
            .MinBy(shelf => shelf.Height);

    Texture2D NewTexture(int width, int height, bool isAlone)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, Format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Format,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures.Add(texture);
        if (isAlone)
            alone.Add(texture.Id);
        pixels += (long)width * height;
        return texture;
    }

    /// <summary>A piece to be painted, and what is told where it went.</summary>
    readonly record struct Piece(Func<Painted> Paint, Action<Patch> Placed);

    /// <summary>A strip of a page that pieces are laid along from the left.</summary>
    sealed class Shelf(int top, int height)
    {
        public int Top => top;
        public int Height => height;
        public int Filled { get; set; }
    }
}
