namespace Pinetrail.Dev;

/// <summary>
/// Finds the first move of the quickest safe way to an aim: a best-first search over the places that the hero can stand
/// on. Where no way leads there yet, it heads for the nearest place, to wait for a platform or a door.
/// </summary>
/// <param name="aim">What is to be touched.</param>
/// <param name="vehicle">A floor to stay on until a way opens.</param>
sealed class PathSearch(Aim aim, Collider? vehicle)
{
    const float Grain = 2.5f;
    const float MoveReach = 52;

    /// <summary>Above the true steps per unit, which trades a little of the best way for a much shorter search.</summary>
    const float Greed = 3.2f;

    /// <summary>Makes the pilot try something else where it keeps coming back to.</summary>
    const float RevisitCost = 3;

    const float RideCostPerUnit = 2.5f;

    /// <summary>Longer than the round of any carrier.</summary>
    const float LongestLinger = 10;

    readonly Dictionary<Key, (int Surroundings, List<Outcome> Outcomes)> known = [];
    readonly Dictionary<Key, int> visits = [];

    /// <summary>Whether the place where the last search would wait is still some way off.</summary>
    bool isFarFromWaiting;

    (Vector3 Place, float Since)? lingering;

    /// <summary>How many steps early or late the presses of a first move may come and still have it safe.</summary>
    public int Slack { get; init; }

    /// <summary>
    /// Whether the pieces are only what the hero has seen, so that where no way is known the hero goes on to see more, on
    /// crumbling floors too.
    /// </summary>
    public bool IsPartial { get; init; }

    /// <summary>
    /// Whether the aim is in the picture, for a search on what has been seen: until the aim has been, the search knows
    /// which way it lies, but not at what height, as a player who has only been told to go on to the right.
    /// </summary>
    public Func<Hull, bool>? Shows { get; init; }

    /// <summary>
    /// How far the hero takes the flight that it is about to make, or is in, to carry, for each unit that it truly does.
    /// Later moves are tried a little weaker anyway, and judged again before they are made.
    /// </summary>
    public Func<float> Carry { get; init; } = () => 1;

    bool hasSeenAim;

    /// <summary>Whether the last search found a way right to the aim.</summary>
    public bool FoundWay { get; private set; }

    /// <returns>Null if there is nothing to do but wait, as on a spring.</returns>
    public Outcome? FirstMove(PlayerControl hero, List<Piece> pieces, Move? underWay)
    {
        var stance = Stance.Of(hero);
        hasSeenAim |= Shows?.Invoke(aim.Shape) ?? true;
        if (
            stance.IsGrounded
            && pieces.Exists(piece => piece.Launch != default && piece.Collider.Node == hero.curGroundedObj)
        )
            return null;
        var ghost = new Ghost(hero, Around(stance.Place, pieces), aim, isNow: true, Carry());
        var moves = Move.From(stance).Append(Move.Wait).Concat(underWay is { } move ? [move] : []);
        List<Outcome> firsts = [.. moves.Select(one => TryFirst(ghost, stance, one, hero.force)).OfType<Outcome>()];
        if (firsts.Exists(first => !first.Hurts))
            firsts.RemoveAll(first => first.Hurts);
        // A way that was worked out for a place near this one may not start from this very spot: step off it and look again.
        if (HasLingered(stance.Place) && FoundWay)
        {
            known.Clear();
            firsts.RemoveAll(first => !first.TouchesAim && Vector3.Distance(first.Place, stance.Place) < Cell.Size);
        }
        // Beside a carrier, staying put is waiting for it.
        if (
            stance.IsGrounded
            && (FoundWay || isFarFromWaiting)
            && !Around(stance.Place, Lasting(pieces)).Any(piece => piece.Stops.Length > 0)
        )
            visits[Key.Of(stance.Place)] = visits.GetValueOrDefault(Key.Of(stance.Place)) + 1;
        return Search(hero, Lasting(pieces), firsts);
    }

    /// <summary>
    /// A first move, which counts as hurting if it does with its presses a little early or late. A jump pressed early at
    /// once is the same jump from where a running hero was a moment before.
    /// </summary>
    Outcome? TryFirst(Ghost ghost, Stance stance, Move move, float runSpeed)
    {
        var outcome = ghost.Try(stance, move);
        if (outcome == null || outcome.Hurts || Slack == 0)
            return outcome;
        var early = stance with
        {
            Place = stance.Place - new Vector3(stance.Run * runSpeed * Slack * Clock.StepLength, 0, 0),
        };
        var slipped = move.Slipped(Slack).Select(other => (stance, other));
        if (move.FirstJump == 0 && stance.IsGrounded && stance.Run != 0)
            slipped = slipped.Append((early, move));
        foreach (var (start, other) in slipped)
            if (ghost.Try(start, other) is not { Hurts: false })
                return outcome with { Cost = outcome.Cost + Ghost.HurtCost };
        return outcome;
    }

    bool HasLingered(Vector3 place)
    {
        if (lingering is not { } last || Vector3.Distance(last.Place, place) > Cell.Size)
            lingering = last = (place, Clock.Time);
        return Clock.Time > last.Since + LongestLinger;
    }

    /// <summary>
    /// What later moves can count on, which includes a shuttle at both its ends, and a foe on its beat where it is now: it
    /// will be somewhere near, better jumped over than walked into. One that hunts the hero will be where the hero is.
    /// </summary>
    static List<Piece> Lasting(List<Piece> pieces) =>
        [
            .. pieces.Where(piece => piece.Bears || (piece.Role != Role.Foe && piece.Pace == default)),
            .. pieces
                .Where(piece =>
                    piece.Role == Role.Foe && piece.Collider.Node.GetAbove<Monster>() is not { doChase: true }
                )
                .Select(piece => piece with { IsPresumed = true }),
            .. pieces
                .Where(piece => piece.Shuttles)
                .SelectMany(piece => new[] { piece.At(piece.Stops[0]), piece.At(piece.Stops[^1]) })
                .Select(piece => piece with { IsAwaited = true }),
        ];

    /// <summary>Staying on a floor until one of its stops.</summary>
    static IEnumerable<Outcome> Rides(Outcome arrival) =>
        arrival.Floor!.Stops.Select(stop => new Outcome(
            Move.Wait,
            arrival.Place + stop,
            arrival.Floor.At(stop),
            RideCostPerUnit * stop.Length(),
            false
        ));

    /// <summary>How a move that is under way will end.</summary>
    public Outcome? Foresee(PlayerControl hero, List<Piece> pieces, Move move) =>
        new Ghost(hero, Around(hero.Node.Position, pieces), aim, isNow: true, Carry()).Try(Stance.Of(hero), move);

    static Piece[] Around(Vector3 place, List<Piece> pieces) =>
        [
            .. pieces.Where(piece =>
                piece.Bounds.Max.X > place.X - MoveReach && piece.Bounds.Min.X < place.X + MoveReach
            ),
        ];

    Outcome? Search(PlayerControl hero, List<Piece> pieces, List<Outcome> firsts)
    {
        var open = new PriorityQueue<(Outcome First, Outcome Last, float Cost), float>();
        var closed = new HashSet<Key>();
        void Open(Outcome first, Outcome last, float before)
        {
            var cost = before + last.Cost + RevisitCost * visits.GetValueOrDefault(Key.Of(last.Place));
            open.Enqueue((first, last, cost), cost + (last.TouchesAim ? 0 : Greed * Remoteness(last.Place)));
        }
        foreach (var first in firsts)
            Open(first, first, 0);

        (Outcome? First, Vector3 Place, float Score) nearest = (null, hero.Node.Position, float.MaxValue);
        while (open.TryDequeue(out var way, out _))
        {
            if (FoundWay = way.Last.TouchesAim)
                return way.First;
            if (!closed.Add(Key.Of(way.Last.Place)))
                continue;
            var score = Remoteness(way.Last.Place) + way.Cost / 8 - Promise(way.Last.Floor!);
            if (score < nearest.Score)
                nearest = (way.First, way.Last.Place, score);
            foreach (var next in OutcomesFrom(way.Last, hero, pieces).Concat(Rides(way.Last)))
                if (next.TouchesAim || !closed.Contains(Key.Of(next.Place)))
                    Open(way.First, next, way.Cost);
        }
        isFarFromWaiting = Vector3.Distance(nearest.Place, hero.Node.Position) > 3 * Cell.Size;
        return nearest.First;
    }

    /// <summary>How much nearer a floor counts as a place to wait, for where it may go, or how much further.</summary>
    float Promise(Piece floor) =>
        floor.Collider == vehicle ? 1000
        : floor.Crumbles ? (IsPartial ? 0 : -1000)
        : floor.HasMoved ? 25
        : 0;

    float Remoteness(Vector3 place)
    {
        var nearest = Vector3.Clamp(place, aim.Shape.Bounds.Min, aim.Shape.Bounds.Max);
        return hasSeenAim ? Vector3.Distance(place, nearest) : MathF.Abs(place.X - nearest.X);
    }

    List<Outcome> OutcomesFrom(Outcome arrival, PlayerControl hero, List<Piece> pieces)
    {
        var key = Key.Of(arrival.Place);
        var near = Around(
            key.Middle,
            arrival.Floor!.Stops.Length > 0
                ? [.. pieces.Where(piece => piece.Collider != arrival.Floor.Collider), arrival.Floor]
                : pieces
        );
        // A crumbling floor gives no time to wait for a shuttle.
        if (arrival.Floor.Crumbles)
            near = [.. near.Where(piece => !piece.IsAwaited)];
        var surroundings =
            MathF.Abs(aim.Shape.Center.X - key.Middle.X) < MoveReach ? Key.Of(aim.Shape.Center).GetHashCode() : 0;
        foreach (var piece in near)
            surroundings = unchecked(surroundings * 31 + Key.Of(piece.Hull.Center).GetHashCode());
        if (known.TryGetValue(key, out var entry) && entry.Surroundings == surroundings)
            return entry.Outcomes;

        var launch = arrival.Floor.Launch;
        var stance = new Stance(arrival.Place)
        {
            Rise = launch.Y,
            Drift = launch.X,
            IsLaunched = launch != default,
            IsGrounded = launch == default && arrival.Floor.Bears,
        };
        var ghost = new Ghost(hero, near, aim, isNow: false);
        List<Outcome> outcomes =
        [
            .. Move.From(stance)
                .Select(move => ghost.Try(stance, move))
                .OfType<Outcome>()
                .Where(outcome => !outcome.Hurts)
                .OrderBy(outcome => outcome.Cost)
                .DistinctBy(outcome => (Key.Of(outcome.Place), outcome.TouchesAim)),
        ];
        known[key] = (surroundings, outcomes);
        return outcomes;
    }

    readonly record struct Key(int X, int Y)
    {
        public Vector3 Middle => new(X * Grain, Y * Grain, 0);

        public static Key Of(Vector3 place) =>
            new((int)MathF.Round(place.X / Grain), (int)MathF.Round(place.Y / Grain));
    }
}
