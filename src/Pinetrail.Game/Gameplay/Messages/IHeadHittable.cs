namespace Pinetrail.Game;

/// <summary>Takes a knock from below.</summary>
public interface IHeadHittable
{
    void OnHeadHit();
}
