/*
 * Registers the trigger kinds in the catalog, each with the function that builds its node from a
 * spot. Simple zones are made inline, while Hint and Ambush first read the spot's values or look
 * up other spots of the level.
 */
namespace Pinetrail.Content;

/// <summary>The legend kinds of the goal, hints, stories and the zones that hurt or hide.</summary>
public static class TriggersContent
{
    public const string GoalKind = "goal";

    /// <summary>An ambush holds what it names within this distance of it.</summary>
    const float AmbushReach = 16 * Cell.Size;

    public static void Register(Catalog catalog)
    {
        catalog.Add("prefab/goal", Goal.Build);
        catalog.AddKind(GoalKind, _ => Goal.Build(), 'G');
        catalog.AddKind("spikes", Spikes.Build, '^', Extent.Row);
        catalog.AddKind("hurt", spot => spot.Zone().With(new DeadTrigger()), extent: Extent.Area);
        catalog.AddKind("kill", spot => spot.Zone().With(new DeadTrigger { directDead = true }), extent: Extent.Area);
        catalog.AddKind("secret", SecretCovers.Build, extent: Extent.Area);
        catalog.AddKind("ambush", Ambush, extent: Extent.Area);
        catalog.AddKind("story", Stories.Build, extent: Extent.Area);
        catalog.AddKind("hint", Hint);
    }

    /// <summary>
    /// Only the text is read without a fallback; the icon falls back to "info" and the keys to
    /// none.
    /// </summary>
    static Node Hint(Spot spot) =>
        Hints.Sign(
            spot.Values.Text("text"),
            spot.Values.Text("icon", "info"),
            spot.Values.Text("keys", ""),
            spot.Values.Flag("once"),
            spot.Values.Flag("pause")
        );

    static Node Ambush(Spot spot)
    {
        var zone = spot.Zone().With(new SceneTrigger());
        // Matching goes by symbol, so naming one spot takes in the others of its symbol within
        // reach.
        var symbols = spot.Others("holds").ConvertAll(held => held.Symbol);
        // A node that already has a parent is left alone, so the first ambush to take it keeps it.
        // Subtracting the feet turns a level position into one relative to the zone: x = 50 under
        // feet at 40 becomes 10.
        foreach (
            var held in spot.Level.Spots.Where(other =>
                symbols.Contains(other.Symbol)
                && Vector3.Distance(other.Feet, spot.Feet) <= AmbushReach
                && other.Node.Parent == null
            )
        )
            zone.AddChild(held.Node).LocalPosition -= spot.Feet;
        return zone;
    }
}
