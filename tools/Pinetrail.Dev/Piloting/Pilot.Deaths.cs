namespace Pinetrail.Dev;

// A death after each checkpoint, so that the way on is shown to be open again from every one of them.
public sealed partial class Pilot
{
    /// <summary>Longer than the death and its panel take.</summary>
    const float LongestDeath = 15;

    /// <summary>Every checkpoint that the hero has revived at, or has passed in a won level.</summary>
    readonly HashSet<ResurrectPoint> diedAt = [];

    /// <summary>The checkpoint that the next death belongs to, and when the hero reached it.</summary>
    (ResurrectPoint Checkpoint, float Since)? reached;

    /// <summary>
    /// If set, the hero falls into a pit once at each checkpoint, this many seconds after it reached it, is revived there
    /// on the death panel, and goes on from there with whatever hints of the route the revive has undone.
    /// </summary>
    public float? DiesAfterCheckpoints { get; init; }

    /// <summary>How often the hero has died and come back.</summary>
    public int Revivals { get; private set; }

    void DieAtCheckpoint()
    {
        if (DiesAfterCheckpoints is not { } delay || ResurrectPoint.current is not { } checkpoint)
            return;
        if (reached?.Checkpoint != checkpoint)
            reached = (checkpoint, Seconds);
        if (diedAt.Contains(checkpoint) || Seconds < reached.Value.Since + delay || !IsInPlay)
            return;
        diedAt.Add(checkpoint);
        Die();
        Revive();
    }

    /// <summary>
    /// Whether the player has the hero in hand, and so could lose it: not in the spawn, a talk, a cut-scene or an offer,
    /// nor once the level is won.
    /// </summary>
    bool IsInPlay =>
        GameState.state == eGameState.running
        && Clock.Scale > 0
        && !Hero.dontmove
        && CameraControl.self?.target == Hero.Node
        && Game.Shows(UIPanelNames.RunningPanel);

    /// <summary>A pit of the kind that the level's own end in, opened where the hero is: the rest is the game's.</summary>
    void Die()
    {
        var pit = new Node("pit") { Layer = Layer.HeroZoneIndex, Position = Hero.playerCollider.Hull.Center }
            .With(
                new ColliderBox { IsTrigger = true, Size = new(3 * Cell.Size, 4 * Cell.Size, Spot.Depth) },
                new DeadTrigger { directDead = true }
            )
            .Enter();
        TickUntil(() => GameState.state == eGameState.dead, "fall into the pit");
        pit.Destroy();
    }

    /// <summary>Takes the death panel's revive, free the first time and for coins after.</summary>
    /// <exception cref="RevivalException">Always, once the hero stands at the checkpoint again.</exception>
    void Revive()
    {
        TickUntil(
            () => Game.Shows(UIPanelNames.DieOverPanel) || Game.Shows(UIPanelNames.DieOverPanel2),
            "see the death panel"
        );
        Game.Click("复活");
        TickUntil(() => GameState.state != eGameState.dead, "come back to life");
        // The fall may have taken the hero into the next checkpoint.
        var checkpoint = ResurrectPoint.current!;
        if (Vector3.Distance(Place, checkpoint.Node.Position) > Cell.Size)
            throw new PilotException(
                $"came back at {Cell.At(Place)}, not at the checkpoint at {Cell.At(checkpoint.Node.Position)}"
            );
        TickUntil(
            () => GameState.state == eGameState.running && Game.Shows(UIPanelNames.RunningPanel) && Clock.Scale == 1,
            "get back into play"
        );
        diedAt.Add(checkpoint);
        Revivals++;
        foreach (var skill in skills)
            skill.Forget();
        throw new RevivalException(checkpoint);
    }

    void TickUntil(Func<bool> condition, string what)
    {
        for (var end = Seconds + LongestDeath; !condition(); Tick())
            if (Seconds > end)
                throw new PilotException($"did not {what}");
    }

    /// <summary>
    /// The first hint to follow again after a revive: the first whose object the checkpoint has put back and that lies
    /// on the way on. What lies behind it was needed only to get there.
    /// </summary>
    /// <param name="next">The hint that was being followed.</param>
    static int Rewound(int next, Target?[] followed, ResurrectPoint checkpoint)
    {
        for (var hint = 0; hint < next; hint++)
            if (
                followed[hint]?.Spot is { } spot
                && checkpoint.resetObjects.Contains(spot.Node)
                && spot.Feet.X >= checkpoint.Node.Position.X
            )
                return hint;
        return next;
    }

    /// <summary>Unwinds whatever the pilot was doing when the hero died, back to the route.</summary>
    sealed class RevivalException(ResurrectPoint checkpoint) : Exception
    {
        public ResurrectPoint Checkpoint => checkpoint;
    }
}
