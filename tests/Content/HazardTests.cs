namespace Pinetrail.Tests;

public class HazardTests
{
    public static TheoryData<string> Levels => [.. LevelFile.Names(ContentFiles.Shipped)];

    /// <summary>
    /// Whatever hurts by a zone and is drawn, such as spikes, hurts only where it is drawn: the zone lies within its
    /// own picture, or else within that of the object that holds it, so that a hero who keeps clear of what it sees is
    /// not struck. A burning thing is drawn by its flames as well, which this leaves out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_drawn_hazard_hurts_only_within_its_picture(string scene)
    {
        using var game = new TestGame();
        var roots = LevelScene.Build(LevelFile.Read(scene, ContentFiles.Shipped), GameContent.Catalog);

        var beyond = roots
            .SelectMany(root => root.Tree())
            .Where(node => node.Get<DeadTrigger>() != null && node.Get<Collider>() is { IsTrigger: true })
            .Select(node => (node, drawn: Drawn(node) ?? (node.Parent is { } whole ? Drawn(whole) : null)))
            .Where(hazard => hazard.drawn is { } picture && !Within(hazard.node.Require<Collider>().Bounds, picture))
            .Select(hazard => $"{hazard.node.Parent?.Name}/{hazard.node.Name} at {Cell.At(hazard.node.Position)}")
            .ToList();

        Assert.True(beyond.Count == 0, string.Join("\n", beyond));
    }

    static Bounds? Drawn(Node hazard)
    {
        var parts = hazard.Tree().SelectMany(node => node.Components).ToList();
        var shapes = parts.OfType<Visual>().Select(visual => visual.WorldBounds).ToList();
        return shapes.Count == 0 || parts.OfType<Emitter>().Any() ? null : shapes.Aggregate((a, b) => a.Including(b));
    }

    static bool Within(Bounds zone, Bounds picture) =>
        zone.Min.X >= picture.Min.X
        && zone.Min.Y >= picture.Min.Y
        && zone.Max.X <= picture.Max.X
        && zone.Max.Y <= picture.Max.Y;
}
