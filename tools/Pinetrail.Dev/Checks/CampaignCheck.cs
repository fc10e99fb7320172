namespace Pinetrail.Dev;

/// <summary>Finds levels whose maps break the campaign's rules, and kinds of object that no level uses.</summary>
/// <param name="content">The files to check, if not the shipped ones.</param>
public sealed class CampaignCheck(ContentFiles? content = null) : ICheck
{
    const int MostChests = 3,
        MostColumnsBetweenCheckpoints = 130;

    const string BossFolder = "prefab/boss/";

    /// <summary>The levels in which the HUD is measured, one with a boss, whose hit points it shows as well.</summary>
    const string SampleLevel = "guanka02",
        SampleBossLevel = "stage1-6boss";

    static readonly string[] Fruit = ["pineapple", "strawberry", "banana", "watermelon"];

    /// <summary>
    /// The window shapes that the HUD is judged at: the usual wide one, a squarer one that shows less of the play ahead,
    /// and a tall one.
    /// </summary>
    public static readonly (int Width, int Height)[] Windows = [(1280, 720), (800, 600), (720, 1280)];

    public IEnumerable<string> Faults()
    {
        using var game = new HeadlessGame(options => options with { Content = content ?? options.Content });
        game.Boot();
        var missions = ConfigManager.Instance.levelConfigDict;
        var faults = new List<string>();
        var chapters = new List<HashSet<string>>([
            [],
        ]);
        var levels = new List<(string Scene, Level Level)>();
        foreach (var (id, mission) in missions)
        {
            if (!game.App.Catalog.SceneNames.Contains(mission.scname))
            {
                faults.Add($"chapters {id}: there is no level {mission.scname}");
                continue;
            }
            var level = new Level(LevelFile.Read(mission.scname, ContentFiles.Current), game.App.Catalog);
            faults.AddRange(Broken(mission.scname, LevelRules(level, ConfigManager.Instance.GetTaskConfig(id))));
            faults.AddRange(Broken(mission.scname, FloorRules(level)));
            levels.Add((mission.scname, level));
            chapters[^1].UnionWith(level.Spots.SelectMany(Kinds));
            chapters[^1].UnionWith(level.OfKind("arena").Select(arena => BossFolder + arena.Values.Text("boss")));
            if (!level.OfKind("goal").Any())
                chapters.Add([]);
        }
        foreach (var (index, kinds) in chapters.SkipLast(1).Index())
            faults.AddRange(Broken($"chapter {index + 1}", ChapterRules(kinds)));
        // What the picture shows of a level depends on the window's shape: a fault is named once, with each shape that
        // shows it.
        faults.AddRange(
            Windows
                .SelectMany(window => SeenIn(game, window, levels).Select(fault => (window, fault.Scene, fault.Text)))
                .GroupBy(fault => (fault.Scene, fault.Text))
                .Select(group =>
                    $"{group.Key.Scene} at {string.Join(", ", group.Select(fault => $"{fault.window.Width}x{fault.window.Height}"))}: {group.Key.Text}"
                )
        );

        var everything = game
            .App.Catalog.Kinds()
            .Select(kind => kind.Name)
            .Concat(game.App.Catalog.All<Template>(BossFolder).Select(boss => boss.Path));
        return
        [
            .. faults,
            .. everything.Except(chapters.SelectMany(kinds => kinds)).Select(kind => $"no level uses {kind}"),
        ];
    }

    /// <summary>
    /// What a player misses of each level played in a window of that shape: drops whose deadly bottom the picture
    /// doesn't show, and what the HUD hides. The HUD is measured in a level with a boss, whose hit points it shows as
    /// well, and in one without.
    /// </summary>
    static List<(string Scene, string Text)> SeenIn(
        HeadlessGame game,
        (int Width, int Height) window,
        List<(string Scene, Level Level)> levels
    )
    {
        // A tall window makes the game lay out its interface on a taller design, which it keeps from then on.
        var (screen, design) = (game.App.ScreenSize, UiSpace.Design);
        game.App.ScreenSize = new(window.Width, window.Height);
        try
        {
            var (hud, bossHud) = (HudPieces(game, SampleLevel), HudPieces(game, SampleBossLevel));
            return
            [
                .. levels.SelectMany(played =>
                {
                    var framing = new Framing(played.Level.Map);
                    return SightRules
                        .BlindDrops(played.Level, framing)
                        .Concat(
                            SightRules.UnderHud(
                                played.Level,
                                framing,
                                played.Level.OfKind("arena").Any() ? bossHud : hud
                            )
                        )
                        .Select(fault => (played.Scene, fault));
                }),
            ];
        }
        finally
        {
            (game.App.ScreenSize, UiSpace.Design) = (screen, design);
        }
    }

    /// <summary>Where the HUD's pieces lie while a level is played, in interface units.</summary>
    static List<(string Name, UiRect Area)> HudPieces(HeadlessGame game, string sample)
    {
        game.EnterLevel(sample);
        game.Until(() => PlayPanel.self?.Node.IsLive == true);
        game.Frames();
        return SightRules.HudPieces();
    }

    /// <summary>Rails that look like a floor do so in a window of any shape.</summary>
    static IEnumerable<(bool, string)> FloorRules(Level level) =>
        SightRules.FalseFloors(level).Select(fault => (false, fault));

    static IEnumerable<(bool, string)> ChapterRules(HashSet<string> kinds) =>
        [
            (kinds.Contains("secret"), "it has no secret room"),
            (kinds.Contains("chest"), "it has no chest"),
            (kinds.Overlaps(["gift-cage", "rescue-cage"]), "it has no cage"),
        ];

    static IEnumerable<(bool, string)> LevelRules(Level level, TaskConfig? task)
    {
        int Count(params string[] kinds) => level.Spots.Count(spot => Kinds(spot).Any(kinds.Contains));
        int Need(int type) => task?.type == type ? task.need : 0;

        yield return (Count("star") == TmpRecordMgr.MaxStars, "it must hold three stars");
        yield return (Count("chest") <= MostChests, "it holds too many chests");
        yield return (Count("coin") > 0 && Count(Fruit) > 0, "it lacks coins or fruit");
        yield return (Count("honey") >= Need(TaskConfig.GatherHoney), "it holds too little honey for its task");
        yield return (Count("rescue-cage") >= Need(TaskConfig.RescuePets), "it holds too few cages for its task");
        yield return (
            Count("rescue-cage") == 0 || task?.type == TaskConfig.RescuePets,
            "it has rescue cages, but no such task"
        );
        yield return (
            Count("goal") == 1 != level.OfKind("arena").Any(arena => !arena.Values.Flag("doors")),
            "it must end at a goal or with a boss"
        );

        var safePlaces = level
            .Spots.Where(spot => spot.Kind.Name is LevelsContent.SpawnKind or "checkpoint" or "arena" or "goal")
            .ToList();
        foreach (var (from, to) in safePlaces.Zip(safePlaces.Skip(1)))
            yield return (
                to.Cell.Column - from.Cell.Column <= MostColumnsBetweenCheckpoints,
                $"it is too far from the checkpoint at {from.Cell} to the next"
            );

        foreach (var threat in SafePlaces.Threats(level).Concat(SafePlaces.MinionThreats(level)))
            yield return (false, threat);

        var firstNuts = level.Spots.FirstOrDefault(spot =>
            Kinds(spot).Any(kind => kind is "nut" or "nuts" or "staff" or "helmet" or "costume")
        );
        var thrownAt = level
            .Map.Route.Where(hint => hint.Text.StartsWith("throw "))
            .Select(hint => hint.Text[^1])
            .ToList();
        foreach (
            var spot in level.Spots.Where(spot =>
                spot.Kind.Name is "attack-guide" or "boss-attack-guide" || thrownAt.Contains(spot.Symbol)
            )
        )
            yield return (firstNuts?.Cell.Column <= spot.Cell.Column, $"no nuts lie before the throw at {spot.Cell}");
    }

    /// <summary>What a spot is, and what it gives.</summary>
    static IEnumerable<string> Kinds(Spot spot) =>
        spot.Values.Texts("gives").Select(gift => gift.Text).Prepend(spot.Kind.Name);

    static IEnumerable<string> Broken(string where, IEnumerable<(bool Holds, string Fault)> rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => $"{where}: {rule.Fault}");
}
