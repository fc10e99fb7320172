namespace Pinetrail.Game;

/// <summary>The stage that a level is in.</summary>
public enum eGameState
{
    /// <summary>The hero's spawn or revive animation plays.</summary>
    init,
    running,
    dead,
    mission_complete,

    /// <summary>A boss's entrance plays.</summary>
    entrance,
}
