namespace Pinetrail.Game;

/// <summary>Lowers its boss onto a spot, lets it attack, and lifts it out of sight again.</summary>
public sealed class Boss07Platform : Component
{
    public const float Altitude = 50;

    public float upDownSpeed { get; init; } = 50;

    /// <summary>Seconds from the attack to the fireball, and from that to the rise.</summary>
    public float fireBallDelay { get; init; } = 1;
    public float stayTime { get; init; } = 2;

    public Boss07 boss07 { get; private set; } = null!;

    /// <summary>The child that carries the boss.</summary>
    public Node boss { get; private set; } = null!;

    bool IsBossAlive => boss07.att.hp > 0;

    public Routine Appear(Vector3 spot, int dir) => Run(ExeAppear(spot, dir));

    protected override void Wake()
    {
        boss = Node.Children[0];
        boss07 = boss.FindBelow("boss 07")!.Require<Boss07>();
    }

    IEnumerable<Wait> ExeAppear(Vector3 spot, int dir)
    {
        if (!IsBossAlive)
            yield break;
        boss.Active = true;
        boss07.SetDir(dir);
        var top = Node.Position = spot + Vector3.UnitY * Altitude;
        foreach (var wait in Node.GlideTo(spot, upDownSpeed))
            yield return wait;

        boss07.StartAttack();
        yield return Wait.Seconds(fireBallDelay);
        boss07.ThrowFireBall();
        yield return Wait.Seconds(stayTime);

        foreach (var wait in Node.GlideTo(top, upDownSpeed))
            yield return wait;
        if (IsBossAlive)
            boss.Active = false;
    }
}
