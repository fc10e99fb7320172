namespace Pinetrail.Tests;

/// <summary>The headless game with the starting points and readings that tests share.</summary>
public sealed partial class TestGame(Func<AppOptions, AppOptions>? adjust = null) : HeadlessGame(adjust)
{
    /// <summary>A run whose scene holds just these nodes.</summary>
    public static TestGame With(params Node[] roots)
    {
        var game = new TestGame();
        game.App.Scenes.Open("test", () => roots);
        return game;
    }
}
