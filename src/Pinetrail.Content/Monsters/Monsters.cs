/*
 * Lists the kinds of monster with their tuning and enters them in a catalog. Register goes through
 * the list once and gives each kind two entries: a plain prefab under Folder, and a kind that a
 * level can place, with its facing read from the spot. It then adds the config that monsters
 * share. Nodes are built only when an entry's function is called, so the list itself holds just
 * descriptions.
 */
namespace Pinetrail.Content;

/// <summary>The kinds of monster, in the order in which the campaign meets them.</summary>
public static class Monsters
{
    public const string Folder = "prefab/monsters/";

    /// <summary>
    /// In units, like the range below. MonsterKind sees any range above 0 as a monster that
    /// attacks, and the presence of a Shot decides between shooting and striking.
    /// </summary>
    const float StrikeRange = 7.5f;
    const float ShotRange = 36;

    /// <summary>
    /// What a row leaves out keeps MonsterKind's default: 1 hit point, no range, no symbol. The
    /// spitbud, with speed 0, and the two that hunt do not patrol, so they need no turn markers.
    /// </summary>
    public static IReadOnlyList<MonsterKind> All { get; } =
    [
        new("beetle", MonsterModels.Beetle, Speed: 7) { Symbol = 'e' },
        new("gold-beetle", MonsterModels.GoldBeetle, Speed: 12) { DropsBigCoin = true },
        new("snail", MonsterModels.Snail, Speed: 3.5f) { Symbol = 's', HitPoints = 2 },
        new("toadstool", MonsterModels.Toadstool, Speed: 9) { Symbol = 't' },
        new("wasp", MonsterModels.Wasp, Speed: 8) { Symbol = 'w', Gait = Gait.Flies },
        new("spitbud", MonsterModels.Spitbud, Speed: 0) { Range = ShotRange, Shot = Shots.Seed },
        new("bat", MonsterModels.Bat, Speed: 11) { Gait = Gait.Hunts },
        new("miner", MonsterModels.Miner, Speed: 6) { Range = StrikeRange },
        new("crab", MonsterModels.Crab, Speed: 6)
        {
            HitPoints = 2,
            Range = StrikeRange,
            DropsBigCoin = true,
        },
        new("raptor", MonsterModels.Raptor, Speed: 13) { Range = StrikeRange },
        new("cactus", MonsterModels.Cactus, Speed: 3) { Range = ShotRange, Shot = Shots.Needle },
        new("penguin", MonsterModels.Penguin, Speed: 5) { Range = ShotRange, Shot = Shots.Snowball },
        new("stormcloud", MonsterModels.Stormcloud, Speed: 9) { Gait = Gait.Hunts, HitPoints = 2 },
        new("ember", MonsterModels.Ember, Speed: 6)
        {
            HitPoints = 2,
            Range = ShotRange,
            Shot = Shots.Fireball,
        },
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var kind in All)
        {
            // Gives names such as "prefab/monsters/beetle". Without a facing, Build turns the
            // monster left.
            catalog.Add(Folder + kind.Name, () => kind.Build());
            catalog.AddKind(
                kind.Name,
                spot => kind.Build(spot.Values.OneOf("facing", ["left", "right"], "left") == "left" ? -1 : 1),
                kind.Symbol,
                patrols: kind.Patrols
            );
        }
        catalog.Add(
            $"config/{Configs.Monster}",
            () => new Node().With(new MonsterConfig { bigCoin = Pickups.BigCoin, bigCoinShift = new(0, 4, 0) })
        );
    }
}
