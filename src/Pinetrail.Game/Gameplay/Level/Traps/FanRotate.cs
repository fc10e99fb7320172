namespace Pinetrail.Game;

/// <summary>Turns its node about one of its own axes, while it can be seen.</summary>
public abstract class FanRotate(Vector3 axis) : Component
{
    Visual? visual;

    /// <summary>Degrees a second.</summary>
    public float m_Speed { get; set; } = 10;
    public bool m_isHasMeshRender => visual != null;
    public bool m_isInScreen =>
        visual?.WorldBounds is { } bounds && Camera.Main?.Sees(bounds.Center, bounds.Size.Length() / 2) == true;

    protected override void Wake() => visual = Node.Get<Visual>();

    protected override void Step()
    {
        if (!m_isHasMeshRender || m_isInScreen)
            Node.Rotate(axis * m_Speed * Clock.StepLength);
    }
}

/// <summary>A fan about the forward axis, each at a speed of its own.</summary>
public sealed class FanRotate1() : FanRotate(Vector3.UnitZ)
{
    public float factor { get; init; } = 2;
    public bool randomSpeed { get; init; } = true;

    protected override void Enabled() => m_Speed = factor * (randomSpeed ? Chance.Range(1f, 2f) : 1);
}

/// <summary>A fan about the right axis.</summary>
public sealed class FanRotate2() : FanRotate(Vector3.UnitX);

/// <summary>A fan about the up axis.</summary>
public sealed class FanRotate3() : FanRotate(Vector3.UnitY);
