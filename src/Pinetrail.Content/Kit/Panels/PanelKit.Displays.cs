namespace Pinetrail.Content;

public static partial class PanelKit
{
    extension(Node parent)
    {
        /// <summary>A currency's icon with an amount after it.</summary>
        public IconLabel Price(string icon, string amount, Vector2 at, float size = 30)
        {
            var price = parent.Group("Price", at);
            return new(
                price,
                price.Picture(icon, new(-size * 1.3f, 0), size * 1.35f),
                price.Text(amount, new(-size * 0.5f, 0), size, size * 4, align: -1)
            );
        }

        /// <summary>A balance on a dark pill, with a plus button if there is a way to get more.</summary>
        public IconLabel Counter(string icon, Vector2 at, float width = 200, Action? more = null)
        {
            var pill = parent.Picture("pill", at, new Vector2(width, 48)).Named("Counter").Node;
            var label = pill.Text("0", new(more == null ? 16 : 2, 1), 28, width - (more == null ? 64 : 88));
            if (more != null)
                pill.RoundButton("plus", more, new(width / 2 - 14, -1), size: 54).Named($"more-{icon}");
            return new(pill, pill.Picture(icon, new(12 - width / 2, 0), 64), label);
        }

        /// <summary>A red sticker for a word such as "new".</summary>
        public Label Sticker(string text, Vector2 at)
        {
            var width = text.Length * 22 + 34;
            var tag = parent.Picture("tag", at, new Vector2(width, 40)).Node;
            tag.LocalRotation = Turn.Roll(8);
            return tag.Text(text, new(0, 1), 22, width - 14);
        }

        /// <param name="color">"green" or "gold".</param>
        public Bar Bar(Vector2 at, float width, string color = "green", float height = 36)
        {
            var track = parent.Picture("bar", at, new Vector2(width, height)).Node;
            return track.Add(
                new Bar(track.Picture($"bar-{color}", default, new Vector2(width, height) - new Vector2(height * 0.3f)))
            );
        }

        /// <summary>A centred row of stars, hearts or dots, named "1", "2" and so on.</summary>
        public Sprite[] IconRow(string icon, int count, Vector2 at, float size = 48, float gap = 2)
        {
            var row = parent.Group("Row", at);
            return
            [
                .. Enumerable
                    .Range(1, count)
                    .Select(n => row.Picture(icon, new((n - (count + 1) / 2f) * (size + gap), 0), size).Named($"{n}")),
            ];
        }

        /// <summary>A portrait or an icon in a round wooden frame.</summary>
        public Sprite Medal(string picture, Vector2 at, float size = 110) =>
            parent.Picture("medal", at, size).Node.Picture(picture, default, size * 0.72f);

        public Sprite Glow(Vector2 at, float size) => parent.Picture("glow", at, size).Tinted(Inks.Sunlight);

        /// <summary>Turning sunbeams to put behind a prize.</summary>
        public Sprite Rays(Vector2 at, float size, Rgba? color = null)
        {
            var rays = parent.Picture("rays", at, size).Tinted(color ?? Inks.Gold);
            rays.Node.Spins(seconds: 14);
            return rays;
        }

        /// <summary>Twinkling points scattered over a circle.</summary>
        public Node Sparkles(Vector2 at, float radius, int count = 7)
        {
            const float GoldenAngle = 2.4f;
            var group = parent.Group("Sparkles", at);
            for (var i = 0; i < count; i++)
            {
                var (y, x) = MathF.SinCos(i * GoldenAngle);
                var sparkle = group
                    .Picture("sparkle", new Vector2(x, y) * radius * (0.6f + 0.2f * (i % 3)), 34)
                    .Tinted(Inks.Sunlight);
                sparkle.Node.Add(
                    new ScaleTween
                    {
                        From = Vector3.Zero,
                        Duration = 0.5f + 0.09f * i,
                        Ease = Ease.InOut,
                        Repeat = TweenRepeat.BackAndForth,
                    }
                );
            }
            return group;
        }

        /// <summary>A slot in which a model of world size stands on the point and faces the player.</summary>
        /// <param name="zoom">Interface units to a world unit; a hero is about 8 tall.</param>
        public Node ModelSlot(Vector2 at, float zoom, float yaw = 160)
        {
            var slot = parent.Group("Model", at).AddChild("Slot");
            (slot.LocalScale, slot.LocalRotation) = (new(zoom), Turn.Angles(-8, 0, 0) * Turn.Yaw(yaw));
            return slot;
        }

        /// <summary>A model slot on a tree stump, in a glow.</summary>
        public Node Stage(Vector2 at, float zoom, float width = 280)
        {
            var stage = parent.Group("Stage", at);
            stage.Glow(new(0, width * 0.42f), width * 1.4f);
            stage.Picture("stump", new(0, -width * 0.06f), width);
            return stage.ModelSlot(default, zoom);
        }
    }

    /// <summary>Stands a model in a slot, and keeps it moving while the game is frozen.</summary>
    public static Node Showing(this Node slot, Node model)
    {
        model.GetAllBelow<Animator>(includeInactive: true).ForEach(animator => animator.RealTime = true);
        model.GetAllBelow<ClipPlayer>(includeInactive: true).ForEach(player => player.RealTime = true);
        return slot.AddChild(model);
    }
}
