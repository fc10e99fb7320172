/*
 * Builds ready-coloured pieces from the basic solids, centred on the y axis or the origin, so that
 * a figure only has to place them.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Pieces that several figures wear.</summary>
public static class Finery
{
    /// <summary>
    /// Modelled at radius 1 and scaled last, so spikes and gems keep their proportions; the gold is
    /// painted before the gems join, which keeps its gradient off them.
    /// </summary>
    public static Shape Crown(float radius, Rgba gem) =>
        (
            (Cone(1, 1.08f, 0.55f, 12) + Cone(0.36f, 0, 0.8f, 5).At(0, 0.5f, 0.85f).Around(6))
                .Paint(0xF0A010, 0xFFE86B)
                .Shiny(1) + Ball(0.2f, 5).Paint(gem).Glowing(0.7f).At(0, 1.35f, 0.85f).Around(6)
        ).Scaled(radius);

    /// <summary>A right wing, about 3 across, around the origin.</summary>
    public static Shape BatWing(Rgba tips, Rgba top) =>
        Cushion(
                0.24f,
                new(-1.3f, 0),
                new(-0.8f, -0.8f),
                new(-0.2f, -0.35f),
                new(0.35f, -1),
                new(0.8f, -0.3f),
                new(1.6f, -0.7f),
                new(1.2f, 0.6f),
                new(0.1f, 1.1f)
            )
            .Paint(tips, top);
}
