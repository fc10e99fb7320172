using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>Adds pieces of one patch, in one place and colour, to the 2D batch.</summary>
/// <param name="ToPixels">From a widget's own space to the window's pixels, y down.</param>
readonly record struct Pen(Patch Patch, Matrix3x2 ToPixels, Rgba Color)
{
    /// <summary>An upright piece is moved to whole pixels, which keeps it crisp.</summary>
    public bool Snaps { get; init; }

    public void Quad(UiRect area, UiRect shares)
    {
        if (area.Size is not { X: > 0, Y: > 0 })
            return;
        Begin();
        Corner(area.Min, shares.Min);
        Corner(new(area.Max.X, area.Min.Y), new(shares.Max.X, shares.Min.Y));
        Corner(area.Max, shares.Max);
        Corner(new(area.Min.X, area.Max.Y), new(shares.Min.X, shares.Max.Y));
        Rlgl.End();
    }

    /// <summary>The triangle of an area between its middle and two shares of it.</summary>
    public void Wedge(UiRect area, Vector2 from, Vector2 to)
    {
        Begin();
        Corner(area.Center, new(0.5f));
        Corner(area.Min + area.Size * to, to);
        Corner(area.Min + area.Size * from, from);
        Corner(area.Center, new(0.5f));
        Rlgl.End();
    }

    void Begin()
    {
        Rlgl.CheckRenderBatchLimit(4);
        FlatBatch.Use(Patch.Texture);
        Rlgl.Begin(DrawMode.Quads);
        var alpha = Maths.Clamp01(Color.A);
        Rlgl.Color4f(Color.R * alpha, Color.G * alpha, Color.B * alpha, alpha);
    }

    void Corner(Vector2 point, Vector2 share)
    {
        var (pixel, texel) = (Vector2.Transform(point, ToPixels), Patch.At(share));
        if (Snaps)
            pixel = Vector2.Round(pixel + new Vector2(0.01f));
        Rlgl.TexCoord2f(texel.X, texel.Y);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }
}
