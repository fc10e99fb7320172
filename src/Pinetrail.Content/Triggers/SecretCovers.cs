/*
 * Builds a secret room's zone with one joined mesh: a terrain face over the room's cells, plus
 * lumps where its edge is open. Build gathers the cells and meshes them in map coordinates, then
 * shifts the result by the spot's feet to suit the zone's node. Heap shapes the lumps for one cell
 * and side.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The false ground in front of a secret room, which vanishes when the hero finds the way in.</summary>
static class SecretCovers
{
    /// <summary>Enough to hide the room's own turf.</summary>
    const float Proud = 1.3f;
    const float HeapDepth = -6;
    /// <summary>
    /// Heap's offset (i - 1) * 1.6 centres exactly three lumps, at -1.6, 0 and 1.6; another count
    /// needs another offset.
    /// </summary>
    const int LumpsPerCell = 3;

    static readonly Cell[] Sides = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    public static Node Build(Spot spot)
    {
        var map = spot.Level.Map;
        var style = Themes.ByName[map.Theme].Terrain;
        var (columns, rows) = ((int)(spot.Size.X / Cell.Size), (int)(spot.Size.Y / Cell.Size));
        // Counted row by row: in a room 4 columns wide, i = 6 is column 2, row 1.
        HashSet<Cell> room =
        [
            .. Enumerable.Range(0, columns * rows).Select(i => spot.Cell.Moved(i % columns, i / columns)),
        ];
        // The solid cells under the room join the face but not the set, so they get no heaps.
        var floor = Enumerable
            .Range(0, columns)
            .Select(i => spot.Cell.Moved(i, -1))
            .Where(cell => map[cell] == Tile.Solid);

        var face = new TerrainMesher(new(map, room.Contains), style).Face([.. room, .. floor]).At(0, 0, -Proud);
        // A cell open on two sides gets two heaps; a side against solid ground gets none.
        var heaps =
            from cell in room
            from side in Sides
            let outside = cell.Moved(side.Column, side.Row)
            where !room.Contains(outside) && map[outside] != Tile.Solid
            select Heap(style.Heap, cell, side);
        var cover = Shape.Join([face, .. heaps]).At(-spot.Feet.X, -spot.Feet.Y);
        return spot.Zone().With(new Visual(cover.Mesh), new SecretRoom { effect = Sounds.Secret });
    }

    /// <summary>Lumps along a cell's open side.</summary>
    static Shape Heap(Rgba color, Cell cell, Cell side)
    {
        var dice = new Dice(cell.Column * 31 + cell.Row);
        var middle = cell.Feet + new Vector3(side.Column * 1.2f, Cell.Size / 2 + side.Row * 1.2f, HeapDepth);
        return Shape.Many(
            LumpsPerCell,
            i =>
                Lump(new Vector3(2, 1.9f, 1.4f) * dice.Range(0.8f, 1.25f), seed: cell.Row + i, sides: 9)
                    .Paint(Palette.Shade(color), color)
                    .At(middle.X + dice.Around(1.8f), middle.Y + (i - 1) * 1.6f, middle.Z - i % 2 * 0.5f)
        );
    }
}
