/*
 * Turns the colliders in an area into pieces for planning. Look gives each collider a role by
 * layer and components, lets the skills change, add or drop its piece, then attaches its pace.
 * Pace comes from sightings kept between calls, so one Survey must be kept and asked often for
 * movement to show.
 */
namespace Pinetrail.Dev;

/// <summary>Reads the live colliders into pieces, and notes how fast they move.</summary>
sealed class Survey(IReadOnlyList<IPilotSkill> skills)
{
    const int Layers = ~(Layer.player | 1 << Layer.coinIndex | 1 << Layer.PropIndex | Layer.TurnTrigger);
    const int LongestGlance = 12;

    readonly List<Collider> found = [];
    /// <summary>
    /// Entries stay once added, so HasMoved remains true for a carrier that is pausing.
    /// </summary>
    readonly HashSet<Collider> moved = [];
    readonly Dictionary<Collider, (Vector3 Place, long Frame, Vector3 Pace)> sightings = [];

    public List<Piece> Look(Bounds area)
    {
        var pieces = new List<Piece>();
        foreach (
            var collider in Physics.Overlap(new(area.Center, area.Size / 2, Quaternion.Identity, 0), Layers, found)
        )
        {
            var piece = RoleOf(collider) is { } role ? new Piece(collider, role) : null;
            // Skills run in list order, each on the previous one's result, so a later skill can
            // overrule an earlier one.
            foreach (var skill in skills)
                piece = skill.Understand(collider, piece);
            if (piece == null)
                continue;
            // An area that a skill has put in a collider's place stands still.
            var pace = piece.Bounds == collider.Bounds ? PaceOf(collider) : default;
            // A folding row has gone where it was going, so it is no place to wait.
            if (pace != default && collider.Node.Get<MoveCollider>() == null)
                moved.Add(collider);
            pieces.Add(piece with { Pace = pace, HasMoved = moved.Contains(collider) });
        }
        return pieces;
    }

    static Role? RoleOf(Collider collider) =>
        collider.Node.Layer switch
        {
            Layer.MonsterAttackIndex => Role.Foe,
            Layer.MonsterShotIndex => Role.Harm,
            _ when collider.IsTrigger => collider.Node.Get<DeadTrigger>() != null ? Role.Harm : null,
            Layer.platformIndex => Role.Ledge,
            _ => collider.IsOn(Physics.MaskOf(Layer.playerIndex)) ? Role.Solid : null,
        };

    /// <summary>
    /// Pace is per frame: 0.6 units over 3 frames gives 0.2. A second look in the same frame reuses
    /// the last pace, which avoids dividing by zero; a first sighting, or one over 12 frames old,
    /// gives none.
    /// </summary>
    Vector3 PaceOf(Collider collider)
    {
        var (place, frame) = (collider.Hull.Center, Clock.FrameCount);
        var seen = sightings.TryGetValue(collider, out var last) && frame - last.Frame <= LongestGlance;
        var pace =
            !seen ? default
            : frame == last.Frame ? last.Pace
            : (place - last.Place) / (frame - last.Frame);
        sightings[collider] = (place, frame, pace);
        return pace.Length() < 1e-3f ? default : pace with { Z = 0 };
    }
}
