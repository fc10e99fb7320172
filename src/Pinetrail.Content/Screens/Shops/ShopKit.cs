namespace Pinetrail.Content;

/// <summary>The pieces that the shop's panels share.</summary>
static class ShopKit
{
    static readonly Rgba Spotlight = 0x9FD4FF;
    static readonly Rgba Chosen = 0xFF7A50;

    extension(Node parent)
    {
        /// <summary>A dark window with turning beams, to show goods in. What is added to it is cut off at its edge.</summary>
        public Node Showcase(Vector2 at, Vector2 size)
        {
            var window = parent.Card(at, size, "showcase").Group("Window", default, size - new Vector2(14));
            window.Require<Widget>().Clips = true;
            window.Rays(default, MathF.Max(size.X, size.Y) * 1.2f, Spotlight);
            window.Sparkles(default, size.Y * 0.5f);
            return window;
        }

        /// <summary>A picture that floats in a glow.</summary>
        public Sprite Prize(string picture, Vector2 at, float size)
        {
            var prize = parent.Group("Prize", at);
            prize.Glow(default, size * 1.6f);
            var sprite = prize.Picture(picture, default, size);
            sprite.Node.Bobs();
            return sprite;
        }

        /// <summary>Pictures that burst from a point whenever the hidden node that this returns is shown.</summary>
        public Node Shower(string picture, Vector2 at, float radius = 300, int count = 16) =>
            parent
                .Group("Shower", at)
                .Hidden()
                .Bursts(picture, count, 0.75f, i => (radius * (i % 2 == 0 ? 1 : 0.62f), 52 + 12 * (i % 3)));

        public Button BuyButton(Vector2? at = null, float width = 300) =>
            parent.MainButton("立即购买", "cart", null, at, Hue.Orange, width).Named("Buy");

        /// <summary>The frame that marks the chosen cell; hidden at first.</summary>
        public Node Highlight(Vector2 cell) =>
            parent.Picture("highlight", default, cell + new Vector2(12)).Tinted(Chosen).Node.Hidden();

        /// <summary>A greeting hero on a stump; returns the model.</summary>
        public Node HeroStage(HeroKind hero, Vector2 at, float zoom) =>
            parent.Stage(at, zoom, width: zoom * 7.4f).Showing(HeroModels.Playing(hero, HeroClips.Greet));

        public Node PetStage(int pet, Vector2 at, float zoom) =>
            parent.Stage(at, zoom, width: zoom * 3).Showing(PetModels.Build(pet, form: 1));

        /// <summary>A golden card for one of the things in a pack.</summary>
        public Node Perk(string picture, string caption, Vector2 at, float size = 130)
        {
            var card = parent.Card(at, new(size, size * 1.15f), "card-gold");
            card.Picture(picture, new(0, size * 0.16f), size * 0.62f);
            card.Note(caption, new(0, -size * 0.3f), size * 0.18f, size * 0.8f);
            return card;
        }
    }
}
