namespace Pinetrail.Game;

/// <summary>Keeps its node's animation and particles moving while the game is frozen.</summary>
public sealed class IgnoreTimeScale : Component
{
    protected override void Frame()
    {
        if (Clock.Delta > 0)
            return;
        Node.Get<ClipPlayer>()?.Advance(Clock.RealDelta);
        Node.Get<Animator>()?.Advance(Clock.RealDelta);
        Node.Get<Emitter>()?.Advance(Clock.RealDelta);
    }
}
