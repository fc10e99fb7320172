namespace Pinetrail.Game;

/// <summary>Told when a rolling or spinning ball runs into it.</summary>
public interface IBallTarget
{
    void OnRoundBall();

    void OnSpinBall();
}
