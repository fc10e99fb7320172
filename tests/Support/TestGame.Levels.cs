namespace Pinetrail.Tests;

public sealed partial class TestGame
{
    /// <summary>The level whose file a small map takes the place of.</summary>
    const string PracticeScene = "stage1-1";

    /// <summary>A mission without tutorials or a boss.</summary>
    const int PlainMission = 2;

    /// <summary>A new player's game in a level, with the hero ready to act.</summary>
    /// <param name="scene">The level.</param>
    /// <param name="prepare">Changes the records before the level is loaded.</param>
    public static TestGame InLevel(string scene, Action? prepare = null)
    {
        var game = new TestGame();
        game.EnterLevel(scene, prepare);
        return game;
    }

    /// <summary>Kills the hero where it stands and takes the death panel's revive, as a player would.</summary>
    public void DieAndRevive()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.Left, Key.Right, Key.Space])
            Release(key);
        Hero.DirectDead();
        Until(() => Shows(UIPanelNames.DieOverPanel) || Shows(UIPanelNames.DieOverPanel2));
        Click("复活");
        Until(() => GameState.state == eGameState.running && Shows(UIPanelNames.RunningPanel) && Clock.Scale == 1);
    }

    /// <summary>Like <see cref="InLevel"/>, in a level of one section.</summary>
    /// <param name="map">The section's rows.</param>
    /// <param name="legend">Entries, one a line, such as "a: { kind: marker }".</param>
    /// <param name="prepare">Changes the records before the level is loaded.</param>
    /// <param name="route">Hints for the pilot, with commas between.</param>
    /// <param name="mission">The mission that it counts as.</param>
    /// <param name="adjust">Changes the options, such as the publisher's profile.</param>
    public static TestGame InMap(
        string map,
        string legend = "",
        Action? prepare = null,
        string route = "",
        int mission = PlainMission,
        Func<AppOptions, AppOptions>? adjust = null
    )
    {
        static string Indented(string lines) => "    " + lines.ReplaceLineEndings("\n    ");
        var text =
            $"theme: meadow\nroute: [{route}]\nlegend:\n{Indented(legend)}\nsections:\n  - |2\n{Indented(map)}\n";
        var game = new TestGame(options =>
        {
            options = adjust?.Invoke(options) ?? options;
            return options with { Content = options.Content.With(LevelFile.PathOf(PracticeScene), text) };
        });
        game.EnterLevel(PracticeScene, prepare, mission);
        return game;
    }
}
