namespace Pinetrail.Game;

/// <summary>Takes a spin attack, a slide or a pet's strike.</summary>
public interface IHittable
{
    void OnHit();
}
