/*
 * Breaks boxes through their weak spot and shelters from the blast of those it has set off.
 * Unblock and Follow choose a box and hand it to Break, which records it in tried; TakeOver reads
 * that record to tell its own burning charges from others, then returns to earlier footing until
 * the burning stops.
 */
namespace Pinetrail.Dev;

/// <summary>Breaks boxes that are in the way, and takes cover from those that burn.</summary>
sealed class BoxSkill : IPilotSkill
{
    const float Margin = 5;
    const float Notice = 12 * Cell.Size;

    /// <summary>Where the hero has stood, oldest first.</summary>
    readonly List<Vector3> footing = [];
    readonly HashSet<Box> tried = [];
    /// <summary>
    /// Keeps TakeOver and Unblock from starting anew while cover is being taken.
    /// </summary>
    bool isTakingCover;

    public Piece? Understand(Collider collider, Piece? piece) =>
        piece != null && collider.Node.Get<Box>() is { YieldsToFeet: true }
            ? piece with
            {
                Launch = Vector3.UnitY * Box.Rebound,
            }
            : piece;

    public bool TakeOver(Pilot pilot)
    {
        // Only firm ground is remembered: no parent node, and neither a box nor a FloatStone
        // underfoot.
        if (
            pilot.Hero is { isGrounded: true, Node.Parent: null } hero
            && hero.curGroundedObj?.Get<Box>() == null
            && hero.curGroundedObj?.Get<FloatStone>() == null
        )
            footing.Add(pilot.Place);
        if (isTakingCover || !Near(pilot).Exists(IsBurning))
            return false;

        var charges = Near(pilot).FindAll(box => box.explodeRadius > 0);
        // All explosive boxes nearby count, lit or not. A radius of 10 makes places more than 17
        // away safe.
        bool IsSafe(Vector3 place) =>
            charges.TrueForAll(box => Vector3.Distance(box.Node.Position, place) > box.explodeRadius + Margin + 2);
        // One that was lit in passing is simply left behind.
        if (!charges.Exists(tried.Contains))
            return false;
        isTakingCover = true;
        // The latest safe footing is taken. If there is none, or the hero is already safe, it
        // waits where it is.
        if (footing.FindLastIndex(IsSafe) is >= 0 and var last && !IsSafe(pilot.Place))
            pilot.Reach(Aim.At("cover", footing[last] + Vector3.UnitY * 2));
        while (charges.Exists(IsBurning))
            pilot.Frame();
        isTakingCover = false;
        return true;
    }

    /// <summary>
    /// The flag is cleared too, because an exception during cover leaves it set. Footing is kept.
    /// </summary>
    public void Forget()
    {
        isTakingCover = false;
        tried.Clear();
    }

    public bool Unblock(Pilot pilot)
    {
        var box = Near(pilot)
            .Where(box =>
                !box.isTriggered
                && !tried.Contains(box)
                && (box.explodeRadius > 0 || IsInTheWay(box, pilot))
                && WeakSpot(box) != null
            )
            .MinBy(box => Vector3.Distance(box.Node.Position, pilot.Place) - 10 * box.explodeRadius);
        // Each unit of blast radius outweighs 10 units of distance: a box of radius 3 at 25 away
        // scores -5 and beats a plain one at 2.
        if (box == null || isTakingCover)
            return false;
        Break(pilot, box);
        return true;
    }

    public bool Follow(Pilot pilot, string verb, Spot spot)
    {
        if (verb != "break")
            return false;
        Break(pilot, spot.Node.Get<Box>() ?? throw new PilotException($"finds no box at {spot.Cell}"));
        return true;
    }

    void Break(Pilot pilot, Box box)
    {
        // Recorded before the attempt, so that a failed try isn't chosen again by Unblock until
        // Forget.
        tried.Add(box);
        var spot = WeakSpot(box) ?? throw new PilotException($"can't get at the box at {Cell.At(box.Node.Position)}");
        pilot.Reach(new("the box", () => Hull.Sphere(spot, 0.8f), () => box.isTriggered));
    }

    static List<Box> Near(Pilot pilot) =>
        [
            .. pilot
                .Game.Level.Spots.Where(spot => Vector3.Distance(spot.Feet, pilot.Place) < Notice && spot.Node.IsLive)
                .Select(spot => spot.Node.Get<Box>())
                .OfType<Box>(),
        ];

    static bool IsBurning(Box box) => box.delayFX != null;

    static bool IsInTheWay(Box box, Pilot pilot) =>
        box.type != BoxType.headOnlyStone && Vector3.Distance(box.Node.Position, pilot.Place) < 8 * Cell.Size;

    /// <summary>The top of a wooden box or the underside of any, where there is room for the hero.</summary>
    static Vector3? WeakSpot(Box box)
    {
        bool IsFree(int side) =>
            Physics.Ray(box.Node.Position, Vector3.UnitY * side, 2 * Cell.Size, 1 << Layer.groundIndex) == null;
        // The top is preferred, if feet can break the box and two cells above it are clear of
        // ground; otherwise the underside needs the same room.
        return box.YieldsToFeet && IsFree(1) ? box.Node.Position + Vector3.UnitY * Cell.Size / 2
            : IsFree(-1) ? box.Node.Position - Vector3.UnitY * Cell.Size / 2
            : null;
    }
}
