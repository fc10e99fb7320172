namespace Pinetrail.Content;

/// <summary>The invisible zones of a level, each about its middle.</summary>
public static class Zones
{
    const float Depth = 10;

    /// <summary>A zone that senses only the hero.</summary>
    public static Node ForHero(string name, Vector2 size, Component rule) => Sensing(name, size, Layer.HeroZoneIndex).With(rule);

    /// <summary>Turns a monster back.</summary>
    public static Node TurnMarker(Vector2 size) => Sensing("turn marker", size, Layer.TurnTriggerIndex);

    /// <summary>Hides some things until the hero enters it.</summary>
    public static Node Ambush(Vector2 size, IEnumerable<Node> hidden)
    {
        var zone = ForHero("ambush", size, new SceneTrigger());
        foreach (var node in hidden)
            zone.AddChild(node);
        return zone;
    }

    static Node Sensing(string name, Vector2 size, int layer) => new Node(name) { Layer = layer }.With(new BoxCollider { Size = new(size, Depth), IsTrigger = true });
}
