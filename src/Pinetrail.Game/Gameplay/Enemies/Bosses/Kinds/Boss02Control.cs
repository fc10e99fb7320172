namespace Pinetrail.Game;

/// <summary>A hazard that drops onto one of its spots, sways there, rises and picks another, for good.</summary>
public sealed class Boss02Control : Component
{
    const float QuarterTurn = 1.57f;

    /// <summary>The local angles between which it sways, and the radians a second of that sway.</summary>
    public Vector3 rotateFrom { get; init; }
    public Vector3 rotateTo { get; init; }
    public float rotateSpeed { get; init; }

    public required float upDownSpeed { get; init; }
    public float downStayTime { get; init; }
    public float upStayTime { get; init; }

    /// <summary>The world height at which it waits.</summary>
    public required float upHeight { get; init; }
    public required IReadOnlyList<Vector3> spots { get; init; }
    public Vector3 currentSpot { get; private set; }

    public void SetState()
    {
        currentSpot = spots[Chance.Range(0, spots.Count)];
        Node.Position = currentSpot with { Y = upHeight };
        Node.LocalAngles = Vector3.Zero;
        Run(ExeLogic());
    }

    protected override void Wake() => SetState();

    IEnumerable<Wait> ExeLogic()
    {
        foreach (var wait in Node.GlideTo(currentSpot, upDownSpeed))
            yield return wait;
        for (var timer = 0f; timer < downStayTime; timer += Clock.Delta)
        {
            Node.LocalAngles = Maths.Lerp(
                rotateFrom,
                rotateTo,
                MathF.Abs(MathF.Sin(timer * rotateSpeed + QuarterTurn))
            );
            yield return Wait.NextFrame;
        }
        while (Node.Position.Y < upHeight)
        {
            Node.Position += Node.Up * upDownSpeed * Clock.Delta;
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(upStayTime);
        SetState();
    }
}
