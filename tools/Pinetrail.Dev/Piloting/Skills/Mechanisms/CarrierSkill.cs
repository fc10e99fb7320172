/*
 * Describes to the planner what carries or throws the hero, and keeps the hero still in a rolling
 * cart. Understand turns water and springs into pieces with a launch, triggers with a course into
 * conveyors, and gives other pieces on a course their stops.
 */
namespace Pinetrail.Dev;

/// <summary>Knows where springs, water, pads, slides and moving floors take the hero.</summary>
sealed class CarrierSkill : IPilotSkill
{
    /// <summary>The hero's probe finds a pad this far below its feet.</summary>
    const float ProbeReach = 1;

    public Piece? Understand(Collider collider, Piece? piece)
    {
        var node = collider.Node;
        var course = node.Get<Course>();
        // Water makes a piece even where there was none, and goes on to receive stops if it has a
        // course; conveyors and springs return at once.
        if (node.Get<WaterSurface>() is { } water)
            piece = new(collider, Role.Ledge, Launch: Vector3.UnitY * water.bounce);
        else if (course != null && collider.IsTrigger)
            return Conveyor(collider, course);
        else if (node.Get<Bounce>() is { } spring)
            return new(collider, Role.Solid, Launch: spring.bounceDirection * spring.bounceForce);
        return course == null || piece == null
            ? piece
            : piece with
            {
                Stops = Stops(node, course),
                Shuttles = course.Shuttles,
            };
    }

    /// <summary>Sits still in a cart, unless something is to be jumped over or for.</summary>
    public bool TakeOver(Pilot pilot)
    {
        if (pilot.Hero.Node.Parent?.Get<MineCar>() is not { IsRolling: true } || !pilot.Hero.isGrounded)
            return false;
        var ahead = pilot.Hero.playerCollider.Bounds.Including(pilot.Place + Vector3.UnitX * 4 * Cell.Size);
        // Declines when the aim is closer than four cells ahead or behind, or something that
        // doesn't bear the hero lies in that stretch.
        if (
            pilot.Aim!.Shape.Center.X < ahead.Max.X
            || pilot.Look().Exists(piece => !piece.Bears && piece.Bounds.Overlaps(ahead))
        )
            return false;
        pilot.Frame();
        return true;
    }

    static Piece Conveyor(Collider trigger, Course course)
    {
        var reach = Vector3.UnitY * (trigger.Node.Get<Bounce>() == null ? 0 : ProbeReach / 2);
        return new(trigger, Role.Conveyor) { Way = course.Places, Hull = trigger.Hull.Shifted(reach) };
    }

    static Vector3[] Stops(Node carrier, Course course)
    {
        var comesBack =
            course.Shuttles || carrier.Parent?.GetBelow<TriggerMovePlatform>() is { pingpong: true, isTriggered: true };
        var left = Vector3.Distance(carrier.Position, course.Places[^1]);
        // Stops are offsets from the carrier's present position. On a one-way course, a carrier 10
        // from the end keeps only places less than 9 from it.
        return
        [
            .. course
                .Places.Where(place => comesBack || Vector3.Distance(place, course.Places[^1]) < left - 1)
                .Select(place => place - carrier.Position),
        ];
    }
}
