namespace Pinetrail.Game;

/// <summary>Told while the hero moves over it without falling.</summary>
public interface IStandable
{
    void OnStand();
}
