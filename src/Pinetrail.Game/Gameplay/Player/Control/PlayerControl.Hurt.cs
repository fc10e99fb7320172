namespace Pinetrail.Game;

// Hits, and the protection and blink that follow them.
public sealed partial class PlayerControl : IExplodable
{
    const float KnockBackForce = 20;
    const float KnockBackLean = 0.3f;

    float flashStopTime;

    /// <summary>What is left of the hero's protection.</summary>
    public float invincibleStopTime { get; set; }

    /// <summary>What is left of the knock-back and blink after a hit.</summary>
    public float injureTime { get; private set; }

    public bool isHurtOver { get; private set; } = true;
    public bool isHurtBounce { get; private set; }

    bool IsFlinching => stateInfo.Is(hurtNameHash) && stateInfo.Progress <= ActionEnd;

    /// <param name="dir">The side that the hero is thrown to, or 0.</param>
    /// <param name="isHalf">Whether it costs half a heart.</param>
    /// <param name="by">What struck, which the log names if the hit kills.</param>
    public void OnHurt(int dir, bool isHalf, Node? by = null) => Hurt(dir, isHalf, $"struck by {NameOf(by)}");

    void Hurt(int dir, bool isHalf, string cause)
    {
        WDebug.WLog("受到伤害");
        if (
            isMunroDead
            || GameState.state == eGameState.mission_complete
            || invincibleStopTime > 0
            || slideStopTime > 0
        )
            return;
        RealHP = curHp - (isHalf ? 1 : Heart);
        if (curHp <= 0)
            PlayerDead(cause);
        else
            Reel(dir);
        if (!isHalf || curHp % Heart == 0)
            PlayPanel.self?.UpdateBlood(true);
    }

    public void OnExplode() => OnExplode(null);

    public void OnExplode(Template? hitParitcle)
    {
        PlayHitEffect(hitParitcle);
        if (invincibleStopTime <= 0)
            Hurt(0, false, "caught in a blast");
    }

    public void PlayHitEffect(Template? hitParitcle)
    {
        if (hitPoint != null)
            hitParitcle?.Spawn(hitPoint.Position, Quaternion.Identity);
    }

    public void setSuitVisible(bool var)
    {
        foreach (var part in bodys)
            part?.Active = var;
    }

    protected override void TriggerEntered(Collider other)
    {
        var isAttacking = attackStopTime > 0;
        switch (other.Node.Layer)
        {
            case Layer.MonsterTriggerIndex when isAttacking:
                other.Node.Send<IHittable>(static monster => monster.OnHit());
                break;
            case Layer.MonsterTriggerIndex when Stomps:
                other.Node.Send<IStompable>(static monster => monster.OnStepHit());
                break;
            case Layer.MonsterAttackIndex when !isAttacking && !Stomps && invincibleStopTime <= 0 && !isUseHammer:
                OnHurt(0, false, other.Node);
                break;
        }
    }

    /// <summary>Whether a touch of a monster is a stomp rather than a hurt: a fall, also one that lands in this step.</summary>
    bool Stomps => isFall || hasLandedFromFall;

    void Reel(int dir)
    {
        if (dir != 0)
        {
            OnBounce(KnockBackForce, new Vector3(KnockBackLean * dir, 1, 0).Normalized(), false);
            (speed, direction, isHurtBounce) = (0, -dir, true);
        }
        invincibleStopTime = injureTime = playerConfig.invincibleFadeTime;
        Play(bearHurtSound);
        if (petHpRevert && Chance.Range(0, 100) < hpRevertChance)
            RealHP = curHp + Heart;
    }

    void RunHurtTimers()
    {
        if (isMunroDead && !stateInfo.Is(deadNameHash))
            PlayDeath();
        invincibleStopTime -= Clock.Delta;
        isHurtOver |= invincibleStopTime <= 0 || (stateInfo.Is(hurtNameHash) && !IsFlinching);
        injureTime -= Clock.Delta;

        var blinks = injureTime > 0 && isHurtOver;
        if (blinks && (flashStopTime -= Clock.Delta) < -flashFadeTime)
            flashStopTime = flashFadeTime;
        setSuitVisible(!blinks || flashStopTime > 0);
    }
}
