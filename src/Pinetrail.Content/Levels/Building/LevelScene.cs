namespace Pinetrail.Content;

/// <summary>Builds the scene of a level from its map.</summary>
public static class LevelScene
{
    /// <summary>A checkpoint also resets what lies this far behind it.</summary>
    const int ResetColumnsBehind = 12;

    public static List<Node> Build(LevelMap map, Catalog catalog) => [.. InPieces(() => map, catalog).OfType<Node>()];

    /// <summary>
    /// The roots of a level's scene in their order, built a piece at a time: between the pieces come nulls, where the
    /// building may wait for the next frame. Each object is a piece, and the roots are those that end up with no parent.
    /// The objects are most of the work, so <paramref name="done"/> hears the share of them that is built.
    /// </summary>
    public static IEnumerable<Node?> InPieces(Func<LevelMap> read, Catalog catalog, Action<float>? done = null)
    {
        var map = read();
        yield return null;
        var level = new Level(map, catalog);
        var hero = Placeholder(Spawn(level), catalog);
        // The hero comes first, so that it is there when the rest wakes.
        yield return hero;
        yield return FollowCamera(map, hero);
        yield return new Node("Level").With(level);
        yield return level.Guides.Root;
        yield return TerrainColliders.Build(map, hasLid: level.OfKind(Flights.Kind).Any());
        foreach (var dress in Dress(map, [.. level.OfKind(TriggersContent.GoalKind).Select(goal => goal.Feet)]))
            yield return dress;
        var built = 0;
        foreach (var spot in level.Spots)
        {
            // Built at first use, as other objects may have done already.
            _ = spot.Node;
            done?.Invoke((float)++built / level.Spots.Count);
            yield return null;
        }
        foreach (var spot in level.Spots.Where(spot => spot.Node.Parent == null))
            yield return spot.Node;
        foreach (var marker in TurnMarkers.Build(level))
            yield return marker;
        ListResets(level);

        map.Values.RejectUnread();
        foreach (var spot in level.Spots)
            spot.Values.RejectUnread();
    }

    static Spot Spawn(Level level) =>
        level.OfKind(LevelsContent.SpawnKind).ToList() switch
        {
            [var spawn] => spawn,
            [] => throw level.Map.Values.Error("sections", "The map has no '@', where the hero starts."),
            [_, var second, ..] => throw second.Error("The hero can start in one place only."),
        };

    /// <summary>The camera replaces this by the chosen hero; a level that is opened on its own is played with it.</summary>
    static Node Placeholder(Spot spawn, Catalog catalog)
    {
        var hero = ConfigManager.Exists ? new Node() : catalog.Template(InitPlayer.TestHeroPath)!.Build();
        (hero.Name, hero.LocalPosition, hero.LocalRotation) = (InitPlayer.PlayerName, spawn.Feet, Turn.Yaw(90));
        return hero;
    }

    /// <summary>The level's camera, which follows the hero; tools ask it what the player sees.</summary>
    public static Node FollowCamera(LevelMap map, Node hero)
    {
        var camera = new Node("Main Camera") { LocalAngles = new(3, 0, 0) };
        return camera.With(
            new Camera(),
            new CameraControl
            {
                target = hero,
                Star = camera.AddChild(Pickups.StarDisplay()),
                adjustments = new(9, 9, -30),
                CamDistance = -map.Values.Number("distance", 47),
                fixInnerW = 2.5f,
                limitY = 10,
                xDamping = 4,
                maxMoveDistance = 110,
            }
        );
    }

    static IEnumerable<Node> Dress(LevelMap map, IReadOnlyList<Vector3> gates) =>
        Themes.ByName.TryGetValue(map.Theme, out var theme)
            ? [theme.Dress(map, gates), SceneMusic.Build(theme.Tune)]
            : throw map.Values.Error("theme", $"The themes are: {string.Join(", ", Themes.ByName.Keys)}.");

    static void ListResets(Level level)
    {
        var resettable = level
            .Spots.Where(spot => spot.Resets && spot.Node.GetBelow<IResettable>(includeInactive: true) != null)
            .ToList();
        var id = 0;
        foreach (var spot in level.Spots)
        {
            if (spot.Node.Get<ResurrectPoint>() is not { } checkpoint)
                continue;
            checkpoint.resurrectId = id++;
            checkpoint.resetObjects.AddRange(
                resettable
                    .Where(other => other.Feet.X + other.Size.X / 2 >= spot.Feet.X - ResetColumnsBehind * Cell.Size)
                    .Select(other => other.Node)
            );
        }
    }
}
