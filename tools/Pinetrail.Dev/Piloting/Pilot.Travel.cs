namespace Pinetrail.Dev;

// Getting somewhere: decide, play a few frames, look again.
public sealed partial class Pilot
{
    const int StepsBetweenLooks = 5;
    const float SurveyMargin = 170;
    internal const float Patience = 30;
    const float Hesitation = 1.5f;

    /// <summary>Where the hero last stood: a new player judges how far a flight has gone from there.</summary>
    float flightFrom;

    /// <summary>Whether a new player, stuck, now hopes for what it hasn't seen.</summary>
    bool isGuessing;

    /// <summary>Whether a new player, stuck for longer, now acts on the whole level, as one who has tried things out.</summary>
    bool hasTriedOut;

    /// <summary>How often a new player has been stuck for long enough to act on what it hasn't seen.</summary>
    public int Guesses { get; private set; }

    /// <summary>Where the pilot is heading.</summary>
    public Aim? Aim { get; private set; }

    /// <summary>A floor that the pilot stays on, during its next journey, until a way opens.</summary>
    public Collider? Vehicle { get; set; }

    /// <summary>The pieces around the hero and its aim.</summary>
    public List<Piece> Look()
    {
        var area = Hero.playerCollider.Bounds;
        var pieces = survey.Look(area.Including(Aim?.Shape.Center ?? Place).Grown(SurveyMargin));
        return Novice == null ? pieces
            : isGuessing ? Novice.Guessed(pieces, Seconds, hasTriedOut)
            : Novice.Known(pieces, Seconds);
    }

    /// <summary>Travels until an aim is met or the level is won. Skills may call this for aims of their own.</summary>
    public void Reach(Aim aim)
    {
        var search = new PathSearch(aim, Vehicle)
        {
            Slack = Novice == null ? 0 : Novice.Slack,
            IsPartial = Novice != null,
            Shows = Novice == null ? null : Novice.Shows,
            Carry = Novice == null ? () => 1 : () => Novice.Carry,
        };
        Vehicle = null;
        var touched = false;
        void Watch() => touched |= aim.IsTouchedBy(Hero.playerCollider.Hull);
        bool IsOver() => HasWon || (aim.IsMet?.Invoke() ?? touched);

        Played += Watch;
        try
        {
            Travel(aim, search, IsOver);
        }
        finally
        {
            Played -= Watch;
        }
    }

    void Travel(Aim aim, PathSearch search, Func<bool> isOver)
    {
        var (closest, closestAt) = (float.MaxValue, Seconds);
        (isGuessing, hasTriedOut) = (false, false);
        for (Outcome? plan = null; !isOver(); )
        {
            Aim = aim;
            aim.Refresh();
            if (skills.Any(skill => skill.TakeOver(this)))
            {
                (plan, closestAt) = (null, Seconds);
                continue;
            }
            var decided = Decide(search, plan);
            // A new plan is carried out by the player's hands, a little off.
            if (Novice != null && decided != null && decided.Move != plan?.Move)
                decided = decided with { Move = Novice.Slipped(decided.Move) };
            plan = Play(decided);

            var distance = Vector3.Distance(Place, aim.Shape.Center);
            if (distance < closest - 1)
                (closest, closestAt, isGuessing, hasTriedOut) = (distance, Seconds, false, false);
            // A new player who sees no way on first tries a drop into what the picture doesn't show, and in the end
            // what there is, as if it knew what lies off the screen.
            if (Novice != null && !isGuessing && !search.FoundWay && Seconds > closestAt + Novice.Bafflement)
                (isGuessing, Guesses) = (true, Guesses + 1);
            if (Novice != null && !search.FoundWay && Seconds > closestAt + Novice.TryingOut)
                hasTriedOut = true;
            if (!search.FoundWay && Seconds > closestAt + Hesitation && skills.Any(skill => skill.Unblock(this)))
                (plan, closest, closestAt) = (null, float.MaxValue, Seconds);
            if (Seconds > closestAt + Patience)
                throw new PilotException(
                    $"{(search.FoundWay ? "keeps missing" : "finds no way to")} {aim.Name} at {Cell.At(aim.Shape.Center)}"
                );
        }
    }

    /// <summary>
    /// In the air a plan stands for as long as it still ends as it was meant to. On the ground the pilot weighs the move
    /// under way with the fresh ones; otherwise two places a few steps apart may each send it to the other, for good. A
    /// new player hesitates as it likes, and goes on by its own patience.
    /// </summary>
    Outcome? Decide(PathSearch search, Outcome? plan)
    {
        var pieces = Look();
        if (plan == null || Stance.Of(Hero).IsGrounded)
            return search.FirstMove(
                Hero,
                pieces,
                Novice == null && plan?.Move is { } move && move.IsUnderWay(Place.X) ? move : null
            );
        var holds =
            search.Foresee(Hero, pieces, plan.Move) is { } foreseen
            && foreseen.Cost <= plan.Cost + 10
            && foreseen.TouchesAim == plan.TouchesAim
            && Vector3.Distance(foreseen.Place, plan.Place) < 2.5f;
        return holds ? plan : search.FirstMove(Hero, pieces, plan.Move) ?? plan;
    }

    /// <summary>
    /// Where a new player's hands take the hero to be in a flight: as far from where it last stood as the player takes
    /// its jumps to carry. So it lets go of the arrow too soon and comes down short, or too late and overshoots, and finds
    /// out only when the hero is plainly off its way.
    /// </summary>
    Stance Felt(Stance stance) =>
        Novice == null || stance.IsGrounded
            ? stance
            : stance with
            {
                Place = stance.Place with { X = flightFrom + (stance.Place.X - flightFrom) * Novice.Carry },
            };

    /// <returns>What is left of the plan.</returns>
    Outcome? Play(Outcome? plan)
    {
        var move = plan?.Move ?? Move.Wait;
        var wasGrounded = Stance.Of(Hero).IsGrounded;
        var step = 0;
        do
        {
            var wasFalling = Stance.Of(Hero).Rise < 0;
            Frame(move.Steer(step, Felt(Stance.Of(Hero))), move.JumpsAt(step) ? Key.Space : null);
            step++;
            // A bounce ends a move as a landing does; on water the same skip would otherwise hold for ever.
            if (wasFalling && Stance.Of(Hero) is { IsLaunched: true, Rise: > 0 })
                return null;
        } while (
            move.JumpsAt(step - 1)
            || (step < StepsBetweenLooks && (wasGrounded || !Stance.Of(Hero).IsGrounded))
            // A jump that the hands are late with is still made.
            || (Novice != null && wasGrounded && move.FirstJump >= step)
        );
        return plan == null ? null : plan with { Move = move.After(step) };
    }
}
