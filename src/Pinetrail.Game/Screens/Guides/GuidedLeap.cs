namespace Pinetrail.Game;

/// <summary>
/// Carries the stomp guide's jump onto its monster. The guide stops the hero, and a jump from a standstill would go
/// straight up; so the hero is steered, from the press to the landing, to come down on the monster wherever it walks.
/// </summary>
public sealed class GuidedLeap(Monster prey)
{
    /// <summary>The fastest it carries the hero, in run speeds.</summary>
    const float MostSpeed = 1.6f;

    /// <summary>The height above the monster's feet at which the hero's feet should be over it.</summary>
    const float StompHeight = 3;

    /// <summary>How long the jump may take to leave the ground.</summary>
    const float TakeOffWait = 0.2f;

    bool hasTakenOff;
    float waited;

    /// <summary>Sets the hero's run for this step.</summary>
    /// <returns>False once the leap is over: the monster is squashed or gone, or the hero stands again.</returns>
    public bool Steer(PlayerControl hero)
    {
        hasTakenOff |= hero.isJumping;
        waited += Clock.StepLength;
        var isOver =
            !GuideControl.IsAlive(prey)
            || hero.isMunroDead
            || (hasTakenOff ? hero.isGrounded && !hero.isJumping : waited > TakeOffWait);
        if (isOver)
            return false;
        var (feet, target) = (hero.Node.Position, prey.Node.Position);
        var wanted = (target.X - feet.X) / (hero.force * TimeToComeDown(hero, feet.Y - target.Y - StompHeight));
        hero.speed = Math.Clamp(wanted, -MostSpeed, MostSpeed);
        return true;
    }

    /// <param name="above">How far the hero's feet are above the height where they should meet the monster.</param>
    float TimeToComeDown(PlayerControl hero, float above)
    {
        var fall = -hero.gravity;
        var rise = hasTakenOff ? hero.moveSpeed.Y : hero.jumpForce;
        var reach = rise * rise + 2 * fall * above;
        var time = reach > 0 ? (rise + MathF.Sqrt(reach)) / fall : rise / fall;
        return MathF.Max(time, Clock.StepLength);
    }
}
