/*
 * Moves tumbling bodies by copying them into a separate Jitter world, stepping that once and
 * copying the result back. Each step gives the first solid collider of a non-kinematic tumbler a
 * dynamic twin, puts static twins of nearby colliders around it, drops the twins that nobody needs
 * any more, and lets the bodies follow. Twins are kept by collider between steps, but a tumbler's
 * pose and velocity are written into its twin anew each time.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pinetrail.Engine;

/// <summary>Rolls and topples bodies in a rigid-body world that holds twins of just them and of the colliders around them.</summary>
sealed class TumbleSolver(ColliderSpace space) : IBroadPhaseFilter, IDisposable
{
    const float Reach = 3;

    readonly Dictionary<Collider, RigidBody> twins = [];
    readonly HashSet<Collider> needed = [];
    readonly List<Collider> tumblers = [];
    World? world;

    /// <summary>
    /// Made at first use, so a run without tumblers has none. Its gravity is zero: falling has to
    /// come in through a body's velocity or kick.
    /// </summary>
    World World =>
        world ??= new()
        {
            Gravity = default,
            AllowDeactivation = false,
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 2,
            BroadPhaseFilter = this,
        };

    public void Step(List<Body> bodies)
    {
        tumblers.Clear();
        needed.Clear();
        foreach (var body in bodies)
            if (
                body is { Tumbles: true, IsKinematic: false }
                && body.Colliders.Find(static own => !own.IsTrigger) is { } solid
            )
                Launch(body, solid);
        // Every launch must come first: Surround skips what is already needed, so neighbouring
        // tumblers stay dynamic instead of turning each other static.
        foreach (var tumbler in tumblers)
            Surround(tumbler);
        // Comes before the early return, so that the last tumbler's twins go too. Modern .NET
        // allows removal from a Dictionary while it is enumerated.
        foreach (var (collider, twin) in twins)
            if (!needed.Contains(collider) && twins.Remove(collider))
                World.Remove(twin);
        if (tumblers.Count == 0)
            return;

        World.Step(Clock.StepLength, multiThread: false);
        foreach (var tumbler in tumblers)
            Follow(tumbler.Body!, tumbler);
    }

    public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => Owner(a).IsOn(space.MaskOf(Owner(b).Node.Layer));

    public void Dispose() => world?.Dispose();

    static Collider Owner(IDynamicTreeProxy shape) => (Collider)((RigidBodyShape)shape).RigidBody!.Tag!;

    static Vector3 Pivot(Collider collider) =>
        collider.Body is { Tumbles: true, CenterOfMass: { } center } body
            ? body.Node.ToWorld(center)
            : collider.Hull.Center;

    void Launch(Body body, Collider solid)
    {
        var (move, kick) = body.TakeOrders();
        body.Node.Position += move;
        var twin = Place(solid, MotionType.Dynamic);
        twin.Velocity = (body.Velocity + kick) with { Z = 0 };
        twin.AngularVelocity = new(0, 0, float.DegreesToRadians(body.Spin));
        tumblers.Add(solid);
    }

    void Surround(Collider tumbler)
    {
        foreach (var other in space.Near(tumbler.Bounds.Grown(Reach), space.MaskOf(tumbler.Node.Layer)))
            if (!other.IsTrigger && other.Body != tumbler.Body && !needed.Contains(other))
                Place(other, MotionType.Static);
    }

    void Follow(Body body, Collider solid)
    {
        var twin = twins[solid];
        // The turn made in this step alone: a hull at 30° whose twin ends at 50° gives 20°, which
        // is then added to the node's own rotation.
        var turn = (Quaternion)twin.Orientation * Quaternion.Conjugate(solid.Hull.Rotation);
        // Measured before the node moves, since the pivot may itself be derived from the node.
        var arm = body.Node.Position - Pivot(solid);
        body.Velocity = twin.Velocity;
        body.Spin = float.RadiansToDegrees(twin.AngularVelocity.Z);
        body.Node.Position = (Vector3)twin.Position + Vector3.Transform(arm, turn);
        body.Node.Rotation = Quaternion.Normalize(turn * body.Node.Rotation);
    }

    RigidBody Place(Collider collider, MotionType motion)
    {
        needed.Add(collider);
        if (!twins.TryGetValue(collider, out var twin))
            twins[collider] = twin = NewTwin(collider);
        twin.MotionType = motion;
        twin.Position = Pivot(collider);
        twin.Orientation = collider.Hull.Rotation;
        return twin;
    }

    RigidBody NewTwin(Collider collider)
    {
        var hull = collider.Hull;
        RigidBodyShape shape =
            hull.Radius == 0 ? new BoxShape(hull.HalfCore * 2)
            : hull.HalfCore == default ? new SphereShape(hull.Radius)
            : new CapsuleShape(hull.Radius, hull.HalfCore.Y * 2);
        // The twin sits at the pivot, so its shape is shifted in the hull's own axes: a centre 1
        // to the right of the pivot, on a hull turned by 90°, gives (0, -1, 0).
        var offset = Vector3.Transform(hull.Center - Pivot(collider), Quaternion.Conjugate(hull.Rotation));

        var twin = World.CreateRigidBody();
        twin.Tag = collider;
        twin.Position = Pivot(collider);
        twin.AddShape(offset == default ? shape : new TransformedShape(shape, (JVector)offset));
        // Follows AddShape because the inertia is worked out from the attached shapes. A collider
        // without a body counts as mass 1.
        twin.SetMassInertia(collider.Body?.Mass ?? 1);
        twin.AllowedMotion = MotionAxes.PlaneXY;
        twin.Friction = collider.Body?.Friction ?? 0;
        twin.Restitution = collider.Body?.Bounciness ?? 0;
        return twin;
    }
}
