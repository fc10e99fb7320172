namespace Pinetrail.Game;

/// <summary>Told when the hero's head bumps it from below.</summary>
public interface IHeadBumpable
{
    void OnHead(Vector3 point);
}
