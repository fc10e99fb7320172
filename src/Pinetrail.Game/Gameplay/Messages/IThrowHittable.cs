namespace Pinetrail.Game;

/// <summary>Takes the hit of something thrown.</summary>
public interface IThrowHittable
{
    void OnThrowHit();
}
