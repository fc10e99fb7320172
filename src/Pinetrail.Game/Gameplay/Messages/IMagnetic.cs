namespace Pinetrail.Game;

/// <summary>Told every frame while it lies within the hero's magnet.</summary>
public interface IMagnetic
{
    void OnMagnet();
}
