namespace Pinetrail.Engine;

/// <summary>
/// Moves its node in the XY plane, step by step, and has it drawn smoothly between steps. The node may also be put
/// somewhere, or be carried by a parent, at any time. Whatever is moved in <c>Step</c> wants at least a kinematic body.
/// </summary>
public sealed class Body : Component
{
    const float LongestSmoothedMove = 10;

    Vector3 placeBeforeStep;
    Vector3 lastMove;

    /// <summary>A kinematic body goes only where it is put, and pushes dynamic ones out of its way.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Stop();
        }
    }

    public bool UsesGravity { get; set; } = true;
    public float Mass { get; set; } = 1;
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed that it keeps in a rebound.</summary>
    public float Bounciness { get; set; }

    /// <summary>Whether it rolls and topples about z, by its first solid collider. Otherwise it stays upright.</summary>
    public bool Tumbles { get; init; }

    /// <summary>In the node's space; without one a tumbling body turns about its collider's middle.</summary>
    public Vector3? CenterOfMass { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second of a tumbling body; positive is anticlockwise.</summary>
    public float Spin { get; set; }

    internal List<Collider> Colliders { get; } = [];
    Vector3 Force { get; set; }
    Vector3 WantedMove { get; set; }

    /// <summary>Acts during the next step.</summary>
    public void AddForce(Vector3 force) => Force += force;

    /// <summary>Travels to a place in the next step, on top of its velocity; a dynamic body slides along what is in the way.</summary>
    public void MoveTo(Vector3 position) => WantedMove = position - Node.Position;

    /// <summary>Takes all motion out of the body.</summary>
    public void Stop() => (Velocity, Spin, Force, WantedMove) = (default, 0, default, default);

    protected override void Enabled()
    {
        (placeBeforeStep, lastMove) = (Node.Position, default);
        App.Current.Physics.Bodies.Add(this);
    }

    protected override void Disabled()
    {
        Node.DrawShift = default;
        App.Current.Physics.Bodies.Remove(this);
    }

    /// <summary>What was asked of the body for this step: a move, and a change of velocity.</summary>
    internal (Vector3 Move, Vector3 Kick) TakeOrders()
    {
        var acceleration = Force / Mass + (UsesGravity ? Physics.Gravity : default);
        var orders = (WantedMove, acceleration * Clock.StepLength);
        (WantedMove, Force) = (default, default);
        return orders;
    }

    internal void BeginStep() => placeBeforeStep = Node.Position;

    internal void EndStep()
    {
        var move = Node.Position - placeBeforeStep;
        lastMove = move.Length() < LongestSmoothedMove ? move : default;
    }

    internal void Smooth(float stepBlend)
    {
        // Shifts add up down the tree, and a carrier's move is part of this body's.
        var carried = Node.Parent?.GetAbove<Body>()?.lastMove ?? default;
        Node.DrawShift = (lastMove - carried) * (stepBlend - 1);
    }
}
