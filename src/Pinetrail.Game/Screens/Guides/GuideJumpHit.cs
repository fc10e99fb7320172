namespace Pinetrail.Game;

/// <summary>The tutorial that teaches the stomp: it stops the monsters, walks the hero up to one and waits for a jump.</summary>
public sealed class GuideJumpHit : Component
{
    static readonly PerRun<GuideJumpHit?> active = new();

    public static GuideJumpHit? self => active.Value;

    /// <summary>What starts it; the hero by default.</summary>
    public Node? triggerObj { get; set; }
    public Node[] fingerObj { get; init; } = [];
    public float walkTime { get; init; }
    public float totalTime { get; private set; }

    public float getSpeed() => self == this && totalTime < walkTime ? 1 : 0;

    public void Close()
    {
        for (var i = fingerObj.Length - 1; i >= 0; i--)
            fingerObj[i].Active = false;
        (active.Value, Monster.isCanWalk) = (null, true);
        Node.DestroyNow();
    }

    protected override void TriggerEntered(Collider other)
    {
        triggerObj = triggerObj.IfAlive() ?? PlayerControl.self?.Node;
        if (self != null || other.Node != triggerObj)
            return;
        (active.Value, Monster.isCanWalk) = (this, false);
        PlayPanel.self?.jumpButton.Active = true;
        foreach (var finger in fingerObj)
            finger.Active = true;
    }

    protected override void Frame()
    {
        if (self == this)
            totalTime += Clock.Delta;
    }

    // A level that is left in mid-tutorial must not leave the next one's monsters standing.
    protected override void Destroyed() => Monster.isCanWalk |= self == null || self == this;
}
