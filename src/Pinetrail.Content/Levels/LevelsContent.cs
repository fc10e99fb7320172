/*
 * Registers what levels need in the catalog: the collision matrix, a handful of legend kinds with
 * the functions that build them, and one scene for each level file. Some kinds come with a default
 * map character and some cover an area. The two camera kinds share CameraZone and look up their
 * "target" through the spot.
 */
namespace Pinetrail.Content;

/// <summary>Makes every level file a scene, and registers the legend kinds that belong to no feature.</summary>
public static class LevelsContent
{
    public const string SpawnKind = "spawn";

    public static void Register(Catalog catalog)
    {
        CollisionRules.Register(catalog);
        catalog.AddKind(SpawnKind, Checkpoints.Unmarked, '@');
        catalog.AddKind("checkpoint", Checkpoints.Flagged, 'P');
        catalog.AddKind("turn", _ => TurnMarkers.Marker(), '|');
        catalog.AddKind("marker", _ => new Node("marker"));
        catalog.AddKind("flight-end", Flights.End, extent: Extent.Area);
        catalog.AddKind(
            "camera-take",
            spot => CameraZone(spot).With(new CameraChangeStart { target = spot.Other("target").Node }),
            extent: Extent.Area
        );
        catalog.AddKind(
            "camera-return",
            spot =>
                CameraZone(spot)
                    .With(
                        new CameraChangeEnd
                        {
                            target = spot.Other("target").Node,
                            delay = spot.Values.Number("delay", 2),
                        }
                    ),
            extent: Extent.Area
        );

        // Names come from the shipped files, but the text is read through ContentFiles.Current,
        // and not before the scene's function runs. A mistake in one level thus doesn't stop the
        // others from being registered.
        foreach (var name in LevelFile.Names(ContentFiles.Shipped))
            catalog.AddScene(
                name,
                done => LevelScene.InPieces(() => LevelFile.Read(name, ContentFiles.Current), catalog, done)
            );
    }

    /// <summary>
    /// Uses the layer whose row in CollisionRules lists heroes, monsters and loose things.
    /// </summary>
    static Node CameraZone(Spot spot) => spot.Zone(CollisionRules.DefaultIndex);
}
