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

    Monster? prey;

    public float getSpeed() => self == this && totalTime < walkTime ? 1 : 0;

    /// <summary>Ends the tutorial with the jump that it waits for, which comes down on the nearest monster ahead.</summary>
    public void Jump()
    {
        if (prey is { Node.IsLive: true })
            MoveController.self?.Carry(new GuidedLeap(prey));
        Close();
    }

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
        // With its monster gone there is nothing to teach, and the hero must not be held for a jump at nothing.
        prey = GuideControl.Quarry(other.Node.Position.X);
        if (prey == null)
        {
            Node.DestroyNow();
            return;
        }
        (active.Value, Monster.isCanWalk) = (this, false);
        PlayPanel.self?.jumpButton.Active = true;
        foreach (var finger in fingerObj)
            finger.Active = true;
    }

    protected override void Frame()
    {
        if (self != this)
            return;
        totalTime += Clock.Delta;
        // A nut that was already on its way may have killed the monster since.
        if (GameState.state == eGameState.dead || !GuideControl.IsAlive(prey))
            Close();
    }

    // A level that is left in mid-tutorial must not leave the next one's monsters standing.
    protected override void Destroyed() => Monster.isCanWalk |= self == null || self == this;
}
