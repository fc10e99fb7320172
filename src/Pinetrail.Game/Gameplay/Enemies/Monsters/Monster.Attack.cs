namespace Pinetrail.Game;

// Shots and strikes.
public sealed partial class Monster
{
    const float StrikeHeight = 3;

    float mShootCD;
    float mStartAttTime;
    int mAttackDir;

    /// <summary>Whether it attacks a hero in front of it: with <see cref="shootPrefab"/>, or without one by a strike.</summary>
    public bool isShootMonster { get; init; }
    public float attackRange { get; init; } = 10;
    public float shootCD { get; init; }

    /// <summary>From the start of an attack to its shot or blow.</summary>
    public float startAttackTime { get; init; }
    public Template? shootPrefab { get; init; }

    /// <summary>Where a bullet starts, for a monster that faces right.</summary>
    public Vector3 shootSwift { get; init; }

    /// <summary>With <see cref="shootForce"/>, the launch of a bullet that has a dynamic body.</summary>
    public Vector3 shootDirection { get; init; }
    public float shootForce { get; init; }
    public Sound? shootSound { get; init; }
    public bool isAttack { get; private set; }

    public void OnAttack()
    {
        animator.Play(attackHash);
        isAttack = doChase = true;
        mAttackDir = direction;
    }

    public void EndAttack()
    {
        OnReset();
        doChase = false;
    }

    public void OnReset()
    {
        animator.Play(walkHash);
        isAttack = false;
    }

    Vector3? OffsetToHeroInRange() =>
        PlayerControl.self?.Node.Position - Node.Position is { } offset && MathF.Abs(offset.X) < attackRange
            ? offset
            : null;

    void DecideAttack()
    {
        if (!isShootMonster || !trigger.IsEnabled || hp < 1)
            return;
        if (isHurt || OffsetToHeroInRange() is not { } offset)
        {
            // A monster that was just hurt is already wincing.
            if (isAttack && animator.State.Is(attackHash))
                EndAttack();
            else if (isAttack)
                isAttack = doChase = false;
        }
        else if (offset.X * direction >= 0)
            AttackIfReady();
        else if (!isInTurning())
        {
            EndAttack();
            OnTurn();
        }
    }

    void AttackIfReady()
    {
        if (mShootCD > 0)
            return;
        OnAttack();
        (mStartAttTime, mShootCD) = (startAttackTime, shootCD);
    }

    void RunAttack()
    {
        mShootCD = MathF.Max(0, mShootCD - dt);
        if (!isAttack || !isShootMonster || (mStartAttTime -= dt) >= 0)
            return;
        mStartAttTime = float.MaxValue;
        GameTools.PlayEff(speaker, shootSound);
        if (shootPrefab != null)
            Shoot(shootPrefab);
        else
            Strike();
    }

    void Shoot(Template bullet)
    {
        var mirror = new Vector3(direction, 1, 1);
        var shot = bullet.Spawn(Node.Position + shootSwift * mirror);
        shot.Get<MonsterBullet>()?.SetMdir(mAttackDir);
        if (direction < 0)
            shot.Angles += new Vector3(0, 180, 0);
        if (shot.Get<Body>() is { IsKinematic: false } body)
            body.Velocity = shootDirection * shootForce * mirror;
    }

    void Strike()
    {
        if (OffsetToHeroInRange() is { } offset && MathF.Abs(offset.Y) < StrikeHeight && offset.X * direction >= 0)
            PlayerControl.self!.OnHurt(direction, false, Node);
    }
}
