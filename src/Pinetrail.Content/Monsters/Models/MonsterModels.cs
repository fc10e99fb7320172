namespace Pinetrail.Content;

/// <summary>The monsters' models, in the order in which the campaign meets them.</summary>
public static class MonsterModels
{
    /// <summary>Seconds from the start of an attack to its shot or blow.</summary>
    public const float BlowAfter = 0.55f;

    /// <summary>The part of a model that shows only once a monster that takes more than one blow has had one.</summary>
    public const string Crack = "crack";

    public static MonsterModel Beetle { get; } = new(Critters.Beetle, MonsterClips.Scuttle);

    /// <summary>Looks as if it carried treasure.</summary>
    public static MonsterModel GoldBeetle { get; } = new(Critters.GoldBeetle, MonsterClips.Scuttle);

    /// <summary>Slow and armoured.</summary>
    public static MonsterModel Snail { get; } = new(Critters.Snail, MonsterClips.Creep);

    public static MonsterModel Toadstool { get; } = new(Critters.Toadstool, MonsterClips.Waddle);

    /// <summary>Flies.</summary>
    public static MonsterModel Wasp { get; } = new(Critters.Wasp, MonsterClips.Hover);

    /// <summary>Rooted; spits seeds.</summary>
    public static MonsterModel Spitbud { get; } = new(Critters.Spitbud, MonsterClips.Sway);

    /// <summary>Flies in the caves.</summary>
    public static MonsterModel Bat { get; } = new(Critters.Bat, MonsterClips.Hover);

    /// <summary>A mole that swings a pick.</summary>
    public static MonsterModel Miner { get; } = new(Critters.Miner, MonsterClips.Waddle);

    /// <summary>Armoured; snaps, in the ruins.</summary>
    public static MonsterModel Crab { get; } = new(Critters.Crab, MonsterClips.Scuttle);

    /// <summary>Quick; bites, in the canyon.</summary>
    public static MonsterModel Raptor { get; } = new(Critters.Raptor, MonsterClips.Waddle);

    /// <summary>Shoots needles, in the canyon.</summary>
    public static MonsterModel Cactus { get; } = new(Critters.Cactus, MonsterClips.Waddle);

    /// <summary>Throws snowballs.</summary>
    public static MonsterModel Penguin { get; } = new(Critters.Penguin, MonsterClips.Waddle);

    /// <summary>Flies among the sky bridges.</summary>
    public static MonsterModel Stormcloud { get; } = new(Critters.Stormcloud, MonsterClips.Hover);

    /// <summary>Spits fire, on the volcano.</summary>
    public static MonsterModel Ember { get; } = new(Critters.Ember, MonsterClips.Bounce);
}
