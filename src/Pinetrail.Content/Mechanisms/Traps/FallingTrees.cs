/*
 * Builds a tree whose trunk turns about its foot until it lies flat. The turn is a disabled tween
 * on the trunk; the hero's entry into the tripwire zone makes Feller play it, and its end throws
 * wood chips. The trunk node carries the moving body and the sensor, while a child on the ground
 * layer carries the solid wood.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>A dead pine that topples to the right as the hero comes near, and bridges what lies there.</summary>
static class FallingTrees
{
    const float Radius = 1.6f;

    /// <summary>The pivot lies so deep that the fallen trunk is almost level with the ground.</summary>
    const float Sunk = Radius - 0.3f;

    public static Node Build(Spot spot)
    {
        var length = spot.Positive("height", 9) * Cell.Size;
        var twig =
            Limb(default, new(0, 2.4f, 3.6f), 0.5f, 0.25f, 5).Paint(Fittings.Timber)
            + Cone(2, 0, 4.4f, 7).Shaded(0xD89A3A).At(0, 1.6f, 3.8f);
        // Five twigs sit at 45 to 93 percent of the length, yawed by -35 and 35 degrees in turn.
        // They point along the axis of the fall, so they do not end up under the trunk.
        var model =
            Trunk(length, Radius)
            + Shape.Many(5, i => twig.Turned(yaw: i % 2 * 70 - 35).At(0, length * (0.45f + 0.12f * i)));
        var tree = new Node("tree");
        tree.AddChild(Cone(2.8f, 1.9f, 1, 7).Shaded(0xE5B06A).At(0, -0.6f).ToNode("stump"));

        var fall = new TurnTween
        {
            To = new(0, 0, -90),
            Duration = 1.1f,
            Ease = Ease.In,
            RealTime = false,
            IsEnabled = false,
        };
        // Once flat, the trunk's axis is 1.3 below the ground, so its radius of 1.6 leaves 0.3
        // above it.
        var trunk = tree.AddChild(new Node("trunk") { Layer = Layer.obstacleIndex, LocalPosition = new(0, -Sunk, 0) });
        trunk.With(
            new Visual(model.Mesh),
            new Body { IsKinematic = true },
            Fittings.Sensor(2 * Radius, 2, length - 1),
            new Speaker(),
            new TreeFall { sound = Sounds.Thud },
            fall
        );
        trunk
            .AddChild(new Node("wood") { Layer = Layer.groundIndex })
            .Add(Fittings.Solid(2 * Radius, length, length / 2));
        // The tip is converted to world space only when the fall ends, so the chips appear where
        // it has landed.
        fall.Finished = () => Effects.WoodChips.Spawn(trunk.ToWorld(new(0, length, 0)));
        tree.HeroZone(spot.Tripwire(5), new Feller(fall));
        return tree;
    }

    /// <summary>A log with furrowed bark that stands on the origin.</summary>
    public static Shape Trunk(float length, float radius) =>
        Shape.Many(
            (int)MathF.Ceiling(length / 4),
            i =>
                Cone(radius * 1.06f, radius * 0.94f, MathF.Min(4, length - 4 * i), 9)
                    .Paint(Fittings.Timber.Darker(0.15f), Fittings.Timber.Lighter(0.15f))
                    .At(0, 4 * i)
        ) + Cone(radius * 0.8f, radius * 0.8f, length + 0.2f, 9).Paint(0xF0CC8A).At(0, -0.1f);

    sealed class Feller(TurnTween fall) : Component
    {
        protected override void TriggerEntered(Collider other)
        {
            // Node is the tripwire zone, not the tree. Switching it off keeps a second entry from
            // starting the fall again.
            Node.Active = false;
            GameTools.PlayUISound(Sounds.Creak);
            fall.Play();
        }
    }
}
