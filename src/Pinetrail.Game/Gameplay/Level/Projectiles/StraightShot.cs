namespace Pinetrail.Game;

/// <summary>A bullet that flies level, a fixed way in each step, until it hits something or its time is up.</summary>
public abstract class StraightShot : Component
{
    /// <summary>The way of one step, for a bullet that flies right.</summary>
    public required Vector3 moveSpeed { get; init; }

    /// <summary>The layers that stop it.</summary>
    public required int destoryLayer { get; init; }
    public Sound? destorySound { get; init; }
    public Template? destoryExplode { get; init; }

    /// <summary>Shown on whatever it hurts.</summary>
    public Template? hitParitcle { get; init; }
    public float destroyTime { get; set; } = 3;
    public int mdir { get; protected set; } = 1;

    /// <summary>Whether it has hit something; it lasts to the end of that frame, but hits nothing more.</summary>
    protected bool IsSpent { get; private set; }

    protected override void Frame()
    {
        if ((destroyTime -= Clock.Delta) < 0)
            Node.Destroy();
    }

    protected override void Step() => Node.Position += mdir * moveSpeed;

    protected void Burst()
    {
        IsSpent = true;
        Node.Destroy();
        GameTools.PlayUISound(destorySound);
        destoryExplode?.Spawn(Node.Position, Quaternion.Identity);
    }
}
