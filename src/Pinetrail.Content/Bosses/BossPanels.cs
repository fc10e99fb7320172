namespace Pinetrail.Content;

/// <summary>The boss's hit points, and the talk before the fight.</summary>
static class BossPanels
{
    public static Node Health() =>
        Panels.Overlay(root =>
        {
            // At the foot of the window, under the hero's own floor, where the play shows through it: not in the sky
            // ahead, where the hero jumps for prizes and meets foes coming down. It shows while the boss is in the
            // picture, and leaves the floors below the hero clear on the way to the arena.
            var plate = root.Edge(0, -1)
                .Group("in view of the boss")
                .With(new InViewOfTheBoss())
                .Group("plate", new(0, 44))
                .With(new SeeThrough());
            plate.Picture("pill", default, new Vector2(200, 56));
            plate.Picture("boss", new(-78, 2), 76);
            plate.Picture("heart", new(-12, 0), 38);
            return new BossPanel { hpLabel = plate.Text("x0", new(46, 0), size: 36, width: 80) };
        });

    public static Node Talk() =>
        Panels.Overlay(root =>
        {
            var top = root.Edge(0, 1);
            var (hero, heroWords) = Speaker(top, side: -1);
            var (boss, bossWords) = Speaker(top, side: 1);
            hero.Node.Add(new ShowsHero());
            var panel = new BossTalkPanel
            {
                bossImage = boss,
                playerObj = heroWords,
                bossObj = bossWords,
            };
            root.Group("tap", size: new(4000, 3000)).Clickable(panel.OnClick).WithKeys(Key.Enter, Key.Space, Key.X);
            // Under the words, by the speaker's portrait: the lower corners belong to the HUD's buttons, and the words and
            // portraits keep below its top row.
            top.MainButton("继续", "next", panel.OnClick, at: new(250, -300), width: 220);
            return panel;
        });

    /// <summary>A portrait with a card of words beside it, shown and hidden together.</summary>
    static (Sprite Portrait, ShowText Words) Speaker(Node top, int side)
    {
        var group = top.Group(side < 0 ? "hero" : "boss", new(0, -170)).PopsIn();
        var card = group.Card(new(-60 * side, 0), new(760, 150));
        var label = card.Paragraph("", new(-30 * side, -8), new(620, 100), size: 38, align: -1);
        return (
            group.Medal("boss", new(370 * side, 0), size: 200),
            group.Add(new ShowText { label = label, interval = 0.06f })
        );
    }

    sealed class ShowsHero : Component
    {
        protected override void Enabled() => Node.Require<Sprite>().Picture = BossTalkPanel.HeroImage;
    }
}
