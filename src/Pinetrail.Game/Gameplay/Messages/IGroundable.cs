namespace Pinetrail.Game;

/// <summary>Told when the hero falls towards it, and at every contact of the hero's feet.</summary>
public interface IGroundable
{
    void OnGrounded();
}
