namespace Pinetrail.Dev;

/// <summary>A death of a new player: what the game says killed the hero, where, and whether it was to be seen in time.</summary>
/// <param name="SeenFor">How long the cause had been in the picture, or null if it wasn't or isn't known.</param>
/// <param name="Seen">
/// Whether the cause was in the picture for <see cref="Novice.FairWarning"/> before, or came from a foe that was; a pit
/// always is.
/// </param>
public sealed record NoviceDeath(string Cause, int Column, float? SeenFor, bool Seen)
{
    public override string ToString() =>
        $"{Cause} (column {Column}{(Seen ? "" : SeenFor is { } time ? $", on screen only {time:0.00} s before" : ", never on screen")})";
}

// A new player goes on after a death, from the checkpoint, as the death panel's revive takes it.
public sealed partial class Pilot
{
    /// <summary>After so many deaths a new player gives up.</summary>
    public const int MostDeaths = 10;

    readonly List<NoviceDeath> deaths = [];

    public IReadOnlyList<NoviceDeath> Deaths => deaths;

    /// <summary>Notes the death, takes the revive and goes on from the checkpoint.</summary>
    /// <exception cref="PilotException">At the tenth death.</exception>
    void LiveThrough()
    {
        var cause = Hero.deathCause ?? "killed";
        var suspect = Novice!.Suspect(cause, Place);
        var seenFor = suspect == null ? null : Novice.SeenFor(suspect, Seconds);
        var seen =
            cause.Contains("abyss")
            || seenFor >= Novice.FairWarning
            || (
                (suspect != null || cause.Contains("(Clone)"))
                && Novice.SawShooter(suspect, Place, Seconds, Novice.FairWarning)
            );
        deaths.Add(new(cause, Cell.At(Place).Column, seenFor, seen));
        var zone = suspect?.Node.Get<DeadTrigger>() != null ? suspect : null;
        if (cause.Contains("abyss") || zone != null)
            Novice.Fell(Place, zone);
        if (deaths.Count >= MostDeaths)
            throw new PilotException($"gave up after {MostDeaths} deaths");
        Revive();
    }

    /// <summary>Whether a new player passes a hint by: a star, the task, or a way into a secret room, which it doesn't know of.</summary>
    bool IsAside(string hint)
    {
        if (Novice == null)
            return false;
        if (hint is RouteSkill.Star or RouteSkill.Task)
            return true;
        return hint.Split(' ') is ["go", var symbol]
            && Game.Level.Nearest(symbol, Place) is { } spot
            && IsInSecret(spot.Center);
    }

    /// <summary>Whether a point lies in a secret room, which a new player doesn't know of.</summary>
    internal bool IsInSecret(Vector3 point) =>
        Game
            .Level.OfKind("secret")
            .Any(secret =>
                MathF.Abs(point.X - secret.Center.X) <= secret.Size.X / 2
                && MathF.Abs(point.Y - secret.Center.Y) <= secret.Size.Y / 2
            );
}
