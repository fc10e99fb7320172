/*
 * Chooses what to press now in a boss fight by playing simple plans forward. BestMove combines two
 * arrows, the step to turn at and the step to jump at; Cost simulates each plan against the moving
 * threats and boss, and the cheapest wins. Only the plan's opening is returned, as BossSkill
 * builds a new Duel for each decision.
 */
namespace Pinetrail.Dev;

/// <summary>Something harmful, as it is expected to move.</summary>
sealed record Threat(Bounds Box, Vector3 Pace)
{
    public bool SparesFalling { get; init; }
    /// <summary>
    /// From and Until are seconds from now; by default a threat counts for the whole simulation.
    /// </summary>
    public float From { get; init; }
    public float Until { get; init; } = float.MaxValue;
}

/// <summary>Plays a few simple ways through the next second of a fight on a level floor, and picks the best.</summary>
/// <param name="bossSeen">Where the boss's body is taken to be and how fast it goes; null while it can't be stomped.</param>
/// <param name="carry">How far the fighter takes its jumps to carry, for each unit that they truly do.</param>
sealed class Duel(
    PlayerControl hero,
    BossBase boss,
    Spot arena,
    List<Threat> threats,
    Vector3 destination,
    (Bounds Box, Vector3 Velocity)? bossSeen,
    float carry = 1
)
{
    const int Horizon = 50,
        Never = -1;
    const float Margin = 0.8f,
        HurtCost = 1000,
        StompWorth = 120,
        JumpCost = 2,
        WaitingDistance = 22;

    /// <summary>
    /// Order settles ties, since MinBy keeps the first of equals: standing still and not jumping
    /// come first.
    /// </summary>
    static readonly int[] Arrows = [0, 1, -1],
        TurningSteps = [8, 20, 34],
        JumpingSteps = [Never, 0, 10, 22];

    public (int Arrow, bool Jumps) BestMove()
    {
        var ways =
            from first in Arrows
            from then in Arrows
            from turn in TurningSteps
            from jump in JumpingSteps
            select (first, then, turn, jump);
        var best = ways.MinBy(way => Cost(way.first, way.then, way.turn, way.jump));
        // A plan that jumps at step 10 presses nothing yet; a later decision may still choose that
        // jump.
        return (best.first, best.jump == 0);
    }

    float Cost(int firstArrow, int thenArrow, int turningStep, int jumpingStep)
    {
        const float Dt = Clock.StepLength;
        var (place, rise, cost) = (hero.Node.Position, hero.isGrounded && !hero.isJumping ? 0 : hero.MoveSpeed.Y, 0f);
        var (isFalling, mayJump, isBouncing, hasStomped) = (hero.isFall, !hero.secondJump, hero.isBounce, false);
        // Only entering the boss's box counts as a stomp, so an overlap at the start earns
        // nothing.
        var wasOnBoss = BossAt(0).Overlaps(HeroAt(place));
        var (floor, half) = (arena.Feet.Y, arena.Size.X / 2 - 2 * Cell.Size);

        for (var step = 0; step < Horizon; step++)
        {
            var time = step * Dt;
            // The jump acts one step after the key. A plan that jumps when it can't is charged
            // like a hit, so it loses to nearly any other.
            if (jumpingStep != Never && step == jumpingStep + 1)
                (rise, cost) = mayJump && !isBouncing ? (hero.jumpForce, cost + JumpCost) : (rise, cost + HurtCost);
            rise += hero.tempGravity * Dt;
            var run = (step < turningStep ? firstArrow : thenArrow) * hero.force * (place.Y > floor ? carry : 1);
            place += new Vector3(run, rise, 0) * Dt;
            // The limits stretch to the hero's present X, so a hero already outside the arena
            // isn't snapped inside.
            place.X = Math.Clamp(
                place.X,
                MathF.Min(hero.Node.Position.X, arena.Feet.X - half),
                MathF.Max(hero.Node.Position.X, arena.Feet.X + half)
            );
            isBouncing &= rise > 0;
            isFalling |= rise < -15;
            if (place.Y <= floor)
                (place.Y, rise, isFalling, mayJump) = (floor, 0, false, true);

            var isOnBoss = BossAt(time).Overlaps(HeroAt(place));
            if (isOnBoss && !wasOnBoss && isFalling)
            {
                // Only the first stomp pays, and sooner pays more: at step 10 it is worth 110.
                cost -= !hasStomped && boss.hurtFlashTime < time ? StompWorth - step : 0;
                (rise, isBouncing, mayJump, hasStomped) = (boss.bounceForce, true, true, true);
            }
            wasOnBoss = isOnBoss;
            // A hit ends the run, and an early one costs more: 2000 at step 0, 1500 at step 25.
            // Hits don't count until 0.2 seconds before invincibility ends.
            if (time > hero.invincibleStopTime - 0.2f && IsThreatened(HeroAt(place).Grown(Margin), time, isFalling))
                return cost + HurtCost * (2 - (float)step / Horizon);
            cost += Strayed(place) / Horizon;
        }
        return cost;
    }

    /// <summary>How far a place is from where the hero should be: over a boss that can be hurt, or else at a safe distance.</summary>
    float Strayed(Vector3 place)
    {
        var distance = MathF.Abs(place.X - destination.X);
        // An exact match with the boss's position marks the boss as the goal; for any other goal,
        // height above the floor is a cost too.
        if (destination != boss.Node.Position)
            return distance + (place.Y - arena.Feet.Y);
        if (boss.hurtFlashTime > 0.6f)
            return MathF.Abs(distance - WaitingDistance) / 4;
        // Near the boss, missing height costs extra: with a boss 6 high, a hero on the floor 5
        // away pays 5 + 8 = 13, but only 5 once 8 up. Farther off, a flat 12 replaces that.
        return distance
            + (
                distance < WaitingDistance
                    ? MathF.Max(0, boss.trigger.Bounds.Size.Y + 2 - (place.Y - arena.Feet.Y))
                    : 12
            );
    }

    bool IsThreatened(Bounds body, float time, bool isFalling)
    {
        foreach (var threat in threats)
            if (
                time >= threat.From
                && time <= threat.Until
                && !(isFalling && threat.SparesFalling)
                && Moved(threat.Box, threat.Pace * time).Overlaps(body)
            )
                return true;
        return false;
    }

    Bounds HeroAt(Vector3 feet) =>
        Bounds.Around(feet + Vector3.UnitY * hero.playerCollider.Height / 2, hero.playerCollider.Bounds.Size);

    /// <summary>
    /// Vertical speed is ignored, and the box is shrunk so that a mere graze is no stomp.
    /// </summary>
    Bounds BossAt(float time) =>
        bossSeen is var (box, velocity) ? Moved(box, velocity with { Y = 0 } * time).Grown(-0.4f) : Bounds.Empty;

    internal static Bounds Moved(Bounds box, Vector3 way) => new(box.Min + way, box.Max + way);
}
