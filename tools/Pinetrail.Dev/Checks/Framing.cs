namespace Pinetrail.Dev;

/// <summary>
/// A level's camera as it frames a hero who stands, or runs right, on a floor: settled at its height over the floor, at
/// the left edge of its dead zone, with no look-ahead. It frames for the window's shape at the time: a squarer window
/// shows less to each side, and one taller than wide more up and down.
/// </summary>
public sealed class Framing
{
    readonly Node eye;
    readonly Camera camera;
    readonly Vector3 offset;
    readonly float deadZone,
        leash,
        damping;

    public Framing(LevelMap map)
    {
        eye = LevelScene.FollowCamera(map, new Node());
        var control = eye.Require<CameraControl>();
        camera = eye.Require<Camera>();
        offset = new(control.adjustments.X, control.adjustments.Y, control.CamDistance);
        (deadZone, leash, damping) = (control.fixInnerW, control.limitY, control.xDamping);
    }

    /// <summary>How much of the way to a new height the camera eases in so many seconds.</summary>
    public float Settling(float seconds) => 1 - MathF.Exp(-damping * seconds);

    /// <summary>Frames a hero whose feet are there.</summary>
    public Framing At(Vector3 feet) => At(feet, 1, feet.Y);

    /// <summary>
    /// Frames a hero whose feet are there, on its way left or right, in the air or not: the camera keeps the height of
    /// the floor that the hero last stood on until the hero strays further from it than its leash.
    /// </summary>
    /// <param name="heading">1 for a hero on its way right, -1 for one on its way left.</param>
    /// <param name="floor">The height of the floor that the hero last stood on.</param>
    public Framing At(Vector3 feet, int heading, float floor)
    {
        var height = Math.Clamp(floor + offset.Y, feet.Y - leash, feet.Y + leash);
        eye.LocalPosition = new(feet.X + offset.X - heading * deadZone, height, feet.Z + offset.Z);
        return this;
    }

    /// <summary>The lowest point of the play that the picture shows straight under its middle, at the back of the strip.</summary>
    public float Bottom
    {
        get
        {
            var down = Vector3.Transform(new Vector3(0, -camera.HalfView.Y, 1), eye.Rotation);
            var depth = Spot.Depth / 2 - eye.Position.Z;
            return eye.Position.Y + down.Y * depth / down.Z;
        }
    }

    /// <summary>Whether the picture shows a point of the world, side to side.</summary>
    public bool ShowsAcross(Vector3 point) =>
        camera.WorldToScreen(point) is { Z: > 0, X: var x } && x >= 0 && x <= App.Current.ScreenSize.X;

    /// <summary>Where a box of the world is drawn, in interface units.</summary>
    public UiRect OnScreen(Bounds box) => SeeThrough.OnScreen(camera, box) ?? default;
}
