namespace Pinetrail.Dev;

/// <summary>
/// A new player goes for a star that it sees, off the way on as it may be, but not one in a secret room, whose cover it
/// doesn't see through; it gives a star up if it finds no way to it within a while, and goes on from wherever the try has
/// left it.
/// </summary>
sealed class CuriositySkill : IPilotSkill
{
    /// <summary>How long a new player tries for a star before it gives up on it.</summary>
    const float Curiosity = 12;

    readonly HashSet<Collider> givenUp = [];
    bool isTrying;

    public bool TakeOver(Pilot pilot)
    {
        if (pilot.Novice is not { } novice || isTrying)
            return false;
        var star = Scene
            .FindAll<PropTrigger>()
            .Where(prop => prop.type == eProp.star)
            .Select(prop => prop.Node.Get<Collider>())
            .OfType<Collider>()
            .Where(collider =>
                collider.IsRunning
                && !givenUp.Contains(collider)
                && !pilot.IsInSecret(collider.Hull.Center)
                && novice.HasSeen(collider, pilot.Seconds, Novice.Reaction)
            )
            .MinBy(collider => Vector3.Distance(collider.Hull.Center, pilot.Place));
        if (star == null)
            return false;
        givenUp.Add(star);
        var until = pilot.Seconds + Curiosity;
        isTrying = true;
        try
        {
            pilot.Reach(new("a star in sight", () => star.Hull, () => !star.IsRunning || pilot.Seconds > until));
        }
        finally
        {
            isTrying = false;
        }
        return true;
    }
}
