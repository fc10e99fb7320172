namespace Pinetrail.Engine;

/// <summary>
/// Interface units: the origin is the window's centre and y points up. The design area always fits the window whole,
/// and a window of another shape shows more at two of its sides. An interface node's world position is in these units.
/// </summary>
public static class UiSpace
{
    static readonly PerRun<Vector2> design = new(() => new(1280, 720));

    public static Vector2 Design
    {
        get => design.Value;
        set => design.Value = value;
    }

    static Vector2 Pixels => Vector2.Max(App.Current.ScreenSize, Vector2.One);

    public static float PixelsPerUnit => MathF.Min(Pixels.X / Design.X, Pixels.Y / Design.Y);

    /// <summary>How many units the window shows.</summary>
    public static Vector2 Size => Pixels / PixelsPerUnit;

    public static UiRect Window => new(-Size / 2, Size / 2);

    public static Vector2 Pointer => FromScreen(App.Current.Input.Pointer);

    public static Vector2 FromScreen(Vector2 pixels) => (pixels - Pixels / 2) / PixelsPerUnit;

    public static Vector2 ToScreen(Vector2 point) => point * PixelsPerUnit + Pixels / 2;

    /// <summary>The interface point, at depth 0, that lies over a point of the 3D world.</summary>
    public static Vector3 Over(Vector3 worldPoint) =>
        Camera.Main is { } camera ? new(FromScreen(camera.WorldToScreen(worldPoint).AsVector2()), 0) : Vector3.Zero;
}
