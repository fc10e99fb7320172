/*
 * Steers the hero while its flight is enabled, and fetches a bubble when the way is blocked
 * without one. TakeOver asks FirstMove for a direction, holds it for one stride of frames and then
 * searches afresh from wherever the hero is. FirstMove is a best-first search over a grid of
 * strides, with Toll pricing or forbidding each place by the pieces around it at the time of
 * arrival.
 */
namespace Pinetrail.Dev;

/// <summary>Flies the bubble a stride at a time, along the shortest clear way to the aim or to the curtain before it.</summary>
sealed class FlightSkill : IPilotSkill
{
    /// <summary>
    /// Frames per decision, and also the size of a grid step in the search.
    /// </summary>
    const int Stride = 8;
    const int MostPlaces = 6000;

    /// <summary>For how many steps what moves is expected to keep its pace.</summary>
    const int Foresight = 56;

    const float Clearance = 2;
    const float CostOfHarm = 40;
    const float CostOfScraping = 2;
    const float Notice = 40 * Cell.Size;

    /// <summary>Where no way leads on, takes a bubble whose flight ends between it and the aim, as after a revive.</summary>
    public bool Unblock(Pilot pilot)
    {
        var (hero, aim) = (pilot.Hero, pilot.Aim!);
        if (hero.flight.flightEnable)
            return false;
        // A bubble qualifies if it is within 40 cells sideways and a flight-end lies to its right
        // but before the aim; the nearest wins.
        var bubble = (
            from prop in Scene.FindAll<PropTrigger>()
            where prop.type == eProp.flight
            let collider = prop.Node.Get<Collider>()
            where collider is { IsRunning: true }
            let x = collider.Hull.Center.X
            where
                MathF.Abs(x - pilot.Place.X) < Notice
                && pilot.Game.Level.OfKind("flight-end").Any(end => end.Feet.X > x && end.Feet.X < aim.Shape.Center.X)
            orderby Vector3.Distance(collider.Hull.Center, pilot.Place)
            select collider
        ).FirstOrDefault();
        if (bubble == null)
            return false;
        pilot.Reach(new("the bubble", () => bubble.Hull, () => hero.flight.flightEnable || !bubble.IsRunning));
        return true;
    }

    public bool TakeOver(Pilot pilot)
    {
        if (!pilot.Hero.flight.flightEnable)
            return false;
        var stride = new Vector3(pilot.Hero.force, -pilot.Hero.flight.flightGravity, 0) * Stride * Clock.StepLength;
        var (arrow, rise) = FirstMove(pilot, stride);
        var height = pilot.Place.Y + rise * stride.Y;
        // Space is pressed only in frames that begin below the wanted height, so height is
        // corrected frame by frame.
        for (var step = 0; step < Stride && pilot.Hero.flight.flightEnable; step++)
            pilot.Frame(arrow, pilot.Place.Y < height ? Key.Space : null);
        return true;
    }

    static (int Arrow, int Rise) FirstMove(Pilot pilot, Vector3 stride)
    {
        var (hero, aim, pieces) = (pilot.Hero.playerCollider.Hull, pilot.Aim!, pilot.Look());
        var curtain = pilot
            .Game.Level.OfKind("flight-end")
            .FirstOrDefault(end => end.Feet.X > hero.Center.X && end.Feet.X < aim.Shape.Center.X);
        var seen = new HashSet<(int, int)>();
        var open = new PriorityQueue<Leg, float>([(new(0, 0, 0, 0, (1, 0)), 0)]);
        while (seen.Count < MostPlaces && open.TryDequeue(out var leg, out _))
        {
            // A place can be queued several times; the first copy taken out is expanded and the
            // rest are dropped here.
            if (!seen.Add((leg.X, leg.Y)))
                continue;
            var here = hero.Shifted(stride * new Vector3(leg.X, leg.Y, 0));
            // With a curtain, passing its X is enough; otherwise the aim must be touched. The
            // start is excluded because it has no first move to return.
            if (leg.Strides > 0 && (curtain == null ? aim.IsTouchedBy(here) : here.Center.X > curtain.Feet.X))
                return leg.First;
            for (var move = 0; move < 9; move++)
            {
                // Maps 0 to 8 onto both directions: move 5 gives arrow 0, rise 1. Move 4 stays put
                // and is skipped as already seen.
                var (arrow, rise) = (move / 3 - 1, move % 3 - 1);
                if (seen.Contains((leg.X + arrow, leg.Y + rise)))
                    continue;
                var there = here.Shifted(stride * new Vector3(arrow, rise, 0));
                if (Toll(there, pieces, (leg.Strides + 1) * Stride) is not { } toll)
                    continue;
                var cost = leg.Cost + 1 + 0.1f * Math.Abs(rise) + toll;
                var left = Vector3.Abs(aim.Shape.Center - there.Center);
                // The estimate takes the larger of the strides left across and up, since a
                // diagonal move covers both. Before a curtain only the sideways part counts.
                open.Enqueue(
                    new(
                        leg.X + arrow,
                        leg.Y + rise,
                        leg.Strides + 1,
                        cost,
                        leg.Strides == 0 ? (arrow, rise) : leg.First
                    ),
                    cost + MathF.Max(left.X / stride.X, curtain == null ? left.Y / stride.Y : 0)
                );
            }
        }
        // Without a way, or once the place limit is reached, the hero rises without steering.
        return (0, 1);
    }

    /// <returns>What it costs to be there in so many steps, or null inside the ground.</returns>
    static float? Toll(Hull hero, List<Piece> pieces, int steps)
    {
        var (toll, around) = (0f, hero.Bounds.Grown(Clearance));
        foreach (var piece in pieces)
        {
            // Still pieces out of reach are skipped cheaply; moving ones are always measured, as
            // they may arrive by then.
            if (piece.Pace == default && !piece.Bounds.Overlaps(around))
                continue;
            var gap = hero.GapTo(piece.Hull.Shifted(piece.Pace * Math.Min(steps, Foresight))).Distance;
            if (piece.Bears && gap < -0.2f)
                return null;
            // Scraping the ground costs a flat 2 within 1 unit. Harm grows with closeness within 2
            // units: a gap of 0.5 costs 40 * 1.5 = 60.
            if (gap < (piece.Bears ? Clearance / 2 : Clearance))
                toll += piece.Bears ? CostOfScraping : CostOfHarm * (Clearance - gap);
        }
        return toll;
    }

    /// <summary>A place, in strides from the hero, and how the way there begins.</summary>
    readonly record struct Leg(int X, int Y, int Strides, float Cost, (int Arrow, int Rise) First);
}
