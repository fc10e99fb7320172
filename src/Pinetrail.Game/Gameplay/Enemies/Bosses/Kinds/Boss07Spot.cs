namespace Pinetrail.Game;

/// <summary>A place that calls the boss's platform down, once until it is reset.</summary>
public sealed class Boss07Spot : Component, IResettable
{
    Boss07Platform? boss07Platform;

    /// <summary>The side that the boss faces; +1 is right.</summary>
    public int dir { get; init; } = 1;
    public bool isTriggered { get; private set; }

    public void ResetState() => isTriggered = false;

    protected override void Wake() => boss07Platform = Scene.Find("Boss Platform")?.Get<Boss07Platform>();

    protected override void TriggerEntered(Collider other)
    {
        if (isTriggered)
            return;
        isTriggered = true;
        boss07Platform?.Appear(Node.Position, dir);
    }
}
