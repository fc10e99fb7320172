namespace Pinetrail.Dev;

/// <summary>
/// How a new player falls short of the pilot: it knows only what the camera has shown it for a moment, it sees what moves
/// as it was a moment ago, carried on as it went then, its presses slip by a few frames either way, and it holds the jump key for as long as a
/// thumb does. Seeded, so a run can be repeated.
/// </summary>
public sealed class Novice(int seed)
{
    /// <summary>How long something must have been in the picture before the player acts on it.</summary>
    public const float Reaction = 0.25f;

    /// <summary>The steps between a player's decisions where it must react, as in a fight.</summary>
    public const int ReactionSteps = (int)(Reaction / Clock.StepLength);

    /// <summary>How long the cause of a death must have been in the picture for the death to be fair.</summary>
    public const float FairWarning = 0.5f;

    /// <summary>The most that a turn or a throw comes late, or an arrow comes up, in steps (80 ms).</summary>
    public const int Slip = 5;

    /// <summary>
    /// How far a jump's press strays from its moment, as the spread of a bell curve, in steps (50 ms): mostly within the
    /// slack that the player leaves itself, now and then beyond it.
    /// </summary>
    public const float PressSpread = 3;

    /// <summary>
    /// How far off the player is in judging how fast a thing goes, as the spread of a bell curve over things: it takes
    /// one to go a little faster than it does, another slower, and so times a jump onto a moving floor a little wrong.
    /// </summary>
    public const float PaceMisjudgement = 0.15f;

    /// <summary>
    /// How far off a new player's sense of how far a jump carries starts, as the spread of a bell curve over players: one
    /// takes its jumps to go further than they do and falls short, another the other way about. Each jump strays from that
    /// lean by <see cref="JumpToJumpMisjudgement"/>, and both shrink with practice.
    /// </summary>
    public const float CarryMisjudgement = 0.12f;

    /// <summary>How far one jump's carry is misjudged beyond the player's lean, as the spread of a bell curve.</summary>
    public const float JumpToJumpMisjudgement = 0.08f;

    /// <summary>After so many jumps a player misjudges them half as much as at first.</summary>
    public const float JumpsToLearn = 12;

    /// <summary>
    /// How many frames a thumb stays on an arrow past the stop that the player means, as the spread of a bell curve
    /// folded over: at first, before practice.
    /// </summary>
    public const float OverrunSpread = 5;

    /// <summary>After so many stops a player runs on past them half as far as at first.</summary>
    public const float StopsToLearn = 15;

    /// <summary>The share of its first misjudgement that a player keeps, however long it plays.</summary>
    const float LeastMisjudgement = 0.3f;

    /// <summary>
    /// How much later than the rest of the fight a player notices a boss's first blow or a threat of a new kind: it
    /// learns the rhythm over a few, <see cref="BlowsToLearn"/> of which halve the delay.
    /// </summary>
    public const float FirstBlowSurprise = 0.35f;

    const float BlowsToLearn = 2;

    /// <summary>How long the player keeps in mind the ground and fixed traps that have scrolled out of the picture.</summary>
    public const float Memory = 8;

    /// <summary>A move must still work with its presses this many steps early or late: a window of 0.15 s or more.</summary>
    public const int Slack = 5;

    /// <summary>How long a player looks for a way on before it tries a drop into what it can't see.</summary>
    public const float Bafflement = 2;

    /// <summary>
    /// How long a player is stuck before it has tried enough things out to find the way that the level means: the
    /// pilot then acts on the whole level's ground.
    /// </summary>
    public const float TryingOut = 3 * Bafflement;

    const int ShortestHold = 5;
    const int LongestHold = 15;
    const int StepsBetweenGlances = 3;
    const float SceneDepth = 30;

    /// <summary>How many columns to each side of a fall the picture shows of the pit.</summary>
    const int PitSight = 9;

    /// <summary>A piece of the HUD at least this opaque hides what lies behind it.</summary>
    const float Opaque = 0.6f;

    readonly Random random = new(seed);

    /// <summary>Draws the player's judgement of its jumps, apart from its hands, which keep their own draws.</summary>
    readonly Random judgement = new(~seed);

    /// <summary>How far this player's jumps go beyond what it thinks, or short of it below 0, before practice.</summary>
    float carryLean = float.NaN;

    /// <summary>How far off, as a share, the player takes its next jump to carry, or NaN until it is judged.</summary>
    float nextJumpError = float.NaN;

    int jumpsMade;
    int stopsMade;

    /// <summary>Whether the player has jumped since it judged its next jump.</summary>
    bool hasJumped;

    /// <summary>Since when each collider has been in the picture without a break, and where it was first seen.</summary>
    readonly Dictionary<Collider, (float Since, Vector3 Place)> inSight = [];

    /// <summary>Ground and fixed traps that have been seen: the player remembers them for a while once they scroll away.</summary>
    readonly HashSet<Collider> remembered = [];

    /// <summary>How much faster than it goes the player takes each thing to go, or slower below 1.</summary>
    readonly Dictionary<Collider, float> paceSense = [];

    /// <summary>What killed the hero: the player doesn't forget it.</summary>
    readonly HashSet<Collider> unforgettable = [];

    /// <summary>When each collider was last in the picture.</summary>
    readonly Dictionary<Collider, float> lastSeen = [];

    /// <summary>The columns in which the hero fell to its death: no floor lies below them.</summary>
    readonly HashSet<int> fatalColumns = [];

    /// <summary>What the player hopes for below the picture: a floor, unless it has fallen there before.</summary>
    readonly Collider hope = new Node("hoped-for floor").With(new ColliderBox()).Require<Collider>();

    /// <summary>
    /// Where each collider in the picture was at the last glances, back to a reaction ago: a player acts on what it took
    /// in then, not on where a thing is at this very frame.
    /// </summary>
    readonly Dictionary<Collider, List<(float Time, Vector3 Place)>> tracks = [];

    /// <summary>The cells in which each moving floor has been seen: where a player knows that it goes.</summary>
    readonly Dictionary<Collider, HashSet<Cell>> visited = [];

    readonly List<Collider> found = [];
    int steps;
    int shownArrow;
    int letGoIn = -1;
    bool wantsJump;
    bool jumpAgain;
    int holdLeft;
    int heldFor;

    public int Seed => seed;

    /// <summary>
    /// How far the player takes the jump that it is about to make, or the flight it is in, to carry, for each unit that it
    /// truly does: above 1 it tries a gap too wide and falls short, below 1 it holds on past where it meant to come down.
    /// </summary>
    public float Carry
    {
        get
        {
            if (float.IsNaN(nextJumpError))
            {
                if (float.IsNaN(carryLean))
                    carryLean = Math.Clamp(Bell(judgement), -2, 2) * CarryMisjudgement;
                var stray = Math.Clamp(Bell(judgement), -2, 2) * JumpToJumpMisjudgement;
                nextJumpError = (carryLean + stray) * Practice(jumpsMade, JumpsToLearn);
            }
            return 1 + nextJumpError;
        }
    }

    /// <summary>
    /// Tells the player that the hero stands: a flight keeps the judgement that it was planned with to its end, and the
    /// next jump from the ground is judged anew.
    /// </summary>
    public void Stands()
    {
        if (hasJumped)
            (nextJumpError, hasJumped) = (float.NaN, false);
    }

    /// <summary>How much of its first misjudgement the player still has after some tries, from 1 down.</summary>
    /// <param name="toLearn">After so many tries it is a half.</param>
    static float Practice(int tries, float toLearn) => MathF.Max(LeastMisjudgement, toLearn / (toLearn + tries));

    /// <summary>
    /// How much later than a reaction a player notices a boss's blow, or a threat of a kind, of which it has seen some
    /// before: most at the first, less as it learns their rhythm.
    /// </summary>
    public static float Surprise(int seenBefore) => FirstBlowSurprise * BlowsToLearn / (BlowsToLearn + seenBefore);

    /// <summary>Notes what the camera shows; called after every frame.</summary>
    public void Glance(float now)
    {
        if (steps++ % StepsBetweenGlances != 0 || Camera.Main is not { } camera)
            return;
        var view = ViewOf(camera);
        var shown = new HashSet<Collider>();
        var hud = OpaqueHud();
        foreach (var collider in Physics.Overlap(new(view.Center, view.Size / 2, Quaternion.Identity, 0), ~0, found))
            if (collider.IsRunning && Shows(camera, collider.Bounds) && !IsBehind(camera, collider.Bounds, hud))
                shown.Add(collider);
        foreach (var collider in shown)
            if (collider.Node.Get<Course>() != null)
                (visited.TryGetValue(collider, out var cells) ? cells : visited[collider] = []).Add(
                    Cell.At(collider.Node.Position)
                );
        foreach (var gone in inSight.Keys.Where(collider => !shown.Contains(collider)).ToList())
        {
            inSight.Remove(gone);
            tracks.Remove(gone);
        }
        foreach (var collider in shown)
        {
            lastSeen[collider] = now;
            inSight.TryAdd(collider, (now, collider.Bounds.Center));
            if (!paceSense.ContainsKey(collider))
                paceSense[collider] = 1 + Math.Clamp(Bell(random), -2, 2) * PaceMisjudgement;
            var track = tracks.TryGetValue(collider, out var known) ? known : tracks[collider] = [];
            track.Add((now, collider.Hull.Center));
            // Two glances from a reaction ago or earlier tell where the thing was then and how fast it went; from longer
            // ago, while a first blow takes the player by surprise.
            while (track.Count > 2 && track[2].Time <= now - Reaction - FirstBlowSurprise)
                track.RemoveAt(0);
        }
    }

    /// <summary>
    /// Where the player takes a collider to be, from where it is now, and how fast it takes it to go, per second: as it
    /// was a reaction ago, carried on since at the pace it had then. What goes steadily is judged right; a turn, a start
    /// or a stop is noticed a reaction late. Null if it hasn't been in the picture for that long.
    /// </summary>
    /// <param name="lag">How late the player takes things in, if later than a reaction.</param>
    public (Vector3 Shift, Vector3 Velocity)? AsSeen(Collider collider, float now, float lag = Reaction)
    {
        if (!tracks.TryGetValue(collider, out var track))
            return null;
        var then = track.FindLastIndex(sight => sight.Time <= now - lag + 1e-4f);
        if (then < 0)
            return null;
        var (time, place) = track[then];
        var velocity = then == 0 ? default : (place - track[then - 1].Place) / (time - track[then - 1].Time);
        velocity = velocity with { Z = 0 } * paceSense.GetValueOrDefault(collider, 1);
        return (place + velocity * (now - time) - collider.Hull.Center, velocity);
    }

    /// <summary>
    /// A piece as the player takes it to be, from what it saw a reaction ago: the floor under the hero too, whose turn
    /// the player sees no sooner than any other thing's.
    /// </summary>
    Piece Lagged(Piece piece, float now)
    {
        if (AsSeen(piece.Collider, now) is not { } seen)
            return piece;
        var pace = seen.Velocity * Clock.StepLength;
        if (seen.Shift.Length() < 1e-3f && pace.Length() < 1e-3f)
            return piece;
        return piece.At(seen.Shift) with { Pace = pace.Length() < 1e-3f ? default : pace };
    }

    /// <summary>
    /// The pieces that the player knows of: those in the picture for a moment, as they were a reaction ago, and the
    /// ground seen before.
    /// </summary>
    public List<Piece> Known(List<Piece> pieces, float now)
    {
        var known = new List<Piece>(pieces.Count);
        foreach (var piece in pieces)
        {
            var noticed = HasSeen(piece.Collider, now, Reaction);
            if (noticed && IsFixed(piece))
                remembered.Add(piece.Collider);
            if (noticed || Remembers(piece.Collider, now))
                known.Add(Lagged(piece.Stops.Length == 0 ? piece : Seen(piece), now));
        }
        return known;
    }

    /// <summary>
    /// What a stuck player acts on. At first it is what it knows, and where the picture ends it hopes for a floor, so
    /// that it tries a drop into what it can't see, unless it has died there before. Stuck for longer, it acts on the
    /// whole level's ground and fixtures, as one who tries things finds the way in the end; but a foe or a harm that it
    /// hasn't seen is as unknown to it as ever.
    /// </summary>
    /// <param name="wholeLevel">Whether it has been stuck for long enough to have tried things out.</param>
    public List<Piece> Guessed(List<Piece> pieces, float now, bool wholeLevel)
    {
        var guessed = wholeLevel
            ? pieces
                .FindAll(piece =>
                    piece.Role is not (Role.Harm or Role.Foe)
                    || Remembers(piece.Collider, now)
                    || HasSeen(piece.Collider, now, Reaction)
                )
                .ConvertAll(piece => Lagged(piece, now))
            : Known(pieces, now);
        if (Camera.Main is not { } camera)
            return guessed;
        var (min, max) = ViewAt(camera, Spot.Depth / 2);
        for (var column = (int)MathF.Floor(min.X / Cell.Size); column * Cell.Size < max.X; column++)
            if (!fatalColumns.Contains(column))
            {
                var bounds = new Bounds(
                    new(column * Cell.Size, min.Y - 1, -Spot.Depth / 2),
                    new((column + 1) * Cell.Size, min.Y, Spot.Depth / 2)
                );
                guessed.Add(
                    new(hope, Role.Solid)
                    {
                        Hull = new(bounds.Center, bounds.Size / 2, Quaternion.Identity, 0),
                        Bounds = bounds,
                    }
                );
            }
        return guessed;
    }

    /// <summary>Whether the player still has in mind a fixed thing that it saw, which may have scrolled away.</summary>
    bool Remembers(Collider collider, float now) =>
        unforgettable.Contains(collider) || (remembered.Contains(collider) && now - lastSeen[collider] <= Memory);

    /// <summary>
    /// Notes where the hero fell to its death, and the width of the pit that the fall showed, so that the player doesn't
    /// hope for a floor anywhere over it again; and the killing zone, if one, which it keeps in mind for good.
    /// </summary>
    public void Fell(Vector3 place, Collider? zone)
    {
        if (zone != null)
            unforgettable.Add(zone);
        var column = Cell.At(place).Column;
        fatalColumns.UnionWith([column - 1, column, column + 1]);
        if (Camera.Main is not { } camera)
            return;
        var top = ViewAt(camera, Spot.Depth / 2).Max.Y;
        foreach (var way in (ReadOnlySpan<int>)[-1, 1])
            for (
                var other = column + way;
                Math.Abs(other - column) <= PitSight && IsOpen(other, place.Y, top);
                other += way
            )
                fatalColumns.Add(other);
    }

    /// <summary>Whether nothing that bears the hero lies in a column between two heights.</summary>
    bool IsOpen(int column, float bottom, float top)
    {
        // Clear of the neighbouring columns, whose ground only touches this one.
        var box = new Bounds(
            new(column * Cell.Size + 0.1f, bottom, -Spot.Depth / 2),
            new((column + 1) * Cell.Size - 0.1f, top, Spot.Depth / 2)
        );
        var shape = new Hull(box.Center, box.Size / 2, Quaternion.Identity, 0);
        return !Physics
            .Overlap(shape, Physics.MaskOf(Layer.playerIndex), found)
            .Exists(collider => !collider.IsTrigger);
    }

    /// <summary>A moving floor with the stops only that the player has seen it come to.</summary>
    Piece Seen(Piece carrier)
    {
        var cells = visited.GetValueOrDefault(carrier.Collider) ?? [];
        var place = carrier.Collider.Node.Position;
        var stops = Array.FindAll(carrier.Stops, stop => cells.Contains(Cell.At(place + stop)));
        return carrier with { Stops = stops, Shuttles = carrier.Shuttles && stops.Length >= 2 };
    }

    /// <summary>Where the HUD hides the play: its pieces that are not see-through just now.</summary>
    static List<UiRect> OpaqueHud() =>
        [
            .. Scene
                .FindAll<SeeThrough>()
                .Where(piece => piece.Node.Get<Widget>() is { Alpha: >= Opaque })
                .SelectMany(piece => piece.Areas),
        ];

    /// <summary>Whether the HUD covers all of a box that the camera shows.</summary>
    static bool IsBehind(Camera camera, Bounds bounds, List<UiRect> hud)
    {
        if (hud.Count == 0 || SeeThrough.OnScreen(camera, bounds) is not { } drawn)
            return false;
        return hud.Exists(piece => piece.Within(drawn) == drawn);
    }

    /// <summary>Whether some of a shape is in the picture now, and not behind the HUD.</summary>
    public bool Shows(Hull shape) =>
        Camera.Main is { } camera && Shows(camera, shape.Bounds) && !IsBehind(camera, shape.Bounds, OpaqueHud());

    /// <summary>Whether a collider has been in the picture, without a break, for some time.</summary>
    public bool HasSeen(Collider collider, float now, float time) => SeenFor(collider, now) >= time - 1e-4f;

    /// <summary>How long a collider has been in the picture without a break, or null if it isn't.</summary>
    public float? SeenFor(Collider collider, float now) =>
        inSight.TryGetValue(collider, out var sight) ? now - sight.Since : null;

    /// <summary>
    /// Whether a shot came out of a foe that was in the picture for some time: a shot fired at close range is explained
    /// by its shooter. A shot that struck before it was noticed is taken to come from a foe near the hero. A shot is a
    /// monster's bullet, or anything made during play that struck the hero, such as a boss's missile, which flies on the
    /// layer of what touches the hero.
    /// </summary>
    public bool SawShooter(Collider? shot, Vector3 hero, float now, float time)
    {
        var (from, reach) =
            shot != null && inSight.TryGetValue(shot, out var sight)
                ? (sight.Place, 2 * Cell.Size)
                : (hero, 4 * Cell.Size);
        var isShot =
            shot == null
            || shot.Node.Layer == Layer.MonsterShotIndex
            || shot.Node.Name.EndsWith(Template.CopySuffix, StringComparison.Ordinal);
        return isShot
            && inSight.Any(other =>
                other.Key.Node.Layer is Layer.MonsterAttackIndex or Layer.MonsterTriggerIndex
                && other.Value.Since <= now - time
                && Vector3.Distance(other.Key.Bounds.Center, from) < reach
            );
    }

    /// <summary>The collider in the picture that a death names, nearest to where the hero died.</summary>
    public Collider? Suspect(string cause, Vector3 place) =>
        inSight
            .Keys.Where(collider =>
                cause.Contains(collider.Node.Path + " ") || cause.Contains(collider.Node.Path + "/")
            )
            .MinBy(collider => Vector3.Distance(collider.Bounds.Center, place));

    /// <summary>A move as the player's hands make it: each jump a few frames early or late, never before now.</summary>
    internal Move Slipped(Move move)
    {
        if (move.FirstJump == Move.Never)
            return move;
        var first = Math.Max(0, move.FirstJump + PressError());
        var second = move.SecondJump == Move.Never ? Move.Never : Math.Max(first + 2, move.SecondJump + PressError());
        return move with { FirstJump = first, SecondJump = second };
    }

    /// <summary>How many steps early (below 0) or late a press comes: a bell curve, cut off where it grows rare.</summary>
    int PressError() => (int)MathF.Round(Math.Clamp(Bell(random), -3, 3) * PressSpread);

    /// <summary>A draw from the bell curve of spread 1 about 0.</summary>
    static float Bell(Random random) =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());

    /// <summary>
    /// How many frames beyond its slip a thumb stays on an arrow that the player means to let go, to stop: a habit of
    /// running on a little past the place, strongest in the first stops and less so with each one.
    /// </summary>
    int Overrun() =>
        (int)
            MathF.Round(
                MathF.Abs(Math.Clamp(Bell(random), -3, 3)) * OverrunSpread * Practice(stopsMade++, StopsToLearn)
            );

    /// <summary>How many frames late a throw comes.</summary>
    public int ThrowDelay() => random.Next(Slip + 1);

    /// <summary>
    /// The keys as the player's hands press them: an arrow comes up a few frames late, and so does a turn; a jump key
    /// stays down for 80 to 250 ms, or for as long as the pilot holds it for a long rise.
    /// </summary>
    public (int Arrow, bool Jump) Hands(int arrow, bool jump)
    {
        // An arrow comes up a little after the player means it to, to stop or to turn: a thumb can't tap one for a frame.
        if (shownArrow != 0 && arrow != shownArrow)
        {
            if (letGoIn < 0)
                letGoIn = random.Next(Slip + 1) + (arrow == 0 ? Overrun() : 0);
            if (letGoIn-- > 0)
                arrow = shownArrow;
            else
                letGoIn = -1;
        }
        else
            letGoIn = -1;
        shownArrow = arrow;

        var (pressed, heldBefore) = (jump && !wantsJump, heldFor);
        (wantsJump, heldFor) = (jump, jump ? heldFor + 1 : 0);
        if (pressed && holdLeft > 0)
        {
            // The key is still down from the last jump: it has to come up before it can go down again.
            (holdLeft, jumpAgain) = (0, true);
            return (arrow, false);
        }
        if (pressed || jumpAgain)
        {
            (holdLeft, jumpAgain) = (random.Next(ShortestHold, LongestHold + 1), false);
            (jumpsMade, hasJumped) = (jumpsMade + 1, true);
        }
        if (jump)
            return (arrow, true);
        // A long rise ends when the pilot lets go.
        if (heldBefore > 1)
            holdLeft = 0;
        return (arrow, holdLeft-- > 0);
    }

    /// <summary>What the camera shows at a depth.</summary>
    static (Vector2 Min, Vector2 Max) ViewAt(Camera camera, float z)
    {
        var eye = camera.Node.Position;
        var forward = Vector3.Transform(Vector3.UnitZ, camera.Node.Rotation);
        var distance = MathF.Max(camera.Near, (z - eye.Z) / MathF.Max(forward.Z, 1e-3f));
        var middle = (eye + forward * distance).AsVector2();
        var half = camera.HalfView * distance;
        return (middle - half, middle + half);
    }

    /// <summary>The box in which to look for colliders.</summary>
    static Bounds ViewOf(Camera camera)
    {
        var (min, max) = ViewAt(camera, SceneDepth);
        return new(new(min, -SceneDepth), new(max, SceneDepth));
    }

    /// <summary>Whether some of a box is in the picture, at the depth of its far side or of the play.</summary>
    static bool Shows(Camera camera, Bounds bounds)
    {
        var (min, max) = ViewAt(camera, Math.Clamp(Spot.Depth / 2, bounds.Min.Z, bounds.Max.Z));
        return bounds.Max.X >= min.X && bounds.Min.X <= max.X && bounds.Max.Y >= min.Y && bounds.Min.Y <= max.Y;
    }

    static bool IsFixed(Piece piece) => piece.Pace == default && !piece.HasMoved && piece.Role != Role.Foe;
}
