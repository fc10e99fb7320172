namespace Pinetrail.Content;

/// <summary>Pieces that the menus share.</summary>
static class MenuKit
{
    extension(Node parent)
    {
        /// <summary>The two balances, ending at the origin of a group in the upper right corner.</summary>
        public GoodsShow Balances(Action moreDiamonds, Action moreCoins) =>
            new(
                parent.Counter("diamond", new(-350, -50), 180, moreDiamonds).Label,
                parent.Counter("coin", new(-124, -50), 200, moreCoins).Label,
                null
            );

        /// <summary>A big icon in a glow, for an offer.</summary>
        public Button OfferButton(string icon, string caption, Action? click, Vector2 at = default)
        {
            var offer = parent.Group(caption, at, new(100));
            offer.Glow(default, 140);
            offer.Picture(icon, new(0, 4), 84).Node.Bobs(5);
            offer.Text(caption, new(0, -44), 22, 106);
            return offer.Clickable(click);
        }

        /// <summary>Underlined text that opens a page.</summary>
        public Button Link(string text, Vector2 at, Rgba color, bool outlined = false)
        {
            const float Size = 24;
            var width = text.Length * (Size + 1);
            var link = parent.Group(text, at, new(width, 44));
            link.Picture("white", new(0, -17), new Vector2(width, 2)).Tinted(color);
            (
                outlined
                    ? link.Text(text, size: Size, width: width + 20)
                    : link.Note(text, size: Size, width: width + 20)
            ).Tinted(color);
            return link.Clickable();
        }

        /// <summary>An icon, what it stands for and a number, side by side.</summary>
        public Label Stat(string icon, string name, Vector2 at)
        {
            parent.Picture(icon, at + new Vector2(-38, 0), 50);
            parent.Note(name, at + new Vector2(-6, 17), 18, 70, align: -1);
            return parent.Text("", at + new Vector2(-6, -11), 28, 76, align: -1);
        }

        /// <summary>A bobbing bubble that points down at something.</summary>
        public Node Pointer(string text, Vector2 at)
        {
            var pointer = parent.Group("Pointer", at);
            var width = text.Length * 26 + 56;
            pointer.Bubble(text, new(width / 2f - 60, 0), new(width, 62));
            return pointer.Bobs(8, 0.5f);
        }
    }

    /// <summary>Takes the click sound off a button.</summary>
    public static Button Silent(this Button button)
    {
        button.Pressed = null;
        return button;
    }

    /// <summary>Plays a sound whenever the node is shown.</summary>
    public static Node Sounding(this Node node, Sound sound) => node.With(new ShowingSound(sound));

    sealed class ShowingSound(Sound sound) : Component
    {
        protected override void Enabled() => GameTools.PlayUISound(sound);
    }
}
