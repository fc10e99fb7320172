namespace Pinetrail.Dev;

/// <summary>Why the pilot gave up.</summary>
public sealed class PilotException(string reason) : Exception(reason);

/// <summary>Plays a level by the keys alone: follows its route's hints, takes every star, and makes for the goal.</summary>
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

    /// <summary>Raised after every frame that the pilot plays.</summary>
    public event Action? Played;

    /// <exception cref="PilotException">The hero died or found no way on.</exception>
    public void PlayLevel()
    {
        var level = Game.Level;
        var namesStars = level.Map.Route.Any(hint => hint.Text == RouteSkill.Star);
        foreach (var (text, source) in level.Map.Route)
        {
            if (text == RouteSkill.Star)
            {
                Take(
                    Stars().MinBy(star => Vector3.Distance(star.Hull.Center, Place))
                        ?? throw new PilotException("no star is left")
                );
                continue;
            }
            if (text.Split(' ') is not [var verb, var symbol] || level.Nearest(symbol, Place) is not { } spot)
                throw source.Error("A hint is a verb and the character of an object on the map, such as \"go a\".");
            if (!namesStars)
                TakeStarsBefore(spot.Feet.X);
            if (!skills.Any(skill => skill.Follow(this, verb, spot)))
                throw source.Error($"The pilot doesn't know \"{verb}\".");
        }
        TakeStarsBefore(float.MaxValue);
        Reach(Finish(level));
        Steer(0);
    }

    /// <summary>Plays one frame with an arrow (-1, 0 or 1) and, if given, another key down.</summary>
    public void Frame(int arrow = 0, Key? key = null)
    {
        Steer(arrow);
        foreach (var other in (ReadOnlySpan<Key>)[Key.Space, Key.X, Key.Enter, Key.Escape])
            Game.App.Input.ReportKey(other, other == key);
        Game.Frames();
        frames++;
        Played?.Invoke();
        if (GameState.state == eGameState.dead)
            throw new PilotException(Place.Y < 0 ? "fell into a pit" : "was killed");
        if (Seconds > LongestLevel)
            throw new PilotException("ran out of time");
    }

    public void Wait(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end; )
            Frame();
    }

    void Steer(int arrow)
    {
        Game.App.Input.ReportKey(Key.Left, arrow < 0);
        Game.App.Input.ReportKey(Key.Right, arrow > 0);
    }

    static IEnumerable<Collider> Stars() =>
        Scene
            .FindAll<PropTrigger>()
            .Where(prop => prop.type == eProp.star)
            .Select(star => star.Node.Get<Collider>())
            .OfType<Collider>()
            .Where(star => star.IsRunning);

    void TakeStarsBefore(float x)
    {
        while (!HasWon && Stars().Where(star => star.Hull.Center.X < x).MinBy(star => star.Hull.Center.X) is { } next)
            Take(next);
    }

    void Take(Collider star)
    {
        Reach(new("the star", () => star.Hull, () => !star.IsRunning));
    }

    /// <summary>The goal, or in a level that a boss's death ends, its arena.</summary>
    Aim Finish(Level level)
    {
        var goal =
            Scene.Find<GameCompleteTrigger>()?.Node.Require<Collider>().Hull
            ?? Hull.Sphere((level.OfKind("arena").LastOrDefault() ?? level.Spots[^1]).Center, 1);
        return new("the goal", () => goal, () => HasWon) { IsFinal = true };
    }
}
