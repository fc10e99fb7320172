namespace Pinetrail.Content;

/// <summary>The look and the tune of a place.</summary>
public sealed record Theme
{
    /// <summary>The group of the scenery table that it draws on, besides the shared plants and stones.</summary>
    public required int Group { get; init; }

    public required Sound Tune { get; init; }
    public required Daylight Daylight { get; init; }
    public required TerrainStyle Terrain { get; init; }

    /// <summary>The families that stand at the back of the strip, parted by spaces; one named twice is twice as common.</summary>
    public required string LowProps { get; init; }

    /// <summary>Likewise, where there is room above.</summary>
    public required string TallProps { get; init; }

    public required Band[] Backdrop { get; init; }
    public required Motes Motes { get; init; }

    /// <summary>Where the sun stands, seen from the level's middle, if it shows.</summary>
    public Vector2? Sun { get; init; }

    /// <summary>All that is only seen of a level: sky and light, terrain, and the builder of its scenery.</summary>
    /// <param name="gates">The feet of the level's goals, which props keep clear of.</param>
    public Node Dress(LevelMap map, IReadOnlyList<Vector3>? gates = null)
    {
        var land = new Landform(map);
        return new Node("Scenery").With(
            new Atmosphere(Daylight),
            new TerrainView(land, Terrain),
            new TerrainCover(land, Terrain),
            new MotesView(Motes),
            new DoRecord { recordDataList = new Dresser(this, land, gates ?? []).Records() }
        );
    }
}
