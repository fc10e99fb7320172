/*
 * Takes hits through OnHit, which knocks the monster back, and OnStepHit, which makes it wince;
 * both are refused during the protection that RunProtection counts down. A fatal stomp or throw
 * calls OnDead at once, while a fatal OnHit lets the monster reel for a moment and then goes
 * through KnockOut. OnDead disables trigger, which Step takes as the sign to run RunDeath instead
 * of the living behaviour. RunDeath hides the model and later destroys the node; until then
 * ResetState can bring the monster back.
 */
namespace Pinetrail.Game;

// Hits, the protection that follows them, and death.
public sealed partial class Monster : IHittable, IThrowHittable, IHeadHittable, IExplodable, IBallTarget
{
    const float CorpseLasts = 10;
    const float DeadAfter = 0.5f;
    const float DeathShownAt = 0.8f;
    /// <summary>
    /// With a backTime of 0.4 the knock-out comes 0.1 seconds after the fatal hit.
    /// </summary>
    const float KnockOutShare = 0.25f;

    float hurtflashStopTime;
    bool isClearedAway;

    public int maxHP { get; set; } = 100;
    public int hp { get; private set; }
    public int score { get; init; } = 10;

    /// <summary>The upward speed of a hero who stomps it.</summary>
    public int bounceForce { get; init; } = 30;

    /// <summary>How long a knock-back lasts.</summary>
    public float backTime { get; init; }

    /// <summary>The velocity of a knock-back by a hero who faces right.</summary>
    public Vector3 backAddForce { get; init; }

    /// <summary>What is left of the monster's protection.</summary>
    public float hurtTime { get; set; } = 2;
    public float hurtLastTime { get; init; } = 5;
    public float hurtflashFadeTime { get; init; } = 0.2f;
    public bool isHurt { get; private set; }

    /// <summary>The parts that blink while it is protected.</summary>
    public IReadOnlyList<Node?> bodys { get; init; } = [];
    public Node? hitPoint { get; init; }

    public bool isDead { get; private set; }
    public float deadFadeTime { get; set; } = CorpseLasts;
    public bool dropBigCoin { get; set; }

    /// <summary>Shown at <see cref="effectPivotTrans"/> when the dead monster vanishes.</summary>
    public Node? effect { get; init; }
    public Node? effectPivotTrans { get; init; }

    public Sound? deadClip { get; init; }
    public Sound? hurtClip { get; init; }
    public Sound? headHitClip { get; init; }
    public Sound? effectClip { get; init; }

    // Without the test of the hit points, a second hit between a fatal one and the fall would count the kill twice.
    bool RefusesHits => !trigger.IsEnabled || hurtTime > 0 || hp <= 0;

    /// <summary>
    /// Sets the maximum as well, because ResetState refills the hit points from maxHP.
    /// </summary>
    public void SetHp(int var) => maxHP = hp = var;

    public void OnHit()
    {
        if (RefusesHits)
            return;
        // Zero starts ReelBack in Move, which adds up the time until backTime and then makes this
        // hugely negative to end the knock-back.
        curBackTime = 0;
        Protect();
        mRigidbody.Velocity = new(backAddForce.X * (PlayerControl.self?.Direction ?? 1), backAddForce.Y, 0);
        if (--hp > 0)
            return;
        // The monster goes on reeling until KnockOut and must not hurt the hero by touch
        // meanwhile.
        triggerAttack.IsEnabled = false;
        After(backTime * KnockOutShare, KnockOut);
    }

    /// <param name="isStep">A stomp, which bounces the hero; otherwise something thrown.</param>
    public void OnStepHit(bool isStep)
    {
        if (RefusesHits)
            return;
        if (--hp <= 0)
            OnDead(false);
        else
            Wince();
        // Reached only by a hit that counted, fatal or not, so stomping a protected monster gives
        // no bounce.
        if (!isStep || PlayerControl.self is not { } hero)
            return;
        hero.ApplyStep();
        hero.OnBounce(bounceForce);
    }

    public void OnThrowHit() => OnStepHit(false);

    public void OnExplode() => OnHit();

    public void OnExplode(Template? hitParitcle)
    {
        OnHit();
        if (hitPoint != null)
            hitParitcle?.Spawn(hitPoint.Position, Quaternion.Identity);
    }

    public void OnRoundBall() => OnSpinBall();

    public void OnSpinBall() => OnHit();

    /// <summary>
    /// Costs no hit points and does not ask RefusesHits; the monster is only thrown upward.
    /// </summary>
    public void OnHeadHit()
    {
        mRigidbody.Velocity = mRigidbody.Velocity with { Y = bounceForce };
        GameTools.PlayEff(speaker, headHitClip);
    }

    /// <summary>Counts the kill, once.</summary>
    /// <param name="isDirectDie">Leaves out the death's own animation and sound.</param>
    public void OnDead(bool isDirectDie)
    {
        // LeaveTheWorld disables trigger, so a second call ends here and cannot score again.
        if (!trigger.IsEnabled)
            return;
        LeaveTheWorld();
        // The blinking may have left the parts hidden, and Step no longer reaches RunProtection to
        // show them.
        ShowParts(true);
        CountKill();
        if (!isDirectDie)
        {
            animator.Set(deadHash, true);
            GameTools.PlayUISound(deadClip);
        }
        PlayPanel.self?.attackEffect.Active = false;
        // A direct death does not set the animator's IsDead flag, so RunDeath may not see the Dead
        // tag; isDead lets it clear the monster away all the same.
        After(DeadAfter, () => isDead = true);
    }

    public void ResetState()
    {
        // A swallowed monster would come back shrunken, frozen and solid.
        if (isAdsorbed)
            return;
        // A KnockOut or isDead call still pending from the last life would otherwise hit the
        // revived monster.
        CancelCalls();
        Node.Position = startPosition;
        Node.Active = monster.Active = true;
        foreach (var flag in (string[])[deadHash, hitLeftHash, hitRightHash])
            animator.Set(flag, false);
        OnReset();
        trigger.IsEnabled = triggerAttack.IsEnabled = bodyCollider.IsEnabled = true;
        mRigidbody.IsKinematic = false;
        (hp, deadFadeTime, isDead, isClearedAway) = (maxHP, CorpseLasts, false, false);
    }

    void Protect() => (isHurt, hurtTime) = (true, hurtLastTime);

    void Wince()
    {
        animator.Set(hurtHash, true);
        Protect();
        GameTools.PlayEff(speaker, hurtClip);
    }

    void KnockOut()
    {
        animator.Set(direction == 1 ? hitLeftHash : hitRightHash, true);
        GameTools.PlayUISound(effectClip);
        OnDead(true);
    }

    void LeaveTheWorld()
    {
        trigger.IsEnabled = triggerAttack.IsEnabled = bodyCollider.IsEnabled = false;
        mRigidbody.Stop();
        mRigidbody.IsKinematic = true;
        speaker.Stop();
    }

    void CountKill()
    {
        var stat = TmpRecordMgr.Instance.playerStat;
        stat.Score += score;
        stat.Enemy++;
        stat.Soul++;
        if (PlayerControl.self is not { } hero)
            return;
        hero.comboCount++;
        // The clamp keeps long combos on the last sound: with 4 sounds, a combo of 6 plays index
        // 3.
        if (hero.playerConfig.comboSounds is { Length: > 0 } sounds)
            GameTools.PlayEff(speaker, sounds[Math.Clamp(hero.comboCount, 0, sounds.Length - 1)]);
    }

    void RunProtection()
    {
        // At first hurtTime is 2 while isHurt is false, so a new monster refuses hits for 2
        // seconds without blinking.
        hurtTime -= dt;
        isHurt &= hurtTime > 0;
        // The timer runs from 0.2 down past -0.2 and starts over, so by default the parts show for
        // 0.2 seconds and hide for 0.2.
        if (isHurt && (hurtflashStopTime -= dt) < -hurtflashFadeTime)
            hurtflashStopTime = hurtflashFadeTime;
        ShowParts(!isHurt || hurtflashStopTime > 0);
    }

    void ShowParts(bool shown)
    {
        for (var i = 0; i < bodys.Count; i++)
            bodys[i]?.Active = shown;
    }

    void RunDeath()
    {
        if (!isClearedAway && (animator.State.Tag == DeadTag || isDead) && animator.State.Progress > DeathShownAt)
            ClearAway();
        if ((deadFadeTime -= dt) < 0)
            Node.Destroy();
    }

    void ClearAway()
    {
        isClearedAway = true;
        effect?.Position = (effectPivotTrans ?? Node).Position;
        effect?.Active = true;
        // Only the model is hidden. The node stays active, so that RunDeath can count deadFadeTime
        // down and destroy it.
        monster.Active = false;
        if (dropBigCoin && ConfigManager.Instance.GetConfig<MonsterConfig>(Configs.Monster) is { } config)
            config.bigCoin.Spawn(Node.Position + config.bigCoinShift, Quaternion.Identity);
    }
}
