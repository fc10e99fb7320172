namespace Pinetrail.Game;

/// <summary>Takes a stomp of the falling hero.</summary>
public interface IStompable
{
    void OnStepHit();
}
