namespace Pinetrail.Game;

/// <summary>Receives the animation events of the hero on the ride screen.</summary>
public sealed class UIPlayerAnimtor : Component
{
    /// <summary>Nothing here waits for the hero to be seated.</summary>
    public void OnRiderOver() { }
}
