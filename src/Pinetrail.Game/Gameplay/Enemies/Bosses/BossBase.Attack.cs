namespace Pinetrail.Game;

public abstract partial class BossBase
{
    /// <summary>The animator runs at this speed for as long as an attack lasts.</summary>
    public const float AttackSpeed = 0.8f;

    bool isInvincibleFade;
    float invincibleFadeTime;

    /// <summary>How long the weapon is out, in the animation's own time.</summary>
    public float attakAnimLen { get; set; } = 2;

    /// <summary>Shown while the boss is ready to attack, hidden while it rests.</summary>
    public Node? invincibleFlag { get; set; }

    public Template? attParitcle { get; set; }
    public float attParitcleDelay { get; set; }
    public Vector3 attParitcleDelta { get; set; }
    public PlayParticleCfg? attEarlyWarning { get; set; }

    public bool canAttack { get; protected set; }
    protected float attackFadeTime { get; set; }
    protected bool isAttackFade { get; set; }

    public bool IsInAttackState() => MathF.Abs(animator.Speed - AttackSpeed) < 0.001f;

    /// <summary>Begins an attack if the boss is ready for one.</summary>
    public virtual bool StartAttack()
    {
        if (!canAttack)
            return false;
        animator.Trigger("Attack");
        animator.Speed = AttackSpeed;
        GameTools.PlayEff(Speaker, attackClip);
        attackFadeTime = att.attackFadeTime;
        isAttackFade = isInvincibleFade = canAttack = false;

        Run(Cor_HideWeapon());
        Run(Cor_ShowAttEffect());
        if (attEarlyWarning != null)
            Run(Cor_PlayParticle(attEarlyWarning));
        return true;
    }

    /// <summary>Moves the cycle on, from the attack phase through the rest to ready again.</summary>
    protected void CheckState()
    {
        if (canAttack)
            return;
        attackFadeTime -= Clock.Delta;
        invincibleFadeTime -= Clock.Delta;
        if (attackFadeTime < 0 && !isAttackFade)
            BeginRest();
        if (isAttackFade && invincibleFadeTime < 0 && !isInvincibleFade)
        {
            isInvincibleFade = canAttack = true;
            invincibleFlag?.Active = true;
        }
    }

    protected virtual void BeginRest()
    {
        isAttackFade = true;
        invincibleFlag?.Active = false;
        animator.Trigger("AttackOver");
        invincibleFadeTime = att.invincibleFadeTime;
    }

    IEnumerable<Wait> Cor_HideWeapon()
    {
        weapon?.IsOut = true;
        yield return Wait.Seconds(attakAnimLen / animator.Speed);
        weapon?.IsOut = false;
        animator.Speed = 1;
    }

    IEnumerable<Wait> Cor_ShowAttEffect() => Cor_PlayParticle(new(attParitcleDelay, attParitcleDelta, attParitcle));

    IEnumerable<Wait> Cor_PlayParticle(PlayParticleCfg cue)
    {
        yield return Wait.Seconds(cue.delay / animator.Speed);
        var mirror = new Vector3(direction, 1, 1);
        cue.particle?.Spawn(Node.Position + cue.offset * mirror, Quaternion.Identity).LocalScale *= mirror;
    }
}
