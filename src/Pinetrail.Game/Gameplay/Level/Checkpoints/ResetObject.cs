namespace Pinetrail.Game;

/// <summary>At a revive, returns its node to the pose that it had when the checkpoint was reached.</summary>
public sealed class ResetObject : Component, IResettable
{
    Vector3 position;
    Quaternion rotation;

    public void InitReset(ResurrectPoint rp)
    {
        (position, rotation) = (Node.Position, Node.Rotation);
        rp.resetAction += ResetState;
    }

    public void ResetState()
    {
        (Node.Position, Node.Rotation) = (position, rotation);
        Node.Get<Body>()?.Stop();
    }
}
