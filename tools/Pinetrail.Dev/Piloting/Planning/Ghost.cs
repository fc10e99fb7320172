namespace Pinetrail.Dev;

/// <summary>How a move turns out.</summary>
/// <param name="Floor">What the hero then stands on; null if it reached the aim and nothing further matters.</param>
/// <param name="Cost">Steps, plus penalties for risk.</param>
sealed record Outcome(Move Move, Vector3 Place, Piece? Floor, float Cost, bool TouchesAim)
{
    public bool Hurts => Cost >= Ghost.HurtCost;
}

/// <summary>A cheap copy of the hero's motion that tries moves out among some pieces.</summary>
/// <param name="hero">Gives the speeds and the size.</param>
/// <param name="pieces">The surroundings.</param>
/// <param name="aim">What is to be touched.</param>
/// <param name="isNow">Whether the move starts at once. Later moves see everything at rest, and are tried a little weaker so that they can surely be made.</param>
/// <param name="carry">How far a flight goes sideways, for each unit that it truly goes: a new player's sense of its jumps.</param>
sealed class Ghost(PlayerControl hero, Piece[] pieces, Aim aim, bool isNow, float carry = 1)
{
    public const float Gravity = -170;
    public const float HurtCost = 5000;

    const int LongestMove = 200;
    const int WaitSteps = 6;
    const int StepsToGetAway = 16;
    const float JumpCost = 9;
    const float AirCost = 0.45f;
    const float BrinkCost = 14;
    const float Caution = 0.7f;
    const float DeepestLedgeCatch = 1.7f;

    /// <summary>For each step that a later move spends where a foe is now.</summary>
    const float PresumedFoeCost = 6;

    readonly float radius = hero.currentColliderRadius;
    readonly float height = MathF.Max(hero.normalColliderHeight, hero.currentColliderHeight);
    readonly float runSpeed = hero.force * (isNow ? 1 : 0.95f);
    readonly float jumpSpeed = hero.jumpForce * (isNow ? 1 : 0.98f);

    Hull shape;
    Stance now;
    Piece? floor;
    Piece? conveyor;
    Vector3 floorNormal;
    float risk;

    /// <returns>Null if the move leads nowhere.</returns>
    public Outcome? Try(Stance start, Move move)
    {
        shape = new(new(0, height / 2, 0), new(0, height / 2 - radius, 0), Quaternion.Identity, radius);
        (now, floor, conveyor, floorNormal, risk) = (start, null, null, Vector3.UnitY, 0);
        var (touchesAim, stepsInAir) = (false, start.IsGrounded ? 0 : WaitSteps);
        for (var step = 0; step < LongestMove && now.Place.Y > 0; step++)
        {
            var before = now.Place;
            Advance(move.Steer(step, now), step);
            if (move.JumpsAt(step))
                Jump();
            touchesAim |= aim.IsTouchedBy(shape.Shifted(now.Place));
            if (touchesAim && aim.IsFinal)
                return new(move, now.Place, null, step + risk, true);
            if (conveyor is { Way: var way })
                return new(move, way[^1], conveyor, step + risk + Polyline.Length(way), touchesAim || PassesAim(way));

            if (!now.IsGrounded)
                (stepsInAir, risk) = (stepsInAir + 1, risk + AirCost);
            var hasArrived = move.ToX is { } x
                ? MathF.Abs(x - now.Place.X) < 0.5f && !move.JumpsAfter(step)
                : step >= WaitSteps;
            if (now.IsGrounded && StandsFirmly && (hasArrived || stepsInAir >= WaitSteps))
                return Settle(move, step + 1, touchesAim);
            if (now.IsGrounded && step > WaitSteps && Vector3.Distance(before, now.Place) < 0.02f)
                return null;
        }
        return null;
    }

    bool PassesAim(Vector3[] way) => way.Any(feet => aim.IsTouchedBy(shape.Shifted(feet)));

    // Not on a corner, where the hero would be as good as over the edge.
    bool StandsFirmly =>
        floor != null && (floorNormal.Y > 0.96f || floor.Hull.Rotation != Quaternion.Identity || floor.Hull.Radius > 0);

    Outcome Settle(Move move, int steps, bool touchesAim)
    {
        var bounds = floor!.Bounds;
        var x = now.Place.X - (isNow ? floor.Pace.X * steps : 0);
        if ((steps > 2 * WaitSteps || floor.Pace != default) && MathF.Min(x - bounds.Min.X, bounds.Max.X - x) < 2)
            risk += BrinkCost;
        foreach (var piece in pieces)
            if (isNow && !piece.Bears && (piece.Role == Role.Foe || piece.Pace != default) && Threatens(piece, steps))
                risk += HurtCost / 10;
        return new(move, now.Place, floor, steps + risk, touchesAim);
    }

    /// <summary>Whether something would reach the hero here before it could get away.</summary>
    bool Threatens(Piece piece, int step)
    {
        for (var later = 0; later <= StepsToGetAway; later += 4)
            if (GapTo(piece, step + later).Distance < 2 * Caution)
                return true;
        return false;
    }

    void Jump()
    {
        if (now.JumpsLeft == 0 || now.IsLaunched)
            return;
        (now.Rise, now.IsGrounded, now.JumpsLeft) = (jumpSpeed, false, now.JumpsLeft - 1);
        risk += JumpCost;
    }

    void Advance(int arrow, int step)
    {
        now.Run = arrow != 0 ? arrow : Maths.Approach(now.Run, 0, Clock.StepLength * (now.IsGrounded ? 10 : 5));
        var pace = (now.Run * runSpeed + now.Drift) * (now.IsGrounded ? 1 : carry) * Clock.StepLength;
        if (now.IsGrounded)
            now.Place +=
                new Vector3(floorNormal.Y, -floorNormal.X, 0) * pace
                - floorNormal * 0.1f
                + (isNow ? floor?.Pace ?? default : default);
        else
        {
            now.Rise += Gravity * Clock.StepLength;
            now.Place += new Vector3(pace, now.Rise * Clock.StepLength, 0);
        }
        if (now.Rise < 0)
            (now.IsLaunched, now.Drift) = (false, 0);

        now.IsGrounded = false;
        var reach = shape.Shifted(now.Place).Bounds.Grown(Caution);
        foreach (var piece in pieces)
            if ((isNow && piece.Pace != default) || piece.Bounds.Overlaps(reach))
                Meet(piece, step);
    }

    void Meet(Piece piece, int step)
    {
        var gap = GapTo(piece, step);
        if (piece.Role == Role.Conveyor)
        {
            conveyor ??= gap.Distance < 0 ? piece : null;
            return;
        }
        if (!piece.Bears)
        {
            var stomps = piece.Role == Role.Foe && now.Rise < -22;
            if (piece.IsPresumed)
            {
                risk += gap.Distance < 0 && !stomps ? PresumedFoeCost : 0;
                return;
            }
            if (gap.Distance < Caution && !stomps && risk < 2 * HurtCost)
                risk += gap.Distance < 0 ? HurtCost : HurtCost / 100;
            // A stomp bounces the hero, who then decides anew.
            if (gap.Distance < 0 && stomps && !now.IsLaunched)
                (now.Rise, now.IsLaunched) = (30, true);
            return;
        }
        if (
            gap.Distance > 0.01f
            || (piece.Role == Role.Ledge && (now.Rise > 0 || gap.Normal.Y < 0 || gap.Distance < -DeepestLedgeCatch))
        )
            return;
        now.Place -= gap.Normal with { Z = 0 } * gap.Distance;
        if (gap.Normal.Y < -0.5f)
            now.Rise = MathF.Min(now.Rise, 0);
        if (gap.Normal.Y < 0.5f || now.Rise > 0)
            return;
        (floor, floorNormal, now.JumpsLeft) = (piece, gap.Normal, 2);
        (now.Rise, now.IsGrounded) = (0, true);
    }

    Gap GapTo(Piece piece, int step) =>
        shape.Shifted(now.Place - (isNow ? piece.Pace * (step + 1) : default)).GapTo(piece.Hull);
}
