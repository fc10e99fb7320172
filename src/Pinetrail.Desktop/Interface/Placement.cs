namespace Pinetrail.Desktop;

/// <summary>Where a widget lands on the window's pixels.</summary>
readonly record struct Placement(Matrix3x2 ToPixels, float PixelsPerUnit)
{
    /// <summary>A widget that pulses up to this scale is magnified rather than drawn again.</summary>
    const float Magnification = 1.3f;

    float Scale => new Vector2(ToPixels.M21, ToPixels.M22).Length() / PixelsPerUnit;

    /// <summary>Pixels to a unit in the widget's texture: the true number, in coarse steps where it is scaled.</summary>
    public float Density =>
        PixelsPerUnit * (Scale <= Magnification ? 1 : MathF.Min(4, MathF.Ceiling(Scale * 2 - 0.01f) / 2));

    /// <summary>Whether the texture's pixels match the window's.</summary>
    public bool IsExact => MathF.Abs(ToPixels.M12) < 1e-4f && MathF.Abs(Scale * PixelsPerUnit - Density) < 1e-3f;

    public static Placement Of(in Matrix4x4 world)
    {
        var (density, middle) = (UiSpace.PixelsPerUnit, App.Current.ScreenSize / 2);
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return new(flat * new Matrix3x2(density, 0, 0, -density, middle.X, middle.Y), density);
    }

    public Pen Pen(Patch patch, Rgba color) => new(patch, ToPixels, color) { Snaps = IsExact };
}
