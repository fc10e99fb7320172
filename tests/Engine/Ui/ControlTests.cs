/*
 * Drives the interface's controls through a running test game, and lists what the drawing walk
 * finds in a sheet that is not yet shown. A control test builds its overlay through Showing, holds
 * on to a counter, log or control from inside the callback, acts through the game's pointer and
 * key helpers, and then compares what was gathered. The label test needs no game, as it lays text
 * out directly against a font of equal widths. DrawingAheadTests builds a node tree by hand and
 * passes a recording painter over it.
 */
namespace Pinetrail.Tests;

public class ControlTests
{
    /// <summary>
    /// Panels.Overlay wants a result from its builder, so this wraps a plain action and returns
    /// null for it.
    /// </summary>
    static TestGame Showing(Action<Node> fill) =>
        TestGame.With(
            Panels.Overlay(root =>
            {
                fill(root);
                return null;
            })
        );

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(600, 900)]
    public void An_anchored_button_sits_in_the_corner_and_takes_its_click(int width, int height)
    {
        var clicks = 0;
        using var game = Showing(root => root.BackButton(() => clicks++));
        game.App.ScreenSize = new(width, height);
        game.Frames();

        // The point lies 62 units right of the window's corner at (0, height) and 58 units back
        // from its edge. Scaling by PixelsPerUnit keeps that distance the same in interface units
        // at each window size, so one offset serves all three cases.
        game.ClickAt(UiSpace.FromScreen(new Vector2(0, height) + new Vector2(62, -58) * UiSpace.PixelsPerUnit));

        Assert.Equal(1, clicks);
        // Even a window 600 pixels wide must report at least 1280 by 720 units; the 0.1 below
        // leaves room for float rounding.
        Assert.True(UiSpace.Size is { X: >= 1279.9f, Y: >= 719.9f });
    }

    /// <summary>
    /// The counter is shared by the click and the key, so 2 means that both worked and 0 that
    /// neither did. A result of 1 would mean that the two disagree.
    /// </summary>
    [Theory]
    [InlineData("free", 2)]
    [InlineData("covered", 0)]
    [InlineData("masked", 0)]
    [InlineData("unusable", 0)]
    public void A_hot_key_works_exactly_when_a_click_does(string state, int expected)
    {
        var clicks = 0;
        using var game = Showing(root =>
        {
            root.Button("好", "", () => clicks++, default).WithKeys(Key.Enter).IsUsable = state != "unusable";
            root.Dimmer().Node.Active = state == "covered";
        });
        // Clearing the lowest bit shuts out layer 0 alone, while ~0 lets events through to all
        // layers.
        UiStack.Current.EventMask = state == "masked" ? ~1 : ~0;

        game.ClickAt(default);
        game.Press(Key.Enter);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_button_that_vanishes_while_held_is_released_without_a_click()
    {
        var log = new List<string>();
        Button button = null!;
        using var game = Showing(root => button = root.Button("好", "", () => log.Add("click"), default));
        button.Released = () => log.Add("release");

        game.PointerDown(default);
        // The node goes inactive between press and release, so the release has to be reported
        // although the button can no longer be hit.
        button.Node.Active = false;
        game.PointerUp();

        Assert.Equal(["release"], log);
    }

    [Fact]
    public void A_drag_turns_the_page_without_clicking_and_stops_at_the_last()
    {
        var clicked = new List<int>();
        ScrollView pages = null!;
        using var game = Showing(root =>
        {
            // The view and its cells are both 400 wide, so the second page rests with the content
            // at x = -400.
            pages = root.Scroller(default, new(400, 200), cell: new(400, 0), paged: true);
            foreach (var page in new[] { 0, 1 })
                pages.Content.Button($"{page}", "", () => clicked.Add(page), default, width: 380);
        });
        Assert.Equal("0", Assert.Single(game.Buttons).Node.Name);

        // The first drag turns from page 0 to page 1. The second pulls the same way from the last
        // page and must settle at -400 again, not at -800. The second of waiting lets the movement
        // finish before the position is read.
        for (var i = 0; i < 2; i++)
        {
            game.Drag(new(50, 0), new(-50, 0));
            game.Seconds(1);
            Assert.Equal(-400, pages.Content.LocalPosition.X);
        }
        game.Click("1");

        // Both drags start over a page's button, so a drag taken for a click would add an extra
        // entry here.
        Assert.Equal([1], clicked);
    }

    [Fact]
    public void A_field_takes_typing_and_backspace()
    {
        TextField field = null!;
        using var game = Showing(root => field = root.TextField(default, 300));

        // The tab is not taken into the value, which leaves AB12 for the backspace to shorten.
        game.Type("AB\t12");
        game.Press(Key.Backspace);

        Assert.Equal("AB1", field.Value);
    }

    [Fact]
    public void Text_wraps_before_words_keeps_its_colours_and_shrinks_only_so_far()
    {
        // At size 10 each character is 10 wide, so a line holds three. The comma may not open a
        // line and takes 三 down with it, and "ab" moves down whole because "三，ab" would need 40.
        var label = new Label("一[00ff00]二[-]三，ab")
        {
            FontSize = 10,
            Size = new(30, 40),
            Wraps = true,
        };

        var glyphs = label.Layout(new SquareFont()).Glyphs;

        Assert.Equal(
            ["一二", "三，", "ab"],
            glyphs.GroupBy(glyph => glyph.At.Y).Select(line => string.Concat(line.Select(glyph => glyph.Character)))
        );
        // The bracketed marks colour one character and leave no glyphs of their own.
        Assert.Equal('二', glyphs.Single(glyph => glyph.Color != null).Character);

        (label.Wraps, label.Size) = (false, new(48, 40));
        // Six characters on one line of 48 leave 8 for each, so the size drops from 10 to 8. At a
        // width of 20 they would need about 3.3, which is below what shrinking allows, and the
        // label reports an overflow instead.
        Assert.Equal(8, label.Layout(new SquareFont()).FontSize);
        label.Size = new(20, 40);
        Assert.True(label.Layout(new SquareFont()).Overflows);
    }

    sealed class SquareFont : IGlyphWidths
    {
        public float WidthOf(char character) => 1;
    }
}

/// <summary>A sheet built ahead of its showing is walked for the pictures it may show.</summary>
public class DrawingAheadTests
{
    sealed class Recorder : IUiPainter
    {
        public List<string> Seen { get; } = [];

        public void Clip(UiRect area) { }

        public void Draw(Sprite sprite, in Matrix4x4 world, float alpha) => Seen.Add(sprite.Picture);

        public void Draw(Label label, in Matrix4x4 world, float alpha) => Seen.Add(label.Text);

        public void Draw(Drawable model, in Matrix4x4 world, float alpha) => Seen.Add("model");
    }

    [Fact]
    public void A_sheet_yet_to_show_gives_its_hidden_and_far_pictures_but_not_a_sheet_within()
    {
        using var game = TestGame.With(Panels.Overlay(_ => null));
        game.Frames();
        // Built and never entered, as its components have not run.
        var root = new Node("ahead");
        var sheet = root.Add(new Sheet());
        root.AddChild("shown").With(new Sprite("shown") { Size = new(10) });
        root.AddChild("off the window", new(5000, 0, 0)).With(new Sprite("far") { Size = new(10) });
        var flash = root.AddChild("flash").With(new Sprite("flash") { Size = new(10) });
        flash.AddChild("words").With(new Label("words") { Size = new(40, 10) });
        flash.Active = false;
        // The nested sheet ends the walk at its own node, so the sprite beside it must be missing
        // from the list.
        root.AddChild("inner").With(new Sheet(), new Sprite("inner") { Size = new(10) });
        // A panel that fades in is built faded out, and a list that clips is not yet sized.
        root.AddChild("faded").With(new Widget { Alpha = 0 }, new Sprite("faded") { Size = new(10) });
        root.AddChild("list")
            .With(new Widget { Clips = true })
            .AddChild("item")
            .With(new Sprite("item") { Size = new(10) });

        var ahead = new Recorder();
        UiDrawing.PaintAhead(ahead, sheet);

        // The order counts too: siblings come as they were added, and a parent's picture comes
        // before its child's, as "flash" before "words".
        Assert.Equal(["shown", "far", "flash", "words", "faded", "item"], ahead.Seen);
    }
}
