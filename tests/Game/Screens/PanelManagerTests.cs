/*
 * Checks how the UI manager stacks, keeps, hides and loads panels. The stacking tests use a
 * catalog of four tiny panels from WithPanels, each with one button named after it, so the buttons
 * in reach tell which panel is in front. The closing order is recorded in a list that the panels
 * share. The loading and toast tests run on the game's own panels instead, since they need real
 * scenes and tables.
 */
namespace Pinetrail.Tests;

public class PanelManagerTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty each time.
    /// </summary>
    readonly List<string> backs = [];

    static UIManager Ui => UIManager.instance;

    /// <summary>A game with panels of its own, each of which has one button and closes on the back key.</summary>
    TestGame WithPanels()
    {
        var catalog = new Catalog();
        foreach (
            var (name, kind) in new[]
            {
                ("title", SheetKind.Screen),
                ("hub", SheetKind.Screen),
                ("help", SheetKind.Dialog),
                ("shop", SheetKind.Dialog),
            }
        )
            catalog.AddPanel(
                name,
                () =>
                    Panels.Overlay(
                        root =>
                        {
                            root.Button(name, "", null, default);
                            return new Closer(name, backs);
                        },
                        kind
                    )
            );
        var game = new TestGame(options => options with { Catalog = catalog });
        // The scene holds nothing but a UI manager that is told not to open the title, so only
        // panels that a test shows are on the stack.
        game.App.Scenes.Open("test", () => [new Node().With(new UIManager { OpensTitle = false })]);
        return game;
    }

    /// <summary>
    /// Each entry is a name and a priority, in order of showing. Showing the title again with 0
    /// does not lower its earlier 500. Help at 1000 still covers the shop at 1800, as a dialog goes
    /// over its opener. A screen comes over a dialog only with a higher priority, as hub 1000 over
    /// help 400.
    /// </summary>
    [Theory]
    [InlineData("title:100 hub:0", "title")]
    [InlineData("title:500 hub:100 title:0", "title")]
    [InlineData("title:100 help:10", "help")]
    [InlineData("shop:1800 help:1000", "help")]
    [InlineData("title:100 help:0 hub:100", "help")]
    [InlineData("help:400 hub:1000", "hub")]
    public void Screens_stack_by_priority_and_dialogs_over_their_opener(string shows, string front)
    {
        using var game = WithPanels();

        foreach (var show in shows.Split(' ').Select(show => show.Split(':')))
            Ui.ShowPanel(show[0], int.Parse(show[1]), showGift: false);

        // Fails also when the right panel is in front but a button of one behind it can still be
        // reached.
        Assert.Equal(front, Assert.Single(game.Buttons).Node.Name);
    }

    [Fact]
    public void Each_press_of_the_back_key_closes_only_the_front_panel()
    {
        using var game = WithPanels();
        foreach (var name in new[] { "title", "hub", "help" })
            Ui.ShowPanel(name, showGift: false);
        game.Frames(2);

        game.Press(Key.Escape);
        // All three panels listen for the key, yet one press may add only one name.
        Assert.Equal(["help"], backs);
        game.Press(Key.Escape);
        Assert.Equal(["help", "hub"], backs);
    }

    [Fact]
    public void A_panel_is_kept_until_it_is_hidden_with_destruction()
    {
        using var game = WithPanels();
        var first = Ui.ShowPanel("help", showGift: false);

        Ui.HidePanel("help");
        Assert.Same(first, Ui.ShowPanel("help", showGift: false));
        Ui.HidePanel("help", isDestroy: true);
        Assert.NotSame(first, Ui.ShowPanel("help", showGift: false));
        // An unknown name gives null instead of an exception.
        Assert.Null(Ui.ShowPanel("unknown"));
    }

    [Fact]
    public void Loading_holds_the_new_scene_frozen_until_the_tables_are_read()
    {
        using var game = TestGame.Booted();
        // Pretends that the tables are still being read, which holds the loading open for as long
        // as the test wants.
        ConfigManager.Instance.IsLoaded = false;

        Ui.LoadScene(UIManager.TitleScene, nextPanel: "MoveBackground");
        game.Seconds(1);
        // A full second has passed, so it is the missing tables and not a slow scene that keep the
        // clock at 0.
        Assert.Equal(0, Clock.Scale);
        Assert.Contains(game.Texts, text => text.StartsWith("提示"));

        ConfigManager.Instance.IsLoaded = true;
        game.Frames();
        Assert.Equal(1, Clock.Scale);
        Assert.Null(LoadingPanel.Instance);
        Assert.True(Ui.IsPanelActive("MoveBackground"));
    }

    [Fact]
    public void A_level_that_does_not_load_leads_back_to_the_hub()
    {
        using var game = new TestGame();
        game.ReachHub();
        game.ReachLevelSelect();
        // Changes the loaded table in place, so the level points to a scene that does not exist.
        ConfigManager.Instance.GetLevelConfig(1)!.scname = "nowhere";

        game.ClickLevel(1);
        game.Until(() => game.Texts.Contains("关卡加载失败"));

        // With the name put back the same level has to start, which shows that the failed attempt
        // left the menus usable.
        ConfigManager.Instance.GetLevelConfig(1)!.scname = "stage1-1";
        game.ReachLevelSelect();
        game.PickLevel(1);
    }

    [Fact]
    public void A_toast_shows_and_goes()
    {
        using var game = TestGame.Booted();

        UITipsShow.self.showAlertTip("金币不足！");
        game.Seconds(1);
        Assert.Contains("金币不足！", game.Texts);
        game.Seconds(1);
        // The toast is gone within two seconds, and its node is removed rather than hidden.
        Assert.Empty(UITipsShow.self.AlertTipPanel.Children);
    }

    sealed class Closer(string name, List<string> backs) : Component
    {
        /// <summary>
        /// Looks for the key in each frame and notes the name before it hides the panel, so the
        /// list keeps the order of closing.
        /// </summary>
        protected override void Frame()
        {
            if (!this.BackPressed())
                return;
            backs.Add(name);
            Ui.HidePanel(name);
        }
    }
}
