/*
 * Pins how level text becomes a map: sections join left to right on a common bottom row, and a
 * mistake ends in an exception that starts with file, line and column.
 */
namespace Pinetrail.Tests;

public class LevelFileTests
{
    [Fact]
    public void Sections_join_at_the_bottom_and_miscounted_ground_leaves_no_hole()
    {
        // The first section is six wide, so its four cells of ground are carried on to six, while
        // the short row above is filled with empty cells.
        var map = LevelFile.Parse(
            "a.yaml",
            "theme: meadow\nsections:\n  - |\n    .=\n    ......\n    ####\n  - |\n    #..#\n"
        );

        Assert.Equal(
            [".=........", "..........", "#######..#"],
            Enumerable
                .Range(0, map.Rows)
                .Reverse()
                .Select(row => string.Concat(Enumerable.Range(0, map.Columns).Select(column => (char)map[column, row])))
        );
    }

    [Theory]
    [InlineData("a: marker", ".@.§", "6:8: '§' is not in the legend")]
    [InlineData("a: marker", ".@/.", "6:7: This slope needs")]
    [InlineData("a: marker", ".@.@", "6:8: The hero can start in one place only")]
    [InlineData("a: nonsense", ".@..", "3:6: \"kind\" can't be \"nonsense\"")]
    [InlineData("a: { kind: marker, speed: 2 }", ".@a.", "3:29: \"speed\" means nothing here")]
    [InlineData("a: { kind: marker, size: [x, 1] }", ".@a.", "3:29: \"x\" is not a number")]
    [InlineData("a: { kind: camera-take, target: b }", ".@a.", "3:35: \"target\" names 'b'")]
    [InlineData("@: marker", ".@..", "3:3: ")]
    public void A_mistake_is_reported_with_its_file_line_and_column(string entry, string row, string expected)
    {
        using var game = new TestGame();
        var text = $"theme: meadow\nlegend:\n  {entry}\nsections:\n  - |\n    {row}\n    ####\n";

        var error = Assert.Throws<LevelFileException>(() =>
            LevelScene.Build(LevelFile.Parse("a.yaml", text), GameContent.Catalog)
        );

        Assert.StartsWith("a.yaml:" + expected, error.Message);
    }
}
