using System.IO.Compression;
using SkiaSharp;

namespace Pinetrail.Desktop;

/// <summary>
/// Keeps sprites and glyphs as drawn, pixel for pixel, in the user's cache folder, so that a later start or screen takes them from
/// disk instead of drawing them from their SVG again. A file's name holds a digest of the drawing's source, its size in
/// pixels and how it was drawn, so a changed sprite is drawn afresh. A cache that cannot be read or written is passed by.
/// </summary>
static unsafe class PictureCache
{
    /// <summary>Raised whenever the pictures could come out differently from the same source.</summary>
    const int Edition = 1;

    /// <summary>The user's cache folder, as the desktop names it; null where there is none, and nothing is kept.</summary>
    static readonly string? Folder = UserCache.Folder("sprites");

    /// <summary>How many pictures are being written.</summary>
    static int writing;

    /// <summary>How many pictures have begun to be written, which names each one's file while it is being written.</summary>
    static int parts;

    /// <summary>Fills a bitmap with a picture that was kept under a name.</summary>
    public static bool TryRead(string name, SKBitmap bitmap)
    {
        if (Folder == null)
            return false;
        // A look is cheaper than a failure to open, and a first start misses every picture.
        var path = PathOf(name, bitmap);
        if (!File.Exists(path))
            return false;
        try
        {
            using var file = File.OpenRead(path);
            using var unpacked = new ZLibStream(file, CompressionMode.Decompress);
            var pixels = new Span<byte>((void*)bitmap.GetPixels(), bitmap.ByteCount);
            unpacked.ReadExactly(pixels);
            return unpacked.Read(stackalloc byte[1]) == 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Whether any picture is kept, as there is none before the first start.</summary>
    public static bool KeepsAny()
    {
        try
        {
            return Folder != null
                && Directory.Exists(Folder)
                && Directory.EnumerateFiles(Folder, $"*-{Edition}.z").Any();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Keeps a bitmap's pixels under a name, on another thread.</summary>
    public static void Write(string name, SKBitmap bitmap)
    {
        if (Folder == null)
            return;
        var (path, pixels) = (
            PathOf(name, bitmap),
            new ReadOnlySpan<byte>((void*)bitmap.GetPixels(), bitmap.ByteCount).ToArray()
        );
        Interlocked.Increment(ref writing);
        Task.Run(() =>
        {
            // Two threads may keep the same picture at once.
            var partial = $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref parts)}.part";
            try
            {
                Directory.CreateDirectory(Folder);
                using (var file = File.Create(partial))
                using (var packed = new ZLibStream(file, CompressionLevel.Fastest))
                    packed.Write(pixels);
                File.Move(partial, path, overwrite: true);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                File.Delete(partial);
            }
            finally
            {
                Interlocked.Decrement(ref writing);
            }
        });
    }

    /// <summary>
    /// Waits a while for the pictures that are still being written, so that those of the program's last frames are kept
    /// too, and the next start need not draw them again.
    /// </summary>
    public static void FinishWriting(TimeSpan most) => SpinWait.SpinUntil(() => Volatile.Read(ref writing) == 0, most);

    static string PathOf(string name, SKBitmap bitmap) =>
        Path.Combine(Folder!, $"{name}-{bitmap.Width}x{bitmap.Height}-{Edition}.z");
}
