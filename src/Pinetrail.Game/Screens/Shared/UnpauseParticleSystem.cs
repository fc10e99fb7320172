namespace Pinetrail.Game;

/// <summary>Keeps its node's particles moving while the game is frozen.</summary>
public sealed class UnpauseParticleSystem : Component
{
    protected override void Frame()
    {
        if (Clock.Scale == 0)
            Node.Get<Emitter>()?.Advance(Clock.RealDelta);
    }
}
