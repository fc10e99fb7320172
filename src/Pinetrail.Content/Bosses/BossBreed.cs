namespace Pinetrail.Content;

/// <summary>How a boss fights.</summary>
enum BossStyle
{
    /// <summary>Paces and strikes what is in front of it.</summary>
    Charger,

    /// <summary>Paces and throws a missile from afar.</summary>
    Thrower,

    /// <summary>Stands and calls minions, while something heavy keeps dropping.</summary>
    Summoner,

    /// <summary>Comes down on a slab wherever it is called, and spits fire.</summary>
    Swooper,
}

/// <summary>One of the game's bosses.</summary>
/// <param name="Name">What a level calls it; its portrait is "boss_" and this.</param>
/// <param name="Height">Up to where it is stomped.</param>
sealed record BossBreed(string Name, BossStyle Style, BossModel Model, int HitPoints, float Height)
{
    public static IReadOnlyList<BossBreed> All { get; } =
    [
        new("toad", BossStyle.Charger, new(Beasts.Toad), HitPoints: 3, Height: 9.1f) { Speed = 6, Rest = 2.4f },
        new("boar", BossStyle.Charger, new(Beasts.Boar), HitPoints: 4, Height: 10.4f) { Speed = 10, Rest = 2 },
        new("beetle", BossStyle.Charger, new(Beasts.StagBeetle), HitPoints: 5, Height: 10.4f)
        {
            Speed = 12,
            Minion = "beetle",
        },
        new("mole", BossStyle.Summoner, new(Beasts.MoleKing, walks: false), HitPoints: 6, Height: 12.3f)
        {
            Minion = "miner",
            Hazard = FallingHazards.Drill,
        },
        new("guardian", BossStyle.Charger, new(Beasts.StoneGuardian), HitPoints: 6, Height: 12.7f)
        {
            Speed = 9,
            Rest = 1.3f,
            Minion = "crab",
        },
        new("scorpion", BossStyle.Thrower, new(Beasts.Scorpion), HitPoints: 7, Height: 9.1f)
        {
            Speed = 10,
            Minion = "beetle",
            Missile = BossEffects.VenomBall,
        },
        new("walrus", BossStyle.Summoner, new(Beasts.Walrus, walks: false), HitPoints: 7, Height: 12.3f)
        {
            Minion = "penguin",
            Hazard = FallingHazards.Icicle,
        },
        new("owl", BossStyle.Thrower, new(Beasts.StormOwl), HitPoints: 8, Height: 12.3f)
        {
            Speed = 12,
            Rest = 1.3f,
            Minion = "snail",
            Missile = BossEffects.ThunderBall,
        },
        new("salamander", BossStyle.Swooper, new(Beasts.Salamander, walks: false), HitPoints: 8, Height: 11.7f)
        {
            Missile = BossEffects.FireBall,
        },
    ];

    /// <summary>Units a second.</summary>
    public float Speed { get; init; }

    /// <summary>Seconds between its attacks.</summary>
    public float Rest { get; init; } = 1.7f;

    /// <summary>The legend's name for the monster that it calls.</summary>
    public string? Minion { get; init; }
    public Template? Missile { get; init; }
    public Figure? Hazard { get; init; }
}
