/*
 * Builds one trigger box for the whole row and fills it with a spike figure per cell, all built
 * from the shared OneCell.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>A row of red-tipped spikes that hurts the hero.</summary>
static class Spikes
{
    const float Height = 3;

    /// <summary>The zone stops this far short of the picture, so a graze is forgiven.</summary>
    const float Mercy = 1;

    static readonly Figure OneCell = new(() =>
    {
        var spike = Lathe(7, (0.8f, 0.3f), (0.42f, Height * 0.55f), (0.34f, Height * 0.62f), (0, Height))
            .Paint((point, _) => point.Y > Height * 0.6f ? 0xFF3B3B : 0xDCE3EE)
            .Shiny()
            .Glowing(0.2f);
        // Two rows of three: i = 4 gives column 0 and, by integer division, z = 3 - 1.5 = 1.5.
        return Block(Cell.Size, 0.8f, 6, 0.25f).Shaded(0x4A4458).At(0, 0.15f)
            + Shape.Many(6, i => spike.At((i % 3 - 1) * 1.65f, 0, i / 3 * 3 - 1.5f));
    });

    public static Node Build(Spot spot)
    {
        // Mercy comes off both ends but only off the top: the box spans heights 0 to 2.
        var row = new Node("spikes") { Layer = Layer.HeroZoneIndex }.With(
            new ColliderBox
            {
                IsTrigger = true,
                Size = spot.Size with { X = spot.Size.X - 2 * Mercy, Y = Height - Mercy },
                Center = new(0, (Height - Mercy) / 2, 0),
            },
            new DeadTrigger()
        );
        // Starts at the first cell's middle: three cells give x of minus one cell, 0 and one cell.
        for (var x = (Cell.Size - spot.Size.X) / 2; x < spot.Size.X / 2; x += Cell.Size)
            row.AddChild(OneCell.Build()).LocalPosition = new(x, 0, 0);
        return row;
    }
}
