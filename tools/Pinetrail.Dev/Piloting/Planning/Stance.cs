namespace Pinetrail.Dev;

/// <summary>As much of the hero's state as decides where it goes next.</summary>
record struct Stance(Vector3 Place)
{
    /// <summary>The wanted run, from -1 to 1.</summary>
    public float Run { get; set; }

    /// <summary>The vertical speed.</summary>
    public float Rise { get; set; }

    public bool IsGrounded { get; set; } = true;
    public int JumpsLeft { get; set; } = 2;

    /// <summary>Rising from a spring or a stomp, when no jump is taken.</summary>
    public bool IsLaunched { get; set; }

    /// <summary>The sideways speed of that launch.</summary>
    public float Drift { get; set; }

    public static Stance Of(PlayerControl hero)
    {
        var stands = hero.isGrounded && !hero.isJumping;
        return new(hero.Node.Position)
        {
            Run = hero.speed,
            Rise = stands ? 0 : hero.moveSpeed.Y,
            IsGrounded = stands,
            JumpsLeft =
                stands || !hero.firstJump ? 2
                : hero.secondJump ? 0
                : 1,
            IsLaunched = hero.isBounce,
            Drift = hero.isBounce ? hero.bounceSpeed.X : 0,
        };
    }
}
