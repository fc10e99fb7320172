namespace Pinetrail.Engine;

/// <summary>Draws its node to a local position, on real time, and switches itself off there.</summary>
public sealed class Spring : Component
{
    public Spring() => IsEnabled = false;

    public Vector3 Target { get; set; }
    public float Strength { get; set; } = 10;

    public void MoveTo(Vector3 target) => (Target, IsEnabled) = (target, true);

    /// <summary>Puts the node at the target at once.</summary>
    public void Finish() => (Node.LocalPosition, IsEnabled) = (Target, false);

    protected override void Animate()
    {
        Node.LocalPosition = Maths.Lerp(Target, Node.LocalPosition, MathF.Exp(-Strength * Clock.RealDelta));
        if (Vector3.Distance(Node.LocalPosition, Target) < 0.5f)
            Finish();
    }
}
