namespace Pinetrail.Game;

/// <summary>Rides along on a moving platform that it touches.</summary>
public interface IPassenger
{
    void OnParent(Node pt);
}
