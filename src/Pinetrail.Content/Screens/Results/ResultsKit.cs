namespace Pinetrail.Content;

/// <summary>The pieces that the result, death and upgrade screens share.</summary>
static class ResultsKit
{
    static readonly HeroKind[] Characters = [HeroKind.Munro, HeroKind.Orrin, HeroKind.Tavi];

    extension(Node slot)
    {
        /// <summary>One hidden figure for each of the three characters.</summary>
        public Node[] CharacterFigures(Clip clip) =>
            [.. Characters.Select(hero => slot.Showing(HeroModels.Playing(hero, clip)).Hidden())];
    }

    extension(Node parent)
    {
        /// <summary>A red dot with a number or a sign in it.</summary>
        public Label Badge(string text, Vector2 at) =>
            parent.Picture("round-red", at, 42).Node.Text(text, new(0, 2), 24, 32);

        /// <summary>A bouncing gift with a caption, for a corner.</summary>
        public Node GiftButton(string icon, string caption, Action click, Vector2 at)
        {
            var gift = parent.Group(caption, at, new(120));
            gift.Rays(default, 170);
            gift.Picture(icon, new(0, 4), 92).Node.Bobs(6, 0.5f);
            gift.Text(caption, new(0, -54), 24, 130);
            return gift.Clickable(click).Node;
        }

        /// <summary>The finger that taps a button for a player who has not yet taken the free upgrade.</summary>
        /// <param name="at">The button's place.</param>
        /// <param name="isButton">Whether a press on the finger itself takes the upgrade.</param>
        public Node UpgradeHint(Vector2 at, bool isButton = true)
        {
            var hint = parent.Group("UpgradeHint", at);
            var tip = new Vector2(76, -2);
            var guide = hint.Add(
                new GuideUpgradePanel
                {
                    fingerClickEffect1 = hint.Glow(tip, 90)
                        .Node.With(
                            new FadeTween
                            {
                                From = 1,
                                To = 0,
                                Duration = 0.4f,
                            }
                        ),
                    fingerClickEffect2 = hint.Picture("disc", tip, 30)
                        .Node.With(
                            new FadeTween
                            {
                                From = 0.8f,
                                To = 0,
                                Duration = 0.45f,
                            },
                            new ScaleTween
                            {
                                From = Vector3.One,
                                To = new(3),
                                Duration = 0.45f,
                            }
                        ),
                    fingerNormal = hint.Picture("hand", new(92, -44), 76).Node,
                    fingerClick = hint.Picture("hand", new(84, -30), 68).Node,
                }
            );
            if (isButton)
                hint.Group("finger", new(88, -36), new(76)).Clickable(guide.DoGuide);
            return hint.Hidden();
        }
    }
}
