/*
 * Pins down the order and timing of component hooks, of routines and delayed calls, and of scene
 * loads, by running small trees of nodes frame by frame. A Recorder writes each hook with its
 * node's name into a shared list, and a Script runs a given action in its frame or serves as the
 * owner of routines. The tests then compare that list, or the nodes left in the scene, with what
 * is expected.
 */
namespace Pinetrail.Tests;

public class SceneTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void A_tree_wakes_parents_first_and_only_then_is_enabled()
    {
        var parent = new Node("a").With(new Recorder(calls));
        parent.AddChild("b").Add(new Recorder(calls));
        using var game = TestGame.With(parent);

        game.Frames();
        parent.Destroy();
        // Destroy only marks the node: the next frame still runs both Frame hooks, and then the
        // whole tree is disabled before any of it is destroyed.
        Assert.False(parent.IsDestroyed);
        game.Frames();

        Assert.Equal(
            "Wake a, Wake b, Enabled a, Enabled b, Begin a, Begin b, Frame a, Frame b, Frame a, Frame b, Disabled a, Disabled b, Destroyed a, Destroyed b",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void A_component_enabled_during_a_frame_first_runs_in_the_next()
    {
        var late = new Node("late") { Active = false }.With(new Recorder(calls));
        // The script comes first in the tree, so the late node is already active while the rest of
        // that same frame runs, and must still wait.
        using var game = TestGame.With(new Node().With(new Script(() => late.Active = true)), late);

        game.Frames();
        Assert.DoesNotContain("Frame late", calls);
        game.Frames();
        Assert.Contains("Frame late", calls);
    }

    [Fact]
    public void Deactivation_stops_routines_but_not_delayed_calls_and_a_pause_holds_game_time_only()
    {
        var (owner, other) = (new Script(), new Script());
        using var game = TestGame.With(new Node().With(owner), new Node().With(other));
        IEnumerable<Wait> Note(Wait wait, string text)
        {
            yield return wait;
            calls.Add(text);
        }
        owner.Run(Note(Wait.Seconds(1), "routine"));
        owner.After(1, () => calls.Add("call"));
        other.Run(Note(Wait.RealSeconds(1), "real"));

        // This ends the owner's routine for good but leaves its delayed call pending. With the
        // clock stopped as well, only the wait in real seconds can finish in the next two seconds.
        owner.Node.Active = false;
        Clock.Scale = 0;
        game.Seconds(2);
        Assert.Equal(["real"], calls);

        Clock.Scale = 1;
        // Game time runs again and the delayed call falls due, though its owner is still inactive.
        // The stopped routine never adds its text.
        game.Seconds(2);
        Assert.Equal(["real", "call"], calls);
    }

    [Fact]
    public void A_load_replaces_all_but_kept_nodes_and_empties_the_cells_that_held_the_rest()
    {
        var (cell, passing, kept) = (new PerRun<Script?>(), new Script(), new Node("kept") { KeptAcrossLoads = true });
        var catalog = new Catalog();
        catalog.AddScene("next", () => [new Node("new")]);
        using var game = new TestGame(options => options with { Catalog = catalog });
        game.App.Scenes.Open("first", () => [kept, new Node().With(passing)]);
        // The cell points at a component of the scene about to go, and must not keep it after the
        // load.
        cell.Value = passing;

        var load = Scene.Load("next");
        game.Until(() => load.IsDone);

        Assert.Equal(["kept", "new"], game.App.Scenes.Root.Children.Select(node => node.Name));
        Assert.Null(cell.Value);
    }

    [Fact]
    public void An_exception_in_a_hook_is_reported_with_its_path_and_the_frame_goes_on()
    {
        var faults = new List<JournalEntry>();
        using var app = new App(new() { Listener = faults.Add });
        var parent = new Node("a");
        // The throwing script stands before the recorder on the same node, so the recorder's frame
        // shows that the node's remaining components still ran.
        parent.AddChild("b").With(new Script(() => throw new InvalidOperationException()), new Recorder(calls));
        app.Scenes.Open("test", () => [parent]);

        app.Advance(Clock.StepLength);

        Assert.StartsWith("a/b", Assert.Single(faults).Text);
        Assert.Contains("Frame b", calls);
    }

    sealed class Script(Action? frame = null) : Component
    {
        /// <summary>
        /// Without an action this does nothing, which suits a component that only owns routines.
        /// </summary>
        protected override void Frame() => frame?.Invoke();
    }

    sealed class Recorder(List<string> calls) : Component
    {
        protected override void Wake() => Note(nameof(Wake));

        protected override void Enabled() => Note(nameof(Enabled));

        protected override void Begin() => Note(nameof(Begin));

        protected override void Frame() => Note(nameof(Frame));

        protected override void Disabled() => Note(nameof(Disabled));

        protected override void Destroyed() => Note(nameof(Destroyed));

        void Note(string hook) => calls.Add($"{hook} {Node.Name}");
    }
}
