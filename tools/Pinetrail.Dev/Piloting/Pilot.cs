namespace Pinetrail.Dev;

/// <summary>Why the pilot gave up.</summary>
public sealed class PilotException(string reason) : Exception(reason);

/// <summary>Plays a level by the keys alone: follows its route's hints, takes every star and what the task needs, and makes for the goal.</summary>
public sealed partial class Pilot
{
    const float LongestLevel = 600;

    readonly IPilotSkill[] skills;
    readonly Survey survey;
    int frames;

    public Pilot(HeadlessGame game, params IPilotSkill[] extraSkills)
    {
        skills =
        [
            new GuideSkill(),
            new InterruptionSkill(),
            new BossSkill(),
            new FlightSkill(),
            new CarrierSkill(),
            new TrapSkill(),
            new BoxSkill(),
            new OpenerSkill(),
            new CuriositySkill(),
            new RouteSkill(),
            .. extraSkills,
        ];
        (Game, survey) = (game, new(skills));
    }

    public HeadlessGame Game { get; }
    public PlayerControl Hero => Game.Hero;
    public Vector3 Place => Hero.Node.Position;
    public float Seconds => frames * Clock.StepLength;
    public bool HasWon => GameState.state == eGameState.mission_complete;

    /// <summary>If set, the pilot plays as a new player would, and goes on after a death.</summary>
    public Novice? Novice { get; init; }

    /// <summary>Raised after every frame that the pilot plays.</summary>
    public event Action? Played;

    /// <exception cref="PilotException">The hero died or found no way on.</exception>
    public void PlayLevel()
    {
        var route = Game.Level.Map.Route;
        // What each hint was followed to, so that one that a revive undoes is followed to the same again.
        var targets = new Target?[route.Count];
        for (var next = 0; ; )
        {
            try
            {
                for (; next < route.Count; next++)
                    if (!IsAside(route[next].Text))
                        Follow(targets[next] ??= TargetOf(route[next].Text, route[next].Source));
                if (Novice == null)
                    TakeBefore(float.MaxValue, Prizes);
                Reach(Finish(Game.Level));
                break;
            }
            catch (RevivalException revival)
            {
                next = Rewound(next, targets, revival.Checkpoint);
            }
        }
        Steer(0);
    }

    /// <summary>Plays one frame with an arrow (-1, 0 or 1) and, if given, another key down.</summary>
    public void Frame(int arrow = 0, Key? key = null)
    {
        if (key == Key.X && Novice != null)
            for (var late = Novice.ThrowDelay(); late > 0; late--)
                Frame(arrow);
        Tick(arrow, key);
        if (GameState.state == eGameState.dead && Novice != null)
            LiveThrough();
        if (GameState.state == eGameState.dead)
            throw new PilotException(Place.Y < 0 ? "fell into a pit" : "was killed");
        DieAtCheckpoint();
        if (Seconds > LongestLevel)
            throw new PilotException("ran out of time");
    }

    public void Wait(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end; )
            Frame();
    }

    void Tick(int arrow = 0, Key? key = null)
    {
        var jumps = key == Key.Space;
        if (Novice != null)
            (arrow, jumps) = Novice.Hands(arrow, jumps);
        Steer(arrow);
        foreach (var other in (ReadOnlySpan<Key>)[Key.Space, Key.X, Key.Enter, Key.Escape])
            Game.App.Input.ReportKey(other, other == Key.Space ? jumps : other == key);
        Game.Frames();
        frames++;
        Novice?.Glance(Seconds);
        if (Novice != null && Stance.Of(Hero).IsGrounded)
        {
            flightFrom = Place.X;
            Novice.Stands();
        }
        Played?.Invoke();
    }

    void Steer(int arrow)
    {
        Game.App.Input.ReportKey(Key.Left, arrow < 0);
        Game.App.Input.ReportKey(Key.Right, arrow > 0);
    }

    /// <summary>The object that a hint names, or the prize that it means now.</summary>
    Target TargetOf(string hint, SourcePlace source)
    {
        if (hint is RouteSkill.Star or RouteSkill.Task)
            return new(source, Prize: Nearest(hint == RouteSkill.Star ? Stars() : Errands()));
        if (hint.Split(' ') is not [var verb, var symbol] || Game.Level.Nearest(symbol, Place) is not { } spot)
            throw source.Error("A hint is a verb and the character of an object on the map, such as \"go a\".");
        return new(source, verb, spot);
    }

    void Follow(Target target)
    {
        if (target.Prize is { } prize && Novice == null)
        {
            if (prize.IsMet?.Invoke() == true)
                return;
            TakeBefore(prize.Shape.Center.X, UnnamedPrizes);
            Reach(prize);
        }
        else if (target is { Verb: { } verb, Spot: { } spot })
        {
            if (Novice == null)
                TakeBefore(spot.Feet.X, UnnamedPrizes);
            if (!skills.Any(skill => skill.Follow(this, verb, spot)))
                throw target.Source.Error($"The pilot doesn't know \"{verb}\".");
        }
    }

    /// <summary>What a hint of the route leads to: an object of the map and what to do there, or a prize.</summary>
    sealed record Target(SourcePlace Source, string? Verb = null, Spot? Spot = null, Aim? Prize = null);

    /// <summary>The goal, or in a level that a boss's death ends, its arena.</summary>
    Aim Finish(Level level)
    {
        var goal =
            Scene.Find<GameCompleteTrigger>()?.Node.Require<Collider>().Hull
            ?? Hull.Sphere((level.OfKind("arena").LastOrDefault() ?? level.Spots[^1]).Center, 1);
        return new("the goal", () => goal, () => HasWon) { IsFinal = true };
    }
}
