namespace Pinetrail.Game;

/// <summary>The boss that never attacks by itself, but keeps calling minions.</summary>
public sealed class Boss02 : BossBase
{
    public override void HandleGenerate()
    {
        base.HandleGenerate();
        animator.Trigger("doSummon");
    }

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        SlideBack();
        if (att.hp <= 0)
            return;
        if (animator.State.Is(WalkState))
            PlayWalkSound();
        CheckCapsule();
        PlayPanel.self?.CheckBoss(Node);
    }
}
