namespace Pinetrail.Dev;

/// <summary>
/// Fights a boss once its entrance is over: stomps it whenever that is safe, and dodges in between. A new player knows
/// only the threats that it has seen, as they went a reaction ago, decides again only as often as it can react, and presses
/// a little late. It is slower still to notice the first blows and the first threats of each kind, until it has learnt
/// their rhythm.
/// </summary>
sealed class BossSkill : IPilotSkill
{
    const int StepsPerDecision = 2;

    readonly Dictionary<Collider, (Vector3 Place, float Time)> lastSeen = [];

    /// <summary>The threats of each kind that a new player has noticed in a fight: it learns of a kind from those.</summary>
    readonly Dictionary<string, HashSet<Collider>> noticed = [];

    /// <summary>How many wind-ups of a boss's swing a new player has seen.</summary>
    int windUps;

    bool wasWindingUp;

    public bool TakeOver(Pilot pilot)
    {
        if (Arena(pilot) is not { } arena)
            return false;
        var boss = arena.Node.GetBelow<BossBase>(includeInactive: true)!;
        var novice = pilot.Novice;
        var isWindingUp = boss.animator.State is { Name: "Attack" };
        windUps += isWindingUp && !wasWindingUp ? 1 : 0;
        wasWindingUp = isWindingUp;
        var lag = novice == null ? 0 : Novice.Reaction + Novice.Surprise(Math.Max(0, windUps - 1));
        // Taken by surprise, the player sees the boss's move as it was when the wind-up caught its eye.
        var bossLag = isWindingUp ? lag : Novice.Reaction;
        Sight sight =
            novice == null
                ? collider => (collider.Bounds, Pace(collider))
                : collider =>
                    novice.AsSeen(collider, pilot.Seconds, collider == boss.trigger ? bossLag : Novice.Reaction)
                        is { } seen
                        ? (Duel.Moved(collider.Bounds, seen.Shift), seen.Velocity)
                        : null;
        var (arrow, jumps) = new Duel(
            pilot.Hero,
            boss,
            arena,
            Threats(arena, boss, novice == null ? sight : Noticed(novice, pilot.Seconds, sight), lag),
            Destination(pilot, arena, boss),
            !boss.trigger.IsRunning ? null
                : novice == null ? (boss.trigger.Bounds, boss.trigger.Body!.Velocity)
                : sight(boss.trigger),
            novice?.Carry ?? 1
        ).BestMove();
        var (steps, pressAt) = novice == null ? (StepsPerDecision, 0) : (Novice.ReactionSteps, novice.ThrowDelay());
        for (var step = 0; step < steps; step++)
            pilot.Frame(arrow, jumps && step == pressAt ? Key.Space : null);
        return true;
    }

    /// <summary>
    /// What a new player makes of the threats of a fight: one of a kind that it has seen few of yet it notices only a
    /// while after it came into the picture, then as it went a reaction ago.
    /// </summary>
    Sight Noticed(Novice novice, float now, Sight sight) =>
        collider =>
        {
            var kind = collider.Node.Name.Replace(Template.CopySuffix, "", StringComparison.Ordinal);
            var known = noticed.TryGetValue(kind, out var some) ? some : noticed[kind] = [];
            if (known.Contains(collider))
                return sight(collider);
            if (!novice.HasSeen(collider, now, Novice.Reaction + Novice.Surprise(known.Count)))
                return null;
            known.Add(collider);
            return sight(collider);
        };

    static Spot? Arena(Pilot pilot) =>
        pilot
            .Game.Level.OfKind("arena")
            .FirstOrDefault(arena =>
                arena.Node.GetBelow<BossBase>(includeInactive: true) is { isStartLogic: true, att.hp: > 0 }
            );

    /// <summary>The boss, or while a swooping one is away, the rune that calls it.</summary>
    static Vector3 Destination(Pilot pilot, Spot arena, BossBase boss) =>
        arena.Node.Get<SwoopingGround>()?.Glowing?.Position ?? (boss.Node.IsLive ? boss.Node.Position : pilot.Place);

    /// <summary>Where the fighter takes a collider to be and how fast it goes, per second; null if it doesn't know of it.</summary>
    delegate (Bounds Box, Vector3 Velocity)? Sight(Collider collider);

    /// <param name="sight">What the fighter makes of each collider.</param>
    /// <param name="lag">How late the fighter notices a swing: until then, it doesn't see the blow coming.</param>
    List<Threat> Threats(Spot arena, BossBase boss, Sight sight, float lag)
    {
        var threats = new List<Threat>();
        foreach (var collider in Physics.Overlap(Hull.Sphere(arena.Feet, arena.Size.X), Physics.AllLayers, []))
        {
            if (sight(collider) is not var (box, pace))
                continue;
            if (collider.Node.Get<Boss02Control>() is { } spike)
                threats.Add(SpikeThreat(box, spike.currentSpot.Y, pace));
            else if (collider.Node.Layer == Layer.MonsterAttackIndex)
                threats.Add(new(box, pace) { SparesFalling = true });
            else if (collider.Node.Components.Any(rules => rules is DeadTrigger or MonsterBullet or Boss04Meteorite))
                threats.Add(new(box, pace));
            if (collider.Node.Get<Monster>() is { isAttack: true, shootPrefab: null } striker)
                threats.Add(
                    new(
                        Bounds.Around(
                            striker.Node.Position + (box.Center - collider.Bounds.Center),
                            new(2 * striker.attackRange, 6, 6)
                        ),
                        default
                    )
                );
        }
        if (
            boss.animator.State is { Name: "Attack" } attack
            && attack.Progress * attack.Length / BossBase.AttackSpeed >= lag
            && boss.Node.GetBelow<Boss01Weapon>()?.Node.Require<Collider>().Bounds is { } weapon
        )
        {
            float SecondsTo(float moment) => (moment - attack.Progress) * attack.Length / BossBase.AttackSpeed;
            var raised = Bounds.Around(
                weapon.Center with
                {
                    Y = boss.Node.Position.Y + weapon.Size.Y / 2,
                },
                weapon.Size
            );
            threats.Add(
                new(raised, default)
                {
                    From = SecondsTo(BossClips.Blow) - 0.15f,
                    Until = SecondsTo(BossClips.BlowOver) + 0.1f,
                }
            );
        }
        return threats;
    }

    static Threat SpikeThreat(Bounds spike, float floor, Vector3 pace)
    {
        var column = spike.Including(spike.Min with { Y = floor }).Including(spike.Max + Vector3.UnitY * 20);
        return pace.Y < 0 && spike.Min.Y > floor + 20 ? new(spike.Including(spike.Max + Vector3.UnitY * 20), pace)
            : pace.Y > 0 || spike.Min.Y > floor + 20 ? new(spike, pace)
            : new(column, default);
    }

    Vector3 Pace(Collider collider)
    {
        var place = collider.Hull.Center;
        var pace =
            lastSeen.TryGetValue(collider, out var last) && Clock.Time > last.Time
                ? (place - last.Place) / (Clock.Time - last.Time)
                : collider.Body?.Velocity ?? default;
        lastSeen[collider] = (place, Clock.Time);
        return pace;
    }
}
