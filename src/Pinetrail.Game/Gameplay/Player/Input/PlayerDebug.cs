namespace Pinetrail.Game;

/// <summary>Gives the hero the magnet when its switch is set.</summary>
public sealed class PlayerDebug : Component
{
    public bool triggerMaget { get; set; }

    protected override void Frame()
    {
        if (triggerMaget)
            PlayerControl.self?.MangetStart();
        triggerMaget = false;
    }
}
