/*
 * Holds the library's quick reading of a sprite's root against two full parsers, for each shipped
 * drawing: the SVG renderer gives the size to match and the XML parser the attributes. Handwritten
 * roots then cover quotes, spacing and broken tags.
 */
using System.Xml.Linq;
using Pinetrail.Desktop;
using Svg.Skia;

namespace Pinetrail.Tests;

/// <summary>A sprite's size and marks are read from its root alone, without parsing the drawing.</summary>
public sealed class SpriteLibraryTests
{
    [Fact]
    public void Every_sprite_has_the_size_and_marks_of_its_parsed_drawing()
    {
        var files = Directory.GetFiles(
            Path.Combine(AppContext.BaseDirectory, "content", "sprites"),
            "*.svg",
            SearchOption.AllDirectories
        );
        // An empty folder would otherwise pass with nothing checked.
        Assert.NotEmpty(files);
        foreach (var path in files)
        {
            var text = File.ReadAllText(path);
            using var picture = new SKSvg().FromSvg(text);
            var art = SpriteLibrary.Shipped.Find(Path.GetFileNameWithoutExtension(path));
            Assert.Equal(new Vector2(picture!.CullRect.Width, picture.CullRect.Height), art!.Size);
            // Names are compared without their namespace prefix, and two attributes that then
            // share a name would throw here.
            var parsed = XElement.Parse(text).Attributes().ToDictionary(a => a.Name.LocalName, a => a.Value);
            Assert.Equal(parsed, SpriteLibrary.RootOf(text));
        }
    }

    /// <summary>
    /// A null means no readable root: a quote left open, a value without quotes, a tag that never
    /// ends or another element than svg. A root without attributes is still a root and reads as
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("<svg width='4' height=\"5\"/>", "width=4 height=5")]
    [InlineData("<?xml version=\"1.0\"?>\n<svg\n  width = \"4\"\n  data-slice=\"1 0\">", "width=4 data-slice=1 0")]
    [InlineData("<svg>", "")]
    [InlineData("<svg width=\"4>", null)]
    [InlineData("<svg width=4>", null)]
    [InlineData("<svg width=\"4\"", null)]
    [InlineData("<g width=\"4\">", null)]
    public void A_root_reads_as_its_attributes_or_not_at_all(string text, string? attributes)
    {
        var root = SpriteLibrary.RootOf(text);
        Assert.Equal(attributes, root == null ? null : string.Join(' ', root.Select(a => $"{a.Key}={a.Value}")));
    }
}
