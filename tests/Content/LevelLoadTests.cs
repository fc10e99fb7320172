using System.Text;

namespace Pinetrail.Tests;

public class LevelLoadTests
{
    /// <summary>
    /// A level that is built a piece a frame, as the window does behind its loading screen, comes in as the same scene as
    /// one that is built at once, and plays on alike.
    /// </summary>
    [Theory]
    [InlineData("guanka04")]
    [InlineData("stage2-5boss")]
    public void A_level_built_over_frames_is_the_level_built_at_once(string scene)
    {
        (string Scene, string Played, int Frames) Enter(TimeSpan? budget)
        {
            using var game = new TestGame(options => options with { SceneBuildBudget = budget });
            var frames = 0;
            game.Advanced += () => frames += game.App.Scenes.IsLoading ? 1 : 0;
            game.EnterLevel(scene);
            var entered = Described(game.App.Scenes.Root);
            game.Hold(Key.Right);
            game.Seconds(3);
            return (entered, Described(game.App.Scenes.Root), frames);
        }

        var (atOnce, inPieces) = (Enter(null), Enter(TimeSpan.Zero));

        Assert.True(
            inPieces.Frames > 10 * atOnce.Frames,
            $"{inPieces.Frames} frames of loading against {atOnce.Frames}"
        );
        Assert.Equal(atOnce.Scene, inPieces.Scene);
        Assert.Equal(atOnce.Played, inPieces.Played);
    }

    /// <summary>While a level is built a piece a frame, its loading bar rises with the pieces, and never goes back.</summary>
    [Fact]
    public void The_loading_bar_rises_while_a_level_is_built()
    {
        using var game = new TestGame(options => options with { SceneBuildBudget = TimeSpan.Zero });
        var shown = new List<float>();
        game.Advanced += () =>
        {
            if (game.App.Scenes.IsLoading && LoadingPanel.Instance is { } panel)
                shown.Add(panel.bar.Value);
        };
        game.EnterLevel("guanka04");

        Assert.Equal(shown.Order(), shown);
        Assert.True(shown.Distinct().Count() > 10, $"The bar showed only {string.Join(", ", shown.Distinct())}.");
    }

    /// <summary>
    /// Where the host draws the level behind the loading screen, the screen stays over a level that is in until the host
    /// has it ready, then has the start panel come up beneath it for a frame, and goes.
    /// </summary>
    [Fact]
    public void The_loading_screen_stays_until_the_host_has_the_level_ready()
    {
        var ready = false;
        using var game = new TestGame(options => options with { IsNewSceneReady = () => ready });
        LevelStart.Open(game.App, "guanka04");
        game.Until(() => LoadingPanel.Instance is { WaitsForPictures: true });
        var shown = () =>
            (LoadingPanel.Instance != null, UIManager.instance.IsPanelActive(UIPanelNames.StartPanel), Clock.Scale);

        game.Seconds(1);
        var waiting = shown();
        ready = true;
        game.Frames();
        var beneath = shown();
        game.Frames();

        Assert.Equal([(true, false, 0), (true, true, 0), (false, true, 1)], [waiting, beneath, shown()]);
    }

    /// <summary>The level's nodes in their order, with where they are, whether they are on and what they hold.</summary>
    static string Described(Node root)
    {
        var text = new StringBuilder();
        void Add(Node node, int depth)
        {
            text.Append(' ', depth)
                .Append($"{node.Name} {node.Active} {node.LocalPosition} ")
                .AppendJoin(',', node.Components.Select(component => component.GetType().Name))
                .AppendLine();
            foreach (var child in node.Children)
                Add(child, depth + 1);
        }
        foreach (var level in root.Children.Where(node => !node.KeptAcrossLoads))
            Add(level, 0);
        return text.ToString();
    }
}
