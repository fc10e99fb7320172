namespace Pinetrail.Game;

/// <summary>Shows a hint on the HUD while something is inside its zone.</summary>
public sealed class TutorialTrigger : Component
{
    static readonly PerRun<List<Node>> tutorialArray = new(() => []);

    bool waitsForHud;

    /// <summary>The hint, which carries a <see cref="TutorialItem"/>.</summary>
    public required Template tutorialPrefab { get; init; }
    public bool once { get; init; }
    public Node? tutorial
    {
        get => field.IfAlive();
        private set;
    }

    public static void RemoveAll()
    {
        var hints = tutorialArray.Value;
        for (var i = hints.Count - 1; i >= 0; i--)
            hints[i].Destroy();
        hints.Clear();
    }

    protected override void TriggerEntered(Collider other) => ShowHint();

    // The HUD may come up only after the hero has spawned inside the zone.
    protected override void TriggerStayed(Collider other)
    {
        if (waitsForHud)
            ShowHint();
    }

    protected override void TriggerExited(Collider other)
    {
        if (RemoveHint() && once)
            Node.Require<Collider>().IsEnabled = false;
    }

    protected override void Destroyed() => RemoveHint();

    void ShowHint()
    {
        waitsForHud = PlayPanel.self == null;
        if (tutorial != null || PlayPanel.self is not { } hud)
            return;
        var hint = tutorialPrefab.Build().OnLayer(hud.Node.Layer);
        hint.Require<TutorialItem>().SetTarget(Node);
        tutorial = hint.Enter(hud.Node);
        tutorialArray.Value.Add(hint);
    }

    bool RemoveHint()
    {
        if (tutorial is not { } hint)
            return false;
        tutorialArray.Value.Remove(hint);
        hint.Destroy();
        tutorial = null;
        return true;
    }
}
