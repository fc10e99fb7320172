namespace Pinetrail.Game;

/// <summary>Keys for trying a monster out: H hits it, D kills it, T turns it and R resets it.</summary>
public sealed class MonsterDebug : Component
{
    public bool debug { get; set; }
    public int direction { get; set; } = 1;

    protected override void Frame()
    {
        if (!debug)
            return;
        var (keys, monster) = (App.Current.Input, Node.Require<Monster>());
        if (keys.WasPressed(Key.H))
            monster.OnHit();
        if (keys.WasPressed(Key.D))
            monster.OnDead(false);
        if (keys.WasPressed(Key.T))
            monster.direction = -direction;
        if (keys.WasPressed(Key.R))
            monster.OnReset();
    }
}
