namespace Pinetrail.Game;

/// <summary>Ends the weightless flight of the hero or of a round ball.</summary>
public sealed class CloseWeightlessnessBounceTrigger : Component
{
    /// <summary>A pad right here, which takes the hero over at once: falling on it is too easy to miss.</summary>
    public WeightlessnessBounce? NextPad { get; init; }
    public bool isPlayerTriggered { get; private set; }
    public bool isBallTriggered { get; private set; }

    protected override void TriggerStayed(Collider other)
    {
        switch (Classify(other))
        {
            case CloseBounceType.Player:
                Receive(PlayerControl.self!);
                isPlayerTriggered = true;
                break;
            case CloseBounceType.RoundBall:
                other.Node.Require<Ball>().OnCloseWeightlessnessBounce();
                isBallTriggered = true;
                break;
        }
    }

    protected override void TriggerExited(Collider other) => isPlayerTriggered = isBallTriggered = false;

    /// <summary>Lets a hero pass who is flying somewhere else.</summary>
    void Receive(PlayerControl hero)
    {
        if (!hero.isWeightlessnessBounce || hero.weightlessnessEndPoit != Node.Position)
            return;
        if (NextPad == null)
            hero.OnCloseWeightlessnessBounce();
        else
            NextPad.OnGrounded();
    }

    static CloseBounceType Classify(Collider other) =>
        PlayerControl.Is(other) ? CloseBounceType.Player
        : other.Node.Get<Ball>() is { type: BallType.roundBall } ? CloseBounceType.RoundBall
        : CloseBounceType.None;
}
