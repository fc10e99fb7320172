/*
 * Draws glowing balls that slide down the inner stretch of the water's course; a streak's place
 * follows from the clock and its index alone, so nothing is kept between frames.
 */
namespace Pinetrail.Content;

/// <summary>Streaks of foam that run down a waterfall.</summary>
sealed class FallingStreaks(Rgba color) : Drawable
{
    const int Count = 14;
    const float FallsPerSecond = 0.45f;

    static readonly Mesh Streak = Solids.Ball(0.4f, 3, 0.3f, 4).Glowing(0.85f).Mesh;
    static readonly Vector3[] Course = Heights.WaterCourse[2..^1];

    public override void Draw(IPainter painter, in Matrix4x4 world)
    {
        for (var i = 0; i < Count; i++)
        {
            var age = Maths.Wrap(Clock.Time * FallsPerSecond + i * 0.382f, 1);
            // Offsets run from -5.25 for the first streak to 4.5 for the last.
            var across = new Vector3((i - Count / 2f) * 0.75f, 0, -1.2f);
            var pose = Maths.Pose(
                Spline.Through(Course, age) + across,
                Quaternion.Identity,
                new(1, 0.3f + age * 1.5f, 1)
            );
            painter.Draw(Streak, pose * world, new(color));
        }
    }
}
