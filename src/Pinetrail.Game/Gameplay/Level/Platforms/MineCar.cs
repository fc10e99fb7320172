/*
 * Rolls a cart along the X axis once MineCarActivator calls Active, taking height and tilt from a
 * ray cast downwards in each frame. At the end marker it stops but stays active, so Active has no
 * effect again until ResetState.
 */
namespace Pinetrail.Game;

/// <summary>A cart that rolls right over whatever lies below it, from one marker to another.</summary>
public sealed class MineCar : Component, IResettable
{
    /// <summary>The height of its node over the track.</summary>
    public const float Clearance = 1;

    public required Node start { get; init; }
    public required Node end { get; init; }
    public required float speed { get; init; }
    public required float rotateSpeed { get; init; }
    public Sound? activeSound { get; init; }
    public bool isActive { get; private set; }

    public bool IsRolling => isActive && Node.Position.X < end.Position.X;

    public void Active()
    {
        if (isActive)
            return;
        isActive = true;
        GameTools.PlayEff(Node.Require<Speaker>(), activeSound);
    }

    public void ResetState() => (Node.Position, Node.Rotation, isActive) = (start.Position, start.Rotation, false);

    protected override void Wake() => ResetState();

    protected override void Frame()
    {
        // The hero's layer is left out of the ray, so a hero below the cart is not taken for
        // track; with no hit the cart waits.
        if (!IsRolling || Physics.Ray(Node.Position, -Vector3.UnitY, layerMask: ~Layer.player) is not { } track)
            return;
        Node.Position = new(Node.Position.X + speed * Clock.Delta, track.Point.Y + Clearance, 0);
        var wanted = Turn.Facing(Node.Forward, track.Normal);
        // Two opposite quaternions mean the same turn, hence Abs; Min keeps rounding above 1 from
        // making Acos return NaN. A dot of 0.966 gives about 30 degrees.
        var degrees = float.RadiansToDegrees(
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(Node.Rotation, wanted))))
        );
        // Dividing by the angle left makes the turn rate steady: at rotateSpeed 90, a 0.02 s frame
        // covers 1.8 of 30 degrees, a share of 0.06.
        if (degrees > 0)
            Node.Rotation = Maths.Lerp(Node.Rotation, wanted, rotateSpeed * Clock.Delta / degrees);
    }
}
