using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pinetrail.Engine;

/// <summary>How far one hull is from another.</summary>
/// <param name="Distance">Negative when they overlap.</param>
/// <param name="Normal">Points from the other hull to this one.</param>
/// <param name="Point">On this hull's surface.</param>
public readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point);

/// <summary>Any collider's shape in the world: a core box, which may be as thin as a line or a point, padded by a radius.</summary>
public readonly struct Hull
{
    const float Touching = 1e-3f;
    const float Overlapping = -0.02f;
    const int MostAdvances = 16;

    readonly Vector3 reach;
    readonly bool isAlongAxes;

    public Hull(Vector3 center, Vector3 halfCore, Quaternion rotation, float radius)
    {
        (Center, HalfCore, Rotation, Radius) = (center, halfCore, rotation, radius);
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        reach = (
            Vector4.Abs(axes.X) * halfCore.X + Vector4.Abs(axes.Y) * halfCore.Y + Vector4.Abs(axes.Z) * halfCore.Z
        ).AsVector3();
        isAlongAxes = Vector3.Sum(reach) - Vector3.Sum(halfCore) < Touching;
    }

    public Vector3 Center { get; init; }
    public Vector3 HalfCore { get; }
    public Quaternion Rotation { get; }
    public float Radius { get; }
    public Bounds Bounds => Bounds.Around(Center, 2 * (reach + new Vector3(Radius)));

    public static Hull Sphere(Vector3 center, float radius) => new(center, default, Quaternion.Identity, radius);

    /// <summary>The capsule whose end spheres lie around two points.</summary>
    public static Hull Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2, new(0, 0, Vector3.Distance(from, to) / 2), Turn.Facing(to - from), radius);

    public Hull Shifted(Vector3 offset) => this with { Center = Center + offset };

    public Gap GapTo(in Hull other)
    {
        var core = isAlongAxes && other.isAlongAxes ? AlignedCoreGap(other) : TurnedCoreGap(other);
        return new(core.Distance - Radius - other.Radius, core.Normal, core.Point - core.Normal * Radius);
    }

    /// <summary>Where this hull first touches another on a straight way. Grazing along it or leaving it is no touch.</summary>
    /// <returns>The gap's distance is the way travelled: 0 if they overlap from the start.</returns>
    public Gap? Sweep(Vector3 direction, float length, in Hull other)
    {
        var gap = GapTo(other);
        if (gap.Distance < Overlapping)
            return gap with { Distance = 0 };

        var travelled = 0f;
        for (var i = 0; i < MostAdvances; i++)
        {
            var approach = -Vector3.Dot(gap.Normal, direction);
            if (approach < 0.01f)
                return null;
            // Stopping just short keeps the normal well defined for a ray.
            var advance = MathF.Max(0, gap.Distance - Touching / 2) / approach;
            travelled += advance;
            if (travelled > length)
                return null;
            var next = Shifted(direction * travelled).GapTo(other);
            if (next.Distance < 2 * Touching)
                return new(travelled, gap.Normal, next.Point);
            gap = next;
        }
        return null;
    }

    // Nearly every pair of a level stands along the axes, where the answer is exact and takes no search.
    Gap AlignedCoreGap(in Hull other)
    {
        var offset = Center - other.Center;
        var apart = Vector3.Abs(offset) - reach - other.reach;
        var outside = Vector3.CopySign(Vector3.Max(apart, Vector3.Zero), offset);
        var point = Vector3.Clamp(other.Center, Center - reach, Center + reach);
        var distance = outside.Length();
        if (distance > 1e-6f)
            return new(distance, outside / distance, point);
        return apart.X > apart.Y
            ? new(apart.X, new(Maths.Sign(offset.X), 0, 0), point)
            : new(apart.Y, new(0, Maths.Sign(offset.Y), 0), point);
    }

    Gap TurnedCoreGap(in Hull other)
    {
        Core mine = new(HalfCore),
            theirs = new(other.HalfCore);
        JQuaternion myTurn = Rotation,
            theirTurn = other.Rotation;
        JVector origin = default,
            offset = other.Center - Center;
        if (
            NarrowPhase.Distance(
                mine,
                theirs,
                myTurn,
                theirTurn,
                origin,
                offset,
                out var point,
                out _,
                out var normal,
                out var distance
            )
        )
            return new(distance, -(Vector3)normal, Center + (Vector3)point);
        return NarrowPhase.MprEpa(
            mine,
            theirs,
            myTurn,
            theirTurn,
            origin,
            offset,
            out point,
            out _,
            out normal,
            out var depth
        )
            ? new(-depth, -(Vector3)normal, Center + (Vector3)point)
            : new(0, Vector3.UnitY, Center);
    }

    readonly struct Core(Vector3 half) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = Vector3.CopySign(half, direction);

        public void GetCenter(out JVector point) => point = default;
    }
}
