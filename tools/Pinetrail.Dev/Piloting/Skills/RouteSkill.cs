/*
 * Carries out one step of a route by its verb. Follow drives the pilot until the step is done and
 * returns true, or returns false at once for a verb it doesn't know. The helpers loop over frames
 * and read positions afresh each round, and a step that can't be done ends in a PilotException.
 */
namespace Pinetrail.Dev;

/// <summary>The plain verbs of a level's route.</summary>
sealed class RouteSkill : IPilotSkill
{
    /// <summary>The hint that takes the nearest star. A route with it decides when stars are taken.</summary>
    public const string Star = "star";

    /// <summary>Likewise for the nearest honey or cage that the task still needs.</summary>
    public const string Task = "task";

    const float LongestPush = 20;
    const float Aftermath = 1;

    public bool Follow(Pilot pilot, string verb, Spot spot)
    {
        var name = $"'{spot.Symbol}'";
        switch (verb)
        {
            case "go":
                pilot.Reach(Aim.At(name, spot.Feet + new Vector3(0, Cell.Size / 2, 0)));
                break;
            case "stand":
                var floor = SolidOf(spot);
                // Being near is not enough: the step ends once the hero's ground is this very
                // node, and only then does it become the vehicle.
                pilot.Reach(new(name, () => Face(floor, side: 1), () => floor.Node == pilot.Hero.curGroundedObj));
                pilot.Vehicle = floor;
                break;
            case "bump":
                var block = SolidOf(spot);
                pilot.Reach(new(name, () => Face(block, side: -1)));
                pilot.Frame();
                break;
            case "throw":
                Throw(pilot, spot);
                break;
            case "push":
                Push(pilot, spot);
                break;
            case "wait":
                WaitForRest(pilot, spot.Node);
                break;
            default:
                return false;
        }
        return true;
    }

    static Collider SolidOf(Spot spot) =>
        spot.Node.GetAllBelow<Collider>().Find(collider => !collider.IsTrigger)
        ?? throw new PilotException($"finds nothing solid at {spot.Cell}");

    /// <summary>A small ball on the middle of the top (1) or the underside (-1).</summary>
    static Hull Face(Collider solid, int side) =>
        Hull.Sphere(solid.Bounds.Center + new Vector3(0, side * solid.Bounds.Size.Y / 2, 0), 0.8f);

    static void Throw(Pilot pilot, Spot target)
    {
        // Waits at most one second for a landing, then goes on even if the hero is still in the
        // air.
        for (var end = pilot.Seconds + Aftermath; !pilot.Hero.isGrounded && pilot.Seconds < end; )
            pilot.Frame();
        pilot.Frame(MathF.Sign(target.Node.Position.X - pilot.Place.X));
        pilot.Frame(key: Key.X);
        pilot.Wait(Aftermath);
    }

    static void WaitForRest(Pilot pilot, Node thing)
    {
        List<Vector3> before;
        do
        {
            // Copied into a list before the wait, since a lazy query would read the later centres
            // and compare them with themselves.
            before = [.. thing.GetAllBelow<Collider>().Select(part => part.Hull.Center)];
            pilot.Wait(Aftermath);
        } while (!before.SequenceEqual(thing.GetAllBelow<Collider>().Select(part => part.Hull.Center)));
    }

    static void Push(Pilot pilot, Spot to)
    {
        // The direction is fixed at the start, so passing the target ends the loop: from 4 to 10
        // the arrow is 1, and at 10.2 the product is -0.2.
        var (arrow, end) = (MathF.Sign(to.Feet.X - pilot.Place.X), pilot.Seconds + LongestPush);
        while ((to.Feet.X - pilot.Place.X) * arrow > 0)
            pilot.Frame(pilot.Seconds < end ? arrow : throw new PilotException($"can't push on to {to.Cell}"));
    }
}
