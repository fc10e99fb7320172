/*
 * Advances a run's bodies by fixed steps, sharing one collider space between both solvers and the
 * contact tracker. For each step App calls BeginStep, then the components' Step hooks, then Step;
 * Smooth follows once a frame.
 */
namespace Pinetrail.Engine;

/// <summary>A run's physics: moves its bodies, then reports who touches whom.</summary>
sealed class PhysicsWorld : IDisposable
{
    readonly UprightSolver upright;
    readonly TumbleSolver tumbling;
    readonly ContactTracker contacts;

    public PhysicsWorld(LayerMatrix? matrix)
    {
        Space = new(matrix);
        (upright, tumbling, contacts) = (new(Space), new(Space), new(Space));
    }

    public ColliderSpace Space { get; }
    public List<Body> Bodies { get; } = [];

    public void BeginStep()
    {
        foreach (var body in Bodies)
            body.BeginStep();
    }

    public void Step()
    {
        // Only kinematic bodies give up their orders here, as each solver calls TakeOrders itself
        // for the bodies that it moves.
        foreach (var body in Bodies)
            if (body.IsKinematic && body.TakeOrders().Move is var move && move != default)
                body.Node.Position += move;
        // An upright body that shoves a tumbler changes its velocity after this, so the tumbler
        // moves by it in the next step.
        tumbling.Step(Bodies);
        foreach (var body in Bodies)
            if (!body.IsKinematic && !body.Tumbles)
                upright.Step(body);
        foreach (var body in Bodies)
            body.EndStep();
        contacts.Report();
    }

    public void Smooth(float stepBlend)
    {
        foreach (var body in Bodies)
            body.Smooth(stepBlend);
    }

    public void Dispose() => tumbling.Dispose();
}
