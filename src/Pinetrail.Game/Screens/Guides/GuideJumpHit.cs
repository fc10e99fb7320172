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

    /// <summary>How far ahead its monster may stand.</summary>
    const float PreyReach = 12 * 5;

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
        (active.Value, Monster.isCanWalk) = (this, false);
        prey = NearestAhead(other.Node.Position.X);
        PlayPanel.self?.jumpButton.Active = true;
        foreach (var finger in fingerObj)
            finger.Active = true;
    }

    static Monster? NearestAhead(float x) =>
        Scene
            .FindAll<Monster>()
            .Where(monster => monster.hp > 0 && monster.Node.Position.X - x is > 0 and < PreyReach)
            .MinBy(monster => monster.Node.Position.X);

    protected override void Frame()
    {
        if (self != this)
            return;
        totalTime += Clock.Delta;
        if (GameState.state == eGameState.dead)
            Close();
    }

    // A level that is left in mid-tutorial must not leave the next one's monsters standing.
    protected override void Destroyed() => Monster.isCanWalk |= self == null || self == this;
}
