using Raylib_cs;
using SkiaSharp;

namespace Pinetrail.Desktop;

/// <summary>A rectangle of an atlas page.</summary>
readonly record struct Patch(uint Texture, Vector2 From, Vector2 To)
{
    /// <summary>The texture point at a share of the patch, counted from its lower left.</summary>
    public Vector2 At(Vector2 share) => From + (To - From) * new Vector2(share.X, 1 - share.Y);
}

/// <summary>Textures that glyphs and sprites are packed into as they are first needed, with premultiplied alpha.</summary>
sealed unsafe class Atlas : IDisposable
{
    const int PageSize = 2048;
    const int Gap = 2;
    const long MostPixels = 10L * PageSize * PageSize;

    readonly List<Texture2D> textures = [];
    Texture2D page;
    int penX,
        penY = PageSize,
        rowHeight;
    long pixels;

    public bool IsFull => pixels > MostPixels;

    public Patch Add(int width, int height, Action<SKCanvas> draw)
    {
        // A backdrop gets a texture of its own, without a clear margin.
        var isLarge = Math.Max(width, height) > PageSize / 2;
        var gap = isLarge ? 0 : Gap;
        using var bitmap = new SKBitmap(width + 2 * gap, height + 2 * gap, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(gap, gap);
            draw(canvas);
        }
        var (texture, corner) = isLarge
            ? (NewTexture(width, height), Vector2.Zero)
            : Reserve(bitmap.Width, bitmap.Height);
        Raylib.UpdateTextureRec(texture, new(corner, bitmap.Width, bitmap.Height), (void*)bitmap.GetPixels());
        var (from, size) = (corner + new Vector2(gap), new Vector2(texture.Width, texture.Height));
        return new(texture.Id, from / size, (from + new Vector2(width, height)) / size);
    }

    public void Clear()
    {
        textures.ForEach(Raylib.UnloadTexture);
        textures.Clear();
        (penY, pixels) = (PageSize, 0);
    }

    public void Dispose() => Clear();

    (Texture2D, Vector2) Reserve(int width, int height)
    {
        if (penX + width > PageSize)
            (penX, penY, rowHeight) = (0, penY + rowHeight, 0);
        if (penY + height > PageSize)
            (page, penX, penY, rowHeight) = (NewTexture(PageSize, PageSize), 0, 0, 0);
        var corner = new Vector2(penX, penY);
        (penX, rowHeight) = (penX + width, Math.Max(rowHeight, height));
        return (page, corner);
    }

    Texture2D NewTexture(int width, int height)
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
        pixels += (long)width * height;
        return texture;
    }
}
