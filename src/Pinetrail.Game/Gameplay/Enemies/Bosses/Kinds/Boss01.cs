/*
 * Adds a regular look behind to the walking boss, and ties its attacks and minions to two stored
 * guide flags. StartAttack uses up a flag as it opens that guide: the attack guide takes the place
 * of the attack, while the move guide comes along with one. No minions are made while either flag
 * is set. A boss that still waits is set going by EndGuide, which BeHurt also calls.
 */
namespace Pinetrail.Game;

/// <summary>The walking boss that looks behind itself and hosts the boss guides.</summary>
public sealed class Boss01 : WalkingBoss
{
    public const string AttackGuideFlag = "AttackBossGuide",
        MoveGuideFlag = "BossMoveGuide";
    const float LookBackInterval = 3;

    static readonly PerRun<Boss01?> current = new();

    float checkTime;

    public static Boss01? self => current.Value;

    /// <summary>How far behind itself it notices the hero.</summary>
    public float eyeRadius { get; set; } = 20;

    protected override bool MayTurn => animator.Number("Direction") == 0;

    public void EndGuide()
    {
        mRigidbody.IsKinematic = false;
        isStartLogic = true;
    }

    public override bool StartAttack()
    {
        if (TakeFlag(AttackGuideFlag))
        {
            GuideControl.Enter(GuideControl.GuideType.BossAttack);
            // The flag outlives a level that was left early, and only the guide's own arena has its floor at that height.
            if (DemoPanel.isInDemo())
                PlayerControl.self?.SetGuidePos();
            // Tells callers that no attack began; the flag is now cleared, so the next call gets
            // past this guide.
            return false;
        }
        if (TakeFlag(MoveGuideFlag))
            GuideControl.Enter(GuideControl.GuideType.BossMove);
        return base.StartAttack();
    }

    public override void HandleGenerate()
    {
        if (!DataUtil.GetBool(AttackGuideFlag) && !DataUtil.GetBool(MoveGuideFlag))
            base.HandleGenerate();
    }

    public override void BeHurt(bool needBack)
    {
        // Has to be read before EndGuide, which sets isStartLogic. The hit that wakes the boss
        // does not knock it back.
        var wasWaiting = !isStartLogic;
        if (wasWaiting)
            EndGuide();
        base.BeHurt(needBack && !wasWaiting);
    }

    protected override void Begin()
    {
        base.Begin();
        current.Value = this;
    }

    protected override void Walk(bool isInWalkState)
    {
        if (!isInWalkState || (isNewAI && IsInAttackState()))
        {
            SetPace(0);
            return;
        }
        PlayWalkSound();
        if (!isNewAI || !isPlayerInView)
            SetPace(1);
    }

    protected override void Watch()
    {
        OnWatch();
        // LookAhead comes first so that it runs on each call, even when doAttack is false.
        var attacked = LookAhead() && doAttack && StartAttack();
        if (isNewAI && !attacked && !animator.State.Is(ComeState) && !IsInAttackState())
            animator.Play(isPlayerInView ? IdleState : WalkState);
    }

    void OnWatch()
    {
        if (checkTime > 0)
        {
            checkTime -= Clock.Delta;
            return;
        }
        // Set before the check, so a look that falls within the blink is lost until the next one,
        // 3 seconds later.
        checkTime = LookBackInterval;
        // The product is negative when the hero is behind: at 5 units to the left of a boss facing
        // right, -5 * 1. Without a hero the pattern fails.
        if (
            PlayerControl.self?.Node.Position.X - Node.Position.X is { } toHero
            && MathF.Abs(toHero) < eyeRadius
            && !IsFlashing
            && toHero * direction < 0
        )
            OnTurn();
    }

    static bool TakeFlag(string flag)
    {
        if (!DataUtil.GetBool(flag))
            return false;
        DataUtil.SetBool(flag, false);
        return true;
    }
}
