namespace Pinetrail.Tests;

public class UiDrawingTests
{
    /// <summary>
    /// A painter that makes pictures ahead of their frame also takes what has faded out and what lies outside the window,
    /// as a banner that is to sweep in; neither takes what a widget clips away, and the screen's painter takes only what
    /// shows.
    /// </summary>
    [Fact]
    public void Painting_ahead_takes_what_may_soon_show_but_not_what_is_clipped_away()
    {
        using var game = TestGame.With(
            Panels.Overlay(root =>
            {
                root.Picture("shown", default, 100);
                root.Picture("faded", default, 100).Alpha = 0;
                root.Picture("outside", new(-1500, 0), 100);
                var scroller = root.AddChild(new Node("Scroller") { Layer = root.Layer });
                scroller.Add(new Widget { Size = new(200, 200), Clips = true });
                scroller.Picture("clipped", new(0, 400), 100);
                return null;
            })
        );
        game.Frames();

        Assert.Equal(["shown"], Taken(ahead: false));
        Assert.Equal(["shown", "faded", "outside"], Taken(ahead: true));
    }

    static List<string> Taken(bool ahead)
    {
        var painter = new Taker();
        UiDrawing.Paint(painter, ahead);
        return painter.Pictures;
    }

    sealed class Taker : IUiPainter
    {
        public List<string> Pictures { get; } = [];

        public void Clip(UiRect area) { }

        public void Draw(Sprite sprite, in Matrix4x4 world, float alpha) => Pictures.Add(sprite.Picture);

        public void Draw(Label label, in Matrix4x4 world, float alpha) { }

        public void Draw(Drawable model, in Matrix4x4 world, float alpha) { }
    }
}
