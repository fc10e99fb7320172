/*
 * Shares one state value between callers; a monster checks it each step and switches itself off at
 * mission_complete.
 */
namespace Pinetrail.Game;

/// <summary>Holds the level's state.</summary>
public static class GameState
{
    static readonly PerRun<eGameState> current = new();

    public static eGameState state
    {
        get => current.Value;
        set => current.Value = value;
    }
}
