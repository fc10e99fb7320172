namespace Pinetrail.Game;

/// <summary>Ends the weightless flight of the hero or of a round ball.</summary>
public sealed class CloseWeightlessnessBounceTrigger : Component
{
    public bool isPlayerTriggered { get; private set; }
    public bool isBallTriggered { get; private set; }

    protected override void TriggerStayed(Collider other)
    {
        switch (Classify(other))
        {
            case CloseBounceType.Player:
                PlayerControl.self!.OnCloseWeightlessnessBounce();
                isPlayerTriggered = true;
                break;
            case CloseBounceType.RoundBall:
                other.Node.Require<Ball>().OnCloseWeightlessnessBounce();
                isBallTriggered = true;
                break;
        }
    }

    protected override void TriggerExited(Collider other) => isPlayerTriggered = isBallTriggered = false;

    static CloseBounceType Classify(Collider other) =>
        PlayerControl.Is(other) ? CloseBounceType.Player
        : other.Node.Get<Ball>() is { type: BallType.roundBall } ? CloseBounceType.RoundBall
        : CloseBounceType.None;
}
