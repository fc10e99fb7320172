namespace Pinetrail.Engine;

/// <summary>Looks along its node's +z. Screen points are pixels from the lower left corner, with the distance as z.</summary>
public sealed class Camera : Component
{
    static readonly PerRun<List<Camera>> running = new(() => []);

    /// <summary>The camera that draws the world: of those that run, the one of highest priority that was enabled last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in running.Value)
                if (best == null || camera.Priority >= best.Priority)
                    best = camera;
            return best;
        }
    }

    /// <summary>
    /// From the picture's top to its bottom, in degrees, in a window as wide as it is tall or wider; in a taller one, from
    /// its left to its right.
    /// </summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 2;
    public float Far { get; set; } = 1200;
    public int Priority { get; set; }

    /// <summary>The layers that it shows, one bit each.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>
    /// Half the picture's width and height at a distance of 1. A window taller than it is wide shows as much across as a
    /// square one, and more up and down, rather than a slit of what lies ahead.
    /// </summary>
    public Vector2 HalfView
    {
        get
        {
            var screen = App.Current.ScreenSize;
            return screen / MathF.Min(screen.X, screen.Y) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        }
    }

    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = ToView(point);
        var unit = seen.AsVector2() / (HalfView * seen.Z);
        return new((unit + Vector2.One) / 2 * App.Current.ScreenSize, seen.Z);
    }

    /// <summary>Whether some of a sphere may be in the picture.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var seen = ToView(center);
        var reach = HalfView * (seen.Z + radius) + new Vector2(radius);
        return seen.Z + radius > Near && MathF.Abs(seen.X) <= reach.X && MathF.Abs(seen.Y) <= reach.Y;
    }

    protected override void Enabled() => running.Value.Add(this);

    protected override void Disabled() => running.Value.Remove(this);

    Vector3 ToView(Vector3 point) => Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
}
