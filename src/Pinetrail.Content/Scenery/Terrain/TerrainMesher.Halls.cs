/*
 * Builds one cell's piece of a hall's back wall, which Backing adds to the earth wall in masonry
 * styles. HallWall joins four half stones with a pilaster, a torch or nothing, as the cell's
 * column and its height over the floor decide. The pieces are modelled around the cell's centre
 * and moved into place together.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

// The back wall of a built hall: courses of stone in the shade, pilasters, and a torch between each two.
sealed partial class TerrainMesher
{
    const int CellsBetweenPilasters = 8;
    const int TorchRow = 2;
    const int HallCourses = 2;

    Shape HallWall(int x, int y)
    {
        var middle = new Vector3((x + 0.5f) * Cell.Size, (y + 0.5f) * Cell.Size, Back - 1);
        var wall = Shape.Many(HallCourses * 2, i => HallStone(x, y, course: i / 2, isLeft: i % 2 == 0));
        var fitting = (x % CellsBetweenPilasters) switch
        {
            0 => Pilaster(x, y),
            CellsBetweenPilasters / 2 when RowsOverFloor(x, y) == TorchRow && !land.IsSolid(x, y + 1) => Torch(),
            _ => Shape.Empty,
        };
        return (wall + fitting).At(middle.X, middle.Y, middle.Z);
    }

    /// <summary>Half a stone: in every other course a stone spans two cells' halves, which staggers the joints.</summary>
    Shape HallStone(int x, int y, int course, bool isLeft)
    {
        const float Joint = 0.2f;
        var (width, height) = (Cell.Size / 2, Cell.Size / HallCourses);
        // Both halves of one stone must get the same number, or their shades differ: in the upper
        // course the right half in cell 4 and the left half in cell 5 are both stone 5.
        var stone = course == 0 || isLeft ? x : x + 1;
        var shade = InShade(0.5f).Darker(DiceAt(stone, y * HallCourses + course, 6).Range(0, 0.16f));
        // The gap goes on the stone's outer end: at the cell's borders in the lower course, in its
        // middle in the upper one.
        var jointSide = isLeft == (course == 0) ? -1 : 1;
        var corner = new Vector3(isLeft ? -width : 0, (course - HallCourses / 2f) * height, 0);
        var from = corner + new Vector3(jointSide < 0 ? Joint : 0, Joint, 0);
        return Grid(1, 1, (i, j) => (from + new Vector3(i * (width - Joint), j * (height - Joint), 0), -Vector3.UnitZ))
            .Paint(shade);
    }

    Shape Pilaster(int x, int y)
    {
        var shaft = Block(2.6f, Cell.Size, 1.2f, 0).Paint(InShade(0.3f));
        var slab = Block(3.8f, 1.3f, 1.8f, 0).Paint(InShade(0.2f));
        return Shape.Join(
            shaft,
            land.IsSolid(x, y - 1) ? slab.At(0, -1.85f) : Shape.Empty,
            land.IsSolid(x, y + 1) ? slab.At(0, 1.85f) : Shape.Empty
        );
    }

    Shape Torch() =>
        Disc(3.4f, 0xE8A850, InShade(0.45f)).Glowing(0.3f).At(0, 1.2f, -0.1f)
        + Cone(0.25f, 0.7f, 2, 6).Paint(0x4A3626).At(0, -1.6f, -0.8f)
        + Lathe(6, (0.3f, 0), (0.7f, 0.6f), (0, 2.2f)).Paint(0xFF8A1F, 0xFFF0A0).Glowing().At(0, 0.3f, -0.8f);

    Rgba InShade(float depth) => Rgba.Mix(style.Strata[0], style.Deep, depth).Darker(0.18f);

    int RowsOverFloor(int x, int y)
    {
        // Counting stops at TorchRow + 1, so a deep drop gives 3 and gets no torch; exactly two
        // open cells below, then ground, give 2.
        var rows = 0;
        while (rows <= TorchRow && !land.IsSolid(x, y - rows - 1))
            rows++;
        return rows;
    }
}
