namespace Pinetrail.Game;

/// <summary>The tuning that all heroes share.</summary>
public sealed class PlayerConfig : Component
{
    public required float magnetLastTime { get; init; }
    public required float magnetRadius { get; init; }
    public required int magnetLayer { get; init; }

    /// <summary>How long a hit protects; whatever exceeds 2.5 s is knock-back.</summary>
    public float invincibleFadeTime { get; init; } = 5;

    /// <summary>The sounds of a kill, by the hero's combo count.</summary>
    public required Sound[] comboSounds { get; init; }

    /// <summary>Reads the tuning from the resources, for a level that runs without the configuration store.</summary>
    public static PlayerConfig Load() =>
        App.Current.Catalog.Template($"config/{Configs.Player}")!.Build().Require<PlayerConfig>();
}
