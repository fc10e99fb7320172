namespace Pinetrail.Game;

/// <summary>Restarts a showcased model's animation over and over.</summary>
public sealed class SpecialRole : Component
{
    public const float Interval = 3.33f;

    public void HideAndShow() => Node.Replay();

    public void Repeat()
    {
        if (!IsCallPending(HideAndShow))
            Every(Interval, HideAndShow, firstAfter: Interval);
    }

    protected override void Begin() => Repeat();
}
