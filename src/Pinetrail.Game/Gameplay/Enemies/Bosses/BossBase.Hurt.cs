/*
 * Takes the hits on a boss and plays out their effects. Hits, stomps, throws and explosions pass
 * the CanBeHurt check on their way to BeHurt, which takes one hit point and then starts the blink
 * or leads to Dead. BeHurt only sets the knock-back and blink timers; SlideBack and Blink run them
 * down and have to be called in each step of the fight.
 */
namespace Pinetrail.Game;

public abstract partial class BossBase : IHittable, IStompable, IThrowHittable, IExplodable
{
    const float KnockBackPull = 9.8f,
        VictorsInvincibility = 6;

    float curBackTime,
        flashTime;

    /// <summary>Seconds of a knock-back, and its launch; x is mirrored by the hero's facing.</summary>
    public float backTime { get; set; }
    public Vector3 backAddForce { get; set; }

    /// <summary>The launch of a hero who stomps it.</summary>
    public int bounceForce { get; set; } = 30;

    /// <summary>Seconds for which it blinks after a hit and takes no other, and half the period of that blink.</summary>
    public float hurtFlashLastTime { get; set; }
    public float flashInterval { get; set; }

    public float hurtFlashTime { get; private set; }
    public Node? hitPoint { get; set; }

    /// <summary>
    /// Zero still counts as flashing; it ends once Blink has brought the time below zero.
    /// </summary>
    public bool IsFlashing => hurtFlashTime >= 0;
    protected bool IsKnockedBack => curBackTime >= 0 && backTime > 0;
    bool CanBeHurt => trigger.IsEnabled && !IsFlashing && att.hp > 0;

    public void OnHit()
    {
        if (CanBeHurt)
            BeHurt(true);
    }

    public void OnStepHit()
    {
        if (!trigger.IsEnabled)
            return;
        // A stomp during the blink does no damage but still bounces the hero.
        if (CanBeHurt)
            BeHurt(false);
        PlayerControl.self?.OnBounce(bounceForce);
    }

    public void OnThrowHit() => OnStepHit();

    public void OnExplode() => OnHit();

    public void OnExplode(Template? hitParitcle)
    {
        OnHit();
        if (hitPoint != null)
            hitParitcle?.Spawn(hitPoint.Position, Quaternion.Identity);
    }

    public virtual void BeHurt(bool needBack)
    {
        att.hp--;
        BossPanel.self?.UpdateHP(att.hp);
        // Cuts a running rest short, so the next CheckState readies the boss. During the attack
        // phase it changes nothing, since BeginRest sets the time anew.
        invincibleFadeTime = -1;

        // A boss with its weapon out is not thrown back, unless the hit is its last.
        var keepsFooting = weapon is { IsOut: true } && att.hp >= 1;
        var knockedBack = needBack && !keepsFooting;
        if (knockedBack)
        {
            curBackTime = 0;
            mRigidbody.Velocity = new(backAddForce.X * (PlayerControl.self?.Direction ?? 1), backAddForce.Y, 0);
        }

        if (att.hp >= 1)
        {
            hurtFlashTime = hurtFlashLastTime;
            GameTools.PlayEff(Speaker, effectClip);
            return;
        }

        PlayerControl.self?.invincibleStopTime = VictorsInvincibility;
        KillMinions();
        // A thrown boss slides before it dies: a backTime of 2 waits 1.5 seconds, one of 0.6 waits
        // 0.3.
        if (knockedBack)
            BackgroundWorker.Instance.Play(MathF.Max(backTime * 0.5f, backTime - 0.5f), Dead);
        else
            Dead();
    }

    /// <summary>Eases a running knock-back out.</summary>
    protected void SlideBack()
    {
        if (!IsKnockedBack)
            return;
        curBackTime += Clock.Delta;
        var velocity = mRigidbody.Velocity;
        mRigidbody.Velocity = new(
            Maths.Lerp(velocity.X, 0, curBackTime / backTime),
            velocity.Y - KnockBackPull * Clock.Delta,
            0
        );
        // Marks that no knock-back is running, until BeHurt sets the time to 0 again.
        if (curBackTime >= backTime)
            curBackTime = float.MinValue;
    }

    void Blink()
    {
        hurtFlashTime -= Clock.Delta;
        if (hurtFlashTime > 0)
        {
            flashTime -= Clock.Delta;
            // The time runs from +flashInterval down to -flashInterval and starts over; the body
            // shows only while it is positive.
            if (flashTime < -flashInterval)
                flashTime = flashInterval;
        }
        body.Active = hurtFlashTime <= 0 || flashTime > 0;
    }
}
