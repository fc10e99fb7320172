/*
 * Renders a portrait's model into an off-screen texture, reads the pixels back, and lays them over
 * shifted ink silhouettes that form the outline. The rendering goes through the callback given to
 * the constructor, which puts the caller's drawing state back afterwards. Graphics calls stay on
 * the calling thread, and only the Skia work moves to a pool thread.
 */
using Raylib_cs;
using SkiaSharp;

namespace Pinetrail.Desktop;

/// <summary>Turns a 3D model into a square picture with the dark outline that drawn icons have.</summary>
sealed unsafe class PortraitCamera(MeshPainter meshes, Action<Action> offScreen)
{
    const int Side = 512;
    const int OutlineWidth = 9;
    /// <summary>
    /// The larger side of what is framed fills 512 / 1.1, about 465 pixels, which leaves some 23 at
    /// each edge for the 9 of the outline.
    /// </summary>
    const float Margin = 1.1f;

    static readonly SKColor Ink = new(0x4A, 0x28, 0x14);
    static readonly SKImageInfo Format = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// Draws the model at once, and outlines its picture on another thread, which the picture's first drawing waits for.
    /// </summary>
    public Artwork Take(Portrait portrait)
    {
        var parts = portrait.Model().GetAllBelow<Visual>();
        var target = Raylib.LoadRenderTexture(Side, Side);
        offScreen(() => Render(parts, Framing(parts, portrait.Top), target));
        var upsideDown = Read(target.Texture);
        Raylib.UnloadRenderTexture(target);
        var picture = Task.Run(() =>
        {
            // The task owns the image it was handed, and disposes it once the outlined copy
            // exists.
            using (upsideDown)
                return Outlined(upsideDown);
        });
        return new(
            new(Side),
            null,
            canvas =>
                canvas.DrawImage(picture.Result, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))
        );
    }

    /// <summary>The square around the model's top share.</summary>
    static Bounds Framing(List<Visual> parts, float top)
    {
        var points = new List<Vector3>();
        var whole = Bounds.Empty;
        foreach (var part in parts)
        {
            ref readonly var world = ref part.Node.World;
            foreach (var vertex in part.Mesh.Vertices)
            {
                points.Add(Vector3.Transform(vertex.Position, world));
                whole = whole.Including(points[^1]);
            }
        }
        var shown = Bounds.Empty;
        // Vertices count by height alone: with a top of 0.25, a model from 0 to 2 high is framed
        // by those at 1.5 and above.
        foreach (var point in points)
            if (point.Y >= whole.Max.Y - whole.Size.Y * top)
                shown = shown.Including(point);
        var side = MathF.Max(shown.Size.X, shown.Size.Y) * Margin;
        // The depth comes from the whole model, so that parts outside the framed share are not cut
        // off in front or behind.
        return Bounds.Around(shown.Center, new(side, side, whole.Size.Length() * 2));
    }

    void Render(List<Visual> parts, Bounds framing, RenderTexture2D target)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Blank);
        meshes.Begin(Viewpoint.Flat(framing), Daylight.Studio);
        foreach (var part in parts)
            part.Draw(meshes, part.Node.World);
        meshes.End();
        Raylib.EndTextureMode();
    }

    /// <summary>The texture's pixels, bottom row first.</summary>
    static SKImage Read(Texture2D texture)
    {
        var pixels = Raylib.LoadImageFromTexture(texture);
        var image = SKImage.FromPixelCopy(Format, (nint)pixels.Data);
        // Skia holds its own copy by now, so raylib's can go.
        Raylib.UnloadImage(pixels);
        return image;
    }

    static SKImage Outlined(SKImage upsideDown)
    {
        using var surface = SKSurface.Create(Format);
        // SrcIn keeps the picture's alpha and replaces its colour, which makes a silhouette.
        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn) };
        surface.Canvas.Scale(1, -1, 0, Side / 2f);
        // Eighths add up exactly in binary, so there are eight turns; a diagonal one shifts by 6
        // pixels each way, 9 × 0.707 rounded.
        for (var turn = 0f; turn < 1; turn += 0.125f)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            surface.Canvas.DrawImage(
                upsideDown,
                MathF.Round(x * OutlineWidth),
                MathF.Round(y * OutlineWidth),
                SKSamplingOptions.Default,
                ink
            );
        }
        // Comes last, to cover the ink everywhere but around the rim and behind translucent
        // pixels.
        surface.Canvas.DrawImage(upsideDown, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }
}
