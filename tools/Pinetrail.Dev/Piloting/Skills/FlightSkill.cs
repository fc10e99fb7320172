namespace Pinetrail.Dev;

/// <summary>Flies the bubble: towards the aim, at whichever height keeps clear for longest.</summary>
sealed class FlightSkill : IPilotSkill
{
    const int Foresight = 70;
    const int StepsBetweenLooks = 4;
    const float Clearance = 0.8f;

    public bool TakeOver(Pilot pilot)
    {
        if (!pilot.Hero.flight.flightEnable)
            return false;
        var aim = pilot.Aim!.Shape.Center - Vector3.UnitY * pilot.Hero.playerCollider.Center.Y;
        var pieces = pilot.Look().FindAll(piece => piece.Bounds.Overlaps(pilot.Hero.playerCollider.Bounds.Grown(45)));
        var height = Enumerable
            .Range(-12, 25)
            .Select(offset => pilot.Place.Y + offset * 2.5f)
            .Append(aim.Y)
            .MinBy(y => MathF.Abs(y - aim.Y) - 100 * StepsClear(pilot.Hero, pieces, aim with { Y = y }));
        for (var step = 0; step < StepsBetweenLooks; step++)
            pilot.Frame(Arrow(pilot.Place, aim), pilot.Place.Y < height ? Key.Space : null);
        return true;
    }

    static int Arrow(Vector3 place, Vector3 aim) => MathF.Abs(aim.X - place.X) < 1 ? 0 : MathF.Sign(aim.X - place.X);

    static int StepsClear(PlayerControl hero, List<Piece> pieces, Vector3 aim)
    {
        var place = hero.Node.Position;
        for (var step = 0; step < Foresight; step++)
        {
            var rise = place.Y < aim.Y ? hero.flight.flightForce : hero.flight.flightGravity;
            place += new Vector3(Arrow(place, aim) * hero.force, rise, 0) * Clock.StepLength;
            var shape = hero.playerCollider.Hull.Shifted(place - hero.Node.Position);
            foreach (var piece in pieces)
                if (shape.GapTo(piece.Hull.Shifted(piece.Pace * step)).Distance < (piece.Bears ? 0 : Clearance))
                    return step;
        }
        return Foresight;
    }
}
