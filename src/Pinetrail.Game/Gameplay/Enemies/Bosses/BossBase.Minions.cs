namespace Pinetrail.Game;

public abstract partial class BossBase
{
    readonly List<Monster> generatedMonsters = [];
    IReadOnlyList<Node> generateTrans = [];
    float generateTime;

    public IReadOnlyList<BossMonster> monsters { get; set; } = [];

    /// <summary>A minion is still made while this many live, so there can be one more.</summary>
    public int generateLimited { get; set; } = 8;
    public float generateInterval { get; set; }

    /// <summary>One attempt at making a minion, never at the point nearest to the hero.</summary>
    public virtual void HandleGenerate()
    {
        if (monsters.Count == 0 || generateTrans.Count == 0)
            return;
        generatedMonsters.RemoveAll(static minion => minion.IsDestroyed);
        if (generatedMonsters.Count > generateLimited)
            return;

        var kind = monsters[Chance.Range(0, monsters.Count)];
        var copy = kind.obj.Spawn(PickPoint().Position);
        copy.Active = true;
        var minion = copy.Require<Monster>();
        minion.SetHp(kind.hp);
        copy.Require<Body>().Velocity = Vector3.UnitY * jumpForce;
        generatedMonsters.Add(minion);
    }

    Node PickPoint()
    {
        var hero = PlayerControl.self?.Node.Position ?? Node.Position;
        var nearest =
            generateTrans.Count < 2
                ? null
                : generateTrans.MinBy(point => Vector3.DistanceSquared(point.Position, hero));
        while (true)
            if (generateTrans[Chance.Range(0, generateTrans.Count)] is var point && point != nearest)
                return point;
    }

    void CountDownToMinion()
    {
        generateTime -= Clock.Delta;
        // A boss that waits to fall has already lost its minions, and gets no new ones.
        if (generateTime >= 0 || att.hp <= 0)
            return;
        generateTime = generateInterval;
        HandleGenerate();
    }

    void KillMinions()
    {
        // One that is already dying must not be counted as a second kill.
        foreach (
            var minion in Enumerable
                .Reverse(generatedMonsters)
                .Where(minion => !minion.IsDestroyed && minion.trigger.IsEnabled)
        )
        {
            minion.triggerAttack.IsEnabled = false;
            minion.OnDead(false);
        }
    }
}
