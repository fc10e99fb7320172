using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pinetrail.Dev;

/// <summary>Takes anti-aliased pictures of headless games. A process can have one at a time.</summary>
public sealed class Studio(int width, int height) : IDisposable
{
    /// <summary>Pictures are drawn this many times as large, and then reduced.</summary>
    const int Oversampling = 2;

    readonly Window window = new(width * Oversampling, height * Oversampling);

    /// <summary>What the last picture took to draw.</summary>
    public string Cost => $"{window.Renderer.DrawCalls} draw calls, {window.Renderer.Triangles} triangles";

    /// <summary>A new game whose screen has the size of the pictures.</summary>
    public HeadlessGame NewGame()
    {
        var game = new HeadlessGame();
        game.App.ScreenSize = window.Size;
        return game;
    }

    public SKBitmap Take(App app)
    {
        var pixels = window.Capture(app);
        while (!window.Renderer.IsComplete)
            pixels = window.Capture(app);
        using var picture = new SKBitmap(
            width * Oversampling,
            height * Oversampling,
            SKColorType.Rgba8888,
            SKAlphaType.Opaque
        );
        Marshal.Copy(pixels, 0, picture.GetPixels(), pixels.Length);
        return picture.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => window.Dispose();
}
